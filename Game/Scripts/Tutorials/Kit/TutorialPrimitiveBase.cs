namespace Nimbo_Tutorials;

/// <summary>One gesture of the hint finger: its clips, and one tween that times it and runs its callbacks.</summary>
public abstract class TutorialPrimitiveBase
{
    internal readonly List<Action> onStartCallbacks = [], onCompleteCallbacks = [], onStepCompleteCallbacks = [];
    internal readonly List<Action> onPauseCallbacks = [], onUpdateCallbacks = [], onWaypointChangeCallbacks = [];
    internal int loops = 1;
    internal LoopKind loopType;
    internal float delay;
    internal Ease ease = Ease.Linear;
    internal bool speedBased, unscaledTime;

    /// <summary>Seconds, for the gestures that are not timed by a clip.</summary>
    protected float duration = 1;

    protected Finger finger = null!;
    protected Tween? tween;

    protected TweenSettings Settings => new()
    {
        Ease = ease,
        Delay = delay,
        Loops = loops,
        LoopKind = loopType,
        Unscaled = unscaledTime,
        SpeedBased = speedBased,
        WhenStarted = Running(onStartCallbacks),
        EachUpdate = Running(onUpdateCallbacks),
        EachLoop = Running(onStepCompleteCallbacks),
        EachWaypoint = _ => StartCallbacks(onWaypointChangeCallbacks),
        Then = Running(onCompleteCallbacks),
    };

    public static void StartCallbacks(List<Action> callbacks)
    {
        for (var i = 0; i < callbacks.Count; i++) callbacks[i]();
    }

    public void SetFinger(Finger newFinger) => finger = newFinger;

    public void Play()
    {
        finger.Show();
        DefineAnimation();
        Kill();
        tween = CreateTweens();
    }

    /// <summary>Stops it without its completion callbacks.</summary>
    public void Kill() => tween?.Kill();

    /// <summary>Freezes the finger. Unless the gesture says otherwise, its loops and its end keep their schedule.</summary>
    public virtual void Pause() => finger.Pause();

    /// <summary>Stops it and runs its completion callbacks, even if it has been killed before.</summary>
    public void Complete()
    {
        Kill();
        StartCallbacks(onCompleteCallbacks);
    }

    protected static Action Running(List<Action> callbacks) => () => StartCallbacks(callbacks);

    protected static Vector3[] PositionsOf(params Transform[] transforms) =>
        Array.ConvertAll(transforms, point => point.Position);

    protected abstract void DefineAnimation();

    /// <summary>Places the finger and starts the gesture's tween.</summary>
    protected abstract Tween CreateTweens();

    /// <summary>Stands the finger on a spot, with a tween whose every loop lasts that long.</summary>
    protected Tween ClipTimer(Vector3 position, float seconds)
    {
        finger.Transform.Position = position;
        return finger.Timer(seconds).With(Settings);
    }

    protected void LoopClip(string clip) => finger.SetAnimation(clip, "", loop: true);

    protected void PressDown(bool keepPulsing) =>
        finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, keepPulsing);
}
