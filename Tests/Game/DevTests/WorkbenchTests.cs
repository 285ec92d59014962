/*
 * Drives the developers' animation scene with clicks, keys and a swipe, and checks what its
 * components then play or move. Each test launches the scene for itself inside Fresh.Run and lets
 * time pass with player.Seconds before it looks at the outcome.
 */
namespace Fluffins.Tests;

public class WorkbenchTests
{
    [Fact]
    public void EachClickShowsTheNextGestureUntilTheLast() => Fresh.Run(player =>
    {
        player.Launch(Scenes.TestAnimationsScene);
        var walk = player.The<Test>().finger!;
        // The walk must still be playing before each of the 22 clicks, gestures 0 to 21, and must
        // have ended after the last.
        for (var gesture = 0; gesture < 22; gesture++)
        {
            player.Seconds(0.3f);
            Assert.True(walk.IsPlaying, $"It ended at gesture {gesture}.");
            player.Press(new Vector2(640, 700), Input.Mouse);
            player.Lift(new Vector2(640, 700), Input.Mouse);
        }
        Assert.False(walk.IsPlaying);
    });

    [Fact]
    public void KeysPlayTheHerosClipsAfterHalfASecond() => Fresh.Run(player =>
    {
        player.Launch(Scenes.TestAnimationsScene);
        var hero = player.The<PLayerAnimationChecker>().anim;
        foreach (var (key, clips) in ((Key, string)[])[
            (Key.A, "Jump/"), (Key.S, "fly/"), (Key.Q, "JumpBottom/JumpTop"), (Key.W, "flyBottom/flyTop"),
            (Key.E, "RunBottom/FireTop"), (Key.D, "Fire3/FireTop")])
        {
            player.Hit(key);
            // Right after the key the new clips must not play yet, which proves the delay; the
            // 0.55 seconds that follow reach just past its end.
            Assert.NotEqual(clips, Playing());
            player.Seconds(0.55f);
            Assert.Equal(clips, Playing());
        }
        // C takes effect without the delay and leaves both tracks empty.
        player.Hit(Key.C);
        Assert.Equal("/", Playing());

        // An empty track adds no name, so "Jump/" means a clip on track 0 and none on track 1.
        string Playing() => $"{hero.Current(0)?.Name}/{hero.Current(1)?.Name}";
    });

    [Fact]
    public void ThePageTurnsBothWaysAndEachPressOfMAddsADrift() => Fresh.Run(player =>
    {
        player.Launch(Scenes.TestAnimationsScene);
        var page = player.The<TestPageAnimationController>();
        var movers = Stage.FindAll<MoveTester>();
        (Key, string, float, float)[] turns = [(Key.Right, "Next", 0.1f, 5), (Key.Left, "Back", -0.1f, 10)];
        foreach (var (key, clip, rise, speed) in turns)
        {
            player.Hit(Key.M);
            player.Hit(key);
            // The starting values are read after the keys and before time runs. The drift adds up
            // with each press of M: speed 5 moves a mover 2 * 5 = 10 units to the left in the
            // first turn, and speed 10 moves it 20 in the second.
            var (height, places) = (page.Transform.LocalY, movers.ConvertAll(mover => mover.Transform.Place.X));
            player.Seconds(2);
            Assert.Equal(clip, page.mainAnim.Current.Name);
            Assert.Equal(height + rise, page.Transform.LocalY, 0.001f);
            Assert.All(movers, (mover, index) => Assert.Equal(places[index] - 2 * speed, mover.Transform.Place.X, 0.2f));
        }

        player.Swipe(player.Named("Lane/Rate"), 200);
        Assert.Equal(1, player.Named("Lane/Rate").Get<Slider>().Value);
    });
}
