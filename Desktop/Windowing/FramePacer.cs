namespace Fluffins.Desktop;

/// <summary>
/// Deals out wall time in whole physics steps, so that an ordinary frame is exactly one step and nothing judders.
/// </summary>
/// <param name="displayWaits">Whether presenting waits for the display, whose beat is then trusted over the clock's.</param>
public sealed class FramePacer(TimeProvider time, Action<TimeSpan> sleep, bool displayWaits)
{
    // No display runs at exactly 60 a second. Forgiving this share of a step in each frame lets us follow one that is close.
    private const double ForgivenDrift = 0.005;

    private readonly double earliness = displayWaits ? 0.25 : 0.01;
    private long last = time.GetTimestamp();
    private double stepsOwed;

    /// <summary>Waits until the next frame is due and tells how many seconds it stands for.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var shortest = framesPerSecond > 0 ? Math.Max(1, Math.Round(1 / Clock.Step / framesPerSecond)) : 1;
        CountTime();
        if (stepsOwed < shortest - earliness)
        {
            sleep(TimeSpan.FromSeconds((shortest - stepsOwed) * Clock.Step));
            CountTime();
        }

        var steps = Math.Max(shortest, Math.Floor(stepsOwed + earliness));
        stepsOwed -= steps;
        if (displayWaits)
            stepsOwed -= Math.Clamp(stepsOwed, -ForgivenDrift, ForgivenDrift);
        return (float)steps * Clock.Step;
    }

    /// <summary>Writes off the time since the last frame was dealt, so that the next is an ordinary one.</summary>
    public void ForgetStall() => (last, stepsOwed) = (time.GetTimestamp(), 0);

    private void CountTime()
    {
        var now = time.GetTimestamp();
        stepsOwed += time.GetElapsedTime(last, now).TotalSeconds / Clock.Step;
        last = now;
    }
}
