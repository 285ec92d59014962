namespace Nimbo;

/// <summary>Runs a loadable's routine so that no failure in it can leave a transition waiting.</summary>
internal static class LoadingRoutine
{
    public const string LogPrefix = "Loadable";

    /// <summary>Yields the waits of a routine and its nested ones. One that throws is logged, and its caller goes on.</summary>
    public static IEnumerator Guarded(Func<IEnumerator?> begin)
    {
        var routines = new Stack<IEnumerator>(5);
        NimboDebug.SceneLoader.Guard(() => Push(begin()), LogPrefix);
        while (routines.TryPeek(out var routine))
        {
            if (!TryAdvance(routine))
                routines.Pop();
            else if (routine.Current is IEnumerator nested)
                Push(nested);
            else
                yield return routine.Current;
        }

        void Push(IEnumerator? routine)
        {
            if (routine is not null)
                routines.Push(routine);
        }
    }

    private static bool TryAdvance(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception e)
        {
            NimboDebug.SceneLoader.Exception(LogPrefix, e);
            return false;
        }
    }
}
