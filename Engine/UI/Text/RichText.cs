/*
 * Turns a label's string into one Letter per character, for the text layout to pair with glyphs by
 * index. Read walks the string once, handing each bracketed piece to ReadTag, which changes the
 * running bold, italic and colour state that later letters copy. The colour stack is static, so
 * two reads must not overlap.
 */
using System.Globalization;

namespace Fluffins.Engine;

/// <summary>A character with the look that the tags around it give it. Without a colour it has the label's.</summary>
internal record struct Letter(int Code, bool Bold = false, bool Italic = false, Color? Color = null);

/// <summary>Reads the tags b, i and color. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private static readonly Stack<Color> Colors = [];

    private static readonly (string Name, int Rgb)[] NamedColors =
    [
        ("black", 0x000000), ("white", 0xffffff), ("grey", 0x808080), ("red", 0xff0000), ("orange", 0xffa500),
        ("yellow", 0xffff00), ("green", 0x008000), ("lime", 0x00ff00), ("cyan", 0x00ffff), ("blue", 0x0000ff),
    ];

    public static void Read(ReadOnlySpan<char> text, bool withTags, List<Letter> letters)
    {
        letters.Clear();
        // A colour tag left open in the previous text would otherwise tint this one.
        Colors.Clear();
        // Depths rather than flags, so in <b><b>x</b>y</b> the y is still bold.
        var (bold, italic) = (0, 0);
        while (!text.IsEmpty)
        {
            // When ReadTag refuses, only the '<' becomes a letter and scanning resumes right after
            // it, so "1 < 2 <b>x" still finds its tag.
            if (withTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end], ref bold, ref italic))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter; a broken one decodes to the replacement
            // character.
            System.Text.Rune.DecodeFromUtf16(text, out var rune, out int used);
            text = text[used..];
            if (rune.Value != '\r')
                letters.Add(new Letter(rune.Value, bold > 0, italic > 0, Colors.TryPeek(out var color) ? color : null));
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, ref int bold, ref int italic)
    {
        if (tag is "b" or "/b") bold += tag is "b" ? 1 : -1;
        else if (tag is "i" or "/i") italic += tag is "i" ? 1 : -1;
        else if (tag is "/color") Colors.TryPop(out _);
        else if (tag.StartsWith("color=") && ReadColor(tag["color=".Length..].Trim('"')) is { } color) Colors.Push(color);
        else return false;
        return true;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        // Eight digits end in alpha: #ff000080 gives ff0000 at 128/255.
        if (value is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint hex))
            return digits.Length == 6 ? Color.Hex((int)hex) : Color.Hex((int)(hex >> 8)).WithAlpha((hex & 255) / 255f);
        foreach (var (name, rgb) in NamedColors)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase)) return Color.Hex(rgb);
        }

        return null;
    }
}
