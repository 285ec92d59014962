/*
 * Keeps delayed calls in one list and runs the due ones, earliest first. Arm appends and Cancel
 * removes. RunDue searches the list afresh for each call, so an action may arm or cancel others
 * while it runs.
 */
namespace Fluffins.Engine;

/// <summary>The calls that components have asked for with <see cref="Component.CallAfter"/>.</summary>
internal static class TimedCalls
{
    private static readonly List<Call> pending = [];
    private static Call? current;

    public static void Arm(Component owner, Action action, float seconds)
    {
        var rearmed = seconds > 0 && current is { } call && call.Matches(owner, action);
        // Counting from the old due time stops a repeat from drifting: a 0.5 s call due at 1.0 but
        // run at 1.03 is next due at 1.5, not 1.53.
        var from = rearmed ? current!.Value.Due : Clock.PreciseNow;

        // Only a re-armed call may catch up within the frame; one with no delay would otherwise run for ever.
        var firstFrame = rearmed || current is null ? Clock.Frame : Clock.Frame + 1;
        pending.Add(new Call(owner, action, from + seconds, firstFrame));
    }

    public static void Cancel(Component owner, Action? action)
    {
        for (var i = pending.Count - 1; i >= 0; i--)
            if (pending[i].Matches(owner, action)) pending.RemoveAt(i);
    }

    public static void RunDue()
    {
        pending.RemoveAll(static call => call.Owner.IsGone);
        while (EarliestDue() is var index and >= 0)
        {
            var call = pending[index];
            pending.RemoveAt(index);
            current = call;
            // An action run earlier in this loop may have ended the owner since the sweep above.
            if (!call.Owner.IsGone) Log.Guard(call.Action);
        }
        current = null;
    }

    private static int EarliestDue()
    {
        var earliest = -1;
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].FirstFrame > Clock.Frame || !Clock.HasReached(pending[i].Due)) continue;
            // A strict comparison lets the call armed first win a tie.
            if (earliest < 0 || pending[i].Due < pending[earliest].Due) earliest = i;
        }
        return earliest;
    }

    private readonly record struct Call(Component Owner, Action Action, double Due, int FirstFrame)
    {
        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || Action == action);
    }
}
