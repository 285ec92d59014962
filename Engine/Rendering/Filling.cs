namespace Fluffins.Engine;

/// <summary>Where the shown part of a partly filled picture starts. The round kinds start at the top.</summary>
public enum FillKind { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>How much of a picture is shown: a rectangle growing from one side, or a fan around its middle.</summary>
internal readonly record struct Filling(FillKind Kind, float Share)
{
    public bool IsFan => Share < 1 && Kind >= FillKind.Clockwise;

    public Rect PartOf(Rect area) => Kind switch
    {
        FillKind.FromLeft => area with { Width = area.Width * Share },
        FillKind.FromRight => area with { X = area.Right - area.Width * Share, Width = area.Width * Share },
        FillKind.FromBottom => area with { Height = area.Height * Share },
        FillKind.FromTop => area with { Y = area.Top - area.Height * Share, Height = area.Height * Share },
        _ => area,
    };

    // Eighths of a turn, so that the outer edge of each triangle lies along one side of the picture.
    public void DrawFan(DrawList list, Picture picture, Rect area, Matrix3x2 toScreen, Color color, Blend blend)
    {
        var wholeTurn = Kind == FillKind.Clockwise ? MathF.Tau : -MathF.Tau;
        for (float turn = 0; turn < Share; turn += 0.125f)
        {
            var end = Rim(Math.Min(turn + 0.125f, Share));
            list.Add(picture, At(new Vector2(0.5f)), Rim(turn), end, end, blend);
        }

        Corner At(Vector2 uv) => new(Vector2.Transform(area.PointAt(uv), toScreen), uv, color);

        Corner Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * wholeTurn);
            return At(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}
