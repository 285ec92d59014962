namespace Fluffins;

// A lost line ends the fight. Once every struck hero has faded, the battle offers a retry or gives the level up.
public sealed partial class FinalBattleManager
{
    private readonly bool[] isLineLost = new bool[LinesCount];
    private int deathPersonsValue;
    private bool isFail, isDecided;

    /// <summary>A monster has reached the hero of that line.</summary>
    public static event CallBackValue? OnEndGame;

    public void FailGame(int line)
    {
        // A hero dies once, however many monsters reach it.
        if (!isLineLost[line]) deathPersonsValue++;
        isLineLost[line] = true;
        OnEndGame?.Invoke(line);
        if (isFail) return;

        isFail = true;
        Screen.lives.MoveTo(line);
        RateMeOffer.isCanShow = false;
        EnergyVisualize.Instance.Fail();
        EndFight();
        TimeManager.Instance!.EndGame();
    }

    public void CheckShowFailMenu()
    {
        if (--deathPersonsValue == 0) CheckRestartFinalBattle();
    }

    public void CheckRestartFinalBattle()
    {
        // A late wave walks on after the loss and may strike another hero behind the menu.
        if (isDecided) return;
        isDecided = true;

        TimeManager.Instance!.Disable();
        AdsManager.HideSmallBanner();
        if (LevelManager.Instance is not { } model)
        {
            Screen.ShowFailMenu();
            return;
        }

        if (model.failQuantity < model.maxFailQuantity - 1)
        {
            model.failQuantity++;
            Screen.ShowFailMenu();
        }
        else
        {
            model.failQuantity = 0;
            Screen.ShowEndGameMenu();
            FailSound();
        }

        var energy = EnergyVisualize.Instance.EnergySliderPercent;
        GameAnalyticsMessageCreator.BossFailed(energy, MonstersManager.ActiveMonstersTypes, missBuletCount);
    }

    public void TryAgain()
    {
        GameAnalyticsMessageCreator.BossContinue(Effort);
        SceneLoader.SwitchToScene(Scenes.FinalBattle);
    }

    private static void FailSound() =>
        AudioControllerBase.Play("n-25", $"n-{Chance.Range(26, 31)}").Group(StreamGroup.VOICE).Start();
}
