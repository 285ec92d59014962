namespace Fluffins.Engine;

/// <summary>
/// One letter, measured in font sizes from the pen on the baseline, y up. Both pictures are white and cover <paramref
/// name="Box"/>;
/// the outline is the letter fattened, to be drawn behind it. A blank has neither.
/// </summary>
public readonly record struct Glyph(float Advance, Rect Box, Picture? Fill, Picture? Outline);

/// <summary>The host's letters. They are pictures like any other, so the host draws them as sharp as they are shown.</summary>
public interface IFonts
{
    /// <summary>Quick, and allocates nothing for a letter it has seen.</summary>
    Glyph GlyphOf(int codePoint, bool bold);
}
