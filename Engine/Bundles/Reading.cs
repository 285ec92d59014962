namespace Fluffins.Engine;

/// <summary>A read whose result appears at the start of the next frame.</summary>
public sealed class Reading<T> : IOperation
{
    private Action? completed;

    internal Reading(Func<T> read) => Readings.Add(() =>
    {
        Log.Guard(() => Result = read());
        IsDone = true;
        Log.Guard(completed);
        completed = null;
    });

    public T? Result { get; private set; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    public void WhenDone(Action callback)
    {
        if (IsDone) Log.Guard(callback);
        else completed += callback;
    }
}

/// <summary>The reads that wait for the next frame.</summary>
internal static class Readings
{
    private static readonly Queue<Action> waiting = [];

    public static void Add(Action finish) => waiting.Enqueue(finish);

    public static void Update()
    {
        for (var count = waiting.Count; count > 0; count--) waiting.Dequeue()();
    }
}
