/*
 * Plays whole runs and checks how they are won, failed, continued, left and scored. Most tests
 * build a Track, force an ending or a pickup, and then tap the panel that appears. A run ends in a
 * win when a fifth hero joins and in a failure when the last one is lost. Much of what follows an
 * ending runs on timers, so the tests also look at what those timers do after a pause, a continue
 * or a change of scene.
 */
using static Fluffins.Tests.Track;

namespace Fluffins.Tests;

public class RunTests
{
    /// <summary>
    /// Counts the bars with an alpha of exactly 0 on whichever icon is first at the moment of the
    /// call.
    /// </summary>
    private static int OpenBars => UIManager.Instance.personIcons[0].splints.Count(bar => bar.Alpha == 0);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 9)]
    [InlineData(3, 9)]
    public void ASkilledPlayerWinsInEveryWorld(int world, int level) => Fresh.Run(new Setup { Seed = world }, player =>
    {
        player.LaunchRunner(world, level);
        // Starts from one earlier failure, so the 0 expected after the win shows that winning
        // clears the count.
        LevelManager.Instance!.failQuantity = 1;
        using var watch = new RunWatch();
        Assert.Equal(RunEnd.Won, new RunnerBot(player, BotProfile.Skilled).Play(eachFrame: watch.Check));
        Assert.Empty(watch.Faults);
        Assert.Equal((0, TimeManager.Instance!.time), (LevelManager.Instance.failQuantity, LevelManager.Instance.passageTime));

        player.Until(() => player.CanTap("WellDonePanel/Next"), within: 3);
        // The winning team must hold each hero type exactly once. Only the heroes are sorted, so
        // the list of types must already be in order.
        Assert.Equal(HeroView.Types, Heroes.Select(hero => hero.playerType).Order());
        Assert.Single(player.SoundsPlayed, "Pobeda");
    });

    [Fact]
    public void RunningAllocatesNothingBetweenSpawns() => Fresh.Run(player =>
    {
        // The magnet is taken so that its work in each frame is measured along with three running
        // heroes.
        new Track(player, heroes: 3).Collect(Boosters.BoosterType.Magnet);
        player.WaitForAdverts();
        TimeManager.Instance!.Pause();
        player.Seconds(4);
        var busyFrames = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Frame();
            // Counts frames that allocate, not bytes. Up to 8 of the 200 may do so, which leaves
            // room for spawns.
            if (GC.GetAllocatedBytesForCurrentThread() > before) busyFrames++;
        }
        Assert.InRange(busyFrames, 0, 8);
    });

    [Fact]
    public void SkipStartsTheRunAtOnceAndOnlyOnce() => Fresh.Run(player =>
    {
        player.BeginLaunch(nameof(Scenes.MainScene));
        player.Until(() => player.Heard("n-14"));
        Director.OnButtonPress(ControlButton.ButtonType.Skip);
        Assert.Equal(1, Director.PersonsValue);
        player.Until(() => Director.IsFirstContact);
        // The hero has landed by now, so a second skip must not bring in another.
        Director.OnButtonPress(ControlButton.ButtonType.Skip);
        Assert.Equal(1, Director.PersonsValue);
        Assert.Equal(GroundPieces.GroundLevel, Lead.Transform.Y, 0.2f);
    });

    [Fact]
    public void ScoreOpensOneBarAtATimeAndTheFifthFreesThePreviewedHero() => Fresh.Run(player =>
    {
        // A bar needs 2 points and a hit pays 5, so one opens and 3 points stay. With a coin worth
        // 1, the points left after each coin are 2, 1 and 0. The last bar then needs both points
        // of a doubled coin.
        var track = new Track(player);
        (Director.incNeedSpawnScore, Director.rewartOnMonsterHit, Director.percentBoosterOnObstacle) = (2, 5, -1);
        // Read before the hero is freed, because the first icon shows something else afterwards.
        var preview = UIManager.Instance.personIcons[0].icon.Picture;
        Ahead("StaticObstacle0", 14);
        player.Tap("Attack");
        player.Seconds(2);
        Assert.Equal(1, OpenBars);

        // Three points are left over, so each of the next three coins opens a bar; the last bar takes a doubled one.
        Assert.Equal([2, 3, 4], (int[])[Coin(), Coin(), Coin()]);
        track.Collect(Boosters.BoosterType.Multiplier);
        // The fifth bar frees the hero, and the first icon then starts again with no bar open.
        Assert.Equal(0, Coin());
        Assert.Same(Picture.Load($"Heroes/{Heroes[1].playerType}/Portrait"), preview);

        int Coin()
        {
            Ahead("Monetka", 1, 2);
            player.Seconds(1);
            return OpenBars;
        }
    });

    [Fact]
    public void ALostHerosIconGoesToTheEndOfTheRow() => Fresh.Run(player =>
    {
        var track = new Track(player, heroes: 3);
        // The list is taken before the loss, so its indexes keep the old order. Sorted by X
        // afterwards, the former first icon stands last.
        var icons = Stage.FindAll<PersonIcon>();
        track.LoseLead();
        Assert.Equal([1, 2, 3, 4, 0], icons.OrderBy(icon => icon.Transform.X).Select(icon => icons.IndexOf(icon)));
    });

    /// <summary>
    /// A continue costs 50 coins, so 50 leaves 0. With 49 the video is offered and the coins stay.
    /// With no adverts to show, the continue is free even at 0.
    /// </summary>
    [Theory]
    [InlineData(50, true, "Continue", 0)]
    [InlineData(49, true, "Video", 49)]
    [InlineData(0, false, "Continue", 0)]
    public void AFailedRunGoesOnForCoinsForAVideoOrFree(int coins, bool hasAdverts, string offer, int left) => Fresh.Run(player =>
    {
        var track = new Track(player);
        player.WaitForAdverts();
        if (!hasAdverts) AdsInterop.enabledAds = AdTypeFlags.None;
        Preferences.SetInt(MoneyManager.BalanceKey, coins);
        track.Fail();
        var (stoppedAt, preview) = (TimeManager.Instance!.time, UIManager.Instance.personIcons[0].icon.Picture);
        Assert.Equal([offer], ((string[])["Continue", "Video"]).Where(name => player.CanTap($"FailPanel/{name}")));

        player.Tap($"FailPanel/{offer}");
        if (offer == "Video") player.WatchAdvert();
        // The pattern matches only a team of exactly one hero who has landed.
        player.Until(() => Heroes is [{ IsGround: true }], within: 5);
        Assert.Equal((left, 1), (Preferences.GetInt(MoneyManager.BalanceKey), Clock.Scale));
        Assert.Same(Picture.Load($"Heroes/{Lead.playerType}/Portrait"), preview);
        // The timer must go on from where it stopped. A reset would make the difference fall
        // short, and time counted during the advert would push it past 2.5 seconds.
        Assert.InRange(TimeManager.Instance.time - stoppedAt, 0.5f, 2.5f);
        player.Tap("Jump");
        Assert.True(Lead.InJump);
    });

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndMayBeTriedAgain() => Fresh.Run(player =>
    {
        var track = new Track(player);
        player.WaitForAdverts();
        track.Fail();
        player.Tap("FailPanel/Video");
        player.CloseAdvert();
        player.Until(() => player.CanTap("FailPanel/Video"), within: 3);
        // The run must still be over, as a video closed early brings back neither coins nor a
        // hero.
        Assert.Equal((0, true), (Preferences.GetInt(MoneyManager.BalanceKey), Director.IsEndGame));
    });

    [Fact]
    public void AfterAContinueWithoutALevelModelTheWorldAndTheRingsWorkOn() => Fresh.Run(player =>
    {
        var track = new Track(player, level: null);
        Preferences.SetInt(MoneyManager.BalanceKey, 50);
        track.Collect(Boosters.BoosterType.Magnet);
        track.Fail();

        // A piece falls due for recycling while there is no hero.
        World.dynamicObstacleChance = 100;
        // Moved 100 units back, the first piece is due for recycling at once, while there is no
        // hero to place things by.
        World.platformControls[0].Transform.X -= 100;
        player.Tap("FailPanel/Continue");
        player.Until(() => Director.PersonsValue == 1);
        // Even at a chance of 100, nothing may fly in for a piece recycled while the team was
        // empty.
        Assert.Null(Stage.Find<DynamicObstacle>());
        World.dynamicObstacleChance = -1;

        track.Collect(Boosters.BoosterType.Magnet);
        player.Seconds(Director.magnetTime / 2);
        var ring = VisualizerBoosters.Instance.magnetIcon;
        Assert.True(ring.Owner.IsLive);
        // The failure cut the first magnet short. Half of the second one's time must leave its
        // ring half full, with nothing carried over from the first.
        Assert.Equal(0.5f, ring.Fill, 0.02f);

        while (!Director.IsEndGame) Director.AddPersCHeck();
        player.Until(() => player.CanTap("WellDonePanel/Next"), within: 3);
    });

    [Fact]
    public void LeavingAFailedRunCountsUpToTheLimitAndEasesTheNext() => Fresh.Run(player =>
    {
        var track = new Track(player);
        var (model, level) = (LevelManager.Instance!, LevelManager.Instance!.selectedLevelParams);
        // Two failed runs against a limit of 1 separate the counters below: runnerFailQuantity
        // goes on to 2, while failQuantity stops at 1.
        model.maxFailQuantity = 1;
        for (var i = 0; i < 2; i++)
        {
            player.Until(() => Director.IsFirstContact);
            track.Fail();
            player.Tap("FailPanel/Restart");
            player.WaitForTransition();
        }
        Assert.Equal((2, 1), (model.runnerFailQuantity, model.failQuantity));
        // Two failures still ease the level by a single step, in line with the capped count.
        Assert.Equal(level.staticObstacleChance - level.gameEasingValue, World.staticObstacleChance);
    });

    // Left at once: the fly-off's real-time calls, the slow motion's end, the fail voices and a booster's timer are all pending.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingOfAnEndedRunSoundsInTheNextScene(bool isWon) => Fresh.Run(player =>
    {
        // Four heroes and the joining booster below make the fifth, which wins. A single hero is
        // lost at once, which fails the run.
        var track = new Track(player, heroes: isWon ? 4 : 1);
        track.Collect(isWon ? Boosters.BoosterType.Shield : Boosters.BoosterType.Magnet);
        if (isWon) track.Collect(Boosters.BoosterType.AddPers);
        else track.LoseLead();
        Stage.Register("Empty", () => { });
        Stage.Load("Empty");
        player.Frames(4);
        // Cleared only after the new scene has had four frames to take over, so what is heard from
        // here on comes from calls left pending by the ended run.
        player.SoundsPlayed.Clear();
        player.Seconds(12);
        Assert.Empty(player.SoundsPlayed);
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void TheJetPacksStayQuietWhenTheFlyOffWasPaused() => Fresh.Run(player =>
    {
        // The booster completes the team and starts the fly-off, which the pause on the next line
        // interrupts at once.
        new Track(player, heroes: 4).Collect(Boosters.BoosterType.AddPers);
        player.Tap("Pause");
        // Long enough for calls on real time to fall due during the pause. They must not sound
        // then, nor be made up for after the game resumes.
        player.Seconds(3);
        player.Tap("Resume");
        player.Seconds(3);
        Assert.False(player.Heard("JetPack"));
        // The tap needs the panel to be there, so the paused ending must still have run through to
        // it.
        player.Tap("WellDonePanel/Next");
    });
}
