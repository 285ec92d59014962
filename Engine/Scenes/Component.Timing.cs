using System.Collections;

namespace Fluffins.Engine;

public abstract partial class Component
{
    internal List<Routine>? Routines { get; set; }

    /// <summary>Runs the first step now and the rest as its waits end. It stops when the object stops being live.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>Stops the routine that was started here with this very enumerator, if it still runs.</summary>
    public void StopRoutine(IEnumerator? steps)
    {
        for (var i = (Routines?.Count ?? 0) - 1; i >= 0; i--)
            if (Routines![i].Steps == steps) Routines[i].Stop();
    }

    public void StopRoutines()
    {
        while (Routines is [.., var last]) last.Stop();
    }

    /// <summary>
    /// Calls an action after scaled seconds, unless this component is destroyed first. An action that re-arms itself counts from
    /// when it was due; keep its delegate in a field, so that re-arming allocates nothing.
    /// </summary>
    public void CallAfter(float seconds, Action action) => TimedCalls.Arm(this, action, seconds);

    /// <summary>Drops the pending calls of one action, or all of this component's.</summary>
    public void CancelCalls(Action? action = null) => TimedCalls.Cancel(this, action);
}
