/*
 * Five gestures that stand the finger on one spot and loop a clip there. ShowClips picks the clip,
 * while CreateTweens hands the spot and a length from FingerUtils to ClipTimer, whose tween moves
 * nothing and only counts loops and runs callbacks.
 */
namespace Nimbo_Tutorials;

/// <summary>Points at a spot. The direction is the one in which the finger points.</summary>
public sealed class Point(Vector3 pointPosition, Directions pointDirection) : TiedPrimitive(Tie.Follow)
{
    /// <summary>
    /// The position is read once, here; a target that moves later has to be given to SetParent.
    /// </summary>
    public Point(Transform pointTransform, Directions direction) : this(pointTransform.Position, direction) { }

    /// <summary>
    /// The member's name becomes part of the clip's name, so Directions.Left loops "Point_Left",
    /// and renaming a member changes which clip is looked for.
    /// </summary>
    protected override void ShowClips() => LoopClip($"Point_{pointDirection}");

    protected override Tween CreateTweens() => ClipTimer(pointPosition, FingerUtils.POINT_ANIM_LENGTH);
}

/// <summary>Jiggles on a spot.</summary>
public sealed class Shake(Vector3 shakePosition) : TiedPrimitive(Tie.Follow)
{
    public Shake(Transform shakeTransform) : this(shakeTransform.Position) { }

    protected override void ShowClips() => LoopClip("Shake");

    protected override Tween CreateTweens() => ClipTimer(shakePosition, FingerUtils.SHAKE_ANIM_LENGTH);
}

/// <summary>Rubs to and fro across a spot.</summary>
public sealed class Wipe(Vector3 cleanPosition) : TiedPrimitive(Tie.Follow)
{
    public Wipe(Transform cleanTransform) : this(cleanTransform.Position) { }

    protected override void ShowClips() => LoopClip("Wipe");

    protected override Tween CreateTweens() => ClipTimer(cleanPosition, FingerUtils.WIPE_ANIM_LENGTH);
}

/// <summary>Circles a spot.</summary>
public sealed class Twist(Vector3 twistPosition, RotationType rotationType) : TiedPrimitive(Tie.Follow | Tie.Reparent)
{
    public Twist(Transform twistTransform, RotationType rotationType) : this(twistTransform.Position, rotationType) { }

    protected override void ShowClips() => LoopClip($"Twist_{rotationType}");

    /// <summary>
    /// Both rotation types are timed by the length of Twist_ClockWise.
    /// </summary>
    protected override Tween CreateTweens() => ClipTimer(twistPosition, FingerUtils.TWIST_ANIM_LENGTH);
}

/// <summary>Spreads or pinches around a spot.</summary>
public sealed class Zoom(Vector3 tapPosition, ZoomType type) : TiedPrimitive(Tie.Reparent)
{
    public Zoom(Transform tapTransform, ZoomType type) : this(tapTransform.Position, type) { }

    /// <summary>
    /// ZoomType.Out loops "Zoom_Out", while the tween is timed by the length of Zoom_In for both
    /// types.
    /// </summary>
    protected override void ShowClips() => LoopClip($"Zoom_{type}");

    protected override Tween CreateTweens() =>
        ClipTimer(tapPosition, FingerUtils.ZOOM_ANIM_LENGTH).EachLoop(static () => Log.Info("Step Complete"));
}
