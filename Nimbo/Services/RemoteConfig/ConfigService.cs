using System.Text.Json;

namespace Nimbo.RemoteServices;

/// <summary>Updates the remote configuration once, as soon as it is made. A routine that yields it waits for the end.</summary>
public sealed class ConfigService : RemoteConfig.IService, IEnumerator
{
    private readonly Lock gate = new();
    private readonly IRemoteValues remote;
    private volatile bool done;
    private Action? waiting;

    public ConfigService()
    {
        remote = PlatformServices.RemoteValues ?? throw new NotSupportedException("This device has no remote configuration.");
        remote.Activate(() => remote.FetchAndActivate(Finish));

        // The first table read compiles the reading, which takes longer than a frame; the values come in play, so do it now, aside.
        _ = Task.Run(static () => Plain(JsonElement.Parse("{\"a\":[1,0.5,true,\"b\",null]}")));
    }

    public event Action OnUpdated
    {
        // The worker may finish between a caller's look at isDone and this; such a handler must still run.
        add
        {
            lock (gate)
            {
                if (done) NextFrameCall.Add(value);
                else waiting += value;
            }
        }
        remove
        {
            lock (gate) waiting -= value;
        }
    }

    public string identifier => "Remote Config update";

    public bool isDone => done;

    public float progress => done ? 1 : 0;

    public object? Current => null;

    public string GetString(string key) => remote.GetString(key);

    public bool GetBool(string key) => remote.GetBool(key);

    public int GetInt(string key) => checked((int)remote.GetLong(key));

    public Dictionary<string, object?>? GetDictionary(string key)
    {
        var text = GetString(key);
        return string.IsNullOrWhiteSpace(text) ? null : (Dictionary<string, object?>?)Plain(JsonElement.Parse(text));
    }

    public IEnumerator GetEnumerator() => this;

    public bool MoveNext() => !done;

    public string GetProgressBytesString() => "";

    public void Reset() { }

    public void Dispose() { }

    private static object? Plain(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject().ToDictionary(member => member.Name, member => Plain(member.Value)),
        JsonValueKind.Array => json.EnumerateArray().Select(Plain).ToList(),
        JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => json.GetString(),
    };

    private void Finish()
    {
        lock (gate)
        {
            done = true;
            foreach (var handler in Delegate.EnumerateInvocationList(waiting)) NextFrameCall.Add(handler);
            waiting = null;
        }
    }
}
