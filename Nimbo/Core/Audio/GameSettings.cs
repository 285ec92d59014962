/*
 * Gives the rest of the game one static entry to settings that are held elsewhere, and keeps no
 * state of its own. Volumes go to the FX and MUSIC groups, the sound switch to AudioControllerBase
 * and the vibration switch to Vibration, each with saving asked for. Volume and vibration
 * subscriptions are passed on too, so their listeners also hear of changes made directly on a
 * group or on Vibration.
 */
namespace Nimbo;

/// <summary>The player's sound and vibration settings under one roof. Every change made here is stored.</summary>
public static class GameSettings
{
    /// <summary>
    /// The value passed is the level times the group's multiplier, so it can differ from
    /// GetMusicVol: a level of 0.5 with a multiplier of 0.8 arrives as 0.4.
    /// </summary>
    public static event Action<float> OnMusicVolumeChanged
    {
        add => Music.OnGroupVolumeChanged += value;
        remove => Music.OnGroupVolumeChanged -= value;
    }

    public static event Action<float> OnSoundsVolumeChanged
    {
        add => Sounds.OnGroupVolumeChanged += value;
        remove => Sounds.OnGroupVolumeChanged -= value;
    }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnSoundsEnabled { add { } remove { } }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnMusicEnabled { add { } remove { } }

    public static event Action<bool> OnVibroEnabled
    {
        add => Vibration.OnVibroEnabled += value;
        remove => Vibration.OnVibroEnabled -= value;
    }

    private static AudioStreamContainer Sounds => StreamGroup.FX.Container();

    private static AudioStreamContainer Music => StreamGroup.MUSIC.Container();

    public static bool IsVibroEnabled() => Vibration.IsEnabled();

    public static void EnableVibro(bool param) => Vibration.SetEnabled(param, save_settings: true);

    /// <summary>
    /// Reads the mute of the FX group alone, whose meaning is the reverse of this switch.
    /// </summary>
    public static bool IsSoundsEnabled() => !Sounds.IsMuted();

    public static void EnableSounds(bool param) => AudioControllerBase.EnableSounds(param, save_prefs: true);

    /// <summary>Music and sounds share one switch.</summary>
    public static bool IsMusicEnabled() => IsSoundsEnabled();

    public static void EnableMusic(bool param) => EnableSounds(param);

    public static float GetSoundsVol() => Sounds.Volume;

    public static void SetSoundsVol(float param) => Sounds.SetVolume(param, save_prefs: true);

    public static float GetMusicVol() => Music.Volume;

    public static void SetMusicVol(float param) => Music.SetVolume(param, save_prefs: true);

    public static int GetCurrentLang() => (int)LocalizationManager.GetLanguage();

    /// <summary>Has no effect: the language is chosen through <see cref="Languages.SetLanguage"/>.</summary>
    public static void SetCurrentLang(int lang)
    {
    }
}
