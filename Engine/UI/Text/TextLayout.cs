namespace Fluffins.Engine;

/// <summary>How text is set. With a <see cref="SmallestSize"/> it shrinks, down to that size, until it fits its box.</summary>
public readonly record struct TextStyle(float Size, Anchor Alignment = Anchor.Center)
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineSpacing = 1.2f;

    public float? SmallestSize { get; init; }

    public bool Bold { get; init; }

    public bool Wraps { get; init; } = true;

    public bool ReadsTags { get; init; } = true;

    public float LineHeight => Size * LineSpacing;
}

/// <summary>Text set in a box. It is set again only when the text, the style or the box changes.</summary>
internal sealed class TextLayout
{
    // Where the baseline lies below the top of its line, in font sizes; capitals then look centred.
    private const float Baseline = 0.95f;
    private const float ItalicSlant = 0.2f;

    private readonly List<Letter> letters = [];
    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private (string Text, TextStyle Style, Rect Box, IFonts Fonts) laidOut;

    /// <summary>The font size that was settled on.</summary>
    public float Size { get; private set; }

    /// <summary>What the text takes up.</summary>
    public Vector2 Extent { get; private set; }

    public void Set(string text, in TextStyle style, Rect box)
    {
        var fonts = Runtime.Host.Fonts;
        if (laidOut == (text, style, box, fonts)) return;
        laidOut = (text, style, box, fonts);

        RichText.Read(text, style.ReadsTags, letters);
        glyphs.Clear();
        foreach (var letter in letters)
            glyphs.Add(letter.Code == '\n' ? default : fonts.GlyphOf(letter.Code, letter.Bold || style.Bold));

        float smallest = Math.Min(style.SmallestSize ?? style.Size, style.Size);
        Size = style.Size;
        while (!BreakLines(box, style.Wraps) && Size > smallest) Size = Math.Max(smallest, Size - Math.Max(1, Size / 20));
    }

    /// <summary>Draws the letters, or their outlines, which ignore the colours that tags give.</summary>
    public void Draw(DrawList list, in Matrix3x2 toScreen, Color color, bool outlines = false)
    {
        var (box, align) = (laidOut.Box, laidOut.Style.Alignment.Point());
        float y = box.Y + (box.Height - Extent.Y) * align.Y + Extent.Y - Baseline * Size;
        foreach (var line in lines)
        {
            float x = box.X + (box.Width - line.Width * Size) * align.X;
            for (int i = line.From; i < line.To; i++)
            {
                var (letter, glyph) = (letters[i], glyphs[i]);
                var tint = outlines || letter.Color is not { } own ? color : own.WithAlpha(own.A * color.A);
                var pen = new Matrix3x2(Size, 0, letter.Italic ? Size * ItalicSlant : 0, Size, x, y);
                if ((outlines ? glyph.Outline : glyph.Fill) is { } picture) list.Add(picture, glyph.Box, pen * toScreen, tint);
                x += glyph.Advance * Size;
            }

            y -= Size * TextStyle.LineSpacing;
        }
    }

    /// <summary>Breaks lines at blanks, and inside a word only when it must. True when all fits with no word broken.</summary>
    private bool BreakLines(Rect box, bool wraps)
    {
        lines.Clear();
        float room = wraps ? box.Width / Size : float.MaxValue, widest = 0;
        bool brokeWord = false;
        for (int from = 0; from <= letters.Count;)
        {
            var (line, atBlank) = (new Line(from, from, 0), default(Line?));
            for (; line.To < letters.Count && letters[line.To].Code != '\n'; line = line.And(glyphs[line.To]))
            {
                if (letters[line.To].Code == ' ') atBlank = line;
                else if (line.To > from && line.Width + glyphs[line.To].Advance > room) break;
            }

            bool isFull = line.To < letters.Count && letters[line.To].Code != '\n';
            bool insideWord = isFull && atBlank is null;
            if (isFull) line = atBlank ?? line;
            lines.Add(line);
            (from, widest) = (insideWord ? line.To : line.To + 1, Math.Max(widest, line.Width));
            brokeWord |= insideWord;
        }

        Extent = new Vector2(widest, lines.Count * TextStyle.LineSpacing) * Size;
        return !brokeWord && Extent.X <= box.Width && Extent.Y <= box.Height;
    }

    private readonly record struct Line(int From, int To, float Width)
    {
        public Line And(Glyph glyph) => new(From, To + 1, Width + glyph.Advance);
    }
}
