/*
 * Holds a group's volume and mute and passes them on to its streams. A level that is set at once
 * or reached by a fade goes through ApplyVolume, which scales it by the group's multiplier and
 * tells the streams, then the listeners. Both settings can be stored under keys that end in the
 * group's name, from which the constructor reads them back.
 */
namespace Nimbo.Audio;

public sealed partial class AudioStreamContainer
{
    public const string settings_volume_pref = "nimbogroupvolume";
    public const string settings_muted_pref = "nimbogroupmuted";

    private const float FadeStepSeconds = 0.2f;

    private float volume;
    private bool mute;
    private IEnumerator? fadeVolumeAction;
    private SafeEvent<Action<bool>>? groupMuted;

    /// <summary>Tells the new volume times the group's multiplier.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    public float Volume
    {
        get => volume;
        set => SetVolume(value);
    }

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    public bool IsMuted() => mute;

    /// <summary>A running fade is not stopped, and overwrites this at its next step.</summary>
    public void SetVolume(float volume, bool save_prefs = false)
    {
        if (save_prefs)
            SaveVolume(volume);
        ApplyVolume(volume);
        this.volume = volume;
    }

    /// <summary>Fades in real time, so that it also works while the game is paused.</summary>
    public void SetVolume(float volume, float duration, bool save_prefs = false)
    {
        if (duration <= 0)
        {
            SetVolume(volume, save_prefs);
            return;
        }

        if (save_prefs)
            SaveVolume(volume);
        // Two fades would pull the one volume field towards different targets, so the earlier one
        // is ended first.
        CoroutineHandler.Stop(fadeVolumeAction);
        CoroutineHandler.Start(fadeVolumeAction = FadeVolume(Math.Clamp(volume, 0, 1), duration));
    }

    public void Mute(bool param, bool save_prefs = false)
    {
        mute = param;
        if (save_prefs)
        {
            Preferences.SetInt(settings_muted_pref + stream_type_name, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        // Each stream is handed its own flag again, not the group's, so a group mute does not
        // overwrite what was set for the single sound.
        foreach (var stream in elements)
            stream.SetMute(stream.mute_self);
        groupMuted?.Invoke(param);
    }

    private IEnumerator FadeVolume(float target, float duration)
    {
        // The distance to cover in one wait: from 1 to 0 over 2 seconds this is 0.5 * 0.2 = 0.1,
        // so ten steps.
        float step = Math.Abs(volume - target) / duration * FadeStepSeconds;
        // Ends only on exact equality, which relies on Approach landing on the target instead of
        // passing it.
        while (volume != target)
        {
            volume = Maths.Approach(volume, target, step);
            ApplyVolume(volume);
            yield return Wait.RealSeconds(FadeStepSeconds);
        }

        fadeVolumeAction = null;
    }

    private void ApplyVolume(float level)
    {
        float factor = level * group_settings.volume_multiplier;
        foreach (var stream in elements)
            stream.OnGroupVolume(factor);

        // The streams already have the new level here, so a throwing listener costs neither them
        // nor the next step of a fade.
        try
        {
            OnGroupVolumeChanged?.Invoke(factor);
        }
        catch (Exception e)
        {
            ReportListener(e);
        }
    }

    private void SaveVolume(float level)
    {
        Preferences.SetFloat(settings_volume_pref + stream_type_name, level);
        NextFrameCall.SavePrefs();
    }
}
