/*
 * Drives the frame pacer on a clock that moves only when a test or the pacer's own wait moves it,
 * so hours of play would need no real waiting. Play collects the length given to each frame and
 * the time that passed; the tests compare the two.
 */
using Fluffins.Desktop;

namespace Fluffins.Tests;

public class FramePacerTests
{
    /// <summary>
    /// Each frame after the first must be exactly the stated number of steps, although work varies
    /// from 2 to 5 ms and a rate such as 59.94 is slightly off.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 1)]
    [InlineData(59.94, 60, 1)]
    [InlineData(60.05, 60, 1)]
    [InlineData(120, 60, 1)]
    [InlineData(144, 60, 1)]
    [InlineData(60, 30, 2)]
    public void AMachineThatKeepsUpGetsEvenFramesAtTheRightSpeed(double refreshRate, int framesPerSecond, int stepsEach)
    {
        var (frames, seconds) = Play(3600, refreshRate, framesPerSecond, frame => 0.002 + 0.001 * (frame % 4));

        Assert.All(frames.Skip(1), length => Assert.Equal(stepsEach * Clock.Step, length));
        Assert.Equal(1, frames.Sum() / seconds, 0.005);
    }

    [Fact]
    public void SlowFramesAndStallsLoseNoTime()
    {
        var (frames, seconds) = Play(600, refreshRate: 0, framesPerSecond: 60, frame => frame == 300 ? 2 : 0.022);

        Assert.Equal(seconds, frames.Sum(), 0.05);
        // Lengths stay whole multiples of the step, even for 22 ms frames that do not fit it.
        Assert.All(frames, length => Assert.Equal(Math.Round(length / Clock.Step), length / Clock.Step, 0.001));
    }

    [Fact]
    public void AForgottenStallIsNotCaughtUp()
    {
        var time = new ManualTime();
        var pacer = new FramePacer(time, span => time.Seconds += span.TotalSeconds, displayWaits: false);
        pacer.NextFrame(60);
        time.Seconds += 2;

        // Without this call the two seconds would be made up, as in the test above.
        pacer.ForgetStall();

        Assert.Equal(Clock.Step, pacer.NextFrame(60));
    }

    private static (List<float> Frames, double Seconds) Play(
        int count, double refreshRate, int framesPerSecond, Func<int, double> work)
    {
        var time = new ManualTime();
        var pacer = new FramePacer(time, span => time.Seconds += span.TotalSeconds, displayWaits: refreshRate > 0);
        List<float> frames = [];
        for (var frame = 0; frame < count; frame++)
        {
            frames.Add(pacer.NextFrame(framesPerSecond));
            time.Seconds += work(frame);
            // Imitates a waiting display: time moves up to the next refresh, then wakes 0, 0.5 or
            // 1 ms late. At 60 Hz, 0.005 becomes 0.0167.
            if (refreshRate > 0)
                time.Seconds = Math.Ceiling(time.Seconds * refreshRate) / refreshRate + 0.0005 * (frame % 3);
        }
        return (frames, time.Seconds);
    }

    private sealed class ManualTime : TimeProvider
    {
        public double Seconds { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
