/*
 * Draws its text as a row of pictures, one for each known sign, loaded from the given folder. Draw
 * first measures the row in units of its height, then picks the largest height that fits, and
 * lastly walks a pen along the text.
 */
namespace Fluffins.Content;

/// <summary>A label that shows digits and the signs + - x : . / as pictures. Any other character leaves a gap.</summary>
public sealed class NumeralLabel(string folder) : Label
{
    /// <summary>
    /// A sign's index here is also its index in Files and pictures: 'x' is 12, "Times". Change them
    /// together.
    /// </summary>
    private const string Signs = "0123456789+-x:./";

    // In heights. The pictures have a margin, so neighbours are drawn overlapping.
    private const float Overlap = 0.13f, Gap = 0.25f;

    private static readonly string[] Files =
        ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "Plus", "Minus", "Times", "Colon", "Dot", "Slash"];

    private readonly Picture[] pictures = [.. Files.Select(file => Picture.Load($"{folder}/{file}"))];

    protected override void Draw(DrawList list, in Matrix3x2 localToScreen, Color color)
    {
        // Each advance subtracts an overlap, but the last picture has no neighbour; this adds it
        // back. It also keeps the divisor above zero for empty text.
        float width = Overlap;
        foreach (char sign in Text) width += Advance(PictureOf(sign));

        var box = Owner.Rect.Area;
        float height = Math.Min(FontSize, Math.Min(box.Height, box.Width / width));
        var pen = box.Min + (box.Size - new Vector2(width, 1) * height) * Alignment.Point();
        foreach (char sign in Text)
        {
            var picture = PictureOf(sign);
            if (picture is not null)
                list.Add(picture, new Rect(pen, new Vector2(WidthOf(picture), 1) * height), localToScreen, color);
            pen.X += Advance(picture) * height;
        }
    }

    private static float WidthOf(Picture picture) => picture.PixelSize.X / picture.PixelSize.Y;

    private static float Advance(Picture? picture) => picture is null ? Gap : WidthOf(picture) - Overlap;

    private Picture? PictureOf(char sign) =>
        Signs.IndexOf(sign is 'X' or '×' ? 'x' : sign) is >= 0 and var at ? pictures[at] : null;
}
