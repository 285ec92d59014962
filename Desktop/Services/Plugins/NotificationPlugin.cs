using System.Text.Json;
using Record = Nimbo.NativeNotifications.Builder;

namespace Fluffins.Desktop;

/// <summary>
/// Keeps notifications in a file and shows each as a toast when it is due; one that fell due while the game was closed shows at
/// the next start. Every method takes the application's activity first, as the handheld's plugin does. The file is written on
/// another thread, since a reminder is set as a chest opens and a disk can take a frame's time and more; the writes keep their
/// order, and a read, the end of the application and the plugin's own end wait for them.
/// </summary>
public sealed class NotificationPlugin : Component
{
    private const float LookEverySeconds = 1;

    private List<Record> records = [];
    private float nextLook = LookEverySeconds;
    private Task<string?> writing = Task.FromResult<string?>(null);
    private string? lastFailure;

    private static string FullName => Path.Combine(Folders.Data, "notifications.jsonl");

    public void InitNotification(object activity, string json)
    {
        var record = Record.FromJson(json) ?? throw new ArgumentException("The notification is empty.", nameof(json));
        records.RemoveAll(other => other.id == record.id);
        records.Add(record);
        Save();
    }

    public void CancelNotificationById(object activity, int id) => Cancel(record => record.id == id);

    public void CancelAllNotification(object activity) => Cancel(_ => true);

    /// <summary>Obsolete are the records without a time, which this version never writes.</summary>
    public void CancelObsoleteNotifications(object activity) => Cancel(record => record.targetTime <= 0);

    public void RestoreNotifications(object activity) => Load();

    /// <summary>Always empty: a toast cannot start the game.</summary>
    public string GetLastIntentContent(object activity) => "";

    public string GetAllSavedNotificationsString(object activity) => records.Count == 0
        ? "No notifications are scheduled."
        : string.Join('\n', records.Select(Describe));

    protected override void WhenCreated()
    {
        Load();

        // A record's first trip through JSON takes longer than a frame, and it comes as a daily chest opens: make it now, aside.
        _ = Task.Run(static () => Record.FromJson(new Record().ToJson()));
    }

    protected override void WhenAppQuits() => Finish();

    protected override void WhenDestroyed() => Finish();

    protected override void EachFrame()
    {
        if (writing.IsCompleted) Report(writing.Result);
        if (Clock.RealNow < nextLook) return;
        nextLook = Clock.RealNow + LookEverySeconds;

        var now = Now();
        for (var i = records.Count - 1; i >= 0; i--)
            if (records[i].targetTime > 0 && records[i].targetTime <= now) Deliver(records[i], now);
    }

    private static long Now() => new DateTimeOffset(Clock.UtcDate).ToUnixTimeMilliseconds();

    private static string Describe(Record record) =>
        $"Notification {record.id}: {record.title}, in {(record.targetTime - Now()) / 1000} s";

    /// <summary>Repeats that were missed are skipped, not shown one after another.</summary>
    private void Deliver(Record record, long now)
    {
        Toast.Show(record.title, record.message);
        if (record.repeatRate > 0) record.targetTime += ((now - record.targetTime) / record.repeatRate + 1) * record.repeatRate;
        else records.Remove(record);
        Save();
    }

    private void Cancel(Predicate<Record> which)
    {
        if (records.RemoveAll(which) > 0) Save();
    }

    private void Load()
    {
        Finish();
        Try(() => records = File.Exists(FullName) ? [.. File.ReadLines(FullName).Select(Parse).OfType<Record>()] : []);
    }

    /// <summary>One damaged line must not cost the other notifications.</summary>
    private static Record? Parse(string line)
    {
        Record? record = null;
        Try(() => record = Record.FromJson(line));
        return record;
    }

    /// <summary>Writes the records as they stand now, after the writes before it.</summary>
    private void Save()
    {
        string[] lines = [.. records.Select(record => record.ToJson())];
        var file = FullName;
        writing = writing.ContinueWith(_ => Write(file, lines), CancellationToken.None,
            TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private static string? Write(string file, string[] lines)
    {
        try
        {
            File.WriteAllLines(file + ".new", lines);
            File.Move(file + ".new", file, overwrite: true);
            return null;
        }
        catch (Exception problem) when (Folders.IsDiskFailure(problem))
        {
            return problem.Message;
        }
    }

    private void Finish() => Report(writing.Result);

    // The log is the main thread's, so a failed write is told there, once for each new reason.
    private void Report(string? failure)
    {
        if (failure is not null && failure != lastFailure) Log.Warning($"Trouble with the notifications in {FullName}: {failure}");
        lastFailure = failure;
    }

    private static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception problem) when (problem is JsonException || Folders.IsDiskFailure(problem))
        {
            Log.Warning($"Trouble with the notifications in {FullName}: {problem.Message}");
        }
    }
}
