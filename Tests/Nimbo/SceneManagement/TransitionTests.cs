/*
 * Sends a simulated player through scene changes and checks what is covered, built and reported,
 * and in what order. Each test runs inside Fresh.Run, asks for a transition or a fade, and then
 * lets time pass through calls on the player. An assertion with no such call before it sees only
 * what the request did at once. Diary puts fade callbacks and a test's own entries into one list,
 * so their order can be compared.
 */
namespace Fluffins.Tests;

public class TransitionTests
{
    [Fact]
    public void ATransitionCoversLoadsAndUncoversInRealTime() => Fresh.Run(player =>
    {
        player.EnterRooms();
        var (progress, diary) = (Rooms.WatchProgress(), new Diary());
        // A receiver added twice must still be called once: the expected diary holds "dark" and
        // "visible" a single time each.
        ServiceFade.AddReceiver(diary);
        ServiceFade.AddReceiver(diary);
        SceneLoaderBase.OnScreenObscured += () => diary.Add($"obscured at {Rooms.Cover}");
        Stage.Register("Garden", () => diary.Add($"built at {progress[^1]}, display {Stage.Find<LoadingPercent>() is not null}"));
        // With the clock's scale at zero, a transition that counted scaled time would never end.
        Clock.Scale = 0;

        var start = Clock.RealNow;
        SceneLoaderBase.SwitchToScene("Garden");
        player.Until(() => !SceneLoaderBase.IsLoadingLevel());
        // IsLoadingLevel turns false while the cover is still nearly whole, so it marks the end of
        // loading and not the end of the fade.
        Assert.InRange(Rooms.Cover, 0.9f, 1);
        player.WaitForScene("Garden");

        Assert.Equal(["dark", "obscured at 1", "built at 0.95, display True", "visible"], diary);
        Assert.Equal([0.01f, 0.05f, 0.95f, 1], progress);
        Assert.InRange(Clock.RealNow - start, 1, 1.15f);
    });

    [Fact]
    public void BadRequestsAreRefusedAndAnUnknownSceneLeadsToTheFirst() => Fresh.Run(player =>
    {
        player.EnterRooms();
        Assert.All(new[] { null, "", "None" }, name => Assert.Null(SceneLoaderBase.SwitchToScene(name)));
        player.ExpectError("Switch to Null scene is impossible!");

        var transition = SceneLoaderBase.SwitchToScene("Nowhere")!;
        // A request made during a transition logs an error and returns the running one, so
        // "Garden" is dropped. The journey ends in "Porch" because "Nowhere" is unknown.
        Assert.Same(transition, SceneLoaderBase.SwitchToScene("Garden"));
        player.ExpectError("There is still a transition");
        player.WaitForScene("Porch");
        player.ExpectError("Nowhere");

        Assert.Null(SceneLoaderBase.ApplyTransition(transition));
        player.ExpectError("cannot be reused");
    });

    [Fact]
    public void WithNoSceneToFallBackOnAWarningStaysAboveTheCover() => Fresh.Run(player =>
    {
        player.EnterRooms();
        NimboSettings.settings.first_scene_name = "Nowhere";

        SceneLoaderBase.SwithToFirstScene();
        player.Seconds(2);

        // With the fallback scene missing too, the cover stays and loading never ends, so the
        // warning has to be a later sibling than the fade to be drawn above it.
        Assert.Equal((1, true), (Rooms.Cover, SceneLoaderBase.IsLoadingLevel()));
        Assert.True(player.The<WarningPanel>().Owner.SiblingIndex > player.The<ServiceFade>().Owner.SiblingIndex);
        player.ExpectError("First scene Nowhere are not found.");
        player.ExpectError("Nowhere");
    });

    [Fact]
    public void TheNewSceneStaysCoveredUntilTheHostHasPaintedWhatItShows() => Fresh.Run(player =>
    {
        player.EnterRooms();
        var painted = false;
        // Becoming the active scene does not lift the cover: while IsPainted returns false, the
        // cover stays at 1 and IsLoadingLevel stays true, here for a whole second.
        Stage.IsPainted = () => painted;

        SceneLoaderBase.SwitchToScene("Garden");
        player.Until(() => Stage.Active.Name == "Garden");
        player.Seconds(1);
        Assert.Equal((1, true, true), (Rooms.Cover, SceneLoaderBase.IsLoadingLevel(), Stage.IsPainting));

        painted = true;
        player.WaitForScene("Garden", within: 2);
        Assert.False(Stage.IsPainting);
    });

    [Fact]
    public void AHeldTransitionWaitsBehindTheCoverInItsOwnColour() => Fresh.Run(player =>
    {
        player.EnterRooms();
        SceneLoaderBase.OnScreenObscured += () => Assert.Fail("The event was switched off.");
        // TransitionMethod.None covers the screen within one frame, although a fade of 5 seconds
        // is asked for.
        var transition = SceneLoaderBase.SwitchToScene("Garden", TransitionMethod.None, fade_duration: 5)!
            .AllowSceneActivation(false).AllowScreenObscuredEvent(false).FadeColor(Color.White);

        player.Frame();
        Assert.Equal((1, Color.White), (Rooms.Cover, ServiceFade.Instance!.Owner.Get<Image>().Color));
        player.Seconds(2);
        Assert.Equal(("Hall", 0.95f), (Stage.Active.Name, player.The<LoadingProgressRect>().Rect.AnchorMax.X));

        // Loading has been waiting at 0.95, so only the last step is left and 0.1 seconds are
        // enough.
        transition.AllowSceneActivation();
        player.WaitForScene("Garden", within: 0.1f);
    });

    [Fact]
    public void AnAnimationDurationKeepsTheScreenCovered() => Fresh.Run(player =>
    {
        player.EnterRooms();
        SceneLoaderBase.SwitchToScene("Garden", 0)!.AnimationDuration(2);
        player.Seconds(1.9f);
        Assert.Equal(1, Rooms.Cover);
        player.WaitForScene("Garden", within: 0.2f);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(60)]
    public void AStoppedTransitionNeverGoesOn(int frames) => Fresh.Run(player =>
    {
        player.EnterRooms();
        SceneLoaderBase.AddOffer(new AtticOffer(answer: () => OfferReply.ShowWithAds));
        SceneLoaderBase.SwitchToScene("Garden");
        player.Frames(frames);

        TransitionHandler.Stop();
        // Clearing the advert flag takes away what the transition could still be waiting for, so
        // staying in "Hall" shows that it was ended and not merely held up.
        AdsInterop.isFullscreenAdVisible = false;
        player.Seconds(2);

        Assert.Equal(("Hall", true), (Stage.Active.Name, player.IsScreenClear));
    });

    [Fact]
    public void StoppingAHeldTransitionDoesNotBlockTheNext() => Fresh.Run(player =>
    {
        player.EnterRooms();
        // The stop comes while this load is still held back; it must let go of it, or "Attic"
        // would never be reached.
        SceneLoaderBase.SwitchToScene("Garden")!.AllowSceneActivation(false);
        player.Seconds(2);

        TransitionHandler.Stop();
        SceneLoaderBase.SwitchToScene("Attic");

        player.WaitForScene("Attic");
    });

    [Fact]
    public void GoingViaAnEmptySceneShowsTheAdvertOverNothing() => Fresh.Run(player =>
    {
        player.EnterRooms();
        var progress = Rooms.WatchProgress();
        SceneLoaderBase.AddOffer(new AtticOffer(answer: () => OfferReply.ShowWithAds));

        SceneLoaderBase.SwitchViaEmpty("Garden");
        player.Seconds(1);
        Assert.Equal(("None", 0f), (Assert.Single(Stage.LoadedScenes).Name, Rooms.Cover));

        AdsInterop.isFullscreenAdVisible = false;
        // No frame runs between the flag's change and this check, so the cover has to be back
        // before the next scene can show.
        Assert.Equal(1, Rooms.Cover);
        player.WaitForScene("Garden");
        Assert.Equal([0.01f, 0.6f, 1, 1], progress);
    });

    [Fact]
    public void ASimulationWaitsForItsAdvertAndCallsBackWhileStillCovered() => Fresh.Run(player =>
    {
        player.EnterRooms();
        SceneLoaderBase.AddOffer(new AtticOffer());
        var (hall, calledAt) = (Stage.Active, ((float Cover, bool Busy)?)null);

        // Rounding to one decimal allows for a fade that has just begun to lift: 0.96 still counts
        // as 1.
        SceneLoaderBase.SimulateTransition(
            () => calledAt = (MathF.Round(Rooms.Cover, 1), SceneLoaderBase.IsLoadingLevel()),
            show_ads: () => AdsInterop.isFullscreenAdVisible = true);
        player.Seconds(2);
        Assert.Null(calledAt);

        AdsInterop.isFullscreenAdVisible = false;
        player.WaitForTransition();
        Assert.Equal(((1, false), hall), (calledAt!.Value, Stage.Active));
    });

    [Fact]
    public void ASimulationWithoutAWaitCanBeFollowedByAnotherFromItsCallback() => Fresh.Run(player =>
    {
        player.EnterRooms();
        // The callback runs when IsLoadingLevel is already false; otherwise this switch would be
        // refused as a second transition.
        SceneLoaderBase.SimulateTransition(() => SceneLoaderBase.SwitchToScene("Garden"), show_ads: null);
        player.WaitForScene("Garden", within: 2);
    });

    [Fact]
    public void TheGamesSimulationDoesNotStallWhenThereIsNoAdvertToShow() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        var (reports, changed) = (0, false);
        AdsInterop.OnFullscreenAdVisibilityChanged += _ => reports++;

        SceneLoader.SimulateTransition(() => changed = true);
        player.WaitForTransition(within: 3);

        Assert.Equal((1, true), (reports, changed));
    });

    /// <summary>
    /// A filled safeTarget wins over target, and an empty one leaves the choice to target. The mode
    /// starts at 3, so 0 shows a reset and 3 shows that it was left alone.
    /// </summary>
    [Theory]
    [InlineData("Garden", true, "Garden", 0)]
    [InlineData("", false, "MainMenu", 3)]
    public void ASceneButtonPrefersItsSceneName(string name, bool reset, string arrival, int mode) => Fresh.Run(player =>
    {
        player.EnterRooms();
        Stage.Register("MainMenu", () => { });
        AnalyticsManager.game_mode = 3;
        CanvasConstructor.CreateSimpleCanvas().Owner.Box("Go").With(new Image())
            .Add(new GoToSceneButton { safeTarget = name, target = Scenes.MainMenu, resetGameMode = reset });

        player.Tap("Go");

        player.WaitForScene(arrival);
        Assert.Equal(mode, AnalyticsManager.game_mode);
    });

    [Fact]
    public void ANewFadeFinishesTheOldOneAndTakesItsFullTimeFromThere() => Fresh.Run(player =>
    {
        player.EnterRooms();
        var diary = new Diary();
        ServiceFade.FadeScreen(1, 1, () => diary.Add("first"));
        player.Seconds(0.5f);

        ServiceFade.AddReceiver(diary);
        // Starting a second fade calls the first one's callback at once, but the cover does not
        // jump to 1. It falls from about 0.5 to 0 over the full second, so after half of it 0.25
        // is left; a jump would have left 0.5.
        ServiceFade.FadeScreen(0, 1, () => diary.Add("second"));
        Assert.Equal(["first"], diary);
        player.Seconds(0.5f);
        Assert.Equal(0.25f, Rooms.Cover, 0.02f);
        player.Seconds(0.6f);
        Assert.Equal(["first", "visible", "second"], diary);
    });

    [Fact]
    public void WithoutItsTemplateTheFadeIsACut() => Fresh.Run(player =>
    {
        player.EnterRooms();
        ResourceStore.Unregister("FadeScreen");
        var diary = new Diary();
        ServiceFade.AddReceiver(diary);

        SceneLoaderBase.SwitchToScene("Garden");
        player.WaitForScene("Garden", within: 0.2f);

        Assert.Equal(["dark", "visible"], diary);
    });

    private sealed class Diary : List<string>, IFadeCallbackReceiver
    {
        public void OnScreenBeganToGetDark() => Add("dark");

        public void OnScreenBecameFullyVisible() => Add("visible");
    }
}
