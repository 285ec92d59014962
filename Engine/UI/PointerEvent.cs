namespace Fluffins.Engine;

/// <summary>A finger as the UI tells of it. <paramref name="Target"/> is the graphic that it came down on.</summary>
public readonly record struct PointerEvent(Fingertip Finger, Graphic Target)
{
    /// <summary>In screen pixels.</summary>
    public Vector2 Position => Finger.Position;

    /// <summary>Where the finger is in the space of a rectangle.</summary>
    public Vector2 PointIn(UiRect rect) =>
        rect.PointToLocal(rect.Owner.FindInParents<Canvas>()?.ScreenToWorld(Position) ?? Position);
}

// Each kind of event goes to the nearest object, from the touched graphic upwards, that has a running listener of that kind.

/// <summary>Hears of a finger that came down and was lifted on its object.</summary>
public interface IClickListener
{
    void WhenClicked(PointerEvent pointer);
}

/// <summary>Hears of a finger coming down on its object, and of its end, wherever that is.</summary>
public interface IPressListener
{
    void WhenPressed(PointerEvent pointer);

    void WhenReleased(PointerEvent pointer);
}

/// <summary>
/// Hears of a finger that came down on its object and moved away. A drag takes the press from a control inside.
/// </summary>
public interface IDragListener
{
    void WhenDragBegins(PointerEvent pointer);

    void WhenDragged(PointerEvent pointer);

    void WhenDragEnds(PointerEvent pointer);
}

/// <summary>Hears of the mouse wheel turning over its object.</summary>
public interface IWheelListener
{
    void WhenWheelTurns(float notches);
}
