/*
 * Gives the audio tests a small set of clips with known lengths, so that expected times can be
 * worked out by hand. Run starts a fresh game and installs this storage before the scenario,
 * because sounds are looked up by name there.
 */
namespace Fluffins.Tests;

/// <summary>A storage whose only clips are a, b and c of one second each, and "long" of four.</summary>
internal sealed class Jukebox : LocalizationStorage
{
    public static void Install()
    {
        LocalizationManager.Initialize(new Jukebox());
        foreach (var (name, seconds) in new[] { ("a", 1), ("b", 1), ("c", 1), ("long", 4) })
            LocalizationManager.AddSound(TestClips.Lasting(name, seconds), multilanguage: false);
    }

    public static void Run(Action<Player> scenario) => Run(new Setup(), scenario);

    /// <summary>
    /// Pass one Setup to several runs to carry stored data from one game to the next.
    /// </summary>
    public static void Run(Setup setup, Action<Player> scenario) => Fresh.Run(setup, player =>
    {
        Install();
        scenario(player);
    });

    /// <summary>
    /// Throws for a finished or refused handle, so take the source while the sound plays.
    /// </summary>
    public static SoundSource SourceOf(PlayingSound sound) =>
        sound.TryGetSource(out var source) ? source : throw new InvalidOperationException("The sound has no pooled source.");

    public override void InitLanguage() => InitLanguage(Languages.Language.English);

    public override void InitLanguage(Languages.Language required_lang) => SetReadyLanguage(required_lang, save: false);
}
