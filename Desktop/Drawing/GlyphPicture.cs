using SkiaSharp;

namespace Fluffins.Desktop;

/// <summary>
/// One letter in white, plain or fattened into its outline. It holds its shape as text, which any thread may read.
/// </summary>
public sealed class GlyphPicture(string pathData, SKRect box, bool fattened)
    : Picture("Glyph", new Vector2(box.Width, box.Height))
{
    /// <summary>The font size at which a letter has its natural size.</summary>
    public const float FontSize = 48;

    /// <summary>The room around a letter: its outline, and a little for smoothing.</summary>
    public const float Margin = OutlineWidth + 2;

    private const float OutlineWidth = 0.1f * FontSize;

    public void Paint(SKCanvas canvas)
    {
        using var shape = SKPath.ParseSvgPathData(pathData);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        if (!fattened)
            return;

        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * OutlineWidth, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
    }
}
