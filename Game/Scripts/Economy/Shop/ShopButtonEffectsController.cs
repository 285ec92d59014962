namespace Fluffins;

/// <summary>The hub's way to the shop: hidden from a beginner, and lit when there is something to do there.</summary>
public class ShopButtonEffectsController : Component
{
    private const int CoinsWorthAVisit = 101;

    public required SceneObject outline, goToShopButton;

    protected override void WhenStarted()
    {
        if (!Preferences.Has(LevelKeys.FinalBattleTutorialComplete))
            goToShopButton.SetActive(false);
        else if (SkinsDataManager.GetChestsOfSkinsAmount() > 0 || Preferences.GetInt(MoneyManager.BalanceKey) >= CoinsWorthAVisit)
            outline.SetActive(true);
    }
}
