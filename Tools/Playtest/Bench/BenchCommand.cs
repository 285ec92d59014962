using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>Times the scenes of <see cref="BenchList"/> in a window with no frame cap, against the bare yardstick.</summary>
internal static class BenchCommand
{
    // The two take turns in short runs, so that whatever else the machine is doing slows both alike.
    private const int FramesInTurn = 10;

    public static bool Run(Arguments arguments)
    {
        var frames = arguments.Number("frames", 900);
        if (frames < FramesInTurn)
            throw new UsageException($"--frames needs at least {FramesInTurn}.");

        var scenes = arguments.Only(BenchList.Scenes, scene => scene.Name);
        try
        {
            // Found out here, because from inside a fresh application the error would be of a type that we cannot catch.
            Window.Open(YardstickPicture.Size).Dispose();
            return scenes.Count(scene => !Judge(scene, Fresh.Run(player => Measure(scene, player, frames)))) == 0;
        }
        catch (CannotStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return false;
        }
    }

    private static Figures Measure(BenchScene scene, Player player, int frames)
    {
        player.Host.Fonts = new SystemFonts();
        using var window = Window.Open(YardstickPicture.Size);
        using var yardstick = new Yardstick(window);
        using var game = new GameWindow(window);
        window.WaitForDisplay(false);
        scene.Arrive(player);
        var bot = scene.Bot?.Invoke(player);
        for (var frame = 0; frame < scene.WarmUpFrames; frame++)
        {
            yardstick.RunFrame(frame);
            bot?.Invoke();
            game.RunFrame(Clock.Step);
        }

        var (bare, ours) = (new double[frames], new double[frames]);
        var (bytes, batches, collections) = (0L, game.Display.Batches, GC.CollectionCount(2));
        for (var turn = 0; turn < frames; turn += FramesInTurn)
        {
            var end = Math.Min(turn + FramesInTurn, frames);
            for (var frame = turn; frame < end; frame++)
            {
                var began = Stopwatch.GetTimestamp();
                yardstick.RunFrame(frame);
                bare[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            }
            for (var frame = turn; frame < end; frame++)
            {
                bot?.Invoke();
                var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                game.RunFrame(Clock.Step);
                ours[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            }
        }

        return new Figures(
            window.RendererName, Percentile(bare, 50), Percentile(bare, 99), Percentile(ours, 50), Percentile(ours, 99))
        {
            BytesPerFrame = (double)bytes / frames,
            BatchesPerFrame = (double)(game.Display.Batches - batches) / frames,
            FullCollections = GC.CollectionCount(2) - collections,
            PictureBytes = game.Display.Pictures.Bytes,
        };
    }

    private static double Percentile(double[] samples, int percent) =>
        samples.Order().ElementAt((samples.Length - 1) * percent / 100);

    private static bool Judge(BenchScene scene, Figures figures)
    {
        Console.WriteLine($"{scene.Name}, on {figures.Renderer}: {figures.BatchesPerFrame:F0} batches a frame, "
            + $"{figures.PictureBytes >> 20} MB of pictures");
        Console.WriteLine($"  bare SDL  median {figures.BareMedian,6:F2} ms, 99th percentile {figures.BareSlow,6:F2} ms");
        Console.WriteLine($"  engine    median {figures.Median,6:F2} ms, 99th percentile {figures.Slow,6:F2} ms");
        return Check("median against bare SDL", figures.Median / figures.BareMedian, scene.MedianLimit)
            & Check("99th percentile against median", figures.Slow / figures.Median, scene.SlowFrameLimit)
            & Check("bytes allocated a frame", figures.BytesPerFrame, scene.BytesPerFrameLimit)
            & Check("full collections", figures.FullCollections, 0);
    }

    private static bool Check(string what, double figure, double? limit)
    {
        var kept = limit is null || figure <= limit;
        Console.WriteLine(
            $"  {what,-32}{figure,8:F2}" + (limit is null ? "" : $"  limit {limit}  {(kept ? "ok" : "FALLS SHORT")}"));
        return kept;
    }

    private sealed record Figures(string Renderer, double BareMedian, double BareSlow, double Median, double Slow)
    {
        public double BytesPerFrame { get; init; }
        public double BatchesPerFrame { get; init; }
        public int FullCollections { get; init; }
        public long PictureBytes { get; init; }
    }
}
