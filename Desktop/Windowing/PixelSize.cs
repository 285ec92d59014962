using System.Globalization;

namespace Fluffins.Desktop;

/// <summary>A width and a height in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Standard = new(1280, 720);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public Vector2 ToVector() => new(Width, Height);

    /// <summary>Reads the size of a picture that the game can be played at, written as WxH.</summary>
    public static PixelSize Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is >= 320 and <= 7680 && Side(height) is >= 240 and <= 4320
            ? new(Side(width), Side(height))
            : throw new UsageException($"\"{text}\" is not a size from 320x240 to 7680x4320.");

    public override string ToString() => $"{Width}x{Height}";

    private static int Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : 0;
}
