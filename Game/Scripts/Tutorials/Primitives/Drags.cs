/*
 * Moves the finger along a path, either held down throughout (Drag) or with a press before and a
 * release after (DragNDrop). The other constructors lead to the one that takes a Vector3 array,
 * which copies the points, so moving the transforms or editing the array later does not change the
 * path. Play calls DefineAnimation and then CreateTweens, which puts the finger on the first
 * point, so a path needs at least one.
 */
namespace Nimbo_Tutorials;

/// <summary>Slides along a path with the finger already down.</summary>
public sealed class Drag : TiedPrimitive
{
    private readonly Vector3[] dragPositions;
    private readonly PathKind type;
    private readonly PathMode mode;

    public Drag(Vector3[] positions, float duration, PathKind type, PathMode mode) : base(Tie.Reparent) =>
        (dragPositions, this.duration, this.type, this.mode) = ([.. positions], duration, type, mode);

    public Drag(Transform[] positions, float duration, PathKind type, PathMode mode)
        : this(PositionsOf(positions), duration, type, mode) { }

    public Drag(Transform startTransform, Transform endTransform, float duration, PathKind type, PathMode mode)
        : this(PositionsOf(startTransform, endTransform), duration, type, mode) { }

    public Drag(Vector3 startPosition, Vector3 endPosition, float duration, PathKind type, PathMode mode)
        : this([startPosition, endPosition], duration, type, mode) { }

    protected override void ShowClips() => LoopClip("Tap_Down_Idle");

    protected override Tween CreateTweens()
    {
        finger.Transform.Position = dragPositions[0];
        return finger.Transform.TweenPath(dragPositions, duration, type, mode).With(Settings);
    }
}

/// <summary>Presses, slides along a path and lets go.</summary>
public sealed class DragNDrop : TutorialPrimitiveBase
{
    private readonly Vector3[] wayPoints;
    private PathKind type;
    private PathMode mode;

    /// <param name="duration">Of the slide alone.</param>
    public DragNDrop(Vector3[] points, float duration, PathKind type, PathMode mode)
    {
        (wayPoints, this.duration, this.type, this.mode) = ([.. points], duration, type, mode);
        // Play calls DefineAnimation only once, and the slide ends by switching to Tap_Up and
        // Idle, so a further loop needs the press clip started again.
        onStepCompleteCallbacks.Add(DefineAnimation);
    }

    public DragNDrop(Transform[] transforms, float duration, PathKind type, PathMode mode)
        : this(PositionsOf(transforms), duration, type, mode) { }

    public DragNDrop(Transform startPoint, Transform endPoint, float duration, PathKind type, PathMode mode)
        : this(PositionsOf(startPoint, endPoint), duration, type, mode) { }

    public DragNDrop(Vector3 startPpoint, Vector3 endPoint, float duration)
        : this([startPpoint, endPoint], duration, PathKind.CatmullRom, PathMode.Full3D) { }

    /// <summary>
    /// The type is read when CreateTweens runs, so a change during play takes effect at the next
    /// Play.
    /// </summary>
    public DragNDrop SetPathType(PathKind pathType)
    {
        type = pathType;
        return this;
    }

    public DragNDrop SetPathMode(PathMode pathMode)
    {
        mode = pathMode;
        return this;
    }

    public override void Pause()
    {
        // Pausing the tween too holds back the loops and the end, and its WhenPaused runs the
        // onPause callbacks. FingerTutorial.Show later starts the gesture afresh with a new tween.
        tween?.Pause();
        base.Pause();
    }

    protected override void DefineAnimation() => PressDown(keepPulsing: false);

    protected override Tween CreateTweens()
    {
        var settings = Settings;
        finger.Transform.Position = wayPoints[0];
        var press = finger.Timer(FingerUtils.TAP_DOWN_ANIM_LENGTH).WhenStarted(settings.WhenStarted);
        // Ease and speed act on the slide alone: after SetSpeedBase, a duration of 5 takes a
        // 10-unit path in 2 seconds, while press and release keep their clip lengths.
        var slide = finger.Transform.TweenPath(wayPoints, duration, type, mode).SpeedBased(speedBased).Eased(ease)
            .WhenStarted(settings.WhenStarted).EachWaypoint(settings.EachWaypoint)
            .Then(() => finger.SetAnimation(FingerAnimations.Tap_Up, FingerAnimations.Idle, loop: false));

        // Press and release clips of 0.5 seconds around a 2-second slide make a loop of 3. Ease,
        // speed and start callbacks already sit on the parts, so the sequence drops them and keeps
        // the delay, the loops and the other callbacks.
        return finger.NewSequence().Add(press).Add(slide).Wait(FingerUtils.TAP_UP_ANIM_LENGTH)
            .With(settings with { Ease = Ease.Linear, SpeedBased = false, WhenStarted = null })
            .WhenPaused(Running(onPauseCallbacks));
    }
}
