namespace Fluffins.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

/// <summary>The application's log. It keeps nothing itself: hosts and tests listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs each listener by itself: one that throws is logged, and the others still run.</summary>
    public static void Guard(Action? listeners) => Each(listeners, 0, static (listener, _) => listener());

    public static void Guard<T>(Action<T>? listeners, T argument) => Each(listeners, argument, static (listener, a) => listener(a));

    public static void Guard<T1, T2>(Action<T1, T2>? listeners, T1 first, T2 second) =>
        Each(listeners, (first, second), static (listener, pair) => listener(pair.first, pair.second));

    private static void Each<TListener, TArgument>(TListener? listeners, TArgument argument, Action<TListener, TArgument> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            var before = AllocationTrace.Begin();
            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
            finally
            {
                // One that throws is charged with its exception too, and leaves the count of open sites as it was.
                AllocationTrace.End(listener, before);
            }
        }
    }
}
