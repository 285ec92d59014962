/*
 * Tests saved game data at two levels: DataStorage, with its defaults, digests and instant saves,
 * and the byte form of SaveGameData. The saved record is a Base64 string in the preferences, which
 * the tests read or alter directly to imitate edited and damaged saves. A restart is played by two
 * runs that share one data folder.
 */
using System.Globalization;

namespace Fluffins.Tests;

public class DataStorageTests
{
    /// <summary>
    /// Decodes the preference anew at each use, so changing the result alters nothing until it is
    /// written back.
    /// </summary>
    private static SaveGameData Stored => SaveGameData.FromBytes(Convert.FromBase64String(Preferences.GetString("GameSaveData")));

    [Fact]
    public void ValuesSurviveARestartInAnotherLocale()
    {
        using var folder = new TempFolder();
        var install = new Setup { DataFolder = folder.Path };
        Fresh.Run(install, _ => In("ru-RU", () =>
        {
            // The 789 milliseconds are lost on purpose in the expected value, because times are
            // kept to whole seconds.
            DataStorage.Set("opened", new DateTime(2030, 4, 3, 22, 5, 6, 789));
            DataStorage.Set("chests", -3);
            DataStorage.SetArray("skins", ["Рыцарь", "Robot"]);
            DataStorage.SetArray<string>("none", []);
            // The instant save also writes the values set before it; the one set on the next line
            // stays in memory and is gone after the restart.
            DataStorage.Set("done", true, instantSave: true);
            DataStorage.Set("unsaved", true);
        }));
        Fresh.Run(install, _ => In("en-US", () =>
        {
            Assert.Equal(new DateTime(2030, 4, 3, 22, 5, 6), DataStorage.Get<DateTime>("opened"));
            Assert.Equal(-3, DataStorage.Get<int>("chests"));
            Assert.Equal((true, false), (DataStorage.Get<bool>("done"), DataStorage.Get<bool>("unsaved")));
            Assert.Equal(["Рыцарь", "Robot"], DataStorage.GetArray<string>("skins")!);
            // An empty array does not come back empty: it returns as one empty string, which
            // callers have to allow for.
            Assert.Equal([""], DataStorage.GetArray<string>("none")!);
        }));
    }

    [Fact]
    public void AnEditedOrUnconvertibleValueIsReplacedByTheDefault() => Fresh.Run(_ =>
    {
        DataStorage.Set("word", "many");
        DataStorage.Set("chests", 1, instantSave: true);
        var edited = Stored;
        // The text changes but its digest does not, so after loading the value no longer matches
        // and the default 4 is returned. The word fails for another reason: its text cannot become
        // an int.
        edited.stringData["chests"] = "999";
        Preferences.SetString("GameSaveData", Convert.ToBase64String(edited.ToBytes()));
        DataStorage.Load();

        Assert.Equal((4, 5), (DataStorage.Get("chests", 4), DataStorage.Get("word", 5)));
        // Asking with 0 still gives 4, since the first default took the place of the rejected
        // value.
        Assert.Equal(4, DataStorage.Get("chests", 0));
        Assert.Null(DataStorage.GetArray<string>("missing"));
        DataStorage.Save();
        Assert.Equal(["chests", "word"], Stored.stringData.Keys.Order());
    });

    [Fact]
    public void TheShippedDigestAndThePlayedTimeAreWhatOldSavesHold() => Fresh.Run(player =>
    {
        player.UseCatalogue();
        DataStorage.Save();
        player.Seconds(1.5f);
        DataStorage.SetArray("skins", ["a", "я"], instantSave: true);

        // The digest is a literal because saves already made contain such values; a change in how
        // it is computed would make them look edited. The Cyrillic letter ties down the text
        // encoding too.
        Assert.Equal("0E2EC90B2376A330C4EF90BCC292DE27", Stored.securityHashes["skins"]);
        Assert.Equal(TimeSpan.FromMilliseconds(1500), Stored.playedTimeMarker);
    });

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("")]
    [InlineData("SGVsbG8sIHRoaXMgaXMgbm8gc2F2ZSByZWNvcmQu")]
    public void AnUnreadableSaveIsKeptAsideAndPlayStartsAfresh(string text) => Fresh.Run(player =>
    {
        Preferences.SetString("GameSaveData", text);

        // Two reads follow, yet one error is expected, so the bad save is reported once and then
        // left alone.
        Assert.Equal((2, 3), (DataStorage.Get("a", 2), DataStorage.Get("b", 3)));

        Assert.Equal(text, Preferences.GetString(DataStorage.UnreadableKey, "missing"));
        Assert.Single(player.UnexpectedErrors);
        player.ExpectError("unreadable");
    });

    [Fact]
    public void NoCutOrWildLengthPassesForARecord()
    {
        var bytes = new SaveGameData { stringData = { ["key"] = "value" }, securityHashes = { ["key"] = "digest" } }.ToBytes();
        // Each shorter prefix, from nothing to one byte less than the whole, must raise
        // FormatException and no other error.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<FormatException>(() => SaveGameData.FromBytes(bytes.AsSpan(0, length)));

        foreach (var wild in new[] { -1, int.MaxValue })
        {
            // The record ends with the text of the digest, six bytes, preceded by its four-byte
            // length. Starting ten bytes from the end therefore replaces that length with a
            // negative or huge one.
            BitConverter.TryWriteBytes(bytes.AsSpan(bytes.Length - "digest".Length - sizeof(int)), wild);
            Assert.Throws<FormatException>(() => SaveGameData.FromBytes(bytes));
        }
    }

    /// <summary>
    /// Runs the work under another culture and restores the old one even after a failed assertion,
    /// so later work on this thread is unaffected.
    /// </summary>
    private static void In(string culture, Action work)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            work();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
