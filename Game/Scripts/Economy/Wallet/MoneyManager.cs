namespace Fluffins;

/// <summary>The shop's wallet. It reads the balance once, when its scene starts, and stores every change.</summary>
public class MoneyManager : Component
{
    /// <summary>The preference that holds the player's coins. The fail menu and the chests write it too.</summary>
    public const string BalanceKey = "HaveMoney";

    public required MoneyPanel moneyPanel;
    public int haveMoney;

    public static MoneyManager Instance { get; private set; } = null!;

    public void AddMoney(int money)
    {
        AudioController.PlaySound("MonetSound");
        SetBalance(haveMoney + money);
    }

    public void TakeMoneyOut(int money) => SetBalance(haveMoney - money);

    public bool CheckBuy(int price) => haveMoney >= price;

    public void Alarm(float time) => moneyPanel.AlarmPanelActive(time);

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        haveMoney = Preferences.GetInt(BalanceKey);
        moneyPanel.SetMoney(haveMoney);
    }

    private void SetBalance(int balance)
    {
        haveMoney = balance;
        moneyPanel.SetMoney(balance);
        Preferences.SetInt(BalanceKey, balance);
    }
}
