using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Fluffins.Desktop;

/// <summary>An analytics back end that appends one JSON line for each event to a file in the data folder.</summary>
public sealed class AnalyticsFile(string name) : IAnalyticsService, IEngineAnalytics
{
    private static readonly byte[] LineEnd = Encoding.UTF8.GetBytes(Environment.NewLine);

    // Events come in the middle of play, so a line is written through buffers that are kept, not built anew each time.
    private readonly ArrayBufferWriter<byte> line = new(256);
    private readonly Utf8JsonWriter json = new(Stream.Null);
    private (string Folder, string File) path;

    /// <summary>On reaching this size the file loses its older half.</summary>
    public long MostBytes { get; set; } = 256 * 1024;

    public string FullName
    {
        get
        {
            if (!ReferenceEquals(path.Folder, Folders.Data)) path = (Folders.Data, Path.Combine(Folders.Data, name));
            return path.File;
        }
    }

    public bool LimitsUserTracking { get; set; }

    public bool SendsDeviceStatistics { get; set; } = true;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        Write(name, parameters);
        try
        {
            using var file = File.OpenHandle(FullName, FileMode.Append, FileAccess.Write);
            var length = RandomAccess.GetLength(file);
            RandomAccess.Write(file, line.WrittenSpan, length);
            if (length + line.WrittenCount < MostBytes) return;
        }
        catch (Exception problem) when (Folders.IsDiskFailure(problem))
        {
            Log.Warning($"The event {name} could not be written to {FullName}: {problem.Message}");
            return;
        }
        KeepNewerHalf();
    }

    private void Write(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        line.ResetWrittenCount();
        json.Reset(line);
        json.WriteStartObject();
        json.WriteString("time", Clock.UtcDate);
        json.WriteString("name", name);
        json.WriteStartObject("fields");
        foreach (var (key, value) in parameters)
        {
            json.WritePropertyName(key);
            WriteValue(value);
        }
        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
        line.Write(LineEnd);
    }

    // A float that happens to be whole is written with its point, or it would be read back as an integer.
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case string text: json.WriteStringValue(text); break;
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            case bool truth: json.WriteBooleanValue(truth); break;
            case float or double when Convert.ToDouble(value) is > -1e15 and < 1e15 and var real && double.IsInteger(real):
                json.WriteNumberValue((decimal)real + 0.0m);
                break;
            case float real: json.WriteNumberValue(real); break;
            case double real: json.WriteNumberValue(real); break;
            case null: json.WriteNullValue(); break;
            default: JsonSerializer.Serialize(json, value, value.GetType()); break;
        }
    }

    private void KeepNewerHalf()
    {
        try
        {
            var lines = File.ReadAllLines(FullName);
            File.WriteAllLines(FullName, lines[((lines.Length + 1) / 2)..]);
        }
        catch (Exception problem) when (Folders.IsDiskFailure(problem))
        {
            Log.Warning($"The older events could not be dropped from {FullName}: {problem.Message}");
        }
    }
}
