namespace Nimbo.Audio;

/// <summary>Switches the main sound, the vibration or one audio group. The toggle is on when that is off.</summary>
public sealed class AudioToggle : ToggleButton
{
    public Toggles ToggleType;

    /// <summary>False while the toggle is being set to the present state, which is not the player's doing.</summary>
    private bool active;

    /// <summary>Only <see cref="Sounds"/> and <see cref="Vibro"/> are stored; a group's mute lasts for the run.</summary>
    public enum Toggles
    {
        MusicDeprecated = 0,
        Sounds = 1,
        Vibro = 2,
        FX = 3,
        Music = 4,
        Voice = 5,
    }

    private AudioStreamContainer? Group => ToggleType switch
    {
        Toggles.FX => StreamGroup.FX.Container(),
        Toggles.Music => StreamGroup.MUSIC.Container(),
        Toggles.Voice => StreamGroup.VOICE.Container(),
        _ => null,
    };

    protected override void WhenCreated()
    {
        if (ToggleType == Toggles.MusicDeprecated || (ToggleType == Toggles.Vibro && Device.Platform != DevicePlatform.Android))
            Owner.SetActive(false);
        else
            base.WhenCreated();
    }

    protected override void WhenEnabled() => SetValues();

    protected override void OnValueChanged(bool val)
    {
        if (!active)
            return;
        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(val, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!val, save_settings: true);
        else
            Group?.Mute(val);
    }

    private void SetValues()
    {
        active = false;
        SetToggle(ToggleType switch
        {
            Toggles.Sounds => AudioControllerBase.IsMuted(),
            Toggles.Vibro => !Vibration.IsEnabled(),
            _ => Group?.IsMuted() ?? false,
        });
        active = true;
    }
}
