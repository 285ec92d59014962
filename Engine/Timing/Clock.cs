namespace Fluffins.Engine;

/// <summary>Game time, which <see cref="Scale"/> slows or stops, and real time. Both stand still within a frame.</summary>
public static class Clock
{
    /// <summary>The length of a physics step, and of an ordinary frame, in seconds.</summary>
    public const float Step = 1f / 60;

    /// <summary>After a stall the game catches up by no more than this many seconds.</summary>
    public const float LongestDelta = 6 * Step;

    private const float LongestRealDelta = 20 * Step;

    // Durations are floats, so "0.1 s" is a hair more than six frames; without slack it would take seven.
    private const double Slack = 1e-5;

    private static float frameDelta;
    private static double unsteppedTime;

    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Scaled seconds since the last frame; inside a physics step, the step.</summary>
    public static float Delta => IsStepping ? Step : frameDelta;

    /// <summary>Unscaled seconds since the last frame, at most a third of a second.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Unscaled seconds since launch, stalls included.</summary>
    public static float RealNow => (float)PreciseRealNow;

    public static double PreciseNow { get; private set; }

    public static double PreciseRealNow { get; private set; }

    public static int Frame { get; private set; }

    public static DateTime UtcDate => Runtime.Host.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalDate => DateTime.SpecifyKind(Runtime.Host.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static bool IsStepping { get; private set; }

    internal static bool HasReached(double time) => PreciseNow + Slack >= time;

    internal static bool HasReachedReal(double time) => PreciseRealNow + Slack >= time;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Min(seconds, LongestRealDelta);
        frameDelta = Math.Min(seconds, LongestDelta) * Scale;
        PreciseRealNow += seconds;
        PreciseNow += frameDelta;
        unsteppedTime += frameDelta;
    }

    /// <summary>True once for each physics step that this frame owes.</summary>
    internal static bool TakeStep()
    {
        IsStepping = Scale > 0 && unsteppedTime + Slack >= Step;
        if (IsStepping) unsteppedTime -= Step;
        return IsStepping;
    }
}
