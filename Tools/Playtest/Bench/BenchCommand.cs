using System.Globalization;

namespace Fluffins.Playtest;

/// <summary>
/// Publishes the game and holds it to its limits of speed and memory. Every trial is a new process of the published build, so
/// whatever happens only the first time (compiling, painting, decoding) is part of the figures.
/// </summary>
internal static class BenchCommand
{
    private const int Launches = 5;

    private static readonly (string Name, Func<Arguments, bool> Run)[] Trials =
    [
        .. BenchList.Scenes.Select(scene => (scene.Name, (Func<Arguments, bool>)scene.Judge)),
        ("Building", _ => BuildingTrial.Judge()),
        ("Headless", _ => JourneyTrials.JudgeSpeed()),
        ("Journey", arguments => JourneyTrials.JudgeMemory(
            arguments.Option("bare-peak") is null ? null : arguments.Number("bare-peak", 0), arguments.Flag("sites"),
            arguments.Flag("types"))),
    ];

    public static bool Run(Arguments arguments)
    {
        var frames = arguments.Number("frames", BenchScene.UsualFrames);
        if (frames < 100) throw new UsageException("--frames needs at least 100.");
        var names = arguments.Only(["Launch", .. Trials.Select(trial => trial.Name)], name => name);
        string[] slowest = arguments.Option("slowest") is { } count ? ["--slowest", count] : [];

        using var scratch = new TempFolder();
        if (PublishedBuild.In(arguments.Option("build"), scratch.Path) is not { } build) return false;

        // The yardstick tells its peak memory, in megabytes, in its last line.
        if (!int.TryParse(build.Read("trial", "Bare")?.LastOrDefault(), CultureInfo.InvariantCulture, out var barePeak)) return false;

        var shortfalls = Array.FindAll(names, name => !(name == "Launch"
            ? JudgeLaunch(build)
            : build.Run(["trial", name, "--frames", $"{frames}", "--bare-peak", $"{barePeak}", .. slowest])));
        Console.WriteLine(shortfalls.Length == 0 ? "Every limit is kept." : $"Falls short: {string.Join(", ", shortfalls)}.");
        return shortfalls.Length == 0;
    }

    /// <summary>One trial in this process, which suits a profiler too.</summary>
    public static bool RunTrial(Arguments arguments)
    {
        var name = arguments.RequiredWord(0, "a trial's name");
        try
        {
            return name == "Bare"
                ? Yardstick.RunAlone()
                : (Array.Find(Trials, trial => trial.Name == name).Run ?? throw new UsageException($"There is no trial '{name}'."))(arguments);
        }
        catch (Exception problem) when (problem is CannotStartException or ScenarioException)
        {
            Console.Error.WriteLine(problem.Message);
            return false;
        }
    }

    private static bool JudgeLaunch(PublishedBuild build)
    {
        List<double> bare = [], ours = [];
        for (var i = 0; i < Launches; i++)
        {
            using var data = new TempFolder();
            bare.Add(PublishedBuild.TimeFirstPicture(build.Playtest, "trial", "Bare"));
            ours.Add(PublishedBuild.TimeFirstPicture(build.Game, "--data-dir", data.Path));
        }
        Console.WriteLine($"Launch to first picture, median of {Launches}: {ours.Percentile(50):F0} ms, bare SDL {bare.Percentile(50):F0} ms");
        return Figures.Check("launch against bare SDL's", ours.Percentile(50) / bare.Percentile(50), 2);
    }
}
