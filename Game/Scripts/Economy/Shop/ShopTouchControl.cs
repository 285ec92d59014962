namespace Fluffins;

/// <summary>Hears of the fingers that are on its own object's collider.</summary>
public class ShopTouchControl : BaseSubscriber
{
    public enum SwipeType { left, right }

    public delegate void CallBack(SwipeType swipeType);

    public delegate void CallBackTouch();

    public event CallBack? touch;

#pragma warning disable CS0067 // Neither kind of control has a touch without a direction.
    public event CallBackTouch? defaultTouch;
#pragma warning restore CS0067

    public virtual void TouchStart(Gesture gesture) { }

    public virtual void TouchDown(Gesture gesture) { }

    public virtual void TouchUp() { }

    protected void Report(SwipeType swipeType) => touch?.Invoke(swipeType);

    protected override void Subscribe()
    {
        Gestures.Started += Started;
        Gestures.Held += Held;
        Gestures.Ended += Ended;
    }

    protected override void Unsubscribe()
    {
        Gestures.Started -= Started;
        Gestures.Held -= Held;
        Gestures.Ended -= Ended;
    }

    private void Started(Gesture gesture)
    {
        if (gesture.Picked == Owner) TouchStart(gesture);
    }

    private void Held(Gesture gesture)
    {
        if (gesture.Picked == Owner) TouchDown(gesture);
    }

    private void Ended(Gesture gesture)
    {
        if (gesture.Picked == Owner) TouchUp();
    }
}

/// <summary>Turns a sideways drag into one swipe.</summary>
public class ShopSwipeControl : ShopTouchControl
{
    /// <summary>In world units.</summary>
    public float needSwipeLegth;

    private bool isSwipeComplete = true;
    private float startPos_X;
    private Vector2 startPixel;

    public override void TouchStart(Gesture gesture) =>
        (startPos_X, startPixel, isSwipeComplete) = (gesture.WorldPosition.X, gesture.Finger.Start, false);

    public override void TouchDown(Gesture gesture)
    {
        // A finger that came down elsewhere, say on a button, must not be measured from where another one began.
        if (isSwipeComplete || gesture.Finger.Start != startPixel) return;
        float moved = gesture.WorldPosition.X - startPos_X;
        if (Math.Abs(moved) <= needSwipeLegth) return;
        isSwipeComplete = true;
        Report(moved >= 0 ? SwipeType.right : SwipeType.left);
    }
}

/// <summary>Reports a fixed direction when a touch ends on it.</summary>
public class ShopArrowsControl : ShopTouchControl
{
    public SwipeType type;

    public override void TouchUp() => Report(type);
}
