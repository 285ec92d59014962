namespace Nimbo.Audio;

public partial class AudioControllerBase
{
    /// <summary>The mute is not stored, so a restart brings the music back. The menu skips public methods.</summary>
    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    internal static void AddMuteMusicToHiddenMenu(UiRect parent)
    {
        var music = GetGroup(AudioGroupSettings.MUSIC);
        CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, isOn) => music.Mute(!isOn));
    }
}
