using System.Runtime.CompilerServices;

namespace Fluffins.Engine;

/// <summary>How a tween repeats: from the start again, there and back, or onwards from where the last loop ended.</summary>
public enum LoopKind { Restart, Yoyo, Incremental }

public readonly partial struct Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    public float Delay => Live?.Delay ?? 0;
    public bool IsUnscaled => Live?.IsUnscaled ?? false;

    /// <summary>This tween's own rate, on top of the clock's.</summary>
    public float TimeScale
    {
        get => Live?.TimeScale ?? 0;
        set => Live?.TimeScale = value;
    }

    /// <summary>Replaces the default curve, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        Live?.ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Live?.Delay = seconds;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart)
    {
        Live?.Loop(count, kind);
        return this;
    }

    /// <summary>Runs it in real time, so that it goes on while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        Live?.IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Reads the duration it was given as a speed in units per second.</summary>
    public Tween SpeedBased(bool speedBased = true)
    {
        Live?.isSpeedBased = speedBased;
        return this;
    }

    public Tween AtRate(float timeScale)
    {
        Live?.TimeScale = timeScale;
        return this;
    }

    /// <summary>Adds a callback for the moment its delay ends.</summary>
    public Tween WhenStarted(Action? callback)
    {
        Live?.onStart += callback;
        return this;
    }

    public Tween EachUpdate(Action? callback)
    {
        Live?.onUpdate += callback;
        return this;
    }

    /// <summary>Adds a callback for the end of every loop, the last one included.</summary>
    public Tween EachLoop(Action? callback)
    {
        Live?.onLoop += callback;
        return this;
    }

    /// <summary>Adds a callback for each point that a path passes, given the point's index.</summary>
    public Tween EachWaypoint(Action<int>? callback)
    {
        Live?.onWaypoint += callback;
        return this;
    }

    public Tween WhenPaused(Action? callback)
    {
        Live?.onPause += callback;
        return this;
    }

    /// <summary>Adds a callback for its end.</summary>
    public Tween Then(Action? callback)
    {
        Live?.onComplete += callback;
        return this;
    }

    /// <summary>
    /// Adds a callback for its end that is given an argument, so that a callback made once serves many tweens, each with a
    /// thing of its own, and none has to close over something new. These run after those given without an argument.
    /// </summary>
    public Tween Then<T>(Action<T> callback, T argument) where T : class
    {
        Live?.ThenWith(callback, argument);
        return this;
    }

    public Tween With(TweenSettings settings) =>
        Eased(settings.Ease).Delayed(settings.Delay).Looped(settings.Loops, settings.LoopKind).Unscaled(settings.Unscaled)
            .SpeedBased(settings.SpeedBased).WhenStarted(settings.WhenStarted).EachUpdate(settings.EachUpdate)
            .EachLoop(settings.EachLoop).EachWaypoint(settings.EachWaypoint).Then(settings.Then);
}

internal partial class TweenRecord
{
    internal Ease ease;
    internal int loops;
    internal LoopKind loopKind;
    internal bool isSpeedBased;
    internal Action? onStart, onUpdate, onLoop, onPause, onComplete;
    internal Action<int>? onWaypoint;

    public float Delay { get; set; }
    public bool IsUnscaled { get; set; }
    public float TimeScale { get; set; }

    // The first callback with an argument is kept without a wrapper; any more follow it in closures. It is kept as a call
    // on any object, which it is for the argument it is given with, so that no kind of argument costs anything the first
    // time it comes: something made per kind would be made in whichever frame first uses it.
    internal Action<object>? onCompleteWith;
    internal object? completeArgument;
    internal Action? onCompleteAfter;

    public void ThenWith<T>(Action<T> callback, T argument) where T : class
    {
        if (onCompleteWith is null)
            (onCompleteWith, completeArgument) = (Unsafe.As<Action<object>>(callback), argument);
        else
            onCompleteAfter += Closed(callback, argument);
    }

    // Apart, because a closure over the arguments would otherwise be made on every call, needed or not.
    private static Action Closed<T>(Action<T> callback, T argument) => () => callback(argument);

    public void Loop(int count, LoopKind kind)
    {
        loopKind = kind;
        loops = count == 0 ? 1 : count;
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
