/*
 * Enabling the panel reads the saved balance into haveMoney and picks one of two buttons, kept in
 * currentButton, which the later steps switch off and hide. Paying and watching a video share one
 * path: a finished video credits the price, then calls ContinueGameStart, which debits it again.
 * With adverts on, OnContinueGame fires only after the counter's tween has ended; with them off it
 * fires at once and no coins are taken.
 */
namespace Fluffins;

/// <summary>
/// The fail panel's one way on: a continue for coins, or a video that pays for it when coins are short. It is free with
/// adverts off.
/// </summary>
public sealed class FailMenuManager : Component
{
    public const int ContinuePrice = 50;

    public Button continueButton = null!, rewardedVideoButton = null!;
    public SceneObject _continueButtonPriceView = null!;
    public MoneyPanel moneyPanel = null!;

    private Button currentButton = null!;
    /// <summary>
    /// Once set, it keeps the button off when the video closes, since the continue is already under
    /// way; a close without it gives the button back for another try.
    /// </summary>
    private bool isRewardetVideoComplete;
    private int haveMoney;

    public static event Action? OnContinueGame;

    public void Initialize()
    {
        isRewardetVideoComplete = false;
        MoneyInit();
        ContinueGameCheck();
    }

    /// <summary>
    /// The balance is not checked here: the choice of button, or the video's credit, has to cover
    /// the price. With 30 coins a video makes 80, and the debit leaves 30.
    /// </summary>
    public void ContinueGameStart()
    {
        UnfocusButton(currentButton);
        if (AdsManager.IsAdsEnabled()) TakeMoneyOut(ContinuePrice);
        else ContinueGame();
    }

    public void RewardedVideoShow()
    {
        if (!AdsManager.IsRewardedReady()) return;
        UnfocusButton(currentButton);
        AdsManager.ShowRewardedVideoAd();
    }

    public bool CheckBuy(int price) => haveMoney >= price;

    public static void FocusButton(Button button) => button.Interactable = true;

    public static void UnfocusButton(Button button) => button.Interactable = false;

    public void Alarm(float time) => moneyPanel.AlarmPanelActive(time);

    protected override void WhenEnabled()
    {
        AdsManager.OnRewardedComplete += RewardedVideoComplete;
        AdsManager.OnRewardedClosed += RewardedVideoClosed;
        Initialize();
    }

    protected override void WhenDisabled()
    {
        AdsManager.OnRewardedComplete -= RewardedVideoComplete;
        AdsManager.OnRewardedClosed -= RewardedVideoClosed;
    }

    private void MoneyInit()
    {
        haveMoney = Preferences.GetInt(MoneyManager.BalanceKey);
        moneyPanel.SetMoney(haveMoney);
    }

    private void ContinueGameCheck()
    {
        var isFree = !AdsManager.IsAdsEnabled();
        if (isFree) _continueButtonPriceView.SetActive(false);
        currentButton = isFree || CheckBuy(ContinuePrice) ? continueButton : rewardedVideoButton;
        currentButton.Owner.SetActive(true);
        FocusButton(currentButton);
    }

    private void RewardedVideoComplete()
    {
        isRewardetVideoComplete = true;
        AddMoney(ContinuePrice);
        ContinueGameStart();
    }

    private void RewardedVideoClosed()
    {
        if (!isRewardetVideoComplete) FocusButton(currentButton);
    }

    private void AddMoney(int money)
    {
        Preferences.SetInt(MoneyManager.BalanceKey, haveMoney += money);
        moneyPanel.SetMoneyValue(haveMoney);
    }

    private void TakeMoneyOut(int money)
    {
        // The debit is saved before the half-second count starts, so the price is already paid
        // when the continue runs.
        Preferences.SetInt(MoneyManager.BalanceKey, haveMoney -= money);
        moneyPanel.SetMoney(haveMoney, 0.5f).Then(ContinueGame);
    }

    private void ContinueGame()
    {
        // The next opening may pick the other button, so this one must not stay visible.
        currentButton.Owner.SetActive(false);
        OnContinueGame?.Invoke();
    }
}
