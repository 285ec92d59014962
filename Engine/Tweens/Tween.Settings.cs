namespace Fluffins.Engine;

/// <summary>How a tween repeats: from the start again, there and back, or onwards from where the last loop ended.</summary>
public enum LoopKind { Restart, Yoyo, Incremental }

public partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private int loops = 1;
    private LoopKind loopKind;
    private bool isSpeedBased;
    private Action? onStart, onUpdate, onLoop, onPause, onComplete;
    private protected Action<int>? onWaypoint;

    public float Delay { get; private set; }
    public bool IsUnscaled { get; private set; }

    /// <summary>This tween's own rate, on top of the clock's.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Replaces the default curve, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart)
    {
        loopKind = kind;
        return Set(ref loops, count == 0 ? 1 : count);
    }

    /// <summary>Runs it in real time, so that it goes on while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Reads the duration it was given as a speed in units per second.</summary>
    public Tween SpeedBased(bool speedBased = true) => Set(ref isSpeedBased, speedBased);

    public Tween AtRate(float timeScale)
    {
        TimeScale = timeScale;
        return this;
    }

    /// <summary>Adds a callback for the moment its delay ends.</summary>
    public Tween WhenStarted(Action? callback) => Set(ref onStart, onStart + callback);

    public Tween EachUpdate(Action? callback) => Set(ref onUpdate, onUpdate + callback);

    /// <summary>Adds a callback for the end of every loop, the last one included.</summary>
    public Tween EachLoop(Action? callback) => Set(ref onLoop, onLoop + callback);

    /// <summary>Adds a callback for each point that a path passes, given the point's index.</summary>
    public Tween EachWaypoint(Action<int>? callback) => Set(ref onWaypoint, onWaypoint + callback);

    public Tween WhenPaused(Action? callback) => Set(ref onPause, onPause + callback);

    /// <summary>Adds a callback for its end.</summary>
    public Tween Then(Action? callback) => Set(ref onComplete, onComplete + callback);

    public Tween With(TweenSettings settings) =>
        Eased(settings.Ease).Delayed(settings.Delay).Looped(settings.Loops, settings.LoopKind).Unscaled(settings.Unscaled)
            .SpeedBased(settings.SpeedBased).WhenStarted(settings.WhenStarted).EachUpdate(settings.EachUpdate)
            .EachLoop(settings.EachLoop).EachWaypoint(settings.EachWaypoint).Then(settings.Then);

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

/// <summary>Settings kept aside, to be given to one tween after another.</summary>
public sealed record TweenSettings
{
    public Ease Ease { get; init; } = Ease.OutQuad;
    public float Delay { get; init; }
    public int Loops { get; init; } = 1;
    public LoopKind LoopKind { get; init; }
    public bool Unscaled { get; init; }
    public bool SpeedBased { get; init; }
    public Action? WhenStarted { get; init; }
    public Action? EachUpdate { get; init; }
    public Action? EachLoop { get; init; }
    public Action<int>? EachWaypoint { get; init; }
    public Action? Then { get; init; }
}
