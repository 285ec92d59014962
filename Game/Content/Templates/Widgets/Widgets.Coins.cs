namespace Fluffins.Content;

public static partial class Widgets
{
    /// <summary>The coin balance in a pill, with the outline that flashes when coins are short.</summary>
    public static MoneyPanel CoinCounter(this SceneObject parent, string name = "Coins")
    {
        var pill = parent.Plate(name, "Pill", 240, 76);
        var alarm = pill.Art("UI/Panels/Highlight", "Alarm").Stretched(-12);
        alarm.Color = Color.Hex(0xff4a4a);
        alarm.Owner.Inactive();
        pill.Art("UI/Coin").Sized(80).Pinned(Anchor.Left, 30);
        var count = pill.Numerals("Count", height: 50, gold: true).Stretched(new Edges(76, 8, 22, 8));
        return pill.Add(new MoneyPanel { moneyText = count, alarmOutline = alarm, changeMoneyValueTime = 0.8f });
    }
}
