/*
 * Checks that the coin counter's alarm outline waits in real time and that a new alarm starts that
 * wait afresh.
 */
namespace Fluffins.Tests;

public class MoneyPanelTests
{
    [Fact]
    public void ASecondAlarmRestartsTheFirstOnesWaitWhichRunsWhileTimeStandsStill() => Fresh.Run(player =>
    {
        player.LaunchInto(() => Widgets.Screen("Menu").CoinCounter());
        var panel = player.The<MoneyPanel>();
        Clock.Scale = 0;
        panel.AlarmPanelActive(2);
        player.Seconds(1);
        panel.AlarmPanelActive(10);

        // The outline goes out about 2 seconds after the second alarm; the first one's wait would
        // have ended it after 1.
        player.Seconds(1.9f);
        Assert.True(panel.alarmOutline.Owner.IsActive);
        player.Seconds(0.2f);
        Assert.False(panel.alarmOutline.Owner.IsActive);
    });
}
