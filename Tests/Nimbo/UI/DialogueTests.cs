/*
 * Plays the settings, pause and quit dialogues as a user would, by taps, the Escape key and trips
 * to the background. The private helpers launch a scene and build the menu, and the tests then let
 * time pass between touches because dialogues open and close gradually. Pausing touches shared
 * state, namely Clock.Scale, Device.SleepTimeout and PauseManager, so those tests set a known
 * sleep timeout before anything pauses and compare it afterwards.
 */
namespace Fluffins.Tests;

public class DialogueTests
{
    /// <summary>
    /// Written to the device before a pause, so that a restored timeout can be told from
    /// NeverSleep.
    /// </summary>
    private const int UsualTimeout = 30;

    /// <summary>
    /// A point near the bottom-left corner, beside the dialogues, where a tap counts as a tap on
    /// the background.
    /// </summary>
    private static readonly Vector2 Background = new(20, 20);

    [Fact]
    public void ATapBesideADialogueClosesItButNotWhileItOpens() => Fresh.Run(player =>
    {
        List<bool> shown = [];
        // Subscribing during the launch catches the first report, a false that comes before the
        // dialogue is opened. That is why three values are expected for one opening and one
        // closing.
        player.LaunchInto(() => SettingsMenu.Build(Widgets.Screen("Screen")).OnSettingsShown += shown.Add);
        var settings = player.The<SettingsPanel>();

        player.Tap("Settings");
        // No time passes after the opening tap, so this one lands while the panel is still growing
        // and must be ignored.
        player.Tap(Background);
        player.Seconds(0.25f);
        Assert.Equal((true, Vector2.One), (settings.isVisible, settings.pannel.LocalScale));

        player.Tap(Background);
        // Visibility changes at the tap itself, while the blocker is still active as the closing
        // plays out.
        Assert.Equal((false, true), (settings.isVisible, settings.blocker.IsActive));
        player.Seconds(0.25f);
        Assert.Equal([false, true, false], shown);
        Assert.False(OrderedViewsManager.IsVisibilityAny());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWarningClosesADialogueWithLinksOrOnlyHidesIt(bool closes) => Fresh.Run(player =>
    {
        player.LaunchInto(() => SettingsMenu.Build(Widgets.Screen("Screen")).disable_on_overlap_view = closes);
        player.Tap("Settings");
        player.Seconds(0.3f);

        // The warning starts to leave 0.3 seconds from now. The first check finds the settings
        // covered, and the second comes after the warning has gone, when they return only if they
        // were hidden rather than closed.
        WarningPanel.Show(layer_above_fade: false).HideMessage(0.3f);
        player.Seconds(0.3f);
        Assert.False(player.The<SettingsPanel>().pannel.Owner.IsActive);
        player.Seconds(0.7f);
        Assert.Equal(!closes, player.CanTap("Close"));
    });

    [Fact]
    public void TheSettingsChangeSoundAndLanguageByTouchForGood()
    {
        using var folder = new TempFolder();
        // Both runs share this setup and its data folder, so the second run is a restart that can
        // know the choices only from what the first one stored.
        var setup = new Setup { DataFolder = folder.Path };
        Fresh.Run(setup, player =>
        {
            OpenSettings(player);
            player.Tap("Sound");
            // The flags cannot be tapped until the language list has been opened.
            Assert.False(player.CanTap("Flags/Russian"));
            player.Tap("Language/Open");
            player.TapWhenReady("Flags/Russian");
            player.Until(() => player.Named("settings_title").Get<Label>().Text == "Настройки", within: 1);
        });
        Fresh.Run(setup, player =>
        {
            OpenSettings(player);
            Assert.True(AudioControllerBase.IsMuted() && player.Named("Flags/Russian").Get<Toggle>().IsOn);
            Assert.Equal("UI/Icons/SoundOff", player.Named("Sound/Icon").Get<Image>().Picture!.Name);
        });
    }

    [Fact]
    public void EveryWayOfPausingShowsThePanelAndEveryWayBackResumes() => Fresh.Run(player =>
    {
        LaunchPausable(player);
        (Action Pause, Action Resume)[] ways =
        [
            (() => player.Tap("Pause"), () => player.Tap("Resume")),
            (() => player.Hit(Key.Escape), () => player.Hit(Key.Escape)),
            (() => GoAwayAndComeBack(player), () => player.Tap(Background)),
        ];
        // The ways run one after another in the same game, so each also proves that the one before
        // left time, the sleep timeout and the buttons as they were.
        foreach (var (pause, resume) in ways)
        {
            pause();
            player.Seconds(0.3f);
            // The panel must become tappable although the game clock stands at 0.
            Assert.Equal((0, true, Device.NeverSleep), (Clock.Scale, player.CanTap("Resume"), Device.SleepTimeout));
            resume();
            player.Seconds(0.3f);
            Assert.Equal((1, true, UsualTimeout), (Clock.Scale, player.CanTap("Pause"), Device.SleepTimeout));
        }
    });

    [Fact]
    public void GoingToTheBackgroundDuringAnAdvertDoesNotFreezeTheGame() => Fresh.Run(player =>
    {
        LaunchPausable(player);
        AdsInterop.isFullscreenAdVisible = true;
        GoAwayAndComeBack(player);
        // The flag is cleared before the check, so a pause that was set during the advert and left
        // behind would show.
        AdsInterop.isFullscreenAdVisible = false;

        Assert.False(PauseManager.IsPaused());
    });

    [Fact]
    public void APanelMadeDuringAPauseShowsAndLeavingItRestoresTimeAndSleep() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        Device.SleepTimeout = UsualTimeout;
        // The pause comes before the menu exists, so the panel cannot rely on hearing of the
        // change and must look at the current state when it is made.
        PauseManager.SetPause(true);
        AddPauseMenu(player);

        // The leave action given in AddPauseMenu destroys the whole screen, yet the pause must
        // still be lifted, and no frame is run before the check.
        player.Tap("Home");

        Assert.Equal((false, 1, UsualTimeout), (PauseManager.IsPaused(), Clock.Scale, Device.SleepTimeout));
    });

    [Fact]
    public void TheQuitQuestionQuitsOnlyOnAccept() => Fresh.Run(player =>
    {
        player.LaunchInto(() => QuitButton.Build(Widgets.Screen("Screen")));
        Action[] waysOut = [() => player.Hit(Key.Escape), () => player.Tap("Cancel"), () => player.Tap(Background)];
        foreach (var decline in waysOut)
        {
            player.Hit(Key.Escape);
            player.Seconds(0.4f);
            Assert.Equal(LocalizationManager.GetString("quit_dialogue"), WarningPanel.Instance!.warning_text!.Text);
            decline();
            // This Escape arrives while the question is closing. It must neither quit nor ask
            // again, so nothing is shown 0.6 seconds later.
            player.Hit(Key.Escape);
            player.Seconds(0.6f);
            Assert.False(WarningPanel.IsShown || Runtime.IsQuitRequested);
        }

        player.Tap("Exit");
        player.TapWhenReady("Accept");
        Assert.True(Runtime.IsQuitRequested);
    });

    private static void OpenSettings(Player player)
    {
        player.LaunchInto(() => SettingsMenu.Build(Widgets.Screen("Screen")));
        player.Tap("Settings");
        // Outlasts the opening, which is complete after 0.25 seconds, so that later taps are not
        // ignored.
        player.Seconds(0.3f);
    }

    private static void LaunchPausable(Player player)
    {
        player.LaunchInto(() => { });
        Device.SleepTimeout = UsualTimeout;
        AddPauseMenu(player);
    }

    private static void AddPauseMenu(Player player)
    {
        new Template(() =>
        {
            var screen = Widgets.Screen("Screen");
            PauseMenu.CornerButton(screen).Owner.Add<PauseToggleButton>();
            PauseMenu.Build(screen, leave: () => screen.Destroy());
            return screen;
        }).Make();
        player.Frames(2);
    }

    private static void GoAwayAndComeBack(Player player)
    {
        // No frame runs between leaving and returning, so the game must react to the notice itself
        // and not to a state polled each frame.
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);
        player.Frame();
    }
}
