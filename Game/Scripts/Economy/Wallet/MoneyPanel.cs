using System.Globalization;

namespace Fluffins;

/// <summary>A coin counter that counts its way to a new balance and can flash an alarm.</summary>
public class MoneyPanel : Component
{
    public required Label moneyText;
    public required Image alarmOutline;
    public float changeMoneyValueTime = 1;

    /// <summary>The count shown now.</summary>
    public int haveMoney;

    public bool isAlarm;

    private Tween? waitTween;

    public static MoneyPanel Instance { get; private set; } = null!;

    /// <summary>Counts to a balance. An earlier count is left running, because a caller may be waiting for its end.</summary>
    public Tween SetMoney(int money, float timeKoof = 1) =>
        this.TweenValue(haveMoney, money, changeMoneyValueTime * timeKoof, count => SetMoneyValue((int)count));

    public void SetMoneyValue(int moneyValue)
    {
        haveMoney = moneyValue;
        moneyText.Text = moneyValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the outline for that many real seconds; while it shows, a call only restarts the running wait.</summary>
    public void AlarmPanelActive(float time)
    {
        if (isAlarm)
        {
            waitTween?.Restart();
            return;
        }
        ShowAlarm(true);
        waitTween = this.After(time, () => ShowAlarm(false)).Unscaled();
    }

    protected override void WhenCreated() => Instance = this;

    private void ShowAlarm(bool shown)
    {
        isAlarm = shown;
        alarmOutline.Owner.SetActive(shown);
    }
}
