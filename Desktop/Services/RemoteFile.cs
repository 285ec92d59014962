using System.Globalization;
using System.Text.Json;

namespace Fluffins.Desktop;

/// <summary>
/// The remote configuration and the engine's remote settings. The shipped file stands for what an earlier run fetched; a file
/// of the same name in the data folder, if there is one, stands for the server.
/// </summary>
public sealed class RemoteFile : IRemoteValues, IRemoteSettings
{
    public const string FileName = "RemoteConfig.json";

    private volatile Dictionary<string, JsonElement> values = [];

    public event Action? Updated;

    public void Activate(Action ended) => Update(ResourceStore.Locate(FileName), ended);

    public void FetchAndActivate(Action ended) => Update(Path.Combine(Folders.Data, FileName), ended);

    public string GetString(string key) =>
        values[key] is { ValueKind: JsonValueKind.String } text ? text.GetString()! : values[key].GetRawText();

    public long GetLong(string key) => long.Parse(GetString(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key) => bool.Parse(GetString(key));

    public int GetInt(string key, int fallback) =>
        values.ContainsKey(key) && int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    // Read by hand rather than by the serializer, whose first use would cost the waiting frame more than the reading does.
    private static Dictionary<string, JsonElement> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null) return [];
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"It holds {root.ValueKind}, where an object was expected.");

        Dictionary<string, JsonElement> read = [];
        foreach (var member in root.EnumerateObject()) read[member.Name] = member.Value.Clone();
        return read;
    }

    private void Update(string? file, Action ended) => Worker.Run(() =>
    {
        try
        {
            if (File.Exists(file))
            {
                values = Read(File.ReadAllText(file));
                NextFrameCall.Add(() => Updated?.Invoke());
            }
        }
        catch (Exception problem) when (problem is JsonException || Folders.IsDiskFailure(problem))
        {
            Log.Warning($"The remote configuration {file} cannot be used: {problem.Message}");
        }
        ended();
    });
}
