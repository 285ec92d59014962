using System.Globalization;

namespace Fluffins.Playtest;

/// <summary>
/// Plays the same first steps with the process in the invariant culture and in cultures that write numbers, dates and
/// capitals their own way, and compares, value by value, what each leaves on the disk.
/// </summary>
public static class LocalesCommand
{
    private static readonly string[] Cultures = ["", "ru-RU", "de-DE", "tr-TR"];

    internal static bool Run(Arguments arguments)
    {
        // The culture is the whole process's, the preferences' writing thread included, so the plays take turns.
        var stored = Cultures.Select(culture => Play(CultureInfo.GetCultureInfo(culture))).ToList();
        var faults = 0;
        foreach (var (culture, values) in Cultures.Zip(stored).Skip(1))
        {
            var differences = stored[0].Keys.Union(values.Keys).Order(StringComparer.Ordinal)
                .Where(key => stored[0].GetValueOrDefault(key) != values.GetValueOrDefault(key)).ToList();
            Console.WriteLine($"{culture}: {values.Count} values stored, {differences.Count} unlike the invariant culture's");
            foreach (var key in differences)
                Console.WriteLine($"  {key}: {stored[0].GetValueOrDefault(key) ?? "missing"} against {values.GetValueOrDefault(key) ?? "missing"}");
            faults += differences.Count;
        }
        return faults == 0 && stored[0].Count > 0;
    }

    private static Dictionary<string, string> Play(CultureInfo culture)
    {
        var (before, beforeDefault) = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        using var folder = new TempFolder();
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = culture;
            Fresh.Run(new Setup { DataFolder = folder.Path }, player =>
            {
                player.Launch();
                player.PlayFirstSteps(new FingerBot(player));
                player.OpenDailyChest();
            });
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (before, beforeDefault);
        }
        return Flatten(new PreferenceFile(folder.Path).Read());
    }

    // Every value as invariant text, with the save store opened up into its entries.
    private static Dictionary<string, string> Flatten(Dictionary<string, object> values)
    {
        var flat = values.Where(pair => pair.Key != DataStorage.SaveKey)
            .ToDictionary(pair => pair.Key, pair => $"{pair.Value.GetType().Name} {Convert.ToString(pair.Value, CultureInfo.InvariantCulture)}");
        if (values.GetValueOrDefault(DataStorage.SaveKey) is string save)
        {
            var record = SaveGameData.FromBytes(Convert.FromBase64String(save));
            flat["store: played time"] = record.playedTimeMarker.Ticks.ToString(CultureInfo.InvariantCulture);
            foreach (var (key, text) in record.stringData) flat[$"store: {key}"] = text;
            foreach (var (key, digest) in record.securityHashes) flat[$"store digest: {key}"] = digest;
        }
        return flat;
    }
}
