/*
 * Plays battles from launch to the menus that end them, and checks stars, lives, pauses, reports
 * and the way to the next scene. Some tests let BattleBot fight, while others use Arena.Open,
 * which skips the intro and removes the first monster, so that they can place their own. The state
 * under test sits in shared instances such as LevelManager, TimeManager and the battle screen,
 * which a scene change may replace. Reports are recorded from before the launch, because the start
 * report goes out early.
 */
using static Fluffins.LaneMonster.TypeMonster;
using static Fluffins.Tests.Arena;

namespace Fluffins.Tests;

public class BattleFlowTests
{
    [Fact]
    public void AWonBattleStoresItsTimeOpensTheNextLevelAndShowsItsStars() => Fresh.Run(player =>
    {
        var reports = Reports();
        player.LaunchBattle(world: 3, level: 2);
        var model = LevelManager.Instance!;
        // Starting the clock at the three-star limit makes the win come after it, so exactly two
        // stars are expected below.
        TimeManager.Instance!.time = Screen.starsVisualizer.stars_3_Time;
        Assert.Equal("Grade4", player.Named("Boss/Spider").Get<Skeleton>().Skin);
        Assert.Equal("VolcanoBackdrop", FinalBattleManager.Instance.platforms.Single(backdrop => backdrop.IsLive).Name);

        Assert.Equal(BattleEnd.Won, new BattleBot(player, BotProfile.Skilled).Play());
        player.Seconds(1);
        var time = TimeManager.Instance.time;
        Assert.Equal(time, Preferences.GetFloat(LevelKeys.BestTime(model.selectedLevel, model.selectJournalGrade)));
        Assert.Equal(TimeManager.Format(time), player.Named("WinMenu/Time/Seconds").Get<Label>().Text);
        Assert.Equal([true, true, false], Screen.starsVisualizer.stars.Select(star => star.IsLive));
        Assert.Equal((true, true), (model.isOpenNewLevel, RateMeOffer.isCanShow));
        // World and level count from zero in the code and from one in the report: world 3, level 2
        // becomes E_04.L_03.
        Assert.Equal(["E_04.L_03_B_start", "E_04.L_03_B_finish"], reports);
        Assert.Empty(Monsters);

        // A trip to the background normally pauses the battle; after a win it must not put
        // anything in the way of the Next button.
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);
        player.TapWhenReady("WinMenu/Next", within: 1);
    });

    [Fact]
    public void EveryBossFallsToTheRayInEveryWorld() => Fresh.Run(player =>
    {
        player.LaunchBattle();
        for (var level = 0; level < 10; level++)
        {
            // Ten bosses share four worlds, so the remainder picks the world: level 5 is played in
            // world 1.
            player.RestartLevel(Scenes.FinalBattle, world: level % 4, level, seed: level);
            Assert.True(player.Named($"Boss/{(LevelManager.Monsters)level}").IsLive);
            // The meter starts 5 short of full, which keeps each fight brief but still makes the
            // bot earn the ray.
            Energy = BattleTuning.FullMeter - 5;
            Assert.Equal(BattleEnd.Won, new BattleBot(player, BotProfile.Skilled).Play());
        }
    });

    [Fact]
    public void WithoutATouchOrALevelTheFightBeginsAndTheRayGoesByItself() => Fresh.Run(player =>
    {
        var reports = Reports();
        // The scene is launched directly, so no level has been chosen and no lives are shown.
        player.Launch(Scenes.FinalBattle);
        Assert.Empty(Monsters);
        Assert.False(Screen.lives.Owner.IsLive);
        player.Until(() => FinalBattleManager.Instance.IsFighting, within: 6);
        player.Until(() => Screen.failMenu.IsLive);
        player.TakeFailOffer();
        player.WaitForTransition();

        player.Until(() => FinalBattleManager.Instance.IsFighting, within: 6);
        Meter.PowerUp(1000);
        player.Until(() => Screen.gyperRayButtonOutline.IsLive, within: 8);
        var highlighted = Clock.Now;
        player.Until(() => player.Heard("Perelet"));
        // The ray fires by itself 3 seconds after its button is highlighted.
        Assert.Equal(3, Clock.Now - highlighted, tolerance: 0.05f);
        player.Until(() => Screen.winMenu.IsLive, within: 6);
        Assert.Equal(["start", "restart", "start", "finish"], reports.Select(report => report.Replace("E_00.L_0-1_B_", "")));
    });

    [Fact]
    public void EachLossOpensOneMenuAndCostsOneLifeUntilTheLevelIsGivenUp() => Fresh.Run(player =>
    {
        var reports = Reports();
        Preferences.SetInt(MoneyManager.BalanceKey, 100);
        player.LaunchBattle();
        for (var lives = LevelRecords.MaxFails; lives > 0; lives--)
        {
            Assert.Equal(lives, Screen.lives.lives.Count(life => life.IsLive));
            Clear(player);

            // Two monsters reach one hero and a third another; later a straggler gets through behind the menu.
            foreach (var line in new[] { 1, 1, 2 }) Put(weak, line, BattleTuning.HeroLineX);
            // All three monsters get through in this time, yet the battle is lost once and takes a
            // single life.
            player.Seconds(1.2f);
            Assert.Equal(lives - 1, Screen.lives.lives.Count(life => life.IsLive));
            player.Until(() => Screen.fadeImage.Owner.IsLive, within: 2);
            Put(weak, line: 3, BattleTuning.HeroLineX);
            player.Seconds(3);

            Assert.Equal((lives > 1, lives == 1), (Screen.failMenu.IsLive, Screen.endGameMenu.IsLive));
            // The count of failures rises by one with each loss and returns to 0 with the last:
            // with three lives it would read 1, 2, 0.
            Assert.Equal(lives > 1 ? LevelRecords.MaxFails - lives + 1 : 0, LevelManager.Instance!.failQuantity);
            Assert.Equal(lives == 1, player.Heard("n-25"));
            if (lives == 1) break;
            player.TakeFailOffer();
            // The scene to wait for is the one already running, so the transition has to be seen
            // first or the next wait could end at once.
            player.Until(() => !player.IsScreenClear);
            player.WaitForScene(Scenes.FinalBattle);
        }

        Assert.Equal(LevelRecords.MaxFails, reports.Count(report => report.EndsWith("_fail", StringComparison.Ordinal)));
        player.Tap("EndGameMenu/Home");
        player.WaitForScene(Scenes.LevelSelectScene);
    });

    [Fact]
    public void ThePauseMenuStopsPlayEvenThroughATripToTheBackground() => Fresh.Run(player =>
    {
        Open(player);
        var monster = Put(weak, line: 0, x: 5);
        player.Tap("Pause");
        // Position and time are noted together, as both must stand still through the pause and the
        // trip to the background.
        var frozen = (monster.Transform.X, TimeManager.Instance!.time);
        player.Seconds(1);
        Assert.False(player.CanTap("BlueRescuer"));
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);
        player.Seconds(1);
        Assert.Equal(frozen, (monster.Transform.X, TimeManager.Instance.time));

        player.Tap("PauseMenu/Resume");
        player.Seconds(1);
        Assert.True(monster.Transform.X < frozen.X);

        // Escape closes whichever pause is open, and otherwise opens the menu.
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);
        // The background leaves the game paused, at 0. Escape resumes it, then opens the menu,
        // then closes it; the fourth press opens it again for the Home tap below.
        foreach (var scale in new[] { 0, 1, 0, 1 })
        {
            player.Seconds(0.6f);
            Assert.Equal(scale, Clock.Scale);
            player.Hit(Key.Escape);
        }

        player.TapWhenReady("PauseMenu/Home");
        player.WaitForScene(Scenes.LevelSelectScene);
        // Leaving from a pause must set time running again, or the next scene would stand still.
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void AWinThatComesDuringAPauseStillLeadsToTheChests() => Fresh.Run(player =>
    {
        Open(player);
        var hasBossFallen = false;
        player.Named("Boss/Cloud").Get<Skeleton>().Completed += clip => hasBossFallen |= clip.Name == "Death";
        Meter.PowerUp(1000);
        player.TapWhenReady("RayButton");
        player.Until(() => hasBossFallen);
        // The pause falls between the end of the boss's death clip and the win menu, which must
        // appear all the same.
        player.Tap("Pause");

        player.TapWhenReady("WinMenu/Next", within: 1);
        player.OpenLevelChest();
        Assert.False(Screen.pauseMenu.IsLive);
    });

    [Fact]
    public void ARayCalledWhileItsButtonStillGrowsGoesOnce() => Fresh.Run(player =>
    {
        Open(player);
        Meter.PowerUp(1000);
        var button = Screen.gyperRayButton;
        player.Until(() => button.Owner.IsLive && button.Transform.LocalScale.X > 0.3f, within: 8);
        // A button still below its full size proves that the tap comes during the growth.
        Assert.True(button.Transform.LocalScale.X < 0.9f);
        player.Tap("RayButton");
        player.Until(() => Screen.winMenu.IsLive, within: 10);
        // Six seconds exceed the 3 after which an unused ray goes by itself, so a second launch
        // would have been heard.
        player.Seconds(6);
        Assert.Equal(1, player.SoundsPlayed.Count(sound => sound == "Perelet"));
    });

    [Fact]
    public void NothingThatABattleHasPendingReachesTheNextOne() => Fresh.Run(player =>
    {
        Open(player);
        // A larger wave, a missed shot and a launched ray all leave work pending when the scene is
        // changed.
        Spawner.monstersOnWaveAmount = 8;
        Meter.MissBulet(0);
        Meter.GyperRayLaunch();
        player.GoTo(Scenes.FinalBattle);
        player.Until(() => FinalBattleManager.Instance.IsFighting);

        Assert.Single(Monsters);
        // The counts are kept on the class and not on the scene's object, so they must be reset;
        // the 1 is the new battle's own first monster.
        Assert.Equal(1, MonstersManager.ActiveMonstersTypes.Sum());
        Assert.False(Screen.gyperRayButton.Owner.IsLive);
    });
}
