namespace Nimbo.Audio;

/// <summary>Finds clips by name for code that only knows the audio layer.</summary>
public static class LanguageAudio
{
    /// <summary>Both kinds of clip are searched, whatever <paramref name="multilanguage"/> says.</summary>
    public static SoundClip? GetSoundByName(string name, bool multilanguage = true) => LocalizationManager.GetSound(name);
}
