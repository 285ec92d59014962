/*
 * Runs enumerators as cooperative routines on the thread that calls it. Start runs a routine at
 * once up to its first wait; after that, ResumeAll advances those whose wait is over at the given
 * point of the frame. Advance steps the innermost enumerator, and BeginWait records what it
 * yielded for IsDueAt to check later. A routine that ends wakes its waiter directly instead of
 * leaving it to the next pass.
 */
using System.Collections;

namespace Fluffins.Engine;

/// <summary>A running enumerator that the engine resumes whenever the thing it yielded (see <see cref="Wait"/>) is over.</summary>
public sealed class Routine : IAwaited
{
    private static readonly List<Routine> running = [];
    /// <summary>
    /// Counts calls of ResumeAll. A routine that has already yielded in the current pass, perhaps
    /// because the one it awaited just ended, is not advanced again in it.
    /// </summary>
    private static long pass;

    private readonly Stack<IEnumerator> nesting = [];
    private readonly Component host;
    private WaitKind waitKind;
    private IAwaited? awaited;
    private Routine? waiter;
    private double due;
    private int yieldFrame;
    private long yieldPass;

    private Routine(Component host, IEnumerator steps) => (this.host, Steps) = (host, steps);

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    public Component Host => host;

    internal IEnumerator Steps { get; }

    /// <summary>Harmless on a routine that is over, and allowed from inside the routine.</summary>
    public void Stop()
    {
        // The routine stays in the running list until the next pass sweeps it out, since removing
        // it here would shift the indexes under ResumeAll's loop.
        if (IsDone) return;
        IsDone = true;
        host.Routines?.Remove(this);
    }

    internal static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (!host.Owner.IsLive || host.IsDying)
        {
            if (!host.IsDying) Log.Error($"{host} cannot start a routine while its object is inactive.");
            routine.IsDone = true;
            return routine;
        }
        (host.Routines ??= []).Add(routine);
        // Registered before the first Advance, so that a routine that ends at once is also taken
        // off its host by Stop.
        running.Add(routine);
        routine.nesting.Push(steps);
        routine.Advance();
        return routine;
    }

    /// <summary>Resumes the routines that wait for this point of the frame: a step, the frame's end, or the frame proper.</summary>
    internal static void ResumeAll(WaitKind point)
    {
        pass++;
        running.RemoveAll(static routine => routine.IsDone);
        // The count is taken beforehand: routines started during the loop have already run to
        // their first wait.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsDueAt(point)) running[i].Advance();
    }

    private bool IsDueAt(WaitKind point)
    {
        if (IsDone || yieldPass == pass) return false;
        if (point != WaitKind.Frame) return waitKind == point;
        // A routine that yielded in this frame waits at least until the next one, even for a wait
        // of zero seconds.
        return yieldFrame < Clock.Frame && waitKind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => Clock.HasReached(due),
            WaitKind.RealSeconds => Clock.HasReachedReal(due),
            WaitKind.Awaited => IsAwaitedDone(),
            _ => false,
        };
    }

    private bool IsAwaitedDone()
    {
        try
        {
            return awaited!.IsDone;
        }
        catch (Exception exception)
        {
            // A failing check ends this routine alone, and the loop over the others goes on.
            Log.Exception(exception);
            Stop();
            return false;
        }
    }

    private void Advance()
    {
        awaited = null;
        try
        {
            while (!IsDone && nesting.TryPeek(out var steps))
            {
                var before = AllocationTrace.Begin();
                var goesOn = steps.MoveNext();
                AllocationTrace.End(steps.GetType(), before);
                // When a nested enumerator ends, the one that yielded it continues in the same
                // call, without losing a frame.
                if (!goesOn) nesting.Pop();
                else if (BeginWait(steps.Current)) return;
            }
        }
        catch (Exception exception)
        {
            // An exception in a nested enumerator ends the whole routine; the outer ones get no
            // chance to catch it.
            Log.Exception(exception);
        }
        Stop();
        if (waiter is { IsDone: false } && waiter.awaited == this) waiter.Advance();
    }

    /// <summary>False when there is nothing to wait for and the routine goes straight on.</summary>
    private bool BeginWait(object? yielded)
    {
        (waitKind, yieldFrame, yieldPass) = (WaitKind.Frame, Clock.Frame, pass);
        switch (yielded)
        {
            case Wait wait:
                waitKind = wait.Kind;
                // The wait counts from the moment of the yield: 0.5 s yielded at 12 s is due at
                // 12.5 s on the chosen clock.
                due = wait.Duration + (waitKind == WaitKind.RealSeconds ? Clock.PreciseRealNow : Clock.PreciseNow);
                return true;
            case IEnumerator nested:
                nesting.Push(nested);
                return false;
            case Routine { IsDone: true }:
                return false;
            case IAwaited other:
                (waitKind, awaited) = (WaitKind.Awaited, other);
                // Just the first waiter is woken directly; later ones find IsDone set in a Frame
                // pass.
                if (other is Routine routine) routine.waiter ??= this;
                return true;
            // Null or an unknown object waits for the next frame.
            default:
                return true;
        }
    }
}
