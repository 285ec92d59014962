namespace ChestSpace;

/// <summary>What comes out of a chest. It fades in, and asks to be hidden when it is done; taps do not hurry it.</summary>
public class LootInChestBase : BaseSubscriber
{
    protected const float FadeSeconds = 0.5f;

    public required UiGroup canvasGroupMain, canvasGroupBG;

    /// <summary>The view asks to be hidden.</summary>
    public event CallBack? OnClick;

    public virtual void HideStart() => OnClick?.Invoke();

    public virtual void Init() => canvasGroupMain.Alpha = 0;

    public virtual void ShowLoot()
    {
        Owner.SetActive(true);
        AudioController.PlaySound("Pobeda");
        canvasGroupMain.TweenAlpha(1, FadeSeconds).Then(IdleState);
    }

    /// <summary>The view is fully shown.</summary>
    public virtual void IdleState() { }

    public virtual void HideLoot(CallBack? callBack) => canvasGroupMain.TweenAlpha(0, FadeSeconds).Then(() =>
    {
        callBack?.Invoke();
        HideState();
    });

    public virtual void HideState() => Owner.SetActive(false);

    /// <summary>Hands over, with no show, whatever <see cref="ShowLoot"/> would have.</summary>
    public virtual void GiveUnseen() { }
}

/// <summary>Coins. They are paid as the view appears, and it goes when they have flown to the counter.</summary>
public class LootInChestMonets : LootInChestBase
{
    public int amountCoinsOfRewarded;
    public required CoinsPanel coinsPanel;

    public override void Init()
    {
        base.Init();
        coinsPanel.Init();
    }

    public override void ShowLoot()
    {
        base.ShowLoot();
        coinsPanel.AddCoins(amountCoinsOfRewarded);
        canvasGroupBG.Alpha = 1;
        canvasGroupBG.TweenAlpha(0, FadeSeconds);
    }

    public override void GiveUnseen() =>
        Preferences.SetInt(MoneyManager.BalanceKey, Preferences.GetInt(MoneyManager.BalanceKey) + amountCoinsOfRewarded);

    protected override void Subscribe() => coinsPanel.OnEffectComplete += HideStart;

    protected override void Unsubscribe() => coinsPanel.OnEffectComplete -= HideStart;
}

/// <summary>A skin, which is owned from the moment it is drawn.</summary>
public class LootInChestSkins : LootInChestBase
{
    public required Image skinImage, heroImage;

    /// <summary>Seconds for which it stays once it is fully shown.</summary>
    public float waitToCloseTime;

    public void SetLootParams(Picture skinSprite, Picture heroSprite) =>
        (skinImage.Picture, heroImage.Picture) = (skinSprite, heroSprite);

    public override void IdleState() => this.After(waitToCloseTime, HideStart);
}
