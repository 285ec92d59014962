/*
 * Covers the choice of a language at start-up, switching at run time, and the lookup of texts and
 * voices. Settings, locale and stored preference are filled in first, because initialization reads
 * them to pick a language and load its table. Later switches go through SetLanguage, which reports
 * to OnLangChange. Several tests follow the fallback to English when a language has no usable
 * table: the language keeps its place and only its texts are replaced.
 */
using static Nimbo.Languages;

namespace Fluffins.Tests;

public class LanguageTests
{
    /// <summary>
    /// A stored language wins if it is offered; otherwise the locale decides, as with the stored
    /// German. Some locales map to a relative: uk-UA gives Russian when Ukrainian is absent, and
    /// ca-ES gives Spanish even with Catalan on offer. With no match, English is taken wherever it
    /// stands in the list, and failing that the first entry, here French.
    /// </summary>
    [Theory]
    [InlineData("uk-UA", "English Russian", "None", "Russian")]
    [InlineData("uk-UA", "English Russian Ukrainian", "None", "Ukrainian")]
    [InlineData("ca-ES", "English Catalan Spanish", "None", "Spanish")]
    [InlineData("zh-TW", "English Chinese", "None", "Chinese")]
    [InlineData("hi-IN", "English Hindi", "None", "Hindi")]
    [InlineData("de-DE", "Russian English", "None", "English")]
    [InlineData("de-DE", "French Russian", "None", "French")]
    [InlineData("en-US", "English Russian", "Russian", "Russian")]
    [InlineData("ru-RU", "English Russian", "German", "Russian")]
    public void StartUpPicksAnOfferedLanguageAndStoresIt(string locale, string offered, string stored, string expected) =>
        Fresh.Run(player =>
        {
            Device.Locale = locale;
            NimboSettings.settings.available_languages = [.. offered.Split(' ').Select(Enum.Parse<Language>)];
            Preferences.SetInt("CurrentLanguage", (int)Enum.Parse<Language>(stored));
            InitLocalization.Init();

            Assert.Equal(expected, GetLanguageName());
            // The outcome is written back, so a stored language that is not offered gets replaced.
            Assert.Equal((int)GetLanguage(), Preferences.GetInt("CurrentLanguage"));
        });

    [Fact]
    public void ASwitchBringsTextsAndVoicesBeforeItIsAnnounced() => Fresh.Run(player =>
    {
        NimboSettings.settings.locale_text_format = TextFormat.JsonSingleRoot;
        InitLocalization.Init();
        List<(string Text, string Voice)> announced = [];
        // The handler looks up text and voice at the moment of the announcement, so it would catch
        // a switch that is announced before its resources are in place.
        OnLangChange += _ =>
            announced.Add((LocalizationManager.GetString("play_btn"), LocalizationManager.GetSound("N-1")!.Origin));

        SetLanguage(Language.English);
        SetLanguageByName("russian");
        // Neither call announces anything: English is already in use, and the lower-case name does
        // not select Russian.
        Assert.Empty(announced);
        SetLanguage(GetNextLanguage());
        Assert.Equal("Играть", Assert.Single(announced).Text);
        Assert.Contains("Russian", announced[0].Voice);

        SetLanguage(Language.German);
        player.ExpectError("Language are not available for project German");
        // A language that is not offered is refused with an error, yet listeners are called again
        // and find the Russian text and voice unchanged.
        Assert.Equal([announced[0], announced[0]], announced);
        // Russian remains the stored language, and as the last one offered its successor wraps
        // round to English.
        Assert.Equal((30, Language.English), (Preferences.GetInt("CurrentLanguage"), GetNextLanguage()));
    });

    [Fact]
    public void ALanguageWithNoTableKeepsItsPlaceAndReadsTheMainOne() => Fresh.Run(player =>
    {
        NimboSettings.settings.locale_text_format = TextFormat.JsonSingleRoot;
        NimboSettings.settings.available_languages = [Language.English, Language.German];
        // Before initialization a lookup hands back the caller's default and logs an error.
        Assert.Equal("early", LocalizationManager.GetString("play_btn", "early"));
        player.ExpectError("You try to get the string [play_btn] early.");

        LocalizationManager.Initialize(new LocalizationResources(), Language.German);
        Assert.Equal((Language.German, "Play"), (GetLanguage(), LocalizationManager.GetString("play_btn")));
        Assert.Contains(player.Logged, entry => entry.Message.EndsWith("Text file for German not found !"));

        // Keys are case-sensitive. A miss gives the caller's default if there is one, and "####"
        // otherwise.
        Assert.Equal(("####", "own"), (LocalizationManager.GetString("PLAY_BTN"), LocalizationManager.GetString("no", "own")));
        Assert.Equal("####", LocalizationManager.GetString("nothing", ""));
        // An empty default counts as none and is the only lookup here that leaves an error. The
        // missing German table and the other two misses add nothing to this list.
        Assert.Single(player.UnexpectedErrors);
        player.ExpectError("Text with key 'nothing'  does not exist .");
    });

    [Fact]
    public void AMalformedShippedTableEndsInTheMainLanguageAndNotInABlackScreen() => Fresh.Run(player =>
    {
        // Assets are now read from the test's own data folder, so the cut-off Russian table below
        // takes the place of the shipped one.
        player.Host.AssetFolder = player.Host.DataFolder;
        var tables = Directory.CreateDirectory(Path.Combine(player.Host.AssetFolder, "LanguageText")).FullName;
        File.WriteAllText(Path.Combine(tables, "Textrussian.json"), """{ "data": [ { "key": """);
        File.WriteAllText(Path.Combine(tables, "Textenglish.json"), """{ "data": [ { "key": "hi", "text": "Hello" } ] }""");
        Preferences.SetInt(settings_lang_pref, (int)Language.Russian);
        player.UseCatalogue();
        ResourceStore.Unregister(ServiceFade.ResourcePath);

        Stage.Register("Hall", () => { });
        Runtime.Launch(SceneLoaderBase.zero_scene);
        InitLocalization.Init();
        SceneLoaderBase.SwitchToScene("Hall");

        // Reaching the hall proves that the failed parse did not hold up the transition.
        player.WaitForScene("Hall");
        Assert.Equal((Language.Russian, "Hello"), (GetLanguage(), LocalizationManager.GetString("hi")));
        player.ExpectError("could not read resources LanguageText/Textrussian");
    });

    [Fact]
    public void ALanguagesClipHidesANeutralOneAndTheFirstOfANameStays() => Fresh.Run(player =>
    {
        Assert.Null(LocalizationManager.GetSound("a"));
        player.ExpectError("You try to get the AudioClip [a] early.");
        LocalizationManager.Initialize(new Jukebox());
        Assert.Null(LocalizationManager.GetSound("a"));

        // The lengths 1, 2 and 3 tell the clips apart. "A" belongs to the language and hides the
        // neutral "a", since clip names ignore case. The third is refused because the language
        // already has that name, so the answer is 2.
        LocalizationManager.AddSound(TestClips.Lasting("a", 1), multilanguage: false);
        LocalizationManager.AddSound(TestClips.Lasting("A", 2), multilanguage: true);
        LocalizationManager.AddSound(TestClips.Lasting("a", 3), multilanguage: true);
        player.ExpectError("Can't add sound [a]");
        Assert.Equal(2, LocalizationManager.GetSound("a")!.Length);
    });
}
