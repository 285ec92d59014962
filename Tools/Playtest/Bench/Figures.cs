using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>What the trials share in taking figures and printing them against their limits.</summary>
internal static class Figures
{
    /// <summary>The most that this process has had resident so far.</summary>
    public static int PeakMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return (int)(process.PeakWorkingSet64 >> 20);
        }
    }

    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>Prints a figure and tells whether it is within its limit, which is the most unless it is said to be the least.</summary>
    public static bool Check(string what, double figure, double limit, bool least = false)
    {
        var kept = least ? figure >= limit : figure <= limit;
        Console.WriteLine($"  {what,-44}{figure,8:0.##}  {(least ? "at least" : "at most"),8} {limit,-5} {(kept ? "ok" : "FALLS SHORT")}");
        return kept;
    }

    /// <summary>Names a figure whose yardstick this run did not measure, so that it is neither kept nor missed.</summary>
    public static bool NotMeasured(string what)
    {
        Console.WriteLine($"  {what,-44}{"not measured",14}");
        return true;
    }

    /// <summary>Plays in this process's own copy of the game, because the copy of a fresh run would lose its compiled code.</summary>
    public static bool Play(Func<Player, bool> trial)
    {
        using var data = new TempFolder();
        return Player.Play(new Setup { DataFolder = data.Path }, trial);
    }
}
