using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>
/// A display server of its own, listening on no port, on which the game's window is clicked as a player would click it.
/// Points are pixels from the window's top left, at the game's standard size.
/// </summary>
internal sealed class XScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly Process server;
    private string window = "";

    public XScreen()
    {
        // The server picks a free display and writes its number to the given descriptor.
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x720x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new UsageException("Xvfb could not be started.");
        _ = server.StandardError.ReadToEndAsync();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new UsageException("Xvfb gave no display.")}";
    }

    public string Name { get; }

    /// <summary>Waits for the game's window and puts it in the corner, so that points in it are points on the screen.</summary>
    public void FindWindow()
    {
        Await("no window opened", () => Tool("xdotool", "search", "--onlyvisible", "--name", "^Fluffins$") is { Length: > 0 } found
            && (window = found.Split('\n')[0]).Length > 0);
        Tool("xdotool", "windowmove", window, "0", "0");
    }

    public void Click(int x, int y) =>
        Tool("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "sleep", "0.1", "mousedown", "1", "sleep", "0.1", "mouseup", "1");

    public void Keys(params string[] keys) => Tool("xdotool", ["key", "--window", window, .. keys]);

    /// <summary>
    /// Waits until the pixel comes near the colour, doing <paramref name="between"/> before each look; art that breathes and
    /// shines is never exact.
    /// </summary>
    public void AwaitLook(string what, int x, int y, string colour, Action? between = null) => Await($"{what} did not show (#{colour} at {x},{y})", () =>
    {
        between?.Invoke();
        return Resembles(ColourAt(x, y), colour);
    });

    /// <summary>Waits until the pixel is exactly the colour, as still art is once nothing fades or moves over it.</summary>
    public void AwaitColour(string what, int x, int y, string colour) =>
        Await($"{what} did not show (exactly #{colour} at {x},{y})", () => ColourAt(x, y).StartsWith(colour, StringComparison.OrdinalIgnoreCase));

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private static bool Resembles(string seen, string wanted) => seen.Length >= 6 && Enumerable.Range(0, 3).All(channel =>
        Math.Abs(Convert.ToInt32(seen.Substring(channel * 2, 2), 16) - Convert.ToInt32(wanted.Substring(channel * 2, 2), 16)) <= 32);

    /// <summary>Repeats the look until it holds, for a generous while, and then fails saying what did not come.</summary>
    internal static void Await(string failure, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience) throw new ScreenException(failure);
            Thread.Sleep(100);
        }
    }

    private string ColourAt(int x, int y) =>
        Tool("import", "-silent", "-window", window, "-crop", $"1x1+{x}+{y}", "-depth", "8", "-format", "%[hex:p{0,0}]", "info:");

    private string Tool(string program, params string[] words)
    {
        var start = new ProcessStartInfo(program, words) { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start) ?? throw new UsageException($"{program} could not be started.");
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return said.Trim();
    }
}

/// <summary>The window did not come to show what the route waited for.</summary>
internal sealed class ScreenException(string message) : Exception(message);
