namespace Fluffins;

/// <summary>A carousel of skin cards. One stands in the middle; an owned one is worn as soon as it gets there.</summary>
public class SkinsPanel : BaseSubscriber
{
    /// <summary>The card of skin number n is at index n.</summary>
    public required SkinInShop[] skins;

    public Button[] arrows = [];
    public required ShopSwipeControl swipeChecker;

    private Tween? movingTween;
    private bool isTouchSubscribe;

    /// <summary>The index of the card in the middle.</summary>
    public int selectSkin { get; private set; }

    public bool isChangingSkin { get; private set; }

    protected static HeroType Hero => HeroOnShop.Instance.SelectedHero;

    private static bool IsHeldByHint => ShopTutorial.instance is
    { IsGone: false, isTutorial: true, tutorialState: ShopTutorial.TutorialStates.SelectSkinTutorial };

    public virtual void CheckUnlockSkins()
    {
        foreach (var (index, card) in skins.Index())
        {
            if (index == 0 || card.CheckUnlock()) card.UnlockSkin(activeState: false);
            else card.LockSkin();
        }
    }

    /// <summary>Restyles every card for the selected hero and hides it.</summary>
    public virtual void ChangeSkinsStyle()
    {
        // A slide left running would carry off the card that is about to be put in the middle.
        TweenController.TweenKill(movingTween);
        SetSliding(false);
        CheckUnlockSkins();
        foreach (var card in skins)
        {
            card.Halt();
            card.ChangeSkinsStyle();
            card.Owner.SetActive(false);
        }
    }

    /// <summary>Puts a card in the middle at once.</summary>
    public virtual void ActiveSkin(int skinNmbr)
    {
        selectSkin = skinNmbr;
        foreach (var other in skins.Where(card => card != skins[skinNmbr])) other.InitState();
        skins[skinNmbr].Activate();
    }

    public virtual void CheckSwipe(ShopTouchControl.SwipeType swipeType)
    {
        if (isChangingSkin) return;
        if (swipeType == ShopTouchControl.SwipeType.right) BackSkin();
        else NextSkin();
    }

    public void NextSkin() => Slide(+1);

    public void BackSkin() => Slide(-1);

    public void AutoSelectSkin()
    {
        if (skins[selectSkin].isUnlock) skins[selectSkin].ChangeSkin();
    }

    public void ArrowsInteractable(bool interactable)
    {
        foreach (var arrow in arrows) arrow.Interactable = interactable;
    }

    public void CheckTouchSubscribe(bool touch)
    {
        if (touch == isTouchSubscribe) return;
        isTouchSubscribe = touch;
        if (touch) swipeChecker.touch += CheckSwipe;
        else swipeChecker.touch -= CheckSwipe;
    }

    public void UnlockSkin(int skin) => skins[skin].UnlockSkin(activeState: true);

    protected override void Subscribe()
    {
        ShopManager.OnHeroChange += ChangeSkinsStyle;
        ShopUIManager.touchEnable += CheckTouchSubscribe;
    }

    protected override void Unsubscribe()
    {
        ShopManager.OnHeroChange -= ChangeSkinsStyle;
        ShopUIManager.touchEnable -= CheckTouchSubscribe;
        CheckTouchSubscribe(false);
    }

    protected override void WhenStarted() => ChangeSkinsStyle();

    private void Slide(int step)
    {
        if (IsHeldByHint) return;

        AudioController.PlaySound("NextSkin");
        Shift(skins[selectSkin], isShow: false);
        selectSkin = (selectSkin + step + skins.Length) % skins.Length;
        SetSliding(true);
        movingTween = Shift(skins[selectSkin], isShow: true).Then(() =>
        {
            SetSliding(false);
            AutoSelectSkin();
        });

        // To bring the next card, both move left.
        Tween Shift(SkinInShop card, bool isShow) => step > 0 ? card.Back(isShow) : card.Next(isShow);
    }

    private void SetSliding(bool sliding)
    {
        isChangingSkin = sliding;
        ArrowsInteractable(!sliding);
    }
}

/// <summary>The carousel of body skins.</summary>
public class BodySkinsPanel : SkinsPanel
{
    public override void ChangeSkinsStyle() => Present(SkinsDataManager.GetCurrentBodySkin(Hero));

    /// <summary>Brings the skin that the shop's hint is about to the middle, without wearing it.</summary>
    public void ShowTutorialSkin() => Present(SkinsDataManager.GetBodySkinForTutorial());

    private void Present(BodySkinType skin)
    {
        base.ChangeSkinsStyle();
        ActiveSkin((int)skin);
    }
}

/// <summary>The carousel of gun skins.</summary>
public class GunSkinsPanel : SkinsPanel
{
    public override void ChangeSkinsStyle()
    {
        base.ChangeSkinsStyle();
        ActiveSkin((int)SkinsDataManager.GetCurrentGunSkin(Hero));
    }
}
