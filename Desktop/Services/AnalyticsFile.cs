using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Fluffins.Desktop;

/// <summary>
/// An analytics back end that appends one JSON line for each event to a file in the data folder. The lines go to the disk on a
/// pooled thread, in the order the events came, since events come in the middle of play and a disk can take a frame's time.
/// </summary>
public sealed class AnalyticsFile(string name) : IAnalyticsService, IEngineAnalytics, IThreadPoolWorkItem
{
    private static readonly byte[] LineEnd = Encoding.UTF8.GetBytes(Environment.NewLine);

    // Room for the lines that wait for the disk: a level's end sends a handful of events of a few hundred bytes each, so this
    // holds many times what play sends before the pooled thread has taken the last lot.
    private const int WaitingBytes = 32 * 1024, WaitingLines = 256;

    // Events come in the middle of play, so a line is written through buffers that are kept, not built anew each time.
    private readonly ArrayBufferWriter<byte> line = new(256);
    private readonly Utf8JsonWriter json = new(Stream.Null);
    private (string Folder, string File) path;

    // What waits for the disk, and what the pooled thread is writing; the two change places under the gate.
    // A monitor, since a Lock makes its wait handle when first waited for, and an event in play may wait for the pooled thread.
    private readonly object gate = new();
    private Batch waiting = new(), writing = new();
    private readonly ManualResetEventSlim idle = new(initialState: true);
    private readonly List<(string Text, bool IsFault)> failures = [];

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
        Report();
        Write(name, parameters);
        lock (gate)
        {
            waiting.Add(line.WrittenSpan, new(FullName, name, MostBytes));
            if (!idle.IsSet) return;
            idle.Reset();
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits until every event so far is in the file, and tells in the log what could not be written.</summary>
    public void Finish()
    {
        idle.Wait();
        Report();
    }

    // The log is the main thread's, so what the pooled thread could not write is told there.
    private void Report()
    {
        lock (gate)
        {
            if (failures.Count == 0) return;
            foreach (var (text, isFault) in failures)
                if (isFault) Log.Error(text);
                else Log.Warning(text);
            failures.Clear();
        }
    }

    private void Write(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        line.ResetWrittenCount();
        json.Reset(line);
        json.WriteStartObject();
        json.WriteString("time", Clock.UtcDate);
        json.WriteString("name", name);
        json.WriteStartObject("fields");
        // By index, since walking the list through its interface would make an enumerator.
        for (var i = 0; i < parameters.Count; i++)
        {
            json.WritePropertyName(parameters[i].Key);
            WriteValue(parameters[i].Value);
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

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            lock (gate)
            {
                if (waiting.IsEmpty)
                {
                    idle.Set();
                    return;
                }
                (waiting, writing) = (writing, waiting);
            }
            var start = 0;
            foreach (var (file, name, mostBytes, length) in writing.Lines)
            {
                // A fault here would end the process from a pooled thread; it is told like the disk's, as an error.
                try
                {
                    Append(file, name, mostBytes, writing.Bytes.WrittenSpan.Slice(start, length));
                }
                catch (Exception fault)
                {
                    Fail($"The event {name} could not be written to {file}: {fault}", isFault: true);
                }
                start += length;
            }
            writing.Clear();
        }
    }

    private void Append(string file, string name, long mostBytes, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var handle = File.OpenHandle(file, FileMode.Append, FileAccess.Write);
            var length = RandomAccess.GetLength(handle);
            RandomAccess.Write(handle, bytes, length);
            if (length + bytes.Length < mostBytes) return;
        }
        catch (Exception problem) when (Folders.IsDiskFailure(problem))
        {
            Fail($"The event {name} could not be written to {file}: {problem.Message}");
            return;
        }
        KeepNewerHalf(file);
    }

    private void KeepNewerHalf(string file)
    {
        try
        {
            var lines = File.ReadAllLines(file);
            File.WriteAllLines(file, lines[((lines.Length + 1) / 2)..]);
        }
        catch (Exception problem) when (Folders.IsDiskFailure(problem))
        {
            Fail($"The older events could not be dropped from {file}: {problem.Message}");
        }
    }

    private void Fail(string text, bool isFault = false)
    {
        lock (gate) failures.Add((text, isFault));
    }

    private readonly record struct Line(string File, string Name, long MostBytes, int Length = 0);

    /// <summary>Lines one after another, with the file and the limit each is for.</summary>
    private sealed class Batch
    {
        public ArrayBufferWriter<byte> Bytes { get; } = new(WaitingBytes);

        public List<Line> Lines { get; } = new(WaitingLines);

        public bool IsEmpty => Lines.Count == 0;

        public void Add(ReadOnlySpan<byte> bytes, Line line)
        {
            Bytes.Write(bytes);
            Lines.Add(line with { Length = bytes.Length });
        }

        public void Clear()
        {
            Bytes.ResetWrittenCount();
            Lines.Clear();
        }
    }
}
