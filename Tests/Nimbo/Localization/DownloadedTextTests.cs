/*
 * Checks how text tables are downloaded, cached by application version and replaced when unusable.
 * TextServer starts a local server and points the settings at it, so it must run before Start,
 * which initializes the language and plays frames until no resource is waiting. The tests then
 * compare the visible word with the cache file. English is the main language that other languages
 * fall back to.
 */
using static Nimbo.Languages;

namespace Fluffins.Tests;

public class DownloadedTextTests
{
    private static string Word => LocalizationManager.GetString("word");

    /// <summary>
    /// Built anew at each read because the name contains the device version, so another version
    /// looks for another file.
    /// </summary>
    private static string RussianCache => $"{Folders.Cache}/CachedText/Textrussian{Device.Version}.t";

    [Fact]
    public void ATableIsDownloadedOnceForEachVersionAndTheFirstSceneWaitsForIt()
    {
        // The three launches share this folder, which is what lets a cached table live on from one
        // launch to the next.
        using var folder = new TempFolder();
        // The first launch downloads "old". The second finds that copy and makes no request,
        // although the server now has "new". The third has a new version, hence a new cache name,
        // and downloads again.
        foreach (var (version, served, shown) in new[] { ("1.4", "old", "old"), ("1.4", "new", "old"), ("1.5", "new", "new") })
        {
            Fresh.Run(new Setup { DataFolder = folder.Path }, player =>
            {
                Device.Version = version;
                player.UseCatalogue();
                using var server = TextServer();
                server.Serve("Textenglish.json", Table(served));
                string? read = null;
                // The word is read as the scene opens, so a scene that opened before its table
                // arrived would record something else.
                Stage.Register("Scenario", () => read = Word);
                player.BeginLaunch("Scenario");
                server.PlayUntil(player, () => read is not null);

                Assert.Equal((shown, shown == served ? 1 : 0), (read, server.Requests.Count));
                Assert.Equal(Table(shown), File.ReadAllText($"{Folders.Cache}/CachedText/Textenglish{version}.t"));
            });
        }
    }

    /// <summary>
    /// The 404 carries a well-formed table, so the status alone must reject it. The other bodies
    /// arrive with 200 but are empty, cut short or lack the list of rows.
    /// </summary>
    [Theory]
    [InlineData(404, """{"data":[]}""")]
    [InlineData(200, "")]
    [InlineData(200, """{"data":[{"key":""")]
    [InlineData(200, """{"error":"busy"}""")]
    public void ABadDownloadEndsInTheMainLanguageAndIsNotKept(int status, string body) => Fresh.Run(player =>
    {
        using var server = TextServer();
        server.Serve("Textrussian.json", _ => new LoopbackServer.Reply(System.Text.Encoding.UTF8.GetBytes(body), status));
        Start(player, server, Language.Russian);

        // The chosen language stays Russian; only its texts come from the English table.
        Assert.Equal((Language.Russian, "English"), (GetLanguage(), Word));
        Assert.False(File.Exists(RussianCache));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("{}")]
    public void AnUnusableCopyIsReplacedByAFreshDownload(string cached) => Fresh.Run(player =>
    {
        using var server = TextServer();
        // The bad copy has to be in place before Start, because initialization is what consults
        // the cache.
        File.WriteAllText(LoadableLangText.GetCachePath("Textrussian")!, cached);
        Start(player, server, Language.Russian);
        Assert.Equal(("Russian", Table("Russian")), (Word, File.ReadAllText(RussianCache)));
    });

    [Fact]
    public void ADownloadThatEndsAfterAnotherChoiceChangesNothing() => Fresh.Run(player =>
    {
        using var server = TextServer();
        Start(player, server, Language.English);
        SetLanguage(Language.Russian);
        SetLanguage(Language.English);
        // The appearance of the cache file shows that the late Russian download has ended. Without
        // this wait the word would be checked before the download had any chance to disturb it.
        server.PlayUntil(player, () => File.Exists(RussianCache));
        Assert.Equal("English", Word);
    });

    [Fact]
    public void AServerThatCannotProveItsNameIsNotBelieved() => Fresh.Run(player =>
    {
        using var server = TextServer(trusted: false);
        Start(player, server, Language.English);
        // Start has returned, so the refused connection ended the wait, and no table was set.
        Assert.Null(LocalizationManager.localization_text);
    });

    private static string Table(string word) => $$"""{"data":[{"key":"word","text":"{{word}}"}]}""";

    private static LoopbackServer TextServer(bool trusted = true)
    {
        var server = new LoopbackServer(trusted);
        server.Serve("Textenglish.json", Table("English"));
        server.Serve("Textrussian.json", Table("Russian"));
        NimboSettings.settings.locale_text_format = TextFormat.JsonSingleRoot;
        // The path is only a prefix: the served names add the language in lower case and ".json"
        // to it.
        NimboSettings.settings.localized_text_path = new PathInfo(server.Root + "Text", "");
        return server;
    }

    /// <summary>
    /// Returns once loading has ended, whether it succeeded or failed, so callers can check the
    /// outcome at once.
    /// </summary>
    private static void Start(Player player, LoopbackServer server, Language lang)
    {
        LocalizationManager.Initialize(new LocalizationResources(), lang);
        server.PlayUntil(player, () => !SceneLoaderBase.IsResourcesAreWaiting());
    }
}
