/*
 * Runs the runner and battle lessons once through the skip button and once to the end with the
 * finger bot, then reads the verdict of a LessonWatch created right after the launch.
 */
namespace Fluffins.Tests;

/// <summary>The campaign's judgement of the lessons: a lesson left by its skip button was not played, though it is stored as done.</summary>
public class LessonWatchTests
{
    [Theory]
    [InlineData(Scenes.RunnerTutorial, Scenes.MainScene, "Skip", false)]
    [InlineData(Scenes.RunnerTutorial, Scenes.MainScene, null, true)]
    [InlineData(Scenes.FinalBattleTutorial, Scenes.FinalBattle, "SkipTutorial", false)]
    [InlineData(Scenes.FinalBattleTutorial, Scenes.FinalBattle, null, true)]
    public void OnlyALessonPlayedToItsEndCounts(Scenes lesson, Scenes next, string? skip, bool isPlayed) => Fresh.Run(player =>
    {
        player.LaunchLevel(lesson);
        using var watch = new LessonWatch(player);
        if (skip is null) new FingerBot(player).PlayTo(next);
        else player.TapWhenReady(skip);
        // Needed for the skip rows, where the tap merely starts the transition; PlayTo has already
        // aimed for the same scene.
        player.WaitForScene(next, within: 240);

        var isRunner = lesson == Scenes.RunnerTutorial;
        Assert.Equal(isPlayed, isRunner ? watch.IsRunnerLessonPlayed : watch.IsBattleLessonPlayed);
        // The verdict must not spill over to the other lesson.
        Assert.False(isRunner ? watch.IsBattleLessonPlayed : watch.IsRunnerLessonPlayed);
        Assert.NotNull(watch.Skipped);
        // Stored as 1 in all four rows, so the preference alone cannot tell a played lesson from a
        // skipped one.
        Assert.Equal(1, Preferences.GetInt(isRunner ? LevelKeys.RunnerTutorialComplete : LevelKeys.FinalBattleTutorialComplete));
    });
}
