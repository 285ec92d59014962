/*
 * Carries out the shop's actions and keeps the saved data, the hero's figure, the hero icon and
 * the skin cards in step. A card calls a buy method, which checks the money, records the purchase,
 * opens and wears the skin, unlocks the card and takes the price last. Choosing an owned skin goes
 * straight to the change methods. A change of hero ends in OnHeroChange, on which the skin panels
 * rebuild themselves. The change methods need WhenStarted to have run and activeHeroIcon to be
 * set.
 */
namespace Fluffins;

/// <summary>The shop's director: buying, wearing and choosing the hero.</summary>
public class ShopManager : Component
{
    public float skinMoveTime, buttonsInSkinMoveTime;
    public Ease skinMoveEasing, buttonsInSkinMoveEasing;
    public HeroIconInShop activeHeroIcon = null!;
    public required MoneyManager moneyManager;
    public required SkinsPanel bodySkinsPanel, gunSkinsPanel;

    /// <summary>By <see cref="HeroType"/>.</summary>
    public required HeroIconInShop[] heroIcons;

    // The last purchase.
    public BodySkinType buyingBodySkin;
    public GunSkinType buyingGunSkin;
    /// <summary>
    /// Tells which of the two skin fields belongs to the last purchase; the other one keeps its
    /// older value.
    /// </summary>
    public bool isBuyBodySkin;
    public int buyingItemPrice;

    private ShopUIManager shopUIManager = null!;
    private HeroOnShop heroOnShop = null!;

    public delegate void CallBack();

    /// <summary>Another hero is selected, or the cards must be refreshed.</summary>
    public static event CallBack? OnHeroChange;

    /// <summary>The player chose a body skin that was owned already; a purchase does not raise it.</summary>
    public static event CallBack? OnBodySkinChange;

    public static ShopManager Instance { get; private set; } = null!;

    public HeroType selectHeroType { get; private set; }

    public void BuyBodySkin(BodySkinType newSkin, HeroType heroType, int price)
    {
        // A refusal returns before anything is recorded, so the fields still describe the previous
        // purchase.
        if (!moneyManager.CheckBuy(price)) return;
        (buyingItemPrice, buyingBodySkin, isBuyBodySkin) = (price, newSkin, true);
        // Expects a skin that is not owned yet, because opening appends it to the owned list
        // without looking for a duplicate.
        SkinsDataManager.OpenBodySkin(heroType, newSkin);
        ChangeBodySkin(newSkin, heroType);
        GameAnalyticsMessageCreator.BuyItem((int)SkinType.Body, (int)newSkin);
        UnlockBodySkin((int)newSkin);
        // Charges buyingItemPrice, so the price must have been recorded by this point.
        Buy();
    }

    public void BuyGunSkin(GunSkinType newSkin, HeroType heroType, int price)
    {
        if (!moneyManager.CheckBuy(price)) return;
        (buyingItemPrice, buyingGunSkin, isBuyBodySkin) = (price, newSkin, false);
        SkinsDataManager.OpenGunSkin(heroType, newSkin);
        ChangeGunSkin(newSkin, heroType);
        GameAnalyticsMessageCreator.BuyItem((int)SkinType.Gun, (int)newSkin);
        UnlockGunSkin((int)newSkin);
        Buy();
    }

    /// <summary>
    /// Raises the event before the change, so a listener that asks SkinsDataManager for the worn
    /// skin still gets the previous one.
    /// </summary>
    public void ChangeBodySkin(BodySkinType newSkin)
    {
        OnBodySkinChange?.Invoke();
        ChangeBodySkin(newSkin, selectHeroType);
    }

    public void ChangeGunSkin(GunSkinType newSkin) => ChangeGunSkin(newSkin, selectHeroType);

    /// <summary>
    /// Also makes heroType the selected hero, which the gun version does not do.
    /// </summary>
    public void ChangeBodySkin(BodySkinType newSkin, HeroType heroType)
    {
        selectHeroType = heroType;
        // The figure is given the enum name and the icon the enum number, so neither can be
        // altered on its own: BatDogSkin goes out as "BatDogSkin" here and as 1 below.
        heroOnShop.ChangeSkin(newSkin.ToString());
        activeHeroIcon.ChangeBodySkin((int)newSkin);
        SkinsDataManager.SetCurrentBodySkin(heroType, newSkin);
        AudioController.PlaySound("ChangeBodySkin");
    }

    public void ChangeGunSkin(GunSkinType newSkin, HeroType heroType)
    {
        heroOnShop.ChangeGun((int)newSkin);
        activeHeroIcon.ChangeGunSkin((int)newSkin);
        SkinsDataManager.SetCurrentGunSkin(heroType, newSkin);
        AudioController.PlaySound("ChangeGunSkin");
    }

    public void ChangeHeroType(HeroType playerType)
    {
        AudioController.PlaySound("ChangeHero");
        selectHeroType = playerType;
        // The figure changes before the event goes out, because the skin panels restyle at once
        // and take their hero from HeroOnShop, not from selectHeroType.
        heroOnShop.ChangeSkeleton(playerType);
        RefreshInfo();
    }

    /// <summary>Selects a hero as if its icon had been tapped.</summary>
    public void ChangeHero(HeroType playerType) => heroIcons[(int)playerType].SelectHero();

    public void RefreshInfo() => OnHeroChange?.Invoke();

    /// <summary>
    /// Takes the recorded price again on each call and does no check of its own; the buy methods
    /// have called CheckBuy first.
    /// </summary>
    public void Buy() => moneyManager.TakeMoneyOut(buyingItemPrice);

    /// <summary>
    /// The number is both the enum value and the card's index in the panel, so the cards must stand
    /// in enum order.
    /// </summary>
    public void UnlockBodySkin(int skinNmbr) => bodySkinsPanel.UnlockSkin(skinNmbr);

    public void UnlockGunSkin(int skinNmbr) => gunSkinsPanel.UnlockSkin(skinNmbr);

    public void CancelBuy() => shopUIManager.MenuDisactive(ShopUIManager.Panels.ApplyBuyPanel, ShopUIManager.MenuShowTime.Fast);

    protected override void WhenCreated() => Instance = this;

    /// <summary>
    /// The other instances are fetched at start, not at creation, because ShopUIManager sets its
    /// own in WhenCreated.
    /// </summary>
    protected override void WhenStarted()
    {
        AudioController.PlayMusic("ShopBacgroundMusic");
        AudioController.PlaySound("ShopSmogSound", loop: true);
        GameAnalyticsMessageCreator.OpenShop();
        (shopUIManager, heroOnShop) = (ShopUIManager.Instance, HeroOnShop.Instance);
    }
}
