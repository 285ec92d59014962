namespace Fluffins;

public partial class LevelManager
{
    // The picture of the boss on the open book.
    private const float ZoomX = 3.3f, ZoomY = 1.2f, ZoomSize = 1.8f;

    /// <summary>Chooses a level from the open book and starts it.</summary>
    public void SetLevel(int selectedlevel)
    {
        Choose(selectedlevel);
        LevelActive();
        if (FingerOnJournal.isActive) FingerOnJournal.Instance!.FingerHide();
        GameAnalyticsMessageCreator.SelectLevel(AdventureJournal.Instance!.TimeOnJournal);
    }

    /// <summary>Closes in on the page, and then leaves for the level.</summary>
    public void LevelActive()
    {
        AdventureJournal.Instance!.ButtonsOff();
        AdsManager.HideSmallBanner();

        var view = LevelSelectCamera.Instance!;
        view.MoveCameraOnX(ZoomX, cameraMoveTime).Eased(Ease.OutSine);
        view.MoveCameraOnY(ZoomY, cameraMoveTime).Eased(Ease.OutSine);
        view.ScaleCamera(ZoomSize, cameraOrtoTime).Eased(Ease.OutSine).Then(CheckTutorial);
    }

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
        AdventureJournal.isOpeningNewLevel = false;
        AdventureJournal.Instance?.CloseLevels();
        AdventureJournal.Instance?.CheckOpenLevels();
        SceneLoader.SwitchToScene(Scenes.LevelSelectScene);
    }

    public void CheckTutorial()
    {
        SceneLoader.SwitchToScene(isRunnerTutorialComplete ? gameScene : runnerTutorialScene);
        Log.Info("Test start scene");
    }
}
