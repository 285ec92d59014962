namespace Fluffins;

public partial class LevelManager
{
    /// <summary>Makes a level of the selected grade the current one, with a clean slate, without starting it.</summary>
    public void Choose(int level)
    {
        isCompleteSelectedLevel = isShowRewardedForLevelComplete = isOpenNewLevel = false;

        lastSelectedLevel = level;
        Preferences.SetInt(LevelKeys.SelectedLevel, level);
        SetLastSelectedLevel(level);
        selectedLevel = (Levels)level;

        selectedLevelParams = levelParams[level];
        passageTime = failQuantity = runnerFailQuantity = pickUpChestOnRunner = 0;
    }

    /// <summary>Wipes everything stored and returns to a fresh hub.</summary>
    public void NewGame()
    {
        WipeProgress();
        SceneLoader.SwitchToScene(Scenes.LevelSelectScene);
    }

    public void CheckTutorial()
    {
        SceneLoader.SwitchToScene(isRunnerTutorialComplete ? gameScene : runnerTutorialScene);
        Log.Info("Test start scene");
    }
}
