namespace Nimbo_Tutorials;

/// <summary>Swipes across a spot in some direction, or from one point to another.</summary>
public sealed class Swipe : TutorialPrimitiveBase
{
    private readonly Vector3 startPosition, endPosition;
    private readonly Directions direction;
    private readonly SwipeType swipeType;

    public Swipe(Vector3 swipePosition, Directions swipeDirection) =>
        (startPosition, direction) = (swipePosition, swipeDirection);

    public Swipe(Transform swipeTransform, Directions swipeDirection) : this(swipeTransform.Position, swipeDirection) { }

    public Swipe(Vector3 start, Vector3 end) : this(start, DirectionOf(end - start)) =>
        (endPosition, swipeType) = (end, SwipeType.Interval);

    public Swipe(Transform start, Transform end) : this(start.Position, end.Position) { }

    public enum SwipeType { Position, Interval }

    public override void Pause()
    {
        tween?.Pause();
        base.Pause();
    }

    // Between two points it is the tween that carries the finger, so the clip must stay on the spot.
    protected override void DefineAnimation() =>
        LoopClip(swipeType == SwipeType.Position ? $"Swipe_{direction}" : $"Swipe_{direction}_Stationary");

    protected override Tween CreateTweens()
    {
        if (swipeType == SwipeType.Position) return ClipTimer(startPosition, FingerUtils.SWIPE_ANIM_LEENGTH);
        finger.Transform.Position = startPosition;
        return finger.Transform.TweenPosition(endPosition, FingerUtils.SWIPE_ANIM_LEENGTH).With(Settings);
    }

    private static Directions DirectionOf(Vector3 way) => Math.Abs(way.Y) > Math.Abs(way.X)
        ? way.Y < 0 ? Directions.Down : Directions.Up
        : way.X < 0 ? Directions.Left : Directions.Right;
}
