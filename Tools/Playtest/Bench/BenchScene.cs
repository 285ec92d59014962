namespace Fluffins.Playtest;

/// <summary>Something whose frames are timed in the real window, and the limits that it must keep.</summary>
/// <param name="Arrive">Brings a new application to where the timing starts.</param>
/// <param name="Play">Goes on from there, and is asked again until enough frames have passed. The bot itself is not timed.</param>
internal sealed record BenchScene(string Name, Action<Player> Arrive, Action<Player> Play)
{
    public const int UsualFrames = 900;

    /// <summary>The most that the median frame may take, as a multiple of the yardstick's.</summary>
    public double MedianLimit { get; init; } = 1.25;

    /// <summary>The most that the 99th-percentile frame may take, as a multiple of the median.</summary>
    public double? SlowFrameLimit { get; init; } = 2;

    /// <summary>
    /// The most that the ratio of the 99th-percentile frame to the median may be, as a multiple of the yardstick's same ratio in the
    /// same run. The yardstick's own slow frames are the machine's noise, so what is left over is what the game adds: a stutter.
    /// </summary>
    public double? JitterLimit { get; init; } = 1.25;

    public double BytesPerFrameLimit { get; init; } = 1024;

    public bool Judge(Arguments arguments) => Figures.Play(player =>
    {
        using var timer = new FrameTimer(player);
        Arrive(player);
        timer.Restart();
        var (display, ours, bare) = (timer.Booth.Game.Display, timer.Ours, timer.Bare);
        var batches = display.Batches;
        while (ours.Count < arguments.Number("frames", UsualFrames)) Play(player);

        Console.WriteLine($"{Name}, {ours.Count} frames on {timer.Booth.Window.RendererName}: "
            + $"{(display.Batches - batches) / ours.Count} batches a frame, {display.Pictures.Bytes >> 20} MB of pictures");
        Console.WriteLine($"  bare SDL  {Describe(bare)}\n  game      {Describe(ours)}");
        ListSlowest(ours, timer.Looks, arguments.Number("slowest", 0));
        return Figures.Check("median against bare SDL's", ours.Percentile(50) / bare.Percentile(50), MedianLimit)
            & (SlowFrameLimit is not { } limit || Figures.Check("99th percentile against median", Spread(ours), limit))
            & (JitterLimit is not { } jitter || Figures.Check("jitter against bare SDL's", Spread(ours) / Spread(bare), jitter))
            & Figures.Check("bytes allocated a frame", (double)timer.Bytes / ours.Count, BytesPerFrameLimit);
    });

    // The frames that set the 99th percentile, and what each was spent on.
    private static void ListSlowest(List<double> frames, List<FrameLook> looks, int count)
    {
        foreach (var index in Enumerable.Range(0, frames.Count).OrderByDescending(index => frames[index]).Take(count))
            Console.WriteLine($"    frame {index,5}: {frames[index],6:F2} ms; {looks[index]}");
    }

    private static double Spread(List<double> frames) => frames.Percentile(99) / frames.Percentile(50);

    private static string Describe(List<double> frames) =>
        $"median {frames.Percentile(50),5:F2} ms, 99th percentile {frames.Percentile(99),6:F2} ms, slowest {frames.Max(),6:F2} ms";
}
