namespace Fluffins.Playtest;

/// <summary>
/// Draws a headless application as the real window would, with no display. One can be open in a process at a time.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly Window window;
    private readonly DrawList list = new();

    /// <param name="windowSize">The size to draw at, when it is not the screen's.</param>
    public Photographer(Player player, PixelSize? windowSize = null)
    {
        var screen = new PixelSize(GameScreen.Width, GameScreen.Height);
        player.Host.Fonts = new SystemFonts();
        window = Window.OpenUnseen(windowSize ?? screen);
        Display = new Display(window, screen) { Pictures = { IsPatient = true } };
    }

    public Display Display { get; }

    /// <summary>What <see cref="Take"/> puts before a name to make its file's path.</summary>
    public string PathPrefix { get; init; } = "";

    public List<string> Taken { get; } = [];

    /// <summary>Called with each picture's name once it is written, while the screen is still as it was drawn.</summary>
    public Action<string>? AfterTaking { get; init; }

    /// <summary>The screen as it is now.</summary>
    public Pixels Look()
    {
        Painter.Paint(list);
        Display.Draw(list);
        return Display.Capture();
    }

    /// <summary>Writes the screen as it is now to a PNG file.</summary>
    public void Take(string name)
    {
        using var pixels = Look();
        Taken.Add($"{PathPrefix}{name}.png");
        pixels.SavePng(Taken[^1]);
        AfterTaking?.Invoke(name);
    }

    public void Dispose()
    {
        Display.Dispose();
        window.Dispose();
    }
}
