namespace Fluffins.Engine;

/// <summary>Text in its rectangle. It reads the tags b, i and color.</summary>
public class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The font size; with <see cref="BestFit"/>, the largest it may be.</summary>
    public float FontSize { get; set; } = 32;

    /// <summary>Shrinks the text, no further than <see cref="SmallestFontSize"/>, until it fits.</summary>
    public bool BestFit { get; set; }

    public float SmallestFontSize { get; set; } = 8;

    public Anchor Alignment { get; set; } = Anchor.Center;

    public bool Bold { get; set; }

    public bool Wraps { get; set; } = true;

    public bool ReadsTags { get; set; } = true;

    public Color? Outline { get; set; }

    /// <summary>How far a second outline drops below the first, in font sizes.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The font size that it is shown in.</summary>
    public float FittedSize => Layout.Size;

    /// <summary>What the text takes up, which may be more than its rectangle.</summary>
    public Vector2 TextSize => Layout.Extent;

    private TextLayout Layout
    {
        get
        {
            var style = new TextStyle(FontSize, Alignment)
            {
                SmallestSize = BestFit ? SmallestFontSize : null,
                Bold = Bold,
                Wraps = Wraps,
                ReadsTags = ReadsTags,
            };
            layout.Set(Text, style, this.Rect.Area);
            return layout;
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 localToScreen, Color color)
    {
        var text = Layout;
        if (Outline is { } outline)
        {
            // Outlines overlap, so they fade sooner than the letters, or a half-faded word would turn dark.
            outline.A *= color.A * color.A;
            if (ShadowDrop != 0)
                text.Draw(list, Matrix3x2.CreateTranslation(0, -ShadowDrop * text.Size) * localToScreen, outline, outlines: true);
            text.Draw(list, localToScreen, outline, outlines: true);
        }

        text.Draw(list, localToScreen, color);
    }
}
