/*
 * Keeps the player's progress both in memory and in Preferences. Each change is written to the two
 * together, and LoadProgress fills the memory from the store when the model is created. Clearing
 * goes the other way round: the stores are emptied first, then ForgetProgress resets the static
 * flags and has the live model load again. Progress is kept per grade, and Grade follows the
 * selected journal.
 */
namespace Fluffins;

public partial class LevelManager
{
    /// <summary>
    /// Without a model the choice is still stored, and the next LoadProgress picks it up.
    /// </summary>
    public static void SetJournalGrade(int grade)
    {
        Instance?.selectJournalGrade = (Journal.JournalGrade)grade;
        Preferences.SetInt(LevelKeys.SelectedGrade, grade);
    }

    public static void RunnerTutorialComplete() => isRunnerTutorialComplete = StoreFlag(LevelKeys.RunnerTutorialComplete);

    public static void FinalBattleTutorialComplete() =>
        isFinalBattleTutorialComplete = StoreFlag(LevelKeys.FinalBattleTutorialComplete);

    /// <summary>Remembers the selected journal's page without choosing its level.</summary>
    public void SetLastSelectedLevel(int level)
    {
        LastSelectedLevelOnGrade = level;
        Preferences.SetInt(LevelKeys.Page(Grade), level);
    }

    public void SetBestTimeOnLevel(float newBestTime) =>
        Preferences.SetFloat(LevelKeys.BestTime(selectedLevel, selectJournalGrade), newBestTime);

    /// <summary>Records that the chosen level's battle is won.</summary>
    public void LevelComplete()
    {
        isCompleteSelectedLevel = true;
        completeLevelGrade = Grade;

        // The count of won levels is also the index of the first level not yet won.
        var count = completeLevelsCountOnGrade[Grade];
        var isLastLevelOpen = count >= LevelsCount - 1;
        // Only a win at or beyond that index counts. With ten levels and a count of 3, winning
        // Level_4 (index 3) raises it to 4, while replaying Level_2 changes nothing. At a count of
        // 9, winning Level_10 gives 10 but opens no new level, as there is none left.
        if (count < LevelsCount && (int)selectedLevel >= count)
        {
            completeLevelsCountOnGrade[Grade] = count + 1;
            Preferences.SetInt(LevelKeys.CompleteCount(Grade), count + 1);
            isOpenNewLevel |= !isLastLevelOpen;
        }
        if (isLastLevelOpen && !isGameComplete) isGameComplete = StoreFlag(LevelKeys.GameComplete);
    }

    private static bool StoreFlag(string key)
    {
        Preferences.SetInt(key, 1);
        return true;
    }

    private void LoadProgress()
    {
        // A flag already set in memory survives loading, so whoever wants it cleared must reset it
        // first, as ForgetProgress does.
        isGameComplete |= Preferences.GetInt(LevelKeys.GameComplete) == 1;
        isRunnerTutorialComplete |= Preferences.GetInt(LevelKeys.RunnerTutorialComplete) == 1;
        isFinalBattleTutorialComplete |= Preferences.GetInt(LevelKeys.FinalBattleTutorialComplete) == 1;
        lastSelectedLevel = Preferences.GetInt(LevelKeys.SelectedLevel);
        var storedGrade = Preferences.GetInt(LevelKeys.SelectedGrade);
        // A stored number outside the four grades falls back to the first, because Grade indexes
        // the arrays.
        selectJournalGrade = (Journal.JournalGrade)(storedGrade is >= 0 and < GradesCount ? storedGrade : 0);

        // Pages stop at the last index, but the count may equal LevelsCount, which means that all
        // are won. levelParams must not be empty: the upper limit would be -1, and Math.Clamp
        // throws when it lies below the lower one.
        var lastPage = LevelsCount - 1;
        for (var grade = 0; grade < GradesCount; grade++)
        {
            lastSelectedLevelOnGrade[grade] = Stored(LevelKeys.Page(grade), lastPage);
            completeLevelsCountOnGrade[grade] = Stored(LevelKeys.CompleteCount(grade), LevelsCount);
        }

        // Both numbers index the journal's pages, so a damaged one must not lead outside the book.
        int Stored(string key, int most) =>
            NimboSettings.isUnlockedProgress ? lastPage : Math.Clamp(Preferences.GetInt(key), 0, most);
    }

    private void WipeProgress()
    {
        // Both stores have to be empty before ForgetProgress, which reads them again.
        DataStorage.ClearData();
        Preferences.DeleteAll();
        ForgetProgress();
    }

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    private static void FollowClearedData() => HiddenInformation.OnDataCleared += ForgetProgress;

    /// <summary>Drops what is held in memory once the stores are empty; else the next save would bring it back.</summary>
    private static void ForgetProgress()
    {
        SkinsDataManager.Reload();
        isGameComplete = isRunnerTutorialComplete = isFinalBattleTutorialComplete = isShowRewardedForLevelComplete = false;
        // Comes after the flags are reset, since loading can only switch them on.
        Instance?.ForgetLevels();
    }

    private void ForgetLevels()
    {
        isOpenNewLevel = isCompleteSelectedLevel = false;
        completeLevelsCount = completeLevelGrade = 0;
        selectedLevel = Levels.Level_1;
        LoadProgress();
    }
}
