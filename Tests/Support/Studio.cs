using Fluffins.Desktop;

namespace Fluffins.Tests;

/// <summary>A 400x300 screen drawn with no display, on which one world unit is one pixel counted from the bottom left.</summary>
internal sealed class Studio : IDisposable
{
    public const int Backdrop = 0x204060;

    public static readonly Setup Screen = new() { Width = 400, Height = 300 };

    private readonly TempFolder folder = new();
    private readonly Photographer photographer;
    private Pixels? seen;

    private Studio(Player player, PixelSize? windowSize)
    {
        Player = player;
        photographer = new Photographer(player, windowSize);
        new SceneObject("Camera").At(200, 150).Add(new Camera { Size = 150, Background = Color.Hex(Backdrop) });
    }

    public Player Player { get; }

    public PictureCache Pictures => photographer.Display.Pictures;

    public Display Display => photographer.Display;

    public static void Run(Action<Studio> scenario, PixelSize? windowSize = null) =>
        Fresh.Run(Screen, player =>
        {
            using var studio = new Studio(player, windowSize);
            scenario(studio);
        });

    /// <summary>A sprite of SVG shapes with its bottom left at a point.</summary>
    public Sprite Show(float x, float y, int width, int height, string shapes, bool soft = false)
    {
        var file = Path.Combine(folder.Path, $"picture{Directory.GetFiles(folder.Path).Length}.svg");
        File.WriteAllText(file, $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'>{shapes}</svg>");
        var picture = new Picture("Test", new Vector2(width, height)) { File = file, Pivot = Vector2.Zero, PixelsPerUnit = 1, IsSoft = soft };
        return new SceneObject("Sprite").At(x, y).Add(new Sprite { Picture = picture });
    }

    public void Look()
    {
        seen?.Dispose();
        seen = photographer.Look();
    }

    /// <summary>What the last look saw at a pixel from the bottom left of the window, as 0xRRGGBB.</summary>
    public int At(int x, int y)
    {
        var pixel = (int)seen!.Row(seen.Height - 1 - y)[x];
        return (pixel & 0xFF) << 16 | pixel & 0xFF00 | pixel >> 16 & 0xFF;
    }

    public bool Shows(int x, int y, int rgb) =>
        Enumerable.Range(0, 3).All(channel => Math.Abs((At(x, y) >> 8 * channel & 0xFF) - (rgb >> 8 * channel & 0xFF)) <= 3);

    public void Expect(int x, int y, int rgb) =>
        Assert.True(Shows(x, y, rgb), $"At {x},{y} there is {At(x, y):X6}, not {rgb:X6}.");

    public void Dispose()
    {
        seen?.Dispose();
        photographer.Dispose();
        folder.Dispose();
    }
}
