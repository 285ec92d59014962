using System.Text.Json;

namespace Fluffins.Desktop;

/// <summary>An analytics back end that appends one JSON line for each event to a file in the data folder.</summary>
public sealed class AnalyticsFile(string name) : IAnalyticsService, IEngineAnalytics
{
    /// <summary>On reaching this size the file loses its older half.</summary>
    public long MostBytes { get; set; } = 256 * 1024;

    public string FullName => Path.Combine(Folders.Data, name);

    public bool LimitsUserTracking { get; set; }

    public bool SendsDeviceStatistics { get; set; } = true;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        var fields = new OrderedDictionary<string, object>(parameters.Select(KeepingItsType));
        var line = JsonSerializer.Serialize(new { time = Clock.UtcDate, name, fields });
        try
        {
            File.AppendAllLines(FullName, [line]);
            if (new FileInfo(FullName).Length < MostBytes) return;
            var lines = File.ReadAllLines(FullName);
            File.WriteAllLines(FullName, lines[((lines.Length + 1) / 2)..]);
        }
        catch (Exception problem) when (Folders.IsDiskFailure(problem))
        {
            Log.Warning($"The event {name} could not be written to {FullName}: {problem.Message}");
        }
    }

    // A float that happens to be whole would be written without its point, and read back as an integer.
    private static KeyValuePair<string, object> KeepingItsType(KeyValuePair<string, object> field) =>
        field.Value is float or double
        && Convert.ToDouble(field.Value) is > -1e15 and < 1e15 and var real && double.IsInteger(real)
            ? new(field.Key, (decimal)real + 0.0m)
            : field;
}
