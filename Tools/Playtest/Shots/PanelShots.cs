/*
 * Builds the shared widgets and menus on one plain screen, then opens them one after another for
 * their pictures. They all share that screen, so each panel is hidden or closed before the next is
 * opened. The local Take and TakeWarning hold the common rhythm of wait, picture and wait.
 */
namespace Fluffins.Playtest;

/// <summary>The panels and widgets that the screens share, each over a plain sky.</summary>
internal static class PanelShots
{
    public static void Visit(Player player, Photographer photographer)
    {
        player.LaunchInto(() =>
        {
            new SceneObject("Main Camera").Add(new Camera { IsMain = true, Background = Color.Hex(0x6cc7f5) });
            var screen = Widgets.Screen("Screen");
            Sampler(screen);
            QuitButton.Build(screen);
            SettingsMenu.Build(screen);
            PauseMenu.Build(screen, () => { });
        });

        // Lasts one second, so it is still up when Take draws at 0.6 seconds and its time has run
        // out when Take returns at 1.2.
        ServiceMessage.Show("Loading 3.2 / 10.0 MB", duration: 1);
        Take("Widgets");
        // The sampler window sits in the middle of the screen, so it is put away before the menus
        // are shown.
        player.Named("Sampler").SetActive(false);
        PauseManager.SetPause(true);
        Take("Pause");
        player.Tap("Resume");

        player.TapWhenReady("Settings");
        player.TapWhenReady("Music");
        Take("Settings");
        player.Tap("Language/Open");
        Take("Language");
        player.Tap("Close");

        player.TapWhenReady("Exit");
        // Tapping Exit has raised this panel, so it is read from Instance. The three below are
        // raised while their argument is evaluated, before TakeWarning starts to wait.
        TakeWarning("Quit", WarningPanel.Instance!);
        TakeWarning("Update", WarningPanel.ShowUpdateApplication().SetToggle(Say("Напомнить позже", "Remind me later")));
        TakeWarning("Wait", WarningPanel.ShowPleaseWait());
        TakeWarning("NoConnection", WarningPanel.ShowNoConnection().OnAccept(null).OnCancel(null));

        // The wait before the picture lets a panel finish opening, and the one after it gives time
        // to the game before the next step.
        void Take(string name)
        {
            player.Seconds(0.6f);
            photographer.Take(name);
            player.Seconds(0.6f);
        }

        // The toggle's words come from its caller, as the game's own callers give them: in the player's language.
        static string Say(string russian, string english) =>
            Languages.GetLanguage() == Languages.Language.Russian ? russian : english;

        // Hides the panel after its picture, which leaves the screen free for the next warning.
        void TakeWarning(string name, WarningPanel panel)
        {
            Take(name);
            panel.HideMessage();
        }
    }

    /// <summary>
    /// Lays out one of each common widget in a single window, with the digits and signs of the
    /// numeral font, styled words in two alphabets, a bar at 0.6 and a row of buttons.
    /// </summary>
    private static void Sampler(SceneObject screen)
    {
        var window = screen.Window("Sampler", 900, 480, "play_btn", Hue.Pink).Pinned(Anchor.Center, 0, -40);
        window.Numerals("Numerals", "+1234567890 05:7/x", gold: true).Sized(760, 80).Pinned(Anchor.Center, 0, 120);
        window.Words("Words", "Words, <i>slanted</i> and <color=lime>цветные</color>")
            .Sized(760, 60).Pinned(Anchor.Center, 0, 40);
        window.Bar("Bar", Hue.Yellow, 600).Pinned(Anchor.Center, 0, -30).Value = 0.6f;
        var row = window.Lineup("Buttons").Pinned(Anchor.Bottom, 0, 110);
        row.RoundButton("Gift", Hue.Violet, "Gift");
        row.WideButton("Play", Hue.Green, "play_btn", "Play");
        row.WideButton("Video", Hue.Orange, icon: "Video", width: 160, height: 80);
        // The one disabled button, so that the greyed look is pictured too.
        row.RoundButton("Restart").Interactable = false;
    }
}
