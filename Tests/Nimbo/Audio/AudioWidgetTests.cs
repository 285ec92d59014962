/*
 * Checks the interface parts that touch audio: the settings toggle and the click sound of a
 * button. NewControl builds a bare control on its own canvas, the tests add the widget to it and
 * tap it through the player. SwitchedOff then lists everything that is silent, so a toggle that
 * silences more than its own target fails as surely as one that does nothing.
 */
using static Nimbo.Audio.AudioToggle;

namespace Fluffins.Tests;

public class AudioWidgetTests
{
    [Theory]
    [InlineData(Toggles.Sounds, "main", "NimboMainVolume")]
    [InlineData(Toggles.Vibro, "vibration", "vibroEnabled")]
    [InlineData(Toggles.FX, "FX", "")]
    [InlineData(Toggles.Voice, "VOICE", "")]
    [InlineData(Toggles.Music, "MUSIC", "")]
    public void AToggleThatIsOnSwitchesItsOneThingOff(Toggles type, string silenced, string stored) => Jukebox.Run(player =>
    {
        AudioController.SetVolume(0.3f);
        var toggle = NewControl().With(new Toggle { IsOn = true }).With(new AudioToggle { ToggleType = type }).Get<Toggle>();
        // The toggle is built on, but the widget sets it from the real state as it is created: on
        // means silenced, and nothing is yet. Doing so must not switch anything, so the volume is
        // still 0.3.
        Assert.Equal((false, 0.3f), (toggle.IsOn, Listener.Volume));

        player.Tap(toggle);
        Assert.Equal([silenced], SwitchedOff());
        string[] keys = ["NimboMainVolume", "vibroEnabled", "nimbogroupmutedFX", "nimbogroupmutedVOICE", "nimbogroupmutedMUSIC"];
        // Joining the keys that exist shows an extra stored key as well as a missing one. The
        // three group toggles leave none of them behind.
        Assert.Equal(stored, string.Concat(keys.Where(Preferences.Has)));

        // Hiding and showing the control makes it live again, and it must still show the silenced
        // state.
        Assert.True(toggle.Owner.SetActive(false).SetActive(true).Get<Toggle>().IsOn);
        player.Tap(toggle);
        Assert.Empty(SwitchedOff());
        // Switching the sounds back on sets the main volume to 1, not to the earlier 0.3. The
        // other toggles leave it alone.
        Assert.Equal(type == Toggles.Sounds ? 1 : 0.3f, Listener.Volume);
    });

    [Theory]
    [InlineData(Toggles.MusicDeprecated, DevicePlatform.Android)]
    [InlineData(Toggles.Vibro, DevicePlatform.IOS)]
    public void AToggleWithNothingToSwitchHidesItself(Toggles type, DevicePlatform platform) => Fresh.Run(player =>
    {
        Device.Platform = platform;
        Assert.False(NewControl().With(new Toggle()).With(new AudioToggle { ToggleType = type }).IsActive);
    });

    [Fact]
    public void AClickSoundsAndVibratesWhileTheGameIsPaused() => Fresh.Run(player =>
    {
        var motor = new VibrationTests.Motor();
        Plugins.Register(Vibration.native_android_class_name, motor);
        // The click is not one of the Jukebox clips, so this test loads the game's own sounds.
        InitLocalization.Init();
        AudioController.Pause(true);
        Clock.Scale = 0;

        player.Tap(NewControl().With(new Button()).With(new ButtonClickSound()));
        Assert.Equal(["20"], motor.Calls);
        Assert.True(player.Heard("Button - Click"));
        player.Until(() => !AudioController.IsSoundPlaying("Button - Click"), within: 1);
    });

    private static SceneObject NewControl() =>
        CanvasConstructor.CreateCanvas("Canvas", CanvasMode.Overlay, 0).Owner.Box("Control").Sized(100).With(new Image());

    private static IEnumerable<string> SwitchedOff() =>
    [
        .. AudioController.IsMuted() ? ["main"] : Array.Empty<string>(),
        .. Vibration.IsEnabled() ? Array.Empty<string>() : ["vibration"],
        .. Enum.GetValues<StreamGroup>().Where(group => group.Container().IsMuted()).Select(group => group.ToString()),
    ];
}
