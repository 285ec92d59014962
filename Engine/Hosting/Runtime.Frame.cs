namespace Fluffins.Engine;

public static partial class Runtime
{
    /// <summary>Runs one frame of that many real seconds. Drawing is apart, in <see cref="Painter"/>.</summary>
    public static void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Listener.Advance(Clock.RealDelta);
        Http.Update();
        Readings.Update();
        Stage.AdvanceLoads();
        Hooks.RunStarts();

        while (Clock.TakeStep())
        {
            Hooks.RunAll(Hook.EachStep);
            Physics.DeliverOverlaps();
            Routine.ResumeAll(WaitKind.Step);
        }

        Input.BeginFrame();
        // Gestures go first, so that a click that closes a panel does not also pick what lay behind it.
        Gestures.Dispatch();
        EventSystem.Dispatch();

        Hooks.RunAll(Hook.EachFrame);
        Routine.ResumeAll(WaitKind.Frame);
        TimedCalls.RunDue();
        Tweens.Update();
        Skeleton.AdvanceAll();

        Hooks.RunAll(Hook.AfterFrame);
        Routine.ResumeAll(WaitKind.FrameEnd);
        Destruction.RunDue();
        Canvas.SettleAll();
        Gui.RunPass();
        Preferences.Update();
    }
}
