namespace Fluffins.Playtest;

// Chests and the shop, by touches alone.
public sealed partial class Player
{
    public int Coins => Preferences.GetInt(MoneyManager.BalanceKey);

    /// <summary>Opens the next chest after a level, watching a video if it is locked, and waits until its loot is out.</summary>
    public void OpenLevelChest()
    {
        Until(() => Stage.Find<ChestBase>() is { isTouchReady: true } && !IsAdvertShown, what: "a chest can be tapped");
        var (panel, chest) = (The<ChestsPanelBase>(), The<ChestBase>());
        int opened = panel.openedChestsCount;
        if (chest.lockImage.IsActive) Until(AdsManager.IsRewardedReady);
        Tap(chest);
        Until(() => panel.openedChestsCount > opened, 60);
    }

    /// <summary>Takes the free chest and so many more for videos, skips the rest, and arrives on the hub.</summary>
    public void CollectLevelChests(int videos = 0)
    {
        for (int i = 0; i <= videos; i++) OpenLevelChest();
        LeaveLevelChests();
    }

    /// <summary>Waits for the loot that is out, skips the chests that are left, and arrives on the hub.</summary>
    public void LeaveLevelChests()
    {
        if (The<ChestsPanelBase>().chests.Count > 1)
        {
            Until(() => Stage.Find<LootInChestBase>() is null);
            TapWhenReady("Offer/Skip");
        }
        WaitForScene(Scenes.LevelSelectScene);
    }

    /// <summary>Taps the daily chest on the hub. If it was ready, waits until its screen has gone and gives true.</summary>
    public bool OpenDailyChest()
    {
        TapWhenReady("DailyChest");
        if (Stage.Find<ChestsPanelOfDaily>() is not { } panel) return false;
        Until(() => !panel.Owner.IsLive);
        return true;
    }

    /// <summary>Waits until the shop's doors are out of the way.</summary>
    public void WaitForShop()
    {
        WaitForScene(Scenes.Shop);
        Until(() => The<DoorsOnShop>().doors.All(door => !door.IsActive));
    }

    public void ChooseHero(HeroType hero)
    {
        if (HeroOnShop.Instance.SelectedHero != hero) TapWhenReady($"Controls/{hero}");
    }

    /// <summary>Pages to a skin and puts it on, buying it if it is locked. False when the coins were too few.</summary>
    public bool BuyAndWear(HeroType hero, BodySkinType skin) => BuyAndWear(hero, The<BodySkinsPanel>(), (int)skin);

    public bool BuyAndWear(HeroType hero, GunSkinType skin) => BuyAndWear(hero, The<GunSkinsPanel>(), (int)skin);

    /// <summary>Opens a chest of skins and waits until the shop can be used again.</summary>
    public void OpenChestOfSkins()
    {
        TapWhenReady("ChestButton");
        Until(() => !ChestOnShop.Instance.fadeSprite.Owner.IsActive);
    }

    private bool BuyAndWear(HeroType hero, SkinsPanel carousel, int skin)
    {
        ChooseHero(hero);
        while (carousel.selectSkin != skin)
        {
            int before = carousel.selectSkin;
            TapWhenReady($"{carousel.Owner.Name}/{(skin > before ? "Next" : "Previous")}");
            Until(() => carousel.selectSkin != before && !carousel.isChangingSkin);
        }

        var card = carousel.skins[skin];
        Tap(card.isUnlock ? card.selectButton : card.buyButton);
        return card.isUnlock;
    }
}
