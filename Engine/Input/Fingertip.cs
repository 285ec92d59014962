namespace Fluffins.Engine;

/// <summary>One finger, or the mouse, as it is in this frame. Positions are screen pixels, y up.</summary>
public record struct Fingertip(int Id, Vector2 Position)
{
    /// <summary>Where it came down.</summary>
    public Vector2 Start { get; init; } = Position;

    /// <summary>How far it has moved since the last frame.</summary>
    public Vector2 Motion { get; init; }

    public FingerPhase Phase { get; init; }

    public readonly bool IsDown => Phase is FingerPhase.Landed or FingerPhase.Held;
}

public enum FingerPhase
{
    Landed,
    Held,
    Lifted,

    /// <summary>Taken away by the system, as when the window goes to the background; it clicks nothing.</summary>
    Lost,
}
