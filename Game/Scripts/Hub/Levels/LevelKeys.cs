/*
 * Gives LevelManager and TimeManager the same key for the same value; changing any text here
 * leaves progress already stored under the old key unread.
 */
namespace Fluffins;

/// <summary>The preference keys under which progress is stored.</summary>
public static class LevelKeys
{
    public const string SelectedGrade = "LastSelectedGrade";
    public const string SelectedLevel = "lastSelectedLevel";
    public const string GameComplete = "isGameComplete";
    public const string RunnerTutorialComplete = "isRunnerTutorialComplete";
    public const string FinalBattleTutorialComplete = "isFinalBattleTutorialComplete";

    public static string Page(int grade) => $"Grade_{grade}_lastSelectedLevel";

    public static string CompleteCount(int grade) => $"Grade_{grade}_completeLevelsCount";

    /// <summary>
    /// Both enum names go into the key, as in "bestTime_Level_3_Grade_grade_2", so renaming a
    /// member loses its times.
    /// </summary>
    public static string BestTime(LevelManager.Levels level, Journal.JournalGrade grade) => $"bestTime_{level}_Grade_{grade}";
}
