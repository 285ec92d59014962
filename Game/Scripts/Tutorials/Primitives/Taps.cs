namespace Nimbo_Tutorials;

/// <summary>Taps a spot, once in every loop.</summary>
public sealed class Tap(Vector3 tapPosition, bool scaleWhileTap) : TiedPrimitive(Tie.Follow)
{
    public Tap(Transform tapTransform, bool scaleWhileTap) : this(tapTransform.Position, scaleWhileTap) { }

    protected override void ShowClips() => LoopClip(scaleWhileTap ? "Tap_Scaling" : "Tap");

    protected override Tween CreateTweens() => ClipTimer(tapPosition, FingerUtils.TAP_ANIM_LENGTH);
}

/// <summary>Taps a spot twice in every loop.</summary>
public sealed class DoubleTap(Vector3 tapPosition, bool scaleWhileTap) : TiedPrimitive(Tie.Follow)
{
    /// <summary>It has no effect: the double tap has no scaling clip.</summary>
    public readonly bool scaleWhileTap = scaleWhileTap;

    public DoubleTap(Transform tapTransform, bool scaleWhileTap) : this(tapTransform.Position, scaleWhileTap) { }

    protected override void ShowClips() => LoopClip("Double_Tap");

    protected override Tween CreateTweens() => ClipTimer(tapPosition, FingerUtils.DOUBLE_TAP_ANIM_LENGTH);
}

/// <summary>Presses a spot and stays down.</summary>
public sealed class TapNHold : TiedPrimitive
{
    private readonly Vector3 tapPosition;

    /// <param name="duration">The seconds of one hold; negative for an endless one.</param>
    public TapNHold(Vector3 tapPosition, float duration) : base(Tie.Follow | Tie.Reparent)
    {
        (this.tapPosition, this.duration) = (tapPosition, duration < 0 ? FingerUtils.INFINITY : duration);
        onStepCompleteCallbacks.Add(ShowClips);
    }

    public TapNHold(Transform tapTransform, float duration) : this(tapTransform.Position, duration) { }

    protected override void ShowClips() => PressDown(keepPulsing: true);

    protected override Tween CreateTweens()
    {
        Log.Info(FormattableString.Invariant($"{duration}"));
        return ClipTimer(tapPosition, duration);
    }
}
