using SkiaSharp;
using Svg.Skia;

namespace Fluffins.Desktop;

/// <summary>A picture turned into pixels, with a one-pixel ring around it. Any thread may make one.</summary>
/// <param name="Problem">Why the picture could not be painted, in which case it stands as a white block.</param>
public sealed record Painting(Pixels Pixels, Coverage? Coverage, string? Problem)
{
    // Below this, cutting a picture into patches costs more than the pixels it saves.
    private const int SmallestPatchedArea = 320 * 320;

    /// <param name="density">Pixels for each of the picture's own.</param>
    public static Painting Of(Picture picture, float density)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(picture.PixelSize * density));
        var pixels = new Pixels((int)size.X + 2, (int)size.Y + 2);
        string? problem = null;
        pixels.Paint(canvas =>
        {
            canvas.Translate(1, 1);
            canvas.Scale(size.X / picture.PixelSize.X, size.Y / picture.PixelSize.Y);
            try
            {
                Draw(picture, canvas);
            }
            catch (Exception error)
            {
                // The SVG reader throws whatever it trips over.
                problem = $"Picture '{picture.File ?? picture.Name}' cannot be drawn: {error.Message}";
                canvas.Clear(SKColors.White);
            }
        });
        pixels.RepeatEdges();
        return new(pixels, size.X * size.Y >= SmallestPatchedArea ? Coverage.Of(pixels) : null, problem);
    }

    private static void Draw(Picture picture, SKCanvas canvas)
    {
        switch (picture)
        {
            case GlyphPicture glyph:
                glyph.Paint(canvas);
                break;
            case Bitmap bitmap:
                using (var image = ImageCodec.ToImage(bitmap))
                    canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                break;
            case { File: { } file }:
                if (!PlainSvg.TryDraw(file, canvas))
                    DrawAnySvg(file, canvas);
                break;
            default:
                canvas.Clear(SKColors.White);
                break;
        }
    }

    // A method of its own, so that the general reader is not even loaded until a file needs it.
    private static void DrawAnySvg(string file, SKCanvas canvas)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.Load(file) ?? throw new FormatException("it is not SVG"));
    }
}
