namespace Nimbo;

/// <summary>Runs calls on the main thread at the start of the next frame. It is the one way in for other threads.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    private const string LogPrefix = "NextFrameCall";
    private const string debugModePref = "Editor.Nextframe.debugmode";

    private static readonly List<Action> queue = new(8);
    private static readonly List<Action> buffer = new(8);
    private static volatile bool pending;
    private static bool debugMode;

    public override int HookOrder => int.MinValue;

    public static void Add(Action? action) => Queue(action, once: false);

    /// <summary>Does nothing when an equal call is already waiting.</summary>
    public static void AddOneTimeCall(Action? action) => Queue(action, once: true);

    public static bool Contains(Action action)
    {
        lock (queue)
            return queue.Contains(action);
    }

    /// <summary>However often this is asked for in a frame, the preferences are saved once, in the next.</summary>
    public static void SavePrefs() => AddOneTimeCall(Preferences.Save);

    /// <summary>True means refused.</summary>
    public static bool ValidateCall(Action? action)
    {
        if (action is null)
        {
            Log.Error("NextFrameCall Please remove call to empty Action");
            return true;
        }

        if (debugMode)
        {
            var prefix = Utils.isEditor ? "<color=#009933>[<b>NextFrameCall</b>]</color> Add: " : LogPrefix;
            Log.Info($"{prefix}{action.Method.DeclaringType?.FullName}.{action.Method.Name}");
        }

        return EditorBridge.DelayCallIfNotPlaying(action);
    }

    protected override void WhenEnabled() => debugMode = Utils.isEditor && Preferences.GetInt(debugModePref) == 1;

    protected override void EachFrame()
    {
        if (!pending)
            return;
        lock (queue)
        {
            buffer.AddRange(queue);
            queue.Clear();
            pending = false;
        }

        foreach (var call in buffer)
            Utils.Guard(call, LogPrefix);
        buffer.Clear();
    }

    private static void Queue(Action? action, bool once)
    {
        if (ValidateCall(action))
            return;
        lock (queue)
        {
            if (!once || !queue.Contains(action!))
                queue.Add(action!);
            pending = true;
        }

        // Only the main thread can make the agent. From another, the call waits until somebody has.
        Utils.Guard(static () => CheckAgent(), LogPrefix);
    }
}

/// <summary>The next-frame queue under the name that threaded code looks for.</summary>
public class MainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action? action) => Add(action);
}
