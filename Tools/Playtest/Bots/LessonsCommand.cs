namespace Fluffins.Playtest;

/// <summary>Plays a new player's first steps by the hint finger alone, many times, and prints who got stuck.</summary>
public static class LessonsCommand
{
    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (1024, 768), (1440, 720)];

    /// <summary>Plays from an empty data folder, and gives the real seconds that the way to the shop and back took.</summary>
    public static double PlayOne(Setup setup, DeviceLanguage language, bool isMuted, bool isErratic) => Fresh.Run(setup, player =>
    {
        Device.Language = language;
        player.Launch();
        foreach (var group in Enum.GetValues<StreamGroup>()) AudioController.MuteStreams(group, isMuted);

        var pupil = new FingerBot(player, isErratic);
        player.PlayFirstSteps(pupil);
        var seconds = Clock.PreciseRealNow;

        player.Seconds(3);
        if (pupil.Hint is { } hint) throw new ScenarioException($"A finger is still showing: {hint}.");
        return seconds;
    });

    internal static bool Run(Arguments arguments) =>
        Report(isErratic: false, runs: 4) & Report(isErratic: true, arguments.Number("seeds", 50));

    // Every four seeds cover both languages, with and without sound.
    private static bool Report(bool isErratic, int runs)
    {
        var (times, faults) = (new double?[runs], new string?[runs]);
        Parallel.For(0, runs, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            var (width, height) = Screens[i % Screens.Length];
            var language = i % 2 == 0 ? DeviceLanguage.English : DeviceLanguage.Russian;
            try
            {
                times[i] = PlayOne(new Setup { Seed = i + 1, Width = width, Height = height }, language, i % 4 >= 2, isErratic);
            }
            catch (Exception failure)
            {
                faults[i] = $"  seed {i + 1}: {failure.Message}";
            }
        });

        var through = times.Count(time => time is not null);
        var name = isErratic ? "erratic" : "obedient";
        Console.WriteLine($"{name,-9} {through}/{runs} got through, in {times.Min():0} to {times.Max():0} s");
        foreach (var fault in faults.OfType<string>()) Console.WriteLine(fault);
        return through == runs;
    }
}
