/*
 * Tests the ways to run code later: the next-frame queue, delayed calls, scene-bound invokes,
 * coroutines and smooth value changes. Callbacks leave letters, words or counts behind, and the
 * tests advance the clock by hand and compare the result. Failures inside callbacks are expected
 * in the log and must not stop the calls that follow.
 */
namespace Fluffins.Tests;

public class DeferredCallTests
{
    [Fact]
    public void TheQueueRunsInOrderOnTheMainThreadAndSurvivesAFailure() => Fresh.Run(player =>
    {
        var heard = "";
        Action twice = () => heard += "t", once = () => heard += "o";
        // The inner call is added while the queue runs, so it must wait for the second frame.
        NextFrameCall.Add(() => NextFrameCall.Add(() => heard += "later"));
        NextFrameCall.Add(() => throw new InvalidOperationException("broken"));
        // Both actions are added twice, but the one-time call is kept once. With the main-thread
        // letter last, the first frame gives t, o, t, m.
        for (var i = 0; i < 2; i++)
        {
            NextFrameCall.Add(twice);
            NextFrameCall.AddOneTimeCall(once);
        }
        var worker = new Thread(() => MainThreadDispatcher.Enqueue(() => heard += Runtime.IsMainThread ? "m" : "?"));
        worker.Start();
        // Waiting for the worker makes sure its call is queued before the frame runs.
        worker.Join();
        NextFrameCall.Add(null);
        NextFrameCall.SavePrefs();
        Assert.True(NextFrameCall.Contains(Preferences.Save));

        player.Frame();
        Assert.Equal("totm", heard);
        player.Frame();
        Assert.Equal("totmlater", heard);
        player.ExpectError("NextFrameCall InvalidOperationException - broken");
        player.ExpectError("NextFrameCall Please remove call to empty Action");
    });

    [Fact]
    public void OnlyTheCallsMeantToOutliveTheirSceneDo() => Fresh.Run(player =>
    {
        Stage.Register("Room", () => { });
        Runtime.Launch("Room");
        List<string> heard = [];
        DelayedCallHandler.DelayedCall(() => heard.Add("real"), 1);
        DelayedCallHandler.DelayedCallScaled(() => heard.Add("scaled"), 1);
        DelayedCallHandler.DelayedCall(() => heard.Add("killed"), 1).Kill();
        player.Invoke(() => heard.Add("invoked"), 1);
        player.InvokeRepeating(() => heard.Add("repeated"), 1);
        CoroutineHandler.Start(Wait.Seconds(1), () => heard.Add("waited"));

        // Loading the scene again ends the calls bound to the old one: invoked, repeated and
        // waited. The two delayed calls still come through.
        Stage.Load("Room");
        player.Seconds(1.1f);
        player.Invoke(() => heard.Add("new scene"), 0.1f).OnComplete(() => heard.Add("followed"));
        // A zero delay gives no handle to chain on, hence null, and the action runs on the next
        // frame, ahead of the 0.1 second call.
        Assert.Null(player.Invoke(() => heard.Add("next frame"), 0));
        player.Seconds(0.2f);

        Assert.Equal(["real", "scaled", "next frame", "new scene", "followed"], heard);
    });

    [Fact]
    public void ARealTimeRepeatGoesOnThroughAPauseAndAFailure() => Fresh.Run(player =>
    {
        var (real, scaled) = (0, 0);
        // The first call divides by zero, but the counter has already gone up. Reaching 3 after
        // 3.2 seconds shows that the repeat outlived its own exception, while the scaled one
        // stands still at time scale 0.
        player.InvokeRepeating(() => _ = 1 / real++, 1, realtime: true);
        player.InvokeRepeating(() => scaled++, 1);
        Clock.Scale = 0;

        player.Seconds(3.2f);

        Assert.Equal((3, 0), (real, scaled));
        player.ExpectError("CoroutineHandler DivideByZeroException");
        Assert.Throws<ArgumentException>(() => player.InvokeRepeating(() => { }, 0));
    });

    [Fact]
    public void RepeatingOnAFinishedRoutineDoesNotHangTheFrame() => Fresh.Run(player =>
    {
        var calls = 0;
        // The routine is finished from the start, so repeating without a pause would never leave
        // the frame; the limit of 10 turns that into a failure. One call at the start and one in
        // each of three frames make 4.
        CoroutineHandler.Start(Array.Empty<object>().GetEnumerator(), () => Assert.True(++calls < 10), repeating: true);
        player.Frames(3);
        Assert.Equal(4, calls);
    });

    /// <summary>
    /// The value goes from 0 to 4. Two frames a pass give 2, 4; a plain loop starts over with 2, 4,
    /// and yoyo goes back with 2, 0. A duration of zero jumps straight to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, new[] { 4f })]
    [InlineData(4, 1, false, new[] { 1f, 2, 3, 4 })]
    [InlineData(2, 2, false, new[] { 2f, 4, 2, 4 })]
    [InlineData(2, 3, true, new[] { 2f, 4, 2, 0, 2, 4 })]
    public void ASmoothValueMakesItsPasses(int frames, int passes, bool yoyo, float[] expected) => Fresh.Run(player =>
    {
        // A 32nd of a second is exact in binary, so the sums have no rounding error and the floats
        // can be compared for equality.
        const float frame = 1f / 32;
        var (values, completions) = (new List<float>(), 0);
        player.Frame(frame);

        var smooth = new DoSmoothInstruction(0, 4, frames * frame, values.Add);
        CoroutineHandler.Start(smooth.SetLoop(passes, yoyo).OnComplete(() => completions++));
        // Ten frames exceed the longest case of six, so surplus values or a second completion
        // would show.
        for (var i = 0; i < 10; i++) player.Frame(frame);

        Assert.Equal(expected, values);
        Assert.Equal(1, completions);
    });
}
