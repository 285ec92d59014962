/*
 * Checks what acts on a whole group of sounds: volume, muting, fades, time scale, and the rule
 * that one piece of music replaces another. Each test plays clips through AudioController inside
 * Jukebox.Run, then reads the result from the SoundSource behind the handle or from the group's
 * container. A source's volume is a product of the sound's volume, the group's volume and a base
 * level of the group, 0.8 for FX, 1 for VOICE and 0.3 for MUSIC. PlaySound uses FX unless a group
 * is named.
 */
namespace Fluffins.Tests;

public class AudioGroupTests
{
    [Fact]
    public void OnlyWhatWasStoredSurvivesARestart()
    {
        using var folder = new TempFolder();
        // Both runs get the same setup, so the second game finds the preferences that the first
        // one left in this folder.
        var setup = new Setup { DataFolder = folder.Path };
        Jukebox.Run(setup, player =>
        {
            AudioController.SetVolume(0.005f, save_prefs: true);
            AudioController.SetMusicVolume(0.5f, save_prefs: true);
            AudioController.SetSoundsVolume(0.1f);
            AudioController.EnableMusic(false);
            AudioController.MuteStreams(StreamGroup.FX, true);
            GameSettings.EnableVibro(false);
        });

        Jukebox.Run(setup, player =>
        {
            var sources = Enum.GetValues<StreamGroup>().Select(group => Jukebox.SourceOf(AudioController.PlaySound("a", group)));
            // Music comes back at 0.5 × 0.3 = 0.15 and muted, while effects are at their base 0.8
            // and unmuted, since their volume and mute were set without being stored.
            Assert.Equal([(0.8f, false), (1, false), (0.15f, true)], sources.Select(s => (s.Volume, s.Muted)).ToList());
            // A main volume of 0.005 does not count as muted for the controller, yet the ads are
            // told to be silent.
            Assert.Equal((0.005f, false, true), (Listener.Volume, AudioController.IsMuted(), AdsInterop.muteSounds));
            Assert.Equal((0.5f, 1), (Preferences.GetFloat("nimbogroupvolumeMUSIC"), Preferences.GetInt("nimbogroupmutedMUSIC")));
            Assert.False(Vibration.IsEnabled());
        });
    }

    [Fact]
    public void UnmutingAGroupLeavesASoundThatIsMutedOnItsOwn() => Jukebox.Run(player =>
    {
        SoundSource own = Jukebox.SourceOf(AudioController.PlaySound("a").Mute(true));
        SoundSource other = Jukebox.SourceOf(AudioController.PlaySound("b"));
        // This switch reaches the FX group too, which is why it mutes b, a sound effect.
        GameSettings.EnableMusic(false);
        Assert.Equal((true, false), (other.Muted, AudioController.IsEnabledSounds()));
        GameSettings.EnableMusic(true);
        Assert.Equal((true, false, true), (own.Muted, other.Muted, AudioController.IsEnabledSounds()));
    });

    [Fact]
    public void AGroupFadesInFiveStepsASecondEvenWhilePaused() => Jukebox.Run(player =>
    {
        var source = Jukebox.SourceOf(AudioController.PlayMusic("long"));
        List<float> levels = [];
        GameSettings.OnMusicVolumeChanged += factor => levels.Add(MathF.Round(factor / 0.3f, 2));
        Clock.Scale = 0;
        StreamGroup.MUSIC.Container().SetVolume(0.2f, duration: 1);
        player.Seconds(0.5f);
        // The way from 1 to 0.2 is 0.8, so a step of a fifth of a second takes off 0.16. Half a
        // second holds three steps because the first comes at once.
        Assert.Equal([0.84f, 0.68f, 0.52f], levels);
        player.Seconds(1);
        Assert.Equal(0.06f, source.Volume, 0.0001f);
    });

    [Fact]
    public void MusicJoinsItselfAndReplacesOtherMusicUnlessThatIsWaitedFor() => Jukebox.Run(player =>
    {
        var first = AudioController.PlayMusic("a");
        // Asking for the music that already plays gives back the same sound with the new volume,
        // so a is listed only once below.
        Assert.True(first == AudioController.PlayMusic("a", volume: 0.5f));
        Assert.Equal(0.5f, first.Volume());

        var awaited = AudioController.PlayMusic("b", loop: false).OnComplete(() => { });
        // The callback on b marks it as waited for, so c starts beside it instead of stopping it.
        AudioController.PlayMusic("c");
        player.ExpectError("[MUSIC] Sound b cannot be stopped due to SOLO playback");
        Assert.Equal((false, true), (first.IsPlaying(), awaited.IsPlaying()));
        Assert.Equal(["a", "b", "c"], player.SoundsPlayed);
    });

    [Fact]
    public void OutsideListenersJoinTheCountsAndCannotBreakThem() => Jukebox.Run(player =>
    {
        var effects = StreamGroup.FX.Container();
        effects.OnSoundPlayingRequest += (string? name, ref int counter) => counter += name == "outside" ? 1 : 0;
        effects.OnStopSound += (string? _, ref int counter) => counter += 10;
        effects.OnStopSound += (string? _, ref int _) => throw new InvalidOperationException();
        AudioController.PlaySound("a");
        AudioController.PlaySound("a", new SceneObject("Speaker").Add<SoundSource>());

        // Two sounds stop and the listener adds 10, which makes 12 although another listener
        // throws. An empty name gives 0, without the listener's 10.
        Assert.Equal((12, 0), (effects.StopSound("a"), effects.StopSound("")));
        Assert.Equal((true, false), (effects.IsSoundPlaying("outside"), effects.IsSoundPlayingAny()));
        player.ExpectError("Audio group FX");
    });

    [Fact]
    public void AGroupCanFollowTheTimeScale() => Jukebox.Run(player =>
    {
        var slowed = Jukebox.SourceOf(AudioController.PlaySound("long"));
        var steady = Jukebox.SourceOf(AudioController.Play("long").IgnorePause(true).Start());
        (StreamGroup.FX.Container().HandleTimeScale, Clock.Scale) = (true, 0.5f);
        player.Frame();
        // Ignoring the pause also exempts a sound from the time scale.
        Assert.Equal((0.5f, 1), (slowed.Pitch, steady.Pitch));
    });
}
