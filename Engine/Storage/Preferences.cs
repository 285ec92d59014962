using System.Runtime.ExceptionServices;

namespace Fluffins.Engine;

/// <summary>
/// The player's numbers and texts by key; a key that holds another type reads as missing. Changes reach the disk on
/// <see cref="Save"/>, on going to the background, on quitting, and otherwise within a second.
/// </summary>
public static class Preferences
{
    private const double WriteDelay = 0.5;
    private const double RetryDelay = 5;

    // Room for the keys that play adds after the file is read (a level's stars, a chest's state), so that neither the values
    // nor their copy grows in the middle of a level.
    private const int KeysAhead = 256;

    // What the background write reads. Only one write runs at a time, so one copy is enough and it is kept.
    private static readonly Dictionary<string, object> snapshot = [];

    // Kept, like the copy, so that a save in the middle of play makes no garbage.
    private static readonly BackgroundWrite backgroundWrite = new();
    private static double? writeDue;
    private static string? lastFailure;

    private static PreferenceFile File => field ??= new PreferenceFile(Folders.Data);

    private static Dictionary<string, object> Values => field ??= WithRoom(File.Read());

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        if (Values.Remove(key)) NoteChange();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        NoteChange();
    }

    /// <summary>Returns when every change is on the disk, or when the disk has refused and that is logged.</summary>
    public static void Save()
    {
        FinishBackgroundWrite();
        if (writeDue is null) return;
        writeDue = null;
        Report(TryWrite(Values));
    }

    /// <summary>Writes what is due on another thread, because waiting for the disk would drop frames.</summary>
    internal static void Update()
    {
        if (backgroundWrite.IsRunning) return;
        FinishBackgroundWrite();
        if (writeDue is not { } due || Clock.PreciseRealNow < due) return;
        writeDue = null;
        snapshot.Clear();
        foreach (var (key, value) in Values) snapshot[key] = value;
        backgroundWrite.Start();
    }

    private static Dictionary<string, object> WithRoom(Dictionary<string, object> values)
    {
        snapshot.EnsureCapacity(values.EnsureCapacity(values.Count + KeysAhead));
        return values;
    }

    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        Values[key] = value;
        NoteChange();
    }

    private static void NoteChange() => writeDue ??= Clock.PreciseRealNow + WriteDelay;

    private static void FinishBackgroundWrite()
    {
        if (backgroundWrite.Finish(out var failure)) Report(failure);
    }

    /// <summary>Gives the reason when it fails.</summary>
    private static string? TryWrite(Dictionary<string, object> values)
    {
        try
        {
            File.Write(values);
            return null;
        }
        catch (Exception e) when (Folders.IsDiskFailure(e))
        {
            return e.Message;
        }
    }

    private static void Report(string? failure)
    {
        if (failure is not null)
        {
            writeDue = Clock.PreciseRealNow + RetryDelay;
            if (failure != lastFailure) Log.Error($"The preferences could not be saved: {failure}");
        }
        lastFailure = failure;
    }

    /// <summary>Writes the copy on a pooled thread.</summary>
    private sealed class BackgroundWrite : IThreadPoolWorkItem
    {
        private readonly ManualResetEventSlim done = new(initialState: true);
        private string? failure;
        private ExceptionDispatchInfo? fault;
        private bool isStarted;

        public bool IsRunning => !done.IsSet;

        public void Start()
        {
            (isStarted, failure, fault) = (true, null, null);
            done.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        /// <summary>Waits for a write that was started, if one was, and gives the reason when it failed.</summary>
        public bool Finish(out string? reason)
        {
            reason = null;
            if (!isStarted) return false;
            done.Wait();
            isStarted = false;
            // What the disk did not cause is a fault of the program, and goes on in the main thread.
            fault?.Throw();
            reason = failure;
            return true;
        }

        void IThreadPoolWorkItem.Execute()
        {
            try
            {
                failure = TryWrite(snapshot);
            }
            catch (Exception exception)
            {
                fault = ExceptionDispatchInfo.Capture(exception);
            }
            done.Set();
        }
    }
}
