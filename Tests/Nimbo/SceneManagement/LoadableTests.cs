namespace Fluffins.Tests;

public class LoadableTests
{
    [Fact]
    public void ATransitionTakesItsLoadablesInTurnAndItsBarNeverJumps() => Fresh.Run(player =>
    {
        player.EnterRooms();
        var progress = Rooms.WatchProgress();
        Parcel first = new(60), dropped = new(60), last = new(60);
        foreach (var parcel in new[] { first, dropped, last }) parcel.LoadForNextScene();
        // Disposed after being queued, it must be passed over without running a single step.
        dropped.Dispose();

        SceneLoaderBase.SwitchToScene("Garden");
        player.Until(() => first.isDone);
        Assert.Equal(0, last.Steps);
        // The disposed parcel still has its share of the bar at this point: one load done out of
        // three gives a third.
        Assert.Equal(1f / 3, progress[^1], 0.02f);
        player.Until(() => last.isDone);

        Assert.Equal(("Hall", 0), (Stage.Active.Name, dropped.Steps));
        // The first and last reports are left out, as the limits below concern only the movement
        // between them.
        var shown = progress[1..^1];
        Assert.InRange(shown[^1], 0.95f, 1);
        // The bar may not go back, nor grow by more than one frame's time per report. The extra
        // 0.002 absorbs the rounding of reports to three decimals.
        Assert.All(shown.Zip(shown[1..]), pair => Assert.InRange(pair.Second - pair.First, 0, Clock.Step + 0.002f));
        player.WaitForScene("Garden");
    });

    [Fact]
    public void ALoadableThatKnowsItsSizeTellsThePlayerUntilItIsDone() => Fresh.Run(player =>
    {
        player.EnterRooms();
        var parcel = new Parcel(100) { Size = 1000 };
        parcel.LoadForNextScene();

        SceneLoaderBase.SwitchToScene("Garden");
        player.Until(() => parcel.Steps == 51);
        // The message trails the parcel by one step: at step 51 it shows 50 of 100 steps, which is
        // 500 of 1000 bytes.
        Assert.Equal("500/1000 b Please wait, the update is downloading.", player.The<ServiceMessage>().message!.Text);

        player.WaitForScene("Garden");
        Assert.Null(Stage.Find<ServiceMessage>());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadThatThrowsDoesNotHoldTheScreenBlack(bool inBackground) => Fresh.Run(player =>
    {
        player.EnterRooms();
        var parcel = new Parcel(50) { Breaks = true };
        if (inBackground) parcel.LoadOnZeroScene();
        else parcel.LoadForNextScene();

        SceneLoaderBase.SwitchToScene("Garden");
        player.WaitForScene("Garden", within: 3);

        // A load that throws still counts as done; otherwise the transition would wait for it for
        // ever.
        Assert.Equal((true, 50), (parcel.isDone, parcel.Steps));
        player.ExpectError("Loadable InvalidDataException");
    });

    [Fact]
    public void InTheInitialisationSceneALoadWaitsForTheFirstTransition() => Fresh.Run(player =>
    {
        player.BeginLaunch();
        var parcel = new Parcel(5);
        parcel.LoadOnZeroScene();
        player.Frames(10);
        // Queued during initialization, the parcel does not move until the transition to the main
        // menu carries it.
        Assert.Equal(0, parcel.Steps);

        player.WaitForScene(Scenes.MainMenu);
        Assert.True(parcel.isDone);
    });

    [Fact]
    public void ADependencyLoadsOnlyOnTheWayToItsScenes() => Fresh.Run(player =>
    {
        player.EnterRooms();
        Parcel forAttic = new(5), late = new(5), withdrawn = new(5);
        forAttic.SetNecessaryFor(["Attic"]);
        withdrawn.SetNecessaryFor([]).ClearNecessaryAll();

        SceneLoaderBase.SwitchToScene("Garden");
        // Registered when the transition is already under way, yet still loaded before the garden
        // opens.
        late.SetNecessaryFor(["Garden"]);
        player.WaitForScene("Garden");
        Assert.Equal((false, true), (forAttic.isDone, late.isDone));

        SceneLoaderBase.SwitchToScene("Attic");
        player.WaitForScene("Attic");
        // The parcel registered with an empty list and then cleared ran on neither transition.
        Assert.Equal((true, 0), (forAttic.isDone, withdrawn.Steps));
    });

    [Fact]
    public void ATransitionWaitsForADownloadUntilItIsRemoved() => Fresh.Run(player =>
    {
        player.EnterRooms();
        using var server = new LoopbackServer();
        // The reply stalls before its first byte, so this download cannot finish by itself and
        // only its removal lets the transition go on.
        var download = Http.Get(server.Serve("slow", _ => new LoopbackServer.Reply([0]) { StallsAfter = 0 }));
        var loadable = new LoadableAsyncOperation(download).LoadForNextScene();

        SceneLoaderBase.SwitchToScene("Garden");
        player.Seconds(3);
        Assert.Equal("Hall", Stage.Active.Name);

        SceneLoaderBase.RemoveLoadable(loadable);
        player.WaitForScene("Garden");
    });

    /// <summary>
    /// The total picks the unit for both numbers, in steps of 1024. 1152 of 2048 bytes is 1.125 of
    /// 2 Kb, shown as 1.12. Gb is the largest unit, so 2^41 bytes read as 2048 Gb.
    /// </summary>
    [Theory]
    [InlineData(512, 1000, 512, 1000, "b")]
    [InlineData(0, 0, 0, 0, "b")]
    [InlineData(1152, 2048, 1.12, 2, "Kb")]
    [InlineData(1 << 19, 1 << 20, 0.5, 1, "Mb")]
    [InlineData(1L << 30, 1L << 41, 1, 2048, "Gb")]
    public void BytesAreShownInTheUnitOfTheTotal(long current, long total, double shown, double of, string unit) =>
        Assert.Equal($"{shown}/{of} {unit}", LoadableObject.BytesToString(current, total));

    /// <summary>
    /// The random part of the name keeps parcels apart from one another.
    /// </summary>
    private sealed class Parcel(int frames) : LoadableObject($"parcel {Chance.Value}")
    {
        public int Steps { get; private set; }

        public bool Breaks { get; init; }

        public long Size { init => content_length = value; }

        public override float progress => (float)Steps / frames;

        protected override IEnumerator GetInstruction()
        {
            // Steps goes up when the enumerator is resumed, not when it yields, so it equals
            // frames only in the call that ends the load or throws.
            for (; Steps < frames; Steps++) yield return null;
            if (Breaks) throw new InvalidDataException();
        }
    }
}
