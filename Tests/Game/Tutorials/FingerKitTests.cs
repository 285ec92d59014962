/*
 * Tests the finger hints apart from the game's lessons, in a launch that sets nothing up. A
 * FingerTutorial plays its gestures in order on a finger taken from a shared pool, and gives the
 * finger back when it completes or is stopped. The tests follow this through callbacks that add to
 * a log or a count, and through Shown, which reads the current clip and place off the finger.
 * Endless supplies a gesture that does not finish by itself, so a hint stays on it until NextStep.
 */
namespace Fluffins.Tests;

public class FingerKitTests
{
    /// <summary>
    /// The two lie 6 units apart along x, so a drag between them at a speed of 4 lasts 1.5 seconds.
    /// </summary>
    private static readonly Vector3 Spot = new(2, 1, 0), Far = new(8, 1, 0);

    [Fact]
    public void FingersAreReusedOnceFreeButNeverAfterTheirScene() => Run(player =>
    {
        var (first, second) = (new FingerTutorial(Endless()), new FingerTutorial(Endless()));
        Assert.NotSame(first.GetFinger(), second.GetFinger());

        first.Play();
        first.Hide();
        // Hiding does not give the finger back; the hint may be shown again and still owns it.
        Assert.False(first.GetFinger().isAvaliable);
        FingerManager.Add(first);
        FingerManager.Add(null);
        FingerManager.KillAll();
        // KillAll has freed the first finger while the second hint still holds its own, so a third
        // hint must get the first one.
        Assert.Same(first.GetFinger(), new FingerTutorial(Endless()).GetFinger());

        second.Stop();
        SceneLoaderBase.SwitchToScene("Scenario");
        player.WaitForTransition();
        // The second finger was free when its scene went away. The pool must not hand out that
        // destroyed object.
        Assert.False(FingerManager.GetAvaliableFinger().IsGone);
    });

    [Fact]
    public void AHintPlaysItsGesturesInTurnForEachLoopAndThenFreesItsFinger() => Run(player =>
    {
        var log = "";
        var hint = new FingerTutorial(
            new Tap(Spot, false).SetLoops(2).OnStepComplete(() => log += "t"),
            new Point(Spot, Directions.Up).OnStart(() => log += "p"),
            new Shake(Spot).OnStart(() => log += "s")).SetLoops(2).OnComplete(() => log += "!");
        hint.Play();
        player.Until(() => !hint.IsPlaying);
        // Extra time, in which a loop too many would add to the log.
        player.Seconds(3);

        // One round is two taps, a point and a shake, "ttps". The hint repeats the round, and its
        // own completion comes once, after both.
        Assert.Equal("ttpsttps!", log);
        Assert.True(hint.GetFinger() is { isAvaliable: true, Owner.IsActive: false });
    });

    [Fact]
    public void AnEndlessGestureWaitsForTheNextStepEvenWhileHidden() => Run(player =>
    {
        var hint = new FingerTutorial(Endless(), new Point(Far, Directions.Left).SetLoops(Tween.Forever));
        hint.Play();
        player.Seconds(5);
        Assert.Equal(("Tap", Spot), Shown(hint));

        hint.Hide();
        hint.NextStep();
        Assert.Equal(("Point_Left", Far), Shown(hint));
        Assert.True(hint.GetFinger().Owner.IsLive);

        hint.Pause();
        hint.Show();
        player.Frames(6);
        // No frame passes between NextStep and Show, so the 0.1 seconds come from these six frames
        // alone. The clip moves only if Show has undone the Pause.
        Assert.Equal(0.1f, hint.GetFinger().skeleton!.Current()!.Value.Time, 0.01f);

        hint.NextStep();
        Assert.True(hint.GetFinger().isAvaliable);
        Assert.False(hint.IsPlaying);
    });

    [Fact]
    public void EveryGestureShowsItsClipAndLastsAsLongAsItShould() => Run(player =>
    {
        (TutorialPrimitiveBase Gesture, string Clip, float Seconds, Vector3 End)[] cases =
        [
            (new Tap(Spot, true).SetDelay(0.5f), "Tap_Scaling", 1.5f, Spot),
            (new DoubleTap(Spot, true), "Double_Tap", 1.2f, Spot),
            (new Point(Spot, Directions.Down), "Point_Down", 0.8f, Spot),
            (new Shake(Spot), "Shake", 0.9f, Spot),
            (new Wipe(Spot), "Wipe", 1.2f, Spot),
            (new Twist(Spot, RotationType.CounterClockWise), "Twist_CounterClockWise", 1.4f, Spot),
            (new Zoom(Spot, ZoomType.Out), "Zoom_Out", 1.3f, Spot),
            (new TapNHold(Spot, 2), "Tap_Down", 2, Spot),
            (new Swipe(Spot, Directions.Left), "Swipe_Left", 1.2f, Spot),
            (new Swipe(Vector3.Zero, new Vector3(3, -3, 0)), "Swipe_Right_Stationary", 1.2f, new(3, -3, 0)),
            (new Swipe(Vector3.Zero, new Vector3(1, -3, 0)), "Swipe_Down_Stationary", 1.2f, new(1, -3, 0)),
            (new Drag(Spot, Far, 4, PathKind.Linear, PathMode.Full3D).SetSpeedBase(), "Tap_Down_Idle", 1.5f, Far),
            (new DragNDrop(Spot, Far, 2).SetLoops(2), "Tap_Down", 2 * (0.35f + 2 + 0.3f), Far),
        ];
        // Of the two swipes from zero, the one to (3, -3, 0) has equal parts and must take the
        // horizontal clip, while (1, -3, 0) is mostly vertical and takes the downward one. The
        // repeated drag and drop adds 0.35 and 0.3 seconds to each 2-second drag, so it lasts 5.3
        // in all.
        foreach (var (gesture, clip, seconds, end) in cases)
        {
            var (hint, start) = (new FingerTutorial(gesture), Clock.Now);
            hint.Play();
            // Read before a frame has passed, so even the tap with a delay must show its clip from
            // the start.
            Assert.Equal(clip, Shown(hint).Clip);
            player.Until(() => !hint.IsPlaying);
            Assert.Equal(seconds, Clock.Now - start, 0.03f);
            Assert.Equal(0, Vector3.Distance(end, Shown(hint).Place), 0.001f);
        }
    });

    [Fact]
    public void APauseHoldsOnlyTheGesturesThatCarryTheFinger() => Run(player =>
    {
        var log = "";
        FingerTutorial[] hints =
        [
            new(new Tap(Spot, false).OnComplete(() => log += "tap ")),
            new(new Swipe(Spot, Far).OnComplete(() => log += "swipe ")),
            new(new DragNDrop(Spot, Far, 1).OnPause(() => log += "paused ").OnComplete(() => log += "drop ")),
            new(new TapNHold(Spot, -1).OnComplete(() => log += "hold ")),
        ];
        Array.ForEach(hints, hint => hint.Play());
        player.Seconds(0.5f);
        Array.ForEach(hints, hint => hint.Pause());
        player.Seconds(5);
        // The pause is reported at once, before the tap runs on to its end. The swipe, the drop
        // and the hold must not complete in these five seconds.
        Assert.Equal("paused tap ", log);
    });

    [Fact]
    public void ADragAndDropCompletesOnceAndOnlyWhenAskedTo() => Run(player =>
    {
        var (ends, points) = (0, 0);
        var drop = new DragNDrop([Spot, Vector3.Zero, Far], 1, PathKind.Linear, PathMode.Full3D);
        var hint = new FingerTutorial(drop.OnComplete(() => ends++).OnWayPointChange(() => points++), Endless());
        hint.Play();
        player.Seconds(1.5f);
        // The whole gesture takes 0.35 + 1 + 0.3 = 1.65 seconds. At 1.5 the finger has passed the
        // three points and is lifting, but has not completed.
        Assert.Equal((3, "Tap_Up"), (points, Shown(hint).Clip));

        hint.Hide();
        Assert.False(hint.GetFinger().Owner.IsLive);
        hint.Show();
        hint.NextStep();
        Assert.Equal((1, "Tap"), (ends, Shown(hint).Clip));
    });

    [Fact]
    public void OnlyAParentCarriesTheFingerAlong() => Run(player =>
    {
        var target = new SceneObject("Target").At(2, 1).Transform;
        FingerTutorial[] hints =
        [
            new(new Tap(target, false)),
            new(new Tap(Vector3.Zero, false).SetParent(target)),
            new(new Zoom(Vector3.Zero, ZoomType.In).SetParent(target)),
        ];
        Array.ForEach(hints, hint => hint.Play());
        target.Position = Far;
        player.Frames(2);
        // The first tap took the target's place once and stays there. The second sits on its
        // parent and goes with it to Far. The zoom keeps the offset it had when the target stood
        // at Spot, and so ends at Far - Spot = (6, 0, 0).
        Assert.Equal([Spot, Far, Far - Spot], hints.Select(hint => Shown(hint).Place));
    });

    private static void Run(Action<Player> scenario) => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        scenario(player);
    });

    private static Tap Endless() => new Tap(Spot, false).SetLoops(Tween.Forever);

    private static (string Clip, Vector3 Place) Shown(FingerTutorial hint) =>
        (hint.GetFinger().skeleton!.Current()!.Value.Name, hint.GetFinger().Transform.Position);
}
