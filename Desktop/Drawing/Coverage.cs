namespace Fluffins.Desktop;

/// <summary>A rectangle of a picture, in shares of its width and height from the top left.</summary>
public readonly record struct Patch(Vector2 Min, Vector2 Max);

/// <summary>
/// Which stretches of a large picture are solid and which need blending; what is in neither is empty. Filling pixels is the
/// main cost of a frame, so the empty stretches are skipped and the solid ones are drawn without reading what lies beneath.
/// </summary>
public sealed record Coverage(Patch[] Solid, Patch[] Blended)
{
    private const int CellWidth = 64;
    private const int CellHeight = 16;

    private enum Fill { Empty, Blended, Solid }

    /// <summary>Whether every pixel is solid, so that it hides whatever lies beneath it.</summary>
    public bool IsWhole { get; } = Blended.Length == 0 && AreaOf(Solid) > 0.9999f;

    /// <summary>Measures pixels that carry a one-pixel ring around the picture.</summary>
    public static Coverage Of(Pixels pixels)
    {
        var (width, height) = (pixels.Width - 2, pixels.Height - 2);
        var size = new Vector2(width, height);
        List<Patch> solid = [], blended = [];
        for (var left = 0; left < width; left += CellWidth)
        {
            var right = Math.Min(left + CellWidth, width);
            var (runFill, runTop) = (Fill.Empty, 0);
            for (var top = 0; top < height + CellHeight; top += CellHeight)
            {
                var fill = top < height ? FillOf(pixels, left, top, right, Math.Min(top + CellHeight, height)) : Fill.Empty;
                if (fill == runFill)
                    continue;
                if (runFill != Fill.Empty)
                {
                    var patch = new Patch(new Vector2(left, runTop) / size, new Vector2(right, Math.Min(top, height)) / size);
                    Join(runFill == Fill.Solid ? solid : blended, patch);
                }
                (runFill, runTop) = (fill, top);
            }
        }
        return new([.. solid], [.. blended]);
    }

    private static void Join(List<Patch> patches, Patch next)
    {
        var beside = patches.FindIndex(
            patch => patch.Max.X == next.Min.X && patch.Min.Y == next.Min.Y && patch.Max.Y == next.Max.Y);
        if (beside < 0)
            patches.Add(next);
        else
            patches[beside] = patches[beside] with { Max = next.Max };
    }

    // Filtering reads one pixel past the cell, so that ring counts too.
    private static Fill FillOf(Pixels pixels, int left, int top, int right, int bottom)
    {
        bool shows = false, seeThrough = false;
        for (var y = top; y < bottom + 2; y++)
        {
            var row = pixels.Row(y)[left..(right + 2)];
            shows = shows || row.ContainsAnyExcept(0u);
            seeThrough = seeThrough || row.ContainsAnyInRange(0u, 0xFEFFFFFFu);
            if (shows && seeThrough)
                return Fill.Blended;
        }
        return shows ? Fill.Solid : Fill.Empty;
    }

    private static float AreaOf(Patch[] patches)
    {
        var area = 0f;
        foreach (var patch in patches)
            area += (patch.Max.X - patch.Min.X) * (patch.Max.Y - patch.Min.Y);
        return area;
    }
}
