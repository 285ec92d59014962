namespace Fluffins;

/// <summary>Leads through the first visit to the shop: wear the offered skin, open the chest of skins, go back.</summary>
public sealed class ShopTutorial : Component
{
    private const float FingerScale = 0.6f;

    /// <summary>The offered skin, the chest and the way back.</summary>
    public required Transform[] fingerPositions;

    public required BodySkinsPanel bodySkinsPanel;
    public required DoorsOnShop doorsOnShop;
    public required ChestOnShop chestOnShop;

    private FingerTutorial? fingerTutorial;

    public enum TutorialStates
    {
        SelectSkinTutorial, WaitTapToChestTutorial, TapToChestTutorial,
        WaitBackToGameTutorial, BackToGameTutorial, CompleteTutorial,
    }

    public static ShopTutorial? instance { get; private set; }

    /// <summary>The hint runs in this visit.</summary>
    public bool isTutorial { get; private set; }

    public TutorialStates tutorialState { get; private set; }

    public void TutorialStart()
    {
        bodySkinsPanel.ShowTutorialSkin();
        chestOnShop.AddChest();
        tutorialState = TutorialStates.SelectSkinTutorial;
        fingerTutorial?.Play();

        // The first chest has not given this skin if there was none, or if the game has been restarted since.
        var offer = bodySkinsPanel.skins[bodySkinsPanel.selectSkin];
        if (!offer.isUnlock && offer.price > Preferences.GetInt(MoneyManager.BalanceKey)) SelectSkinTutorialComplete();
    }

    public void SelectSkinTutorialComplete()
    {
        if (!Finish(TutorialStates.SelectSkinTutorial)) return;
        ShowNextStep();

        // A child who has opened the chest out of turn must not be sent to tap an empty one.
        if (SkinsDataManager.GetChestsOfSkinsAmount() > 0) return;
        TapToChestTutorialComplete();
        BackToGameTutorial();
    }

    public void TapToChestTutorialComplete() => Finish(TutorialStates.TapToChestTutorial);

    public void BackToGameTutorial()
    {
        if (tutorialState == TutorialStates.WaitBackToGameTutorial) ShowNextStep();
    }

    public void CheckTutorialComplete()
    {
        tutorialState = TutorialStates.CompleteTutorial;
        fingerTutorial?.Hide();
    }

    protected override void WhenCreated() => instance = this;

    protected override void WhenStarted()
    {
        if (HintFlags.IsSet(HintFlags.Shop)) return;
        doorsOnShop.OnDoorsOpen += TutorialStart;
        ShopManager.OnBodySkinChange += SelectSkinTutorialComplete;
        chestOnShop.OnOpenChest += TapToChestTutorialComplete;
        chestOnShop.OnHideChest += BackToGameTutorial;

        fingerTutorial = FingerTutorial.Tapping(fingerPositions);
        fingerTutorial.GetFinger().Owner.Scaled(FingerScale);
        isTutorial = true;

        // It runs for one visit only, finished or not.
        HintFlags.Set(HintFlags.Shop);
    }

    protected override void WhenDestroyed()
    {
        doorsOnShop.OnDoorsOpen -= TutorialStart;
        ShopManager.OnBodySkinChange -= SelectSkinTutorialComplete;
        chestOnShop.OnOpenChest -= TapToChestTutorialComplete;
        chestOnShop.OnHideChest -= BackToGameTutorial;
    }

    /// <summary>Goes from a step to the wait that follows it, if that step is the present one.</summary>
    private bool Finish(TutorialStates step)
    {
        if (tutorialState != step) return false;
        tutorialState++;
        fingerTutorial?.Hide();
        return true;
    }

    private void ShowNextStep()
    {
        tutorialState++;
        fingerTutorial?.NextStep();
    }
}
