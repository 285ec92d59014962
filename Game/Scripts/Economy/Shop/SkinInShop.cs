namespace Fluffins;

/// <summary>A skin's card, with a buy button while it is locked and a select button once owned.</summary>
public class SkinInShop : Component
{
    private const int Left = 0, Middle = 1, Right = 2;

    public int price;
    public ShopButtonsControl buyButton = null!, selectButton = null!;
    public SceneObject[] lockObjects = [];
    public Image skinImage = null!;

    /// <summary>By <see cref="HeroType"/>.</summary>
    public Picture[] skinsSprite = [];

    /// <summary>The local x of the left, middle and right slots.</summary>
    public float[] x_StatePositions = [];

    private int lineState = Middle;
    private Tween movingTween;

    /// <summary>The card stays in view when its slide ends.</summary>
    private bool isShowing;

    public bool isUnlock { get; private set; }

    public bool isMoving => movingTween is { IsAlive: true };

    public virtual int Skin => 0;

    protected static ShopManager shopManager => ShopManager.Instance;

    protected static HeroType Hero => HeroOnShop.Instance.SelectedHero;

    private ShopButtonsControl activeButton => isUnlock ? selectButton : buyButton;

    public virtual void ChangeSkinsStyle() { }

    public virtual void BuySkin() { }

    public virtual void ChangeSkin() { }

    public virtual bool CheckUnlock() => false;

    public void UnlockSkin(bool activeState)
    {
        ShowOwned(true);
        if (activeState) activeButton.ActiveState();
    }

    public void LockSkin() => ShowOwned(false);

    public void Activate()
    {
        PreparationForShop(Middle);
        activeButton.ActiveState();
    }

    public void InitState() => activeButton.InitState();

    public void PreparationForShop(int initLineState)
    {
        lineState = initLineState;
        Transform.LocalX = x_StatePositions[lineState];
        Owner.SetActive(true);
    }

    /// <summary>Slides to the slot that it has been given.</summary>
    public Tween Move()
    {
        TweenController.TweenKill(movingTween);
        CheckPanelState();
        return movingTween = Transform.TweenLocalX(x_StatePositions[lineState], shopManager.skinMoveTime)
            .Eased(shopManager.skinMoveEasing).Then(() => Owner.SetActive(isShowing));
    }

    /// <summary>Stops its slide and its buttons' fades where they are.</summary>
    public void Halt()
    {
        TweenController.TweenKill(movingTween);
        buyButton.StopFades();
        selectButton.StopFades();
    }

    public void CheckPanelState()
    {
        var (alpha, delay) = lineState == Middle ? (1, shopManager.skinMoveTime / 2) : (0, 0);
        activeButton.ButtonPanelFade(alpha, shopManager.buttonsInSkinMoveTime, shopManager.buttonsInSkinMoveEasing, delay);
    }

    /// <summary>Moves one slot to the right; a card that is to be shown comes in from the left.</summary>
    public Tween Next(bool isShow) => Shift(isShow, Left, +1);

    /// <summary>Moves one slot to the left; a card that is to be shown comes in from the right.</summary>
    public Tween Back(bool isShow) => Shift(isShow, Right, -1);

    protected override void WhenEnabled() => activeButton.Owner.SetActive(true);

    private Tween Shift(bool isShow, int entry, int slots)
    {
        isShowing = isShow;
        if (isShow) PreparationForShop(entry);
        lineState += slots;
        return Move();
    }

    private void ShowOwned(bool owned)
    {
        isUnlock = owned;
        foreach (var part in lockObjects) part.SetActive(!owned);
        buyButton.Owner.SetActive(!owned);
        selectButton.Owner.SetActive(owned);
    }
}
