namespace Fluffins;

/// <summary>Walks through the hint finger's gestures. A click or a touch moves on to the next.</summary>
public class Test : Component
{
    private const int Endless = -1;
    private const float DragSeconds = 2;

    /// <summary>The path of the drags. The first is the main point, the second is tapped, and swipes end at the last.</summary>
    public Transform[] array = [];

    /// <summary>Swipes start at the first.</summary>
    public Transform[] array2 = [];

    /// <summary>A third set of points that a scene may give; no gesture uses it.</summary>
    public Transform[] array3 = [];

    public FingerTutorial? finger { get; private set; }

    protected override void WhenCreated()
    {
        FingerManager.Init();
        finger = new FingerTutorial(Primitives(array[0], array[1], array2[0])).OnUpdate(Check);
        finger.Play();
    }

    protected override void WhenDestroyed() => finger?.Stop();

    private TutorialPrimitiveBase[] Primitives(Transform main, Transform tapped, Transform start) =>
    [
        new Drag(array, DragSeconds, PathKind.Linear, PathMode.Full3D).SetLoops(Endless),
        new Drag(array, DragSeconds, PathKind.Linear, PathMode.Full3D).SetLoops(Endless, LoopKind.Yoyo),
        new Drag(array, DragSeconds, PathKind.CatmullRom, PathMode.Full3D).SetLoops(3),
        new DragNDrop(array, DragSeconds, PathKind.Linear, PathMode.Full3D).SetLoops(Endless),
        new DragNDrop(array, DragSeconds, PathKind.CatmullRom, PathMode.Full3D).SetLoops(Endless),
        new Swipe(start, array[^1]).SetLoops(Endless),
        new Tap(tapped, scaleWhileTap: false).SetLoops(Endless),
        new Tap(tapped, scaleWhileTap: true).SetLoops(Endless),
        new Swipe(start, array[^1]).SetLoops(Endless),
        new Swipe(start, Directions.Left).SetLoops(Endless),
        new Swipe(start, Directions.Right).SetLoops(Endless),
        new Swipe(start, Directions.Up).SetLoops(Endless),
        new Swipe(start, Directions.Down).SetLoops(Endless),
        new Twist(main, RotationType.ClockWise).SetLoops(Endless),
        new Shake(main).SetParent(main).SetLoops(Endless),
        new Twist(main, RotationType.CounterClockWise).SetLoops(Endless),
        new Point(main, Directions.Right).SetLoops(Endless),
        new Point(main, Directions.Left).SetLoops(Endless),
        new Point(main, Directions.Up).SetLoops(Endless),
        new Point(main, Directions.Down).SetLoops(Endless),
        new Wipe(main).SetLoops(5),
        new DoubleTap(main, scaleWhileTap: false).SetLoops(Endless),
    ];

    /// <summary>The mouse counts only as it goes down; a touch counts for as long as it lasts.</summary>
    private void Check()
    {
        foreach (var touch in Input.Fingers)
        {
            if (touch.Id == Input.Mouse && touch.Phase != FingerPhase.Landed) continue;
            finger?.NextStep();
            return;
        }
    }
}
