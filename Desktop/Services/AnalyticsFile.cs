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
        var line = JsonSerializer.Serialize(new { time = Clock.UtcDate, name, fields = new OrderedDictionary<string, object>(parameters) });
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
}
