namespace Fluffins.Playtest;

public sealed partial class Player
{
    private const int ErrorsShown = 5;

    private readonly List<LogEntry> entries = [];

    // Asking for an advert in the first seconds, before adverts exist (leaving a scene, or a quick tap on a video offer), is
    // logged as an error but is the normal course of things.
    private readonly List<string> tolerated = ["failed: Ads Manager bridge not created"];

    /// <summary>Everything logged so far, from any thread.</summary>
    public List<LogEntry> Logged
    {
        get
        {
            lock (entries) return [.. entries];
        }
    }

    public List<LogEntry> UnexpectedErrors =>
        Logged.FindAll(entry => entry.Level >= LogLevel.Error && !tolerated.Exists(entry.Message.Contains));

    /// <summary>Fails unless an error with this text has been logged; such errors then no longer fail the scenario.</summary>
    public void ExpectError(string text)
    {
        if (!Logged.Exists(entry => entry.Level >= LogLevel.Error && entry.Message.Contains(text)))
            throw new ScenarioException($"No error containing '{text}' was logged.");
        tolerated.Add(text);
    }

    private void Record(LogEntry entry)
    {
        lock (entries) entries.Add(entry);
    }

    private string DescribeErrors() =>
        "The log holds errors:\n" + string.Join('\n', UnexpectedErrors.DistinctBy(entry => entry.Message).Take(ErrorsShown));
}
