namespace Nimbo;

public partial class CoroutineHandler
{
    /// <summary>A routine that waits and then calls back, once or for ever.</summary>
    public sealed class Wait(object? instruction, Action? callback, bool repeating) : IEnumerator
    {
        private bool callAction;
        private int calledInFrame = -1;

        public Wait(float delay, Action? callback, bool repeating, bool realtime)
            : this(realtime ? new WaitRealtime(delay) : Fluffins.Engine.Wait.Seconds(delay), callback, repeating)
        {
        }

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            // Repeating on a routine that is over at once would never let the frame end.
            var mustYield = calledInFrame == Clock.Frame && instruction is IEnumerator or Routine;
            Current = mustYield ? null : instruction;
            if (!callAction || mustYield)
                return callAction = true;

            calledInFrame = Clock.Frame;
            Utils.Guard(callback, "CoroutineHandler");
            if (repeating)
                ResetInstruction();
            return repeating;
        }

        public void Reset()
        {
            ResetInstruction();
            (callAction, calledInFrame) = (false, -1);
        }

        private void ResetInstruction()
        {
            try
            {
                (instruction as IEnumerator)?.Reset();
            }
            catch (Exception)
            {
                // Most routines cannot be rewound; they are waited for as they are.
            }
        }
    }

    /// <summary>Waits real seconds, counted from when it was made or last reset.</summary>
    public sealed class WaitRealtime(float delay) : IEnumerator
    {
        private double waitTime = Clock.PreciseRealNow + delay;

        public object? Current => null;

        public bool MoveNext() => Clock.PreciseRealNow < waitTime;

        public void Reset() => waitTime = Clock.PreciseRealNow + delay;
    }
}
