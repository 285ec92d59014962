namespace Fluffins.Engine;

/// <summary>Anything a routine can yield to wait until it is done.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields to pause. It may also yield null (one frame), an enumerator (run as part of the routine) or any
/// <see cref="IAwaited"/>, such as another routine. A wait holds no progress, so it can be kept and yielded again.
/// </summary>
public sealed class Wait
{
    private Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    /// <summary>Until after this frame's late hooks.</summary>
    public static Wait FrameEnd { get; } = new(WaitKind.FrameEnd);

    /// <summary>Until after the next physics step.</summary>
    public static Wait Step { get; } = new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static IAwaited Until(Func<bool> condition) => new Condition(condition, true);

    public static IAwaited While(Func<bool> condition) => new Condition(condition, false);

    private sealed class Condition(Func<bool> test, bool wanted) : IAwaited
    {
        public bool IsDone => test() == wanted;
    }
}

internal enum WaitKind { Frame, Seconds, RealSeconds, Awaited, Step, FrameEnd }
