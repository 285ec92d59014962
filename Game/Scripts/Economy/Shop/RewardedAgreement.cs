namespace Fluffins;

public enum RevardedType { Coin, Chest }

/// <summary>The shop's offer of coins or a chest of skins for a video. Hidden, it stays active at a scale of zero.</summary>
public class RewardedAgreement : Component
{
    public const int Coins = 50;

    private const float PopSeconds = 0.8f;

    public required Button okButton, hideButton;

    /// <summary>What shows each offer, by <see cref="RevardedType"/>.</summary>
    public required List<SceneObject> revardedTypes;

    private RevardedType _selfType;
    private float _currentScale;
    private Tween? pop;

    /// <summary>The reward has been given; for effects.</summary>
    public event Action<RevardedType>? Rewarded;

    public void Show(RevardedType type)
    {
        if (!AdsManager.IsAdsEnabled()) return;
        Log.Info(type.ToString());
        revardedTypes[(int)RevardedType.Coin].SetActive(type == RevardedType.Coin);
        revardedTypes[(int)RevardedType.Chest].SetActive(type == RevardedType.Chest);
        _selfType = type;
        Pop(shown: true);
    }

    public void Hide() => Pop(shown: false);

    public void OkButton() => AdsManager.ShowRewardedAd(Reward);

    public void AdsManager_OnEnabledAdsChanged(AdTypeFlags adType)
    {
        if (!AdsManager.IsAdsEnabled()) Owner.SetActive(false);
    }

    protected override void WhenCreated()
    {
        AdsManager.OnEnabledAdsChanged += AdsManager_OnEnabledAdsChanged;
        okButton.OnClick(OkButton);
        hideButton.OnClick(Hide);
        _currentScale = Transform.LocalScale.X;
        Transform.LocalScale = Vector2.Zero;
    }

    protected override void WhenDestroyed() => AdsManager.OnEnabledAdsChanged -= AdsManager_OnEnabledAdsChanged;

    private void Reward()
    {
        if (_selfType == RevardedType.Chest) ChestOnShop.Instance.AddChest();
        else MoneyManager.Instance.AddMoney(Coins);
        if (IsGone) return;
        Hide();
        Rewarded?.Invoke(_selfType);
    }

    private void Pop(bool shown)
    {
        // An offer on its way out cannot be taken a second time.
        okButton.Interactable = shown;
        TweenController.TweenKill(pop);
        pop = Transform.TweenScale(shown ? _currentScale : 0, PopSeconds).Eased(Ease.OutCubic);
    }
}
