/*
 * Checks that a quality level chosen in the menu is stored with each tap but takes effect only
 * when the menu closes, and that a second run on the same data folder starts with it.
 */
namespace Fluffins.Tests;

public class QualityMenuTests
{
    [Fact]
    public void TheChoiceIsStoredAtOnceAppliedOnClosingAndKeptAfterARestart()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Fresh.Run(setup, player =>
        {
            player.LaunchInto(() => SettingsRows.Add(Widgets.Screen("Menu")));
            player.Named("Links").SetActive(false);
            foreach (var button in new[] { "Raise", "Lower", "Lower", "Lower", "Raise" }) player.Tap(button);
            var menu = player.The<QualitySettingsMenu>();
            Assert.Equal(("Good picture", 0.5f), (menu.levelName.Text, menu.fillProgress.AnchorMax.X));
            // The taps lead from 2 to 1: the preference already says so, while Quality.Level waits
            // for closing.
            Assert.Equal((1, 2), (Preferences.GetInt("QualitySettingsLevel"), Quality.Level));

            menu.Owner.SetActive(false);
            Assert.Equal(1, Quality.Level);
        });
        Fresh.Run(setup, player =>
        {
            player.LaunchInto(() => { });
            Assert.Equal(1, Quality.Level);
        });
    }
}
