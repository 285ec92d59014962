namespace Nimbo;

/// <summary>Calls after a delay. The "DelayedCall" pair survives a scene change by default; the "Invoke" pair does not.</summary>
public static class DelayedCallHandler
{
    /// <summary>After real seconds.</summary>
    public static Routine DelayedCall(Action? callback, float t, bool undestroyable = true) =>
        CoroutineHandler.Start(Wait.RealSeconds(t), callback, bindOnScene: !undestroyable);

    public static Routine DelayedCallScaled(Action? callback, float t, bool undestroyable = true) =>
        CoroutineHandler.Start(Wait.Seconds(t), callback, bindOnScene: !undestroyable);

    public static void StopDelayedCall(Routine? call) => CoroutineHandler.Stop(call);

    /// <summary>A delay shorter than the frame goes to the next-frame queue, and then there is no handle.</summary>
    public static Routine? Invoke(
        this object? any, Action callback, float time, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.Delta)
            return CoroutineHandler.Start(new CoroutineHandler.Wait(time, callback, false, realtime), !undestroyable);
        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine InvokeRepeating(
        this object? any, Action callback, float repeat_rate, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (repeat_rate <= 0)
            throw new ArgumentException("cannot be zero", nameof(repeat_rate));
        return CoroutineHandler.Start(new CoroutineHandler.Wait(repeat_rate, callback, true, realtime), !undestroyable);
    }
}
