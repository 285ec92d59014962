namespace Fluffins.Desktop;

/// <summary>Turns the engine's quads into the device's triangles.</summary>
internal sealed class QuadWriter(Batch batch)
{
    private static ReadOnlySpan<int> TwoTriangles => [0, 1, 2, 0, 2, 3];

    /// <summary>From screen points to the pixels drawn into.</summary>
    public Matrix3x2 ToTarget { get; set; }

    /// <param name="placement">Where the picture lies; none for plain colour.</param>
    public void Write(in Quad quad, Placement? placement)
    {
        var solid = quad is { Blend: Blend.Normal, A.Color.A: >= 1, B.Color.A: >= 1, C.Color.A: >= 1, D.Color.A: >= 1 };
        if (placement?.Coverage is { } coverage && IsUprightAndEven(quad))
        {
            var exact = FallsOnPixels(quad, placement);
            WritePatches(quad, placement, coverage.Solid, new Stroke(solid, exact));
            WritePatches(quad, placement, coverage.Blended, new Stroke(IsSolid: false, exact));
            return;
        }

        batch.Use(placement?.Page, new Stroke(solid && placement is null));
        batch.AddTriangles(TwoTriangles);
        WriteCorner(quad.A, quad.Blend, placement);
        WriteCorner(quad.B, quad.Blend, placement);
        WriteCorner(quad.C, quad.Blend, placement);
        WriteCorner(quad.D, quad.Blend, placement);
    }

    // Light that covers nothing is added, so one blend mode serves both kinds and they can share a batch.
    private static Vector4 Premultiplied(Color color, Blend blend)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return (straight * straight.W) with { W = blend == Blend.Additive ? 0 : straight.W };
    }

    private static Vector2 FromTop(Vector2 uv) => new(uv.X, 1 - uv.Y);

    private static bool IsUprightAndEven(in Quad quad) =>
        IsUpright(quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position)
        && IsUpright(quad.A.Uv, quad.B.Uv, quad.C.Uv, quad.D.Uv)
        && quad.A.Color == quad.B.Color && quad.A.Color == quad.C.Color && quad.A.Color == quad.D.Color;

    private static bool IsUpright(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X && a.X != c.X && a.Y != c.Y;

    private bool FallsOnPixels(in Quad quad, Placement placement)
    {
        const float unnoticeable = 0.02f;
        var (first, second) = (Shift(quad.A), Shift(quad.C));
        return Vector2.Distance(first, second) < unnoticeable && Vector2.Distance(first, Vector2.Round(first)) < unnoticeable;

        Vector2 Shift(in Corner corner) =>
            Vector2.Transform(corner.Position, ToTarget) - placement.TexelAt(FromTop(corner.Uv)) * placement.Page.Size.ToVector();
    }

    private void WriteCorner(in Corner corner, Blend blend, Placement? placement) => batch.AddCorner(
        Vector2.Transform(corner.Position, ToTarget),
        placement?.TexelAt(Vector2.Clamp(FromTop(corner.Uv), Vector2.Zero, Vector2.One)) ?? default,
        Premultiplied(corner.Color, blend));

    private void WritePatches(in Quad quad, Placement placement, Patch[] patches, Stroke stroke)
    {
        var (from, to) = (FromTop(quad.A.Uv), FromTop(quad.C.Uv));
        var (start, end) = (Vector2.Transform(quad.A.Position, ToTarget), Vector2.Transform(quad.C.Position, ToTarget));
        var color = Premultiplied(quad.A.Color, quad.Blend);
        foreach (var patch in patches)
        {
            var (min, max) = (Vector2.Max(patch.Min, Vector2.Min(from, to)), Vector2.Min(patch.Max, Vector2.Max(from, to)));
            if (min.X >= max.X || min.Y >= max.Y)
                continue;

            batch.Use(placement.Page, stroke);
            batch.AddTriangles(TwoTriangles);
            Add(min);
            Add(new Vector2(max.X, min.Y));
            Add(max);
            Add(new Vector2(min.X, max.Y));
        }

        void Add(Vector2 share) =>
            batch.AddCorner(Vector2.Lerp(start, end, (share - from) / (to - from)), placement.TexelAt(share), color);
    }
}
