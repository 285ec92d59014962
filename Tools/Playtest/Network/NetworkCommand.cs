using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Fluffins.Playtest;

/// <summary>
/// Runs the game's own executable into a level under strace, with no display and no speakers, and fails if any thread of
/// it opens a socket that could leave the machine. Sockets to the display, the sound server and the kernel are local.
/// </summary>
public static partial class NetworkCommand
{
    private static readonly string[] LocalFamilies = ["AF_UNIX", "AF_LOCAL", "AF_NETLINK"];

    internal static bool Run(Arguments arguments)
    {
        var game = arguments.Option("game") ?? Path.Combine(AppContext.BaseDirectory, "Fluffins");
        var seconds = arguments.Number("seconds", 20);
        using var scratch = new TempFolder();
        var trace = Path.Combine(scratch.Path, "trace");
        var start = new ProcessStartInfo("strace", ["-f", "-qq", "-e", "trace=socket,connect,sendto,sendmsg", "-o", trace,
            game, "--data-dir", Path.Combine(scratch.Path, "data"), "--scene", nameof(Scenes.MainScene)])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var traced = Process.Start(start) ?? throw new UsageException("strace could not be started.");
        var output = traced.StandardOutput.ReadToEndAsync();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        EndGame(traced);

        var calls = File.ReadAllLines(trace).Where(line => Call().IsMatch(line)).ToList();
        var families = calls.Select(line => Family().Match(line)).Where(found => found.Success).Select(found => found.Groups[1].Value).ToList();
        var outward = calls.Where(line => Family().Match(line) is { Success: true } found && !LocalFamilies.Contains(found.Groups[1].Value)).ToList();
        var shown = output.Result.Contains(GameWindow.FirstPictureNotice, StringComparison.Ordinal);
        Console.WriteLine($"{seconds} s in {nameof(Scenes.MainScene)}: {calls.Count} socket calls, of the families "
            + $"{string.Join(", ", families.Distinct().Order())}; {outward.Count} could reach another machine.");
        outward.Take(20).ToList().ForEach(line => Console.WriteLine($"  {line}"));
        if (!shown) Console.WriteLine("The game never showed its first picture.");
        return shown && outward.Count == 0;
    }

    // Asked to quit, the game saves and closes as a player's would; strace passes the signal on.
    private static void EndGame(Process traced)
    {
        foreach (var child in Directory.GetDirectories("/proc").Select(Path.GetFileName))
        {
            if (int.TryParse(child, out var id) && IsChildOf(id, traced.Id)) Process.Start("kill", ["-TERM", $"{id}"])?.WaitForExit();
        }
        if (!traced.WaitForExit(TimeSpan.FromSeconds(10))) traced.Kill(entireProcessTree: true);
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
