using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Fluffins.Playtest;

/// <summary>
/// Plays the game's own executable under strace in a window of its own display, clicked through the screens a player meets
/// (see <see cref="NetworkRoute"/>), with no speakers, and fails if any thread of it opens a socket that could leave the
/// machine. Sockets to the display, the sound server and the kernel are local.
/// </summary>
public static partial class NetworkCommand
{
    private static readonly string[] LocalFamilies = ["AF_UNIX", "AF_LOCAL", "AF_NETLINK"];
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(30);

    internal static bool Run(Arguments arguments)
    {
        var game = arguments.Option("game") ?? Path.Combine(AppContext.BaseDirectory, "Fluffins");
        var watch = Stopwatch.StartNew();
        using var scratch = new TempFolder();
        using var screen = new XScreen();
        var calls = new List<string>();
        var played = true;
        foreach (var (leg, index) in NetworkRoute.Legs.Select((leg, index) => (leg, index)))
        {
            var trace = Path.Combine(scratch.Path, $"trace{index}");
            played &= Watch(game, screen, trace, Path.Combine(scratch.Path, "data"), leg);
            calls.AddRange(File.ReadAllLines(trace).Where(line => Call().IsMatch(line)));
        }

        var families = calls.Select(line => Family().Match(line)).Where(found => found.Success).Select(found => found.Groups[1].Value).ToList();
        var outward = calls.Where(line => Family().Match(line) is { Success: true } found && !LocalFamilies.Contains(found.Groups[1].Value)).ToList();
        var byFamily = families.GroupBy(family => family).OrderBy(group => group.Key).Select(group => $"{group.Key} {group.Count()}");
        Console.WriteLine($"{NetworkRoute.Legs.Length} starts in {watch.Elapsed.TotalSeconds:0} s: {calls.Count} socket calls; "
            + $"by family {string.Join(", ", byFamily)}; {outward.Count} could reach another machine.");
        outward.Take(20).ToList().ForEach(line => Console.WriteLine($"  {line}"));
        return played && outward.Count == 0;
    }

    // One start of the game, played through a leg of the route and then asked to quit. False when the leg fell short.
    private static bool Watch(string game, XScreen screen, string trace, string data, NetworkRoute.Leg leg)
    {
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-e", "trace=socket,connect,sendto,sendmsg", "-o", trace,
            game, "--data-dir", data, "--seed", "1", .. leg.Words])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Name, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var traced = Process.Start(start) ?? throw new UsageException("strace could not be started.");
        var output = new GameOutput(traced.StandardOutput);
        var errors = traced.StandardError.ReadToEndAsync();
        var reached = true;
        try
        {
            screen.FindWindow();
            leg.Play(screen, output);
            Console.WriteLine($"  went through {leg.Name}");
        }
        catch (ScreenException problem)
        {
            Console.WriteLine($"  fell short in {leg.Name}: {problem.Message}");
            reached = false;
        }
        if (!EndGame(traced))
        {
            Console.WriteLine($"  the game did not end within {QuitPatience.TotalSeconds} s of being asked to quit");
            reached = false;
        }
        var logged = errors.Result.Split('\n').Where(line => line.StartsWith("[Error]", StringComparison.Ordinal)
            || line.StartsWith("[Exception]", StringComparison.Ordinal)).ToList();
        logged.Take(5).ToList().ForEach(line => Console.WriteLine($"  logged: {line}"));
        output.Reading.Wait();
        var shown = output.Holds(GameWindow.FirstPictureNotice);
        if (!shown) Console.WriteLine("  the game never said that it showed its first picture");
        return reached && shown && logged.Count == 0;
    }

    // Asked to quit, the game saves and closes as a player's would; strace passes the signal on. False when it had to be killed.
    private static bool EndGame(Process traced)
    {
        foreach (var child in Directory.GetDirectories("/proc").Select(Path.GetFileName))
        {
            if (int.TryParse(child, out var id) && IsChildOf(id, traced.Id)) Process.Start("kill", ["-TERM", $"{id}"])?.WaitForExit();
        }
        if (traced.WaitForExit(QuitPatience)) return true;
        traced.Kill(entireProcessTree: true);
        return false;
    }

    private static bool IsChildOf(int id, int parent)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{id}/stat");
            return status[(status.LastIndexOf(')') + 2)..].Split(' ')[1] == $"{parent}";
        }
        catch (IOException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"^\d+\s+(socket|connect|sendto|sendmsg)\(")]
    private static partial Regex Call();

    [GeneratedRegex(@"(?:socket\(|sa_family=)(AF_[A-Z0-9]+)")]
    private static partial Regex Family();
}
