/*
 * Finds the words and the voice of the dialogue in the player's language. Both searches start with
 * the game's own data and go on to the module's resources, first in the current language and then
 * in English. PlaySound keeps the playing voice in activeSound so that it can be stopped when the
 * dialogue goes.
 */
using static Nimbo.Languages;

namespace RateMePlugin;

// The game's own table and voices come first; the module's resources are the fall-back.
public static partial class RateMeModule
{
    private const string NotInResources = " not found in Resources/RateMeModuleRes/ directory.";

    private static PlayingSound? activeSound;

    public static void PlaySound(bool play)
    {
        // Stopping first keeps two voices from overlapping when the panel is shown again.
        activeSound?.Stop();
        activeSound = play ? AudioController.PlaySound(GetLocalisedAudio(), StreamGroup.VOICE) : null;
    }

    public static string GetLocalisedText(string? localizedTextKey)
    {
        var table = string.IsNullOrEmpty(localizedTextKey) ? null : LocalizationManager.localization_text;
        // The test on the key also rejects the default row that FirstOrDefault gives when nothing
        // matches.
        if (table?.data.FirstOrDefault(row => row.key == localizedTextKey) is { key: not null } entry) return entry.text;
        if (ResourceStore.ReadText(resourcesFolderName + "RateMeText", ".txt")?.Split('\n') is not { } lines)
        {
            Log.Error("RateMeText" + NotInResources);
            return "";
        }
        // The resource is searched by language alone, whatever the key. In "English Rate us" the
        // name takes 7 characters and the separator 1, so the text starts at index 8.
        if ((LineOf(GetLanguage().ToString()) ?? LineOf(nameof(Language.English))) is { } text) return text;
        Log.Error($"RateMeText have no text for {Language.English} language.");
        return "";

        // A line is the language's name, one separator and the text.
        string? LineOf(string name) => lines
            .Where(line => line.Length > name.Length && line.StartsWith(name, StringComparison.Ordinal))
            .Select(line => line[(name.Length + 1)..])
            .FirstOrDefault();
    }

    public static SoundClip? GetLocalisedAudio()
    {
        if (LocalizationManager.storage is { } storage)
        {
            if (storage.TryGetSoundLang(audioFileNimboName, out var clip)) return clip;
            if (storage.TryGetSoundNonLang(audioFileNimboName, out clip)) return clip;
        }
        if (Voice(GetLanguage()) is { } own) return own;
        Log.Error($"Sound rateme_{GetLanguage()}{NotInResources}");
        // The error is logged even if the English voice is then found; the result is null if that
        // is missing too.
        return Voice(Language.English);

        static SoundClip? Voice(Language language) => SoundClip.Load($"{resourcesFolderName}rateme_{language}");
    }
}
