namespace Nimbo.Audio;

public partial class AudioControllerBase
{
    /// <summary>The mute is not stored, so a restart brings the music back.</summary>
    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddMuteMusicToHiddenMenu(UiRect parent)
    {
        var music = GetGroup(AudioGroupSettings.MUSIC);
        CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, isOn) => music.Mute(!isOn));
    }
}
