using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fluffins.Engine;

/// <summary>The preferences on disk. No crash, power cut or full disk can leave the player without a readable copy.</summary>
public sealed class PreferenceFile(string folder)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public string Current { get; } = Path.Combine(folder, "preferences.json");

    public string Previous => Current + ".previous";

    /// <summary>Where the next version is written before it takes the place of the current one.</summary>
    public string Draft => Current + ".new";

    /// <summary>The newest readable copy. A damaged one is set aside, so that no later write buries it.</summary>
    public Dictionary<string, object> Read() => TryRead(Current) ?? TryRead(Previous) ?? [];

    /// <summary>Throws when the disk refuses, and then leaves the old file as it was.</summary>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        using (var stream = new FileStream(Draft, FileMode.Create, FileAccess.Write))
        {
            JsonSerializer.Serialize(stream, new Layout(Only<int>(values), Only<float>(values), Only<string>(values)), Json);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(Current))
            File.Replace(Draft, Current, Previous);
        else
            File.Move(Draft, Current);
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var layout = JsonSerializer.Deserialize<Layout>(File.ReadAllBytes(path), Json)
                ?? throw new JsonException("No record.");
            Dictionary<string, object> values = [];
            foreach (var (key, value) in layout.Integers)
                values[key] = value;
            foreach (var (key, value) in layout.Floats)
                values[key] = value;
            foreach (var (key, value) in layout.Texts)
                values[key] = value ?? "";
            return values;
        }
        catch (Exception e) when (e is JsonException || Folders.IsDiskFailure(e))
        {
            Log.Warning($"{path} is damaged and is set aside: {e.Message}");
            SetAside(path);
            return null;
        }
    }

    private static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception e) when (Folders.IsDiskFailure(e))
        {
            Log.Error($"{path} could not be set aside: {e.Message}");
        }
    }

    private static SortedDictionary<string, T> Only<T>(IReadOnlyDictionary<string, object> values) =>
        new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value), StringComparer.Ordinal);

    private sealed record Layout(
        SortedDictionary<string, int> Integers, SortedDictionary<string, float> Floats, SortedDictionary<string, string> Texts);
}
