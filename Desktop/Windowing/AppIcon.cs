namespace Fluffins.Desktop;

/// <summary>The picture that stands for the game on the desktop.</summary>
internal static class AppIcon
{
    private const int Side = 128;

    /// <summary>Painting it while the window opens also warms up the SVG reader, whose first picture is slow.</summary>
    public static Task<Pixels> BeginPainting()
    {
        var picture = Picture.Load("UI/AppIcon");
        return Task.Run(() => Painting.Of(picture, (Side - 2) / picture.PixelSize.X).Pixels);
    }
}
