using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Nimbo;

/// <summary>An event that ignores missing and repeated handlers, and logs and drops a handler that throws.</summary>
public sealed class SafeEvent<T> where T : class
{
    private const string LogPrefix = "SafeEvent";

    private List<Entry> invocationList = [];

    // The list of the last call of InvokeAndClear, emptied, for the next one: sounds raise theirs every time they stop.
    private List<Entry>? spare;
    private long added;

    public SafeEvent()
    {
        if (!typeof(T).IsSubclassOf(typeof(Delegate)))
            throw new ArgumentException("Supported Delegate types only.");
    }

    public SafeEvent(T? call) : this() => Add(call);

    public int Count => invocationList.Count;

    public static implicit operator SafeEvent<T>(T? call) => new(call);

    public static implicit operator bool([NotNullWhen(true)] SafeEvent<T>? handler) => handler is { Count: > 0 };

    [return: NotNullIfNotNull(nameof(handler)), NotNullIfNotNull(nameof(call))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? handler, T? call)
    {
        if (call is not null)
            (handler ??= new SafeEvent<T>()).Add(call);
        return handler;
    }

    [return: NotNullIfNotNull(nameof(handler))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? handler, T? call)
    {
        if (handler is null || call is null) return handler;
        var list = handler.invocationList;
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i].Call.Equals(call)) list.RemoveAt(i);
        return handler;
    }

    /// <summary>Handlers may add and remove handlers. One added by the last handler waits for the next time.</summary>
    public void Invoke(params object?[] args)
    {
        for (var entry = After(0); entry is not null; entry = After(entry.Number))
        {
            var wasLast = entry == invocationList[^1];
            if (!TryCall(entry.Call, args, "SafeEvent remove with TargetInvocationException: "))
                invocationList.Remove(entry);
            if (wasLast)
                return;
        }
    }

    /// <summary>Handlers added by the ones being called stay for the next time.</summary>
    public void InvokeAndClear(params object?[] args)
    {
        var entries = invocationList;
        (invocationList, spare) = (spare ?? [], null);
        foreach (var entry in entries)
            TryCall(entry.Call, args, "SafeEvent TargetInvocationException: ");
        entries.Clear();
        spare = entries;
    }

    public void Clear() => invocationList.Clear();

    public LinkedList<T> CopyToList() => new(GetInvocationList());

    public T[] GetInvocationList() => [.. invocationList.Select(entry => entry.Call)];

    private static bool TryCall(T call, object?[] args, string causeUnknown)
    {
        try
        {
            // The plain kind is called as it is, which costs no reflection and no garbage; its exception is logged alike.
            if (call is Action action && args.Length == 0) action();
            else ((Delegate)(object)call).DynamicInvoke(args);
            return true;
        }
        catch (TargetInvocationException e) when (e.InnerException is null)
        {
            Log.Info(causeUnknown + e.Message);
        }
        catch (Exception e)
        {
            Utils.LogException(e is TargetInvocationException ? e.InnerException! : e, LogPrefix);
        }

        return false;
    }

    private void Add(T? call)
    {
        if (call is null) return;
        foreach (var entry in invocationList)
            if (entry.Call.Equals(call)) return;
        invocationList.Add(new Entry(++added, call));
    }

    private Entry? After(long number)
    {
        foreach (var entry in invocationList)
            if (entry.Number > number) return entry;
        return null;
    }

    // A walk keeps its place by number, which stays valid however the list changes under it.
    private sealed record Entry(long Number, T Call);
}
