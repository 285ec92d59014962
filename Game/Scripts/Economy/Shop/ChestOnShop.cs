/*
 * Runs the opening of a skin chest as a chain of tweens and clip events. CheckOpenChest lets
 * ShowChest start only when a chest is in stock; once scaled up, the chest plays its opening clip.
 * The clip's "ShowSkin" signal makes RandomSkin spend the chest and show the prize, and the clip's
 * end leads, a second later, to CloseSkin and then HideChest. SetOpening locks the little chest
 * and the main buttons meanwhile.
 */
using System.Globalization;

namespace Fluffins;

/// <summary>The big chest of skins: it comes up over a backdrop, gives a random skin of a random hero, and goes.</summary>
public class ChestOnShop : BaseSubscriber
{
    private const string OpeningClip = "ChestOpening";
    private const float PrizeSeconds = 1;

    public required Label chestValueText;
    public required Skeleton mainChest;
    public float chestShowTime, skinsShowTime;
    public Ease chestShowEase, chestHideEase, skinsShowEase, skinsHideEase;
    public required SkinsInChest bodySkin, gunSkin;
    public required Sprite fadeSprite;

    /// <summary>
    /// Set by RandomBodySkin or RandomGunSkin, so one of them must run before OpenSkin. It is not
    /// cleared after an opening.
    /// </summary>
    private SkinsInChest? openedSkin;

    public event Action? OnOpenChest;

    /// <summary>The chest and its backdrop have gone.</summary>
    public event Action? OnHideChest;

    public static ChestOnShop Instance { get; private set; } = null!;

    public void AddChest()
    {
        SkinsDataManager.AddChestOfSkins();
        InitializeChestValues();
    }

    public void InitializeChestValues() =>
        chestValueText.Text = SkinsDataManager.GetChestsOfSkinsAmount().ToString(CultureInfo.InvariantCulture);

    public void CheckOpenChest()
    {
        if (SkinsDataManager.GetChestsOfSkinsAmount() > 0) ShowChest();
    }

    public void ShowChest()
    {
        OnOpenChest?.Invoke();
        // Activates the chest before its tween starts, and blocks further taps from the first
        // moment.
        SetOpening(true);
        fadeSprite.Owner.SetActive(true);
        fadeSprite.TweenAlpha(1, chestShowTime);
        mainChest.Transform.TweenScale(1, chestShowTime).Eased(chestShowEase).Then(OpenChest);
    }

    public void OpenChest()
    {
        mainChest.Play(OpeningClip);
        AudioController.PlaySound("OpenChest");
    }

    /// <summary>Spends a chest and gives its prize in one go, so that leaving the shop cannot come between the two.</summary>
    public void RandomSkin()
    {
        SkinsDataManager.TakeChestOfSkins();
        InitializeChestValues();
        var hero = Utils.GetRandomEnum<HeroType>();
        ShopManager.Instance.ChangeHero(hero);
        // Only a draw of SkinType.Gun gives a gun skin; any other value gives a body skin. The
        // chosen method also points openedSkin at the matching view, which OpenSkin then uses.
        var prize = Utils.GetRandomEnum<SkinType>() == SkinType.Gun ? RandomGunSkin(hero) : RandomBodySkin(hero);
        ShopManager.Instance.RefreshInfo();
        OpenSkin(prize);
    }

    public Picture RandomBodySkin(HeroType heroType)
    {
        openedSkin = bodySkin;
        return SkinsDataManager.GetBodySkinSpriteByType(heroType, SkinsDataManager.GetRandomBodySkin(heroType));
    }

    public Picture RandomGunSkin(HeroType heroType)
    {
        openedSkin = gunSkin;
        return SkinsDataManager.GetGunSkinSpriteByType(heroType, SkinsDataManager.GetRandomGunSkin(heroType));
    }

    public void OpenSkin(Picture skinSprite)
    {
        openedSkin!.SetSkin(skinSprite);
        openedSkin.Owner.SetActive(true);
        openedSkin.ShowSkin(skinsShowEase, skinsShowTime);
    }

    public void CloseSkin()
    {
        // Falls back to the body view if no prize was ever drawn, so the chest can still close.
        var prize = openedSkin ?? bodySkin;
        prize.CloseSkin(skinsHideEase, skinsShowTime).Then(() =>
        {
            prize.Owner.SetActive(false);
            HideChest();
        });
    }

    public void HideChest()
    {
        // The chest goes in half the time of the backdrop. With chestShowTime at 0.6 s, the
        // buttons come back at 0.3 s and OnHideChest fires at 0.6 s.
        mainChest.Transform.TweenScale(ShopUIManager.Tiny, chestShowTime / 2).Eased(chestHideEase).Then(() =>
        {
            mainChest.Play("Idle");
            SetOpening(false);
        });
        fadeSprite.TweenAlpha(0, chestShowTime).Then(() =>
        {
            fadeSprite.Owner.SetActive(false);
            OnHideChest?.Invoke();
        });
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted() => InitializeChestValues();

    protected override void Subscribe()
    {
        mainChest.Signalled += ChestSignalled;
        mainChest.Completed += ChestClipEnded;
    }

    protected override void Unsubscribe()
    {
        mainChest.Signalled -= ChestSignalled;
        mainChest.Completed -= ChestClipEnded;
    }

    /// <summary>
    /// Keeps three things in step: the little chest's flag, the big chest's visibility and the main
    /// buttons, which are usable only while no chest is opening.
    /// </summary>
    private void SetOpening(bool opening)
    {
        ChestButtonOnShop.Instance.isOpening = opening;
        mainChest.Owner.SetActive(opening);
        ShopUIManager.Instance.MainButtonsInteractable(!opening);
    }

    private void ChestSignalled(ClipPlay clip, string signal)
    {
        if (signal == "ShowSkin") RandomSkin();
    }

    private void ChestClipEnded(ClipPlay clip)
    {
        // The chest plays other clips too; without this test the end of one of them could close
        // the prize.
        if (clip.Name != OpeningClip) return;
        mainChest.Play("ChestOpened", loop: true);
        this.After(PrizeSeconds, CloseSkin);
    }
}
