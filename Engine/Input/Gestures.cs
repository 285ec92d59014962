namespace Fluffins.Engine;

/// <summary>
/// A finger in the world. <paramref name="Picked"/> is the object whose collider lies under it now, if no UI hides it.
/// </summary>
public readonly record struct Gesture(Fingertip Finger, SceneObject? Picked, Vector2 WorldPosition);

public enum SwipeDirection { Left, Right, Up, Down }

/// <summary>Hears of a finger coming down on a collider of its object.</summary>
public interface IColliderPressListener
{
    void WhenColliderPressed();
}

/// <summary>Tells of every finger together with what it touches in the world.</summary>
public static class Gestures
{
    // As a share of the screen's height.
    private const float ShortestSwipe = 0.08f;

    public static event Action<Gesture>? Started;

    /// <summary>In every frame between the start and the end, whether or not the finger moves.</summary>
    public static event Action<Gesture>? Held;

    /// <summary>A finger that the system took away picks nothing.</summary>
    public static event Action<Gesture>? Ended;

    /// <summary>Just before the end, when the finger is lifted far from where it came down.</summary>
    public static event Action<Gesture, SwipeDirection>? Swiped;

    /// <summary>What a finger at a screen pixel would pick. The camera drawn last is asked first.</summary>
    public static Gesture Pick(Fingertip finger)
    {
        var pixel = finger.Position;
        bool isFree = finger.Phase != FingerPhase.Lost && !Gui.Covers(pixel) && Canvas.GraphicAt(pixel) is null;
        for (int i = Camera.All.Count - 1; isFree && i >= 0; i--)
        {
            var point = Camera.All[i].ScreenToWorld(pixel);
            if (Physics.Pick(point, Camera.All[i].LayerMask) is { } collider) return new Gesture(finger, collider.Owner, point);
        }

        return new Gesture(finger, null, Camera.Main?.ScreenToWorld(pixel) ?? pixel);
    }

    internal static void Dispatch()
    {
        foreach (var finger in Input.Fingers)
        {
            if (finger.Phase == FingerPhase.Landed) Start(Pick(finger));
            else if (!finger.IsDown) End(Pick(finger));
            else if (Held is not null) Log.Guard(Held, Pick(finger));
        }
    }

    private static void Start(Gesture gesture)
    {
        Log.Guard(Started, gesture);
        EventSystem.Tell<IColliderPressListener>(gesture.Picked, default, static (to, _) => to.WhenColliderPressed());
    }

    private static void End(Gesture gesture)
    {
        var way = gesture.Finger.Position - gesture.Finger.Start;
        if (gesture.Finger.Phase == FingerPhase.Lifted && way.Length() >= ShortestSwipe * GameScreen.Height)
        {
            Log.Guard(Swiped, gesture, Math.Abs(way.X) >= Math.Abs(way.Y)
                ? way.X < 0 ? SwipeDirection.Left : SwipeDirection.Right
                : way.Y < 0 ? SwipeDirection.Down : SwipeDirection.Up);
        }

        Log.Guard(Ended, gesture);
    }
}
