/*
 * Checks the rules behind the hub without playing: level progress, a new game, the clock and the
 * stars. The tests build small objects by hand, write their starting values to Preferences, call
 * the model, and read the stored values back. Many keys are spelled out as text, so renaming one
 * in the game fails here, where saved progress would otherwise no longer be found. Fresh.Run
 * surrounds each test, and the clock tests also use its player to let time pass.
 */
namespace Fluffins.Tests;

public class LevelModelTests
{
    /// <summary>
    /// Ten levels, one for each index from 0 to 9 that the tests choose.
    /// </summary>
    private static LevelManager NewModel() =>
        new SceneObject("Model").Add(new LevelManager { levelParams = [.. Enumerable.Range(0, 10).Select(_ => new Level())] });

    /// <summary>
    /// A win raises the count only if its index equals the count: with 4 levels done, winning index
    /// 4 gives 5, while replaying index 2 leaves 4. Winning index 9 gives 10 and opens nothing, as
    /// there is no further level. The last three rows show the game marked as complete from a count
    /// of 9 upwards, also on a replay.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5, true, false)]
    [InlineData(4, 2, 4, false, false)]
    [InlineData(8, 8, 9, true, false)]
    [InlineData(9, 9, 10, false, true)]
    [InlineData(9, 1, 9, false, true)]
    [InlineData(10, 9, 10, false, true)]
    public void AWinMovesTheFrontierOnlyAtTheFrontier(
        int count, int won, int countAfter, bool opensLevel, bool completesGame) => Fresh.Run(_ =>
    {
        Preferences.SetInt("LastSelectedGrade", 2);
        Preferences.SetInt("Grade_2_completeLevelsCount", count);
        var model = NewModel();
        model.Choose(won);
        model.LevelComplete();

        Assert.Equal(countAfter, Preferences.GetInt("Grade_2_completeLevelsCount"));
        Assert.Equal((opensLevel, completesGame), (model.isOpenNewLevel, Preferences.GetInt("isGameComplete") == 1));
        // The journal uses this number as a page index, so a count of 10 is held at 9.
        Assert.Equal(Math.Min(countAfter, 9), model.CompleteLevelsCountOnGradeForJournal);
        Assert.Equal($"E_03.L_{won + 1:00}", GameAnalyticsMessageCreator.GetLevelName());
    });

    /// <summary>
    /// Progress and skins are filled, wiped, and then saved again by a new win and a new skin.
    /// Leftovers in memory would return with those saves: the count would come to more than 1, or
    /// KnightSkin would be owned again after the reload.
    /// </summary>
    [Fact]
    public void ANewGameForgetsEverythingSoThatNoLaterSaveBringsItBack() => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.LevelSelectScene);
        Preferences.SetInt("Grade_0_completeLevelsCount", 6);
        var model = NewModel();
        LevelManager.RunnerTutorialComplete();
        SkinsDataManager.OpenBodySkin(HeroType.PinkRescuer, BodySkinType.KnightSkin);
        SkinsDataManager.AddChestOfSkins();

        model.NewGame();
        model.Choose(0);
        model.LevelComplete();
        SkinsDataManager.OpenBodySkin(HeroType.PinkRescuer, BodySkinType.BatDogSkin);
        SkinsDataManager.Reload();

        Assert.Equal(1, Preferences.GetInt("Grade_0_completeLevelsCount"));
        Assert.False(LevelManager.IsRunnerTutorialComplete);
        var owned = SkinsDataManager.GetHeroData(HeroType.PinkRescuer).openedBodySkins;
        Assert.Equal([BodySkinType.DefaultSkin, BodySkinType.BatDogSkin], owned);
        Assert.Equal(0, SkinsDataManager.GetChestsOfSkinsAmount());
    });

    /// <summary>
    /// A best time of 0 means that none is stored yet, so 5.5 is written. It also beats 6, but a 4
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0, 5.5f)]
    [InlineData(6, 5.5f)]
    [InlineData(5.5f, 5.5f)]
    [InlineData(4, 4)]
    public void TheClockRunsThroughBothHalvesAndStoresOnlyARecord(float best, float bestAfter) => Fresh.Run(player =>
    {
        const string Key = "bestTime_Level_3_Grade_grade_1";
        Preferences.SetFloat(Key, best);
        NewModel().Choose(2);

        var runner = StartClock();
        player.Seconds(2.1f);
        runner.Pause();
        player.Seconds(5);
        // Ending the runner half hands its time on to the battle clock and must not touch the
        // record, since the level is only half done.
        runner.CompleteGame(isEndRunner: true);
        Assert.Equal(best, Preferences.GetFloat(Key));

        var battle = StartClock();
        player.Seconds(2.6f);
        battle.CompleteGame(isEndRunner: false);
        player.Seconds(1);
        // A step is counted as soon as a clock starts, so 2.1 seconds give 5 steps of 0.5 and 2.6
        // seconds give 6: 2.5 + 3 = 5.5. The pause and the second after the end add nothing.
        Assert.Equal((5.5f, bestAfter), (battle.time, Preferences.GetFloat(Key)));

        TimeManager StartClock()
        {
            var clock = new SceneObject("Clock").Add(new TimeManager { timeStep = 0.5f });
            player.Frame();
            clock.StartTiming();
            return clock;
        }
    });

    /// <summary>
    /// The starting times cover zero, a value with hundredths, one just below 600 that passes it
    /// during the checks, and one large enough for rounding to matter.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(12.34f)]
    [InlineData(599.85f)]
    [InlineData(4000)]
    public void TheRunningClockShowsItsTimeToTheHundredth(float handedOn) => Fresh.Run(player =>
    {
        var shown = new SceneObject("Time").Add(new Label());
        var clock = new SceneObject("Clock").Add(new TimeManager { textTime = shown, time = handedOn });
        player.Frame();
        clock.StartTiming();
        for (var check = 0; check < 3; check++)
        {
            Assert.Equal(TimeManager.Format(clock.time), shown.Text);
            player.Seconds(0.35f);
        }
    });

    /// <summary>
    /// A limit belongs to the slower side: 59.99 earns three stars, exactly 60 two and exactly 90
    /// one. A time of 1 earns none, although it lies under both limits.
    /// </summary>
    [Theory]
    [InlineData(59.99f, 3)]
    [InlineData(60, 2)]
    [InlineData(90, 1)]
    [InlineData(1, 0)]
    public void ATimeAtALimitGetsTheLowerStar(float time, int stars) => Fresh.Run(_ =>
    {
        // The stars start inactive, so the count at the end is what the display switched on.
        SceneObject[] row = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Star").Inactive())];
        var display = new SceneObject("Stars").Add(new StarsVisualizer { stars = row, stars_3_Time = 60, stars_2_Time = 90 });
        display.FastStarsVisualize(time);
        Assert.Equal(stars, row.Count(star => star.IsActive));
    });
}
