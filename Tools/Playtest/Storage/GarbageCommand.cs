using System.Globalization;

namespace Fluffins.Playtest;

/// <summary>
/// Plays a new player's first steps, then spoils each stored value in turn (every preference and every entry of the save
/// store) and starts the game on it, through the title screen and the hub into a level. With --veteran it plays the whole
/// game with the settings changed instead, and spoils what such a player stores that a new one does not.
/// </summary>
public static class GarbageCommand
{
    private const string Unreadable = "the save is unreadable";

    private sealed record Spoil(string Played, string Key, string Value, bool InStore);

    /// <summary>
    /// Fails when a spoiled start does not reach a level. --only takes the start of the keys to spoil. The two kinds of player
    /// run as separate commands because every start keeps a copy of the game loaded until the process ends, and both
    /// together would outgrow the memory of one.
    /// </summary>
    internal static bool Run(Arguments arguments)
    {
        using var newcomer = new TempFolder();
        using var veteran = new TempFolder();
        var asVeteran = arguments.Flag("veteran");
        Parallel.Invoke(() => PlayFirstSteps(newcomer.Path), () => { if (asVeteran) Veteran.Play(veteran.Path); });

        var only = arguments.Option("only") ?? "";
        var newcomers = SpoilsOf(newcomer.Path);
        var known = newcomers.Select(spoil => spoil.Key).ToHashSet();
        var spoils = (asVeteran ? SpoilsOf(veteran.Path).Where(spoil => !known.Contains(spoil.Key)) : newcomers)
            .Where(spoil => spoil.Key.StartsWith(only, StringComparison.Ordinal)).ToList();
        var failed = 0;
        Parallel.ForEach(spoils, new() { MaxDegreeOfParallelism = arguments.Number("lanes", 8) }, spoil =>
        {
            if (TryStart(spoil) is not { } fault) return;
            Interlocked.Increment(ref failed);
            Console.WriteLine($"  {spoil.Key} = {Shown(spoil.Value)}: {fault}");
        });
        var whose = asVeteran ? "stored by a veteran and not by a new player" : "stored by a new player";
        Console.WriteLine($"{spoils.Select(spoil => spoil.Key).Distinct().Count()} values {whose}, {spoils.Count} spoiled starts; "
            + $"{spoils.Count - failed} reached a level.");
        return failed == 0 && spoils.Count > 0;
    }

    private static void PlayFirstSteps(string folder) => Fresh.Run(new Setup { DataFolder = folder }, player =>
    {
        player.Launch();
        player.PlayFirstSteps(new FingerBot(player));
        player.OpenDailyChest();
    });

    // What the disk could hold after a bug, an old version or a curious child with a file manager.
    private static List<Spoil> SpoilsOf(string folder)
    {
        var values = new PreferenceFile(folder).Read();
        var store = SaveGameData.FromBytes(Convert.FromBase64String((string)values[DataStorage.SaveKey]));
        string[] texts = ["", "garbage \u0000 \u2603", new string('9', 4000)];
        List<Spoil> spoils = [];
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            string[] wrong = value switch
            {
                int => ["int:-2147483648", "int:-1", "int:2147483647", "text:12"],
                float => ["float:NaN", "float:-Infinity", "float:Infinity", "float:-1", "float:3.4E+38", "text:1.5"],
                _ => [.. texts.Select(text => "text:" + text), "int:-1"],
            };
            spoils.AddRange(wrong.Select(spoiled => new Spoil(folder, key, spoiled, InStore: false)));
        }
        foreach (var key in store.stringData.Keys.Order(StringComparer.Ordinal))
        {
            spoils.AddRange(new[] { "-1", "99999999999999999999", "True", "1,5" }.Concat(texts)
                .Select(text => new Spoil(folder, key, text, InStore: true)));
        }
        return spoils;
    }

    /// <summary>Gives what went wrong, or nothing when a level was reached.</summary>
    private static string? TryStart(Spoil spoil)
    {
        using var folder = new TempFolder();
        foreach (var file in Directory.GetFiles(spoil.Played)) File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        var setup = new Setup { DataFolder = folder.Path };
        try
        {
            Fresh.Run(setup, player =>
            {
                // The store's digests are salted with the game's settings, which only a started game has.
                player.Launch();
                Write(spoil);
            });
            if (!IsOnDisk(folder.Path, spoil)) return "the spoiled value never reached the disk";
            Fresh.Run(setup, player =>
            {
                player.Launch();
                player.EnterHub();
                ToALevel(player);
                player.Seconds(3);
                if (spoil.Key == DataStorage.SaveKey && player.Logged.Exists(entry => entry.Message.Contains(Unreadable)))
                    player.ExpectError(Unreadable);
            });
            return null;
        }
        catch (Exception problem)
        {
            return problem.Message.ReplaceLineEndings(" / ");
        }
    }

    // The first level is always open. A spoiled flag may bring a lesson back, whose finger is followed as a new player would.
    private static void ToALevel(Player player)
    {
        for (var tries = 3; ; tries--)
        {
            try
            {
                player.OpenJournal(world: 0);
                player.TurnTo(0);
                player.TapWhenReady("OpenBook/Level");
                player.Until(() => Stage.Active.Name is nameof(Scenes.MainScene) or nameof(Scenes.RunnerTutorial), what: "a level starts");
                return;
            }
            catch (ScenarioException) when (tries > 1 && new FingerBot(player) is { Hint: not null } pupil)
            {
                pupil.PlayUntil(() => pupil.Hint is null && player.IsScreenClear);
                if (Stage.Active.Name == nameof(Scenes.Shop)) player.TapWhenReady("Exit");
                player.WaitForScene(Scenes.LevelSelectScene);
            }
        }
    }

    private static void Write(Spoil spoil)
    {
        if (spoil.InStore) DataStorage.Set(spoil.Key, spoil.Value, instantSave: true);
        else if (Typed(spoil) is int number) Preferences.SetInt(spoil.Key, number);
        else if (Typed(spoil) is float real) Preferences.SetFloat(spoil.Key, real);
        else Preferences.SetString(spoil.Key, (string)Typed(spoil));
        Preferences.Save();
    }

    // Else the game put its own value back as it closed, and the start after it proves nothing.
    private static bool IsOnDisk(string folder, Spoil spoil)
    {
        var values = new PreferenceFile(folder).Read();
        if (!spoil.InStore) return Equals(values.GetValueOrDefault(spoil.Key), Typed(spoil));
        if (values.GetValueOrDefault(DataStorage.SaveKey) is not string save) return false;
        return SaveGameData.FromBytes(Convert.FromBase64String(save)).stringData.GetValueOrDefault(spoil.Key) == spoil.Value;
    }

    // A preference's spoil is written as "type:text".
    private static object Typed(Spoil spoil)
    {
        var (type, text) = (spoil.Value[..spoil.Value.IndexOf(':')], spoil.Value[(spoil.Value.IndexOf(':') + 1)..]);
        return type switch
        {
            "int" => int.Parse(text, CultureInfo.InvariantCulture),
            "float" => float.Parse(text, CultureInfo.InvariantCulture),
            _ => text,
        };
    }

    private static string Shown(string value) => value.Length > 24 ? value[..20] + $"... ({value.Length})" : value.Replace("\u0000", "\\0");
}
