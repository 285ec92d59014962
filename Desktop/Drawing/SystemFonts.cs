using SkiaSharp;

namespace Fluffins.Desktop;

/// <summary>
/// Letters from the system's fonts: the friendliest family there is, and for a letter that it lacks, any that has it.
/// </summary>
public sealed class SystemFonts : IFonts, IDisposable
{
    private static readonly string[] Favourites =
        ["Nunito", "Rubik", "Trebuchet MS", "URW Gothic", "Ubuntu", "Noto Sans", "DejaVu Sans"];

    private readonly Dictionary<(int CodePoint, bool Bold), Glyph> glyphs = [];
    private readonly Task<SKTypeface[]> faces = Task.Run(FindFaces);

    /// <summary>
    /// Waits for the search for the fonts, which runs aside from the start: a process that exits while it is inside the font
    /// library crashes on its way out, as one whose start has failed would.
    /// </summary>
    public void Dispose() => ((Task)faces).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    public Glyph GlyphOf(int codePoint, bool bold)
    {
        if (!glyphs.TryGetValue((codePoint, bold), out var glyph))
            glyphs[(codePoint, bold)] = glyph = Measure(codePoint, bold);
        return glyph;
    }

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static SKTypeface[] FindFaces()
    {
        var family = Favourites.FirstOrDefault(SKFontManager.Default.GetFontFamilies().Contains);
        return [Face(bold: false), Face(bold: true)];

        SKTypeface Face(bool bold) => SKTypeface.FromFamilyName(family, StyleOf(bold)) ?? SKTypeface.Default;
    }

    private Glyph Measure(int codePoint, bool bold)
    {
        const float size = GlyphPicture.FontSize;
        var face = faces.Result[bold ? 1 : 0];
        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        if (!font.ContainsGlyph(codePoint))
            font.Typeface = SKFontManager.Default.MatchCharacter(face.FamilyName, StyleOf(bold), null, codePoint) ?? face;

        var index = font.GetGlyph(codePoint);
        var advance = font.GetGlyphWidths([index])[0] / size;
        using var shape = font.GetGlyphPath(index);
        if (shape is null || shape.IsEmpty)
            return new Glyph(advance, default, null, null);

        var box = shape.TightBounds;
        box.Inflate(GlyphPicture.Margin, GlyphPicture.Margin);
        var outline = shape.ToSvgPathData();
        return new Glyph(
            advance,
            new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size),
            new GlyphPicture(outline, box, fattened: false),
            new GlyphPicture(outline, box, fattened: true));
    }
}
