namespace Fluffins.Desktop;

/// <summary>
/// Where the game's picture lies in a window of any shape. Drawing and pointing both go through it, so they cannot disagree.
/// Screen points count up from the bottom left of the picture; window points count down from the top left of the window.
/// </summary>
public readonly record struct Letterbox(PixelSize Screen, int Left, int Top, PixelSize Size)
{
    /// <summary>Window pixels per screen pixel.</summary>
    public Vector2 Scale => Size.ToVector() / Screen.ToVector();

    public static Letterbox Fit(PixelSize screen, PixelSize window)
    {
        var scale = Math.Min((double)window.Width / screen.Width, (double)window.Height / screen.Height);

        // A window squeezed to nothing still gets a pixel, which keeps the mapping finite.
        var size = new PixelSize(
            Math.Max(1, (int)Math.Round(screen.Width * scale)), Math.Max(1, (int)Math.Round(screen.Height * scale)));
        return new(screen, (window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size);
    }

    /// <summary>From a screen point to pixels counted from the top left of the picture.</summary>
    public Matrix3x2 ScreenToPicture => new(Scale.X, 0, 0, -Scale.Y, 0, Size.Height);

    public Vector2 ToScreen(Vector2 windowPoint)
    {
        Matrix3x2.Invert(ScreenToPicture, out var back);
        return Vector2.Transform(windowPoint - new Vector2(Left, Top), back);
    }
}
