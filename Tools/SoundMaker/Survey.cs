/*
 * Checks the clips in Clip.All against limits on length, peak, loudness, clicks and total size.
 * Run sets missing files aside, has Read decode the others into Readings, and prints a table from
 * those to standard output. FaultsOf then turns each Reading into messages, which go to standard
 * error together with the missing files and any excess size. Run returns true only if that list
 * stays empty.
 */
namespace Fluffins.SoundMaker;

/// <summary>Decodes the shipped files, prints their figures by group, and reports whatever is outside the limits.</summary>
internal static class Survey
{
    private const double HighestPeak = -1;
    private const double LoudnessTolerance = 1;
    /// <summary>
    /// A linear sample value, unlike the peak limit in decibels: 0.01 of full scale is -40 dBFS.
    /// </summary>
    private const double LoudestEnd = 0.01;
    private const double MostMegabytes = 22;

    public static bool Run(string assets, bool listClips)
    {
        var clips = Clip.All.ToLookup(clip => File.Exists(Path.Combine(assets, clip.File)));
        // Files are decoded in parallel, so Read must not touch shared mutable state. AsOrdered
        // keeps the order of Clip.All, and with it the order of the groups, rows and faults.
        var readings = clips[true].AsParallel().AsOrdered().Select(clip => Read(assets, clip)).ToList();

        Console.WriteLine($"{"group",-10}{"clips",5}{"seconds",18}{"peak dBFS",18}{"LUFS",18}");
        foreach (var group in readings.GroupBy(reading => reading.Clip.Group))
        {
            string Span(Func<Reading, double> figure) => $"{group.Min(figure):F2} to {group.Max(figure):F2}".PadLeft(18);
            Console.WriteLine(
                $"{group.Key.Name,-10}{group.Count(),5}{Span(r => r.Seconds)}{Span(r => r.Peak)}{Span(r => r.Lufs)}");
            foreach (var reading in listClips ? group.ToList() : [])
                Console.WriteLine($"{reading.Seconds,33:F2}{reading.Peak,18:F2}{reading.Lufs,18:F2}  {reading.Clip.File}");
        }

        var megabytes = clips[true].Sum(clip => new FileInfo(Path.Combine(assets, clip.File)).Length) / 1e6;
        Console.WriteLine($"{readings.Count} files, {megabytes:F1} MB");

        List<string> faults =
        [
            .. clips[false].Select(clip => $"{clip.File}: missing"),
            .. readings.SelectMany(reading => FaultsOf(reading).Select(fault => $"{reading.Clip.File}: {fault}")),
        ];
        if (megabytes > MostMegabytes)
            faults.Add($"The files take more than {MostMegabytes} MB.");
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0;
    }

    private static Reading Read(string assets, Clip clip)
    {
        var wave = Sox.Decode(Path.Combine(assets, clip.File), clip.Group.Channels);
        var clicks = clip.Group.Loops ? ClicksAtSeam(wave) : ClicksAtEnds(wave);
        // Converts the linear peak to decibels, so 0.5 becomes about -6.02; silence gives negative
        // infinity rather than an exception.
        return new(clip, wave.Seconds, 20 * Math.Log10(wave.Peak), clip.Group.LoudnessOf(wave), clicks);
    }

    private static IEnumerable<string> FaultsOf(Reading reading)
    {
        var group = reading.Clip.Group;
        if (reading.Seconds < group.Shortest || reading.Seconds > group.Longest)
            yield return $"lasts {reading.Seconds:F2} s, outside {group.Shortest} to {group.Longest} s";
        if (reading.Peak > HighestPeak)
            yield return $"peaks at {reading.Peak:F2} dBFS, above {HighestPeak}";
        if (Math.Abs(reading.Lufs - group.Lufs) > LoudnessTolerance)
            yield return $"measures {reading.Lufs:F1} LUFS instead of {group.Lufs}";
        if (reading.Clicks)
            yield return group.Loops ? "clicks where it loops" : "clicks at an end";
    }

    private static bool ClicksAtEnds(Wave wave) => Math.Max(Math.Abs(wave.Samples[0]), Math.Abs(wave.Samples[^1])) > LoudestEnd;

    /// <summary>A seam clicks when it jumps well beyond every step that the wave takes in the 10 ms around it.</summary>
    private static bool ClicksAtSeam(Wave wave) => Enumerable.Range(0, wave.Channels).Any(channel =>
    {
        // Adding Frames before the remainder lets negative frames wrap to the end: in a loop of
        // 1000 frames, -1 reads frame 999.
        float At(int frame) => wave.Samples[(frame + wave.Frames) % wave.Frames * wave.Channels + channel];
        float StepTo(int frame) => Math.Abs(At(frame) - At(frame - 1));
        // Counting from 1 leaves out the step across the seam, StepTo(0), which would otherwise
        // raise the very measure it is held against.
        var steepest = Enumerable.Range(1, Wave.FramesIn(0.005)).Max(away => Math.Max(StepTo(away), StepTo(-away)));
        // With a steepest step of 0.02, the seam may jump by up to 0.03. The strict comparison
        // lets a silent loop pass.
        return StepTo(0) > 1.5 * steepest;
    });

    private sealed record Reading(Clip Clip, double Seconds, double Peak, double Lufs, bool Clicks);
}
