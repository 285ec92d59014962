namespace Fluffins.Engine;

/// <summary>
/// A picture over its rectangle, in nine slices if the picture has borders. Without a picture it is a plain colour.
/// </summary>
public class Image : Graphic
{
    public Image() => TakesTouches = true;

    public Image(string picture) : this() => Picture = Picture.Load(picture);

    public Picture? Picture { get; set; }

    /// <summary>Fits the picture inside the rectangle without stretching it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>How large the borders of a sliced picture are drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillKind FillKind { get; set; }

    public Blend Blend { get; set; }

    protected override void WhenEnabled() => Picture.Need(Picture);

    protected internal override void Draw(DrawList list, in Matrix3x2 localToScreen, Color color)
    {
        var (picture, area) = (Picture ?? Picture.White, this.Rect.Area);
        if (area.Width <= 0 || area.Height <= 0) return;
        if (KeepsShape)
        {
            var room = area.Size / picture.PixelSize;
            area = Rect.Around(area.Center, picture.PixelSize * Math.Min(room.X, room.Y));
        }

        var filling = new Filling(FillKind, Fill);
        if (filling.IsFan) filling.DrawFan(list, picture, area, localToScreen, color, Blend);
        else DrawSlices(list, picture, area, filling.PartOf(area), localToScreen, color);
    }

    private void DrawSlices(DrawList list, Picture picture, Rect area, Rect shown, in Matrix3x2 toScreen, Color color)
    {
        var (left, top, right, bottom) = KeepsShape ? default : picture.Slice;
        var (width, height) = (picture.PixelSize.X, picture.PixelSize.Y);

        // Borders that do not fit shrink both ways, which keeps round corners round.
        float scale = Math.Min(BorderScale, Math.Min(area.Width / (left + right), area.Height / (top + bottom)));
        ReadOnlySpan<float> xs = [area.X, area.X + left * scale, area.Right - right * scale, area.Right];
        ReadOnlySpan<float> ys = [area.Y, area.Y + bottom * scale, area.Top - top * scale, area.Top];
        ReadOnlySpan<float> us = [0, left / width, 1 - right / width, 1];
        ReadOnlySpan<float> vs = [0, bottom / height, 1 - top / height, 1];

        for (int i = 0; i < 9; i++)
        {
            var (column, row) = (i % 3, i / 3);
            var slice = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
            var part = slice.Intersect(shown);
            if (part.Width <= 0 || part.Height <= 0) continue;

            var uv = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
            uv = new Rect(uv.PointAt((part.Min - slice.Min) / slice.Size), uv.Size * part.Size / slice.Size);
            list.Add(picture, part, uv, toScreen, color, Blend);
        }
    }
}
