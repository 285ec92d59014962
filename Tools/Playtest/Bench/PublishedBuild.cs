using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>A folder that holds the game and this tool as they would be shipped: self-contained and compiled ahead.</summary>
internal sealed class PublishedBuild(string folder)
{
    private const string Project = "Tools/Playtest/Playtest.csproj";

    public string Game => Path.Combine(folder, "Fluffins");

    public string Playtest => Path.Combine(folder, "Fluffins.Playtest");

    /// <summary>The build in a given folder, or else a new one. Null, with the reason printed, when publishing fails.</summary>
    public static PublishedBuild? In(string? given, string scratch)
    {
        if (given is not null)
        {
            return File.Exists(Path.Combine(given, "Fluffins.Playtest.dll"))
                ? new(Path.GetFullPath(given))
                : throw new UsageException($"--build takes a folder into which {Project} has been published.");
        }

        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, Project)))
            root = root.Parent ?? throw new UsageException("Away from the sources, give a published folder with --build.");

        Console.WriteLine("Publishing...");
        string[] words = ["publish", Path.Combine(root.FullName, Project), "--ucr", "--self-contained", "-v", "q", "--nologo", "-o", scratch];
        return Succeeds(Start("dotnet", words, listen: false)) ? new(scratch) : null;
    }

    /// <summary>Milliseconds from starting a program until it says that its first picture is shown. It is ended then.</summary>
    public static double TimeFirstPicture(string program, params string[] words)
    {
        var watch = Stopwatch.StartNew();
        using var process = Start(program, words, listen: true);
        var hasShown = Lines(process).Any(line => line.Contains(GameWindow.FirstPictureNotice));
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        return hasShown ? milliseconds : double.NaN;
    }

    /// <summary>Runs a command of the published tool, which prints for itself.</summary>
    public bool Run(params string[] words) => Succeeds(Start(Playtest, words, listen: false));

    /// <summary>What a command of the published tool prints, or null when it fails.</summary>
    public string[]? Read(params string[] words)
    {
        var process = Start(Playtest, words, listen: true);
        var lines = Lines(process).ToArray();
        return Succeeds(process) ? lines : null;
    }

    // Sound is mixed as in play, but not to the speakers, and also on a machine that has none.
    private static Process Start(string program, string[] words, bool listen) => Process.Start(
        new ProcessStartInfo(program, words) { RedirectStandardOutput = listen, Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" } })!;

    private static IEnumerable<string> Lines(Process process)
    {
        while (process.StandardOutput.ReadLine() is { } line) yield return line;
    }

    private static bool Succeeds(Process process)
    {
        using (process)
        {
            process.WaitForExit();
            return process.ExitCode == 0;
        }
    }
}
