/*
 * Pins down when routines, delayed calls and fixed steps run, counted in frames. The bodies run
 * inside Fresh.Run, whose player drives the frames, so exact frame numbers can be asserted. Probe
 * hosts pass on the hooks they receive, and the tests compare these with the calls made.
 */
namespace Fluffins.Tests;

public class TimingTests
{
    private static Probe NewHost() => new SceneObject("host").Add(new Probe("host", []));

    [Fact]
    public void ARoutineStartsAtOnceAndEachWaitTakesItsTime() => Fresh.Run(player =>
    {
        List<int> frames = [];
        var host = NewHost();
        host.StartRoutine(Outer());
        Assert.Equal([0], frames);
        player.Seconds(1);
        // At 60 frames a second the entries trace the waits: null takes one frame (0 to 1), 0.1
        // seconds six (1 to 7), FrameEnd none, Step one (7 to 8), 0.1 real seconds six, the nested
        // routine one, and Until holds from 15 to 20.
        Assert.Equal([0, 1, 7, 7, 8, 14, 15, 20], frames);

        IEnumerator Outer()
        {
            yield return Marked(null);
            yield return Marked(Wait.Seconds(0.1f));
            yield return Marked(Wait.FrameEnd);
            yield return Marked(Wait.Step);
            yield return Marked(Wait.RealSeconds(0.1f));
            yield return Marked(host.StartRoutine(new object?[] { null }.GetEnumerator()));
            yield return Marked(Wait.Until(() => Clock.Frame >= 20));
            yield return Marked(null);
        }

        IEnumerator Marked(object? wait)
        {
            frames.Add(Clock.Frame);
            yield return wait;
        }
    });

    [Fact]
    public void ARoutineOutlivesItsHostsSwitchButNotItsObjects() => Fresh.Run(player =>
    {
        var host = NewHost();
        var routine = host.StartRoutine(Enumerable.Repeat<object?>(null, 100).GetEnumerator());
        host.Enabled = false;
        player.Frame();
        Assert.False(routine.IsDone);
        // Deactivation ends the routine for good: the object is active again by the time of the
        // check, yet the routine counts as done.
        host.Owner.SetActive(false).SetActive(true);
        Assert.True(routine.IsDone);
    });

    [Fact]
    public void AtScaleZeroOnlyRealTimeGoesOn() => Fresh.Run(player =>
    {
        List<string> diary = [];
        var host = new SceneObject("host").Add(new Probe("a", diary));
        host.CallAfter(0.1f, () => diary.Add("call"));
        var real = host.StartRoutine(new[] { Wait.RealSeconds(0.5f) }.GetEnumerator());
        Clock.Scale = 0;
        player.Seconds(1);

        Assert.True(real.IsDone);
        Assert.Equal(60, diary.Count(entry => entry == "a.frame"));
        Assert.DoesNotContain(diary, entry => entry is "a.step" or "call");
    });

    [Theory]
    [InlineData(1f, 1f / 60)]
    [InlineData(0.8f, 1f / 60)]
    [InlineData(1f, 0.07f)]
    [InlineData(1f, 5f)]
    public void ACallRearmedForAStepRunsOncePerStep(float scale, float frameLength) => Fresh.Run(player =>
    {
        var (steps, calls) = (0, 0);
        var host = NewHost();
        host.On = hook => steps += hook == "step" ? 1 : 0;
        host.CallAfter(Clock.Step, Tick);
        Clock.Scale = scale;
        for (var i = 0; i < 2000; i++) player.Frame(frameLength);
        // The lower bound is 2000 frames at scale 0.8, with one step for each 1/60 second. The
        // upper bound is six steps a frame, so frames of five seconds must not be made up in full.
        Assert.InRange(steps, 1600, 12000);
        Assert.Equal(steps, calls);

        host.Owner.DestroyNow();
        player.Frames(3);
        Assert.Equal(steps, calls);

        void Tick()
        {
            calls++;
            host.CallAfter(Clock.Step, Tick);
        }
    });

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        static int[] Draws(int seed) =>
            Fresh.Run(new Setup { Seed = seed }, _ => Enumerable.Range(0, 20).Select(_ => Chance.Range(0, 100)).ToArray());

        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));
    }
}
