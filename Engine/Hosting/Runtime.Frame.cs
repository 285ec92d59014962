/*
 * Advances the engine by one frame: clock and services, starts, steps, input, the frame's hooks,
 * then late work. The stages share static state, and each sees what earlier ones left, so moving a
 * call changes what game code observes. A mark charges what was allocated since the previous mark,
 * so it must follow the work it names.
 */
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
        AllocationTrace.Mark("the frame's services and loads");
        Hooks.RunStarts();
        AllocationTrace.Mark("the starts");

        // May run no step or several in one frame. Steps come before Input.BeginFrame, so they
        // still see the previous frame's keys and fingers.
        while (Clock.TakeStep())
        {
            Hooks.RunAll(Hook.EachStep);
            AllocationTrace.Mark("the steps' hooks");
            Physics.DeliverOverlaps();
            AllocationTrace.Mark("physics");
            Routine.ResumeAll(WaitKind.Step);
            AllocationTrace.Mark("the steps' routines");
        }

        // Must precede both dispatchers, which handle this frame's input.
        Input.BeginFrame();
        // Gestures go first, so that a click that closes a panel does not also pick what lay behind it.
        Gestures.Dispatch();
        EventSystem.Dispatch();
        AllocationTrace.Mark("input");

        Hooks.RunAll(Hook.EachFrame);
        Routine.ResumeAll(WaitKind.Frame);
        AllocationTrace.Mark("the frame's hooks and routines");
        TimedCalls.RunDue();
        AllocationTrace.Mark("timed calls");
        Tweens.Update();
        AllocationTrace.Mark("tweens");
        Skeleton.AdvanceAll();
        AllocationTrace.Mark("skeletons");

        Hooks.RunAll(Hook.AfterFrame);
        Routine.ResumeAll(WaitKind.FrameEnd);
        AllocationTrace.Mark("the frame's late hooks and routines");
        Destruction.RunDue();
        AllocationTrace.Mark("destruction");
        Canvas.SettleAll();
        Gui.RunPass();
        AllocationTrace.Mark("the interface");
        Preferences.Update();
        AllocationTrace.Mark("preferences");
    }
}
