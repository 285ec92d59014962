namespace Fluffins.Desktop;

/// <summary>How finely pictures should be painted for a window: in pixels of the window for each of a picture's own.</summary>
/// <param name="Natural">The density of a picture shown at the size it was drawn for.</param>
/// <param name="Scale">Window pixels per screen pixel.</param>
public readonly record struct Densities(float Natural, float Scale, float Sharpness, float LargestArea, float LongestSide)
{
    private const float DesignHeight = 720;
    private const int StepsPerDoubling = 4;
    private const float MostStretch = 1.5f;
    private const float SmallestSide = 12;

    public static Densities For(Letterbox box, int largestTexture) => new(
        box.Size.Height / DesignHeight * Detail.Sharpness,
        box.Scale.Y,
        Detail.Sharpness,
        Math.Max(4f * box.Size.Width * box.Size.Height, 1 << 20),
        largestTexture - 4);

    /// <summary>The density at which a quad shows its picture.</summary>
    public float Shown(in Quad quad)
    {
        var size = quad.Picture.PixelSize;
        var scale = quad.Picture is GlyphPicture ? Scale : Scale * Sharpness;
        var (across, up) = (scale * Along(quad.A, quad.B, size), scale * Along(quad.B, quad.C, size));
        var (least, most) = (Math.Min(across, up), Math.Max(across, up));

        // The middle of a sliced picture is plain, and a long beam is blurred on purpose: stretching asks for no more pixels.
        if (quad.Picture.Slice != default && quad.C.Uv - quad.A.Uv != Vector2.One)
        {
            var (stretchedAcross, stretchedUp) = (quad.A.Uv.X > 0 && quad.C.Uv.X < 1, quad.A.Uv.Y > 0 && quad.C.Uv.Y < 1);
            return Limit(
                quad.Picture, stretchedAcross && stretchedUp ? Natural : stretchedAcross ? up : stretchedUp ? across : least);
        }
        // A soft picture is never painted finer than its natural size: a blur is what it shows anyway.
        var density = Math.Min(most, Math.Max(Natural, MostStretch * least));
        return Limit(quad.Picture, quad.Picture.IsSoft ? Math.Min(density, Natural) : density);
    }

    /// <summary>
    /// The next density up on a ladder that has the natural one as a rung, so that near sizes share a painting.
    /// </summary>
    public float Rung(Picture picture, float density)
    {
        var steps = MathF.Ceiling(StepsPerDoubling * MathF.Log2(density / Natural) - 0.1f);
        return Limit(picture, Natural * MathF.Pow(2, steps / StepsPerDoubling));
    }

    private static float Along(in Corner from, in Corner to, Vector2 pictureSize) =>
        ((to.Uv - from.Uv) * pictureSize).Length() is > 0 and var length
            ? Vector2.Distance(from.Position, to.Position) / length
            : 0;

    private float Limit(Picture picture, float density)
    {
        var size = picture.PixelSize;
        var most = Math.Min(MathF.Sqrt(LargestArea / (size.X * size.Y)), LongestSide / Math.Max(size.X, size.Y));
        most = Math.Min(most, picture is Bitmap ? 1 : 6 * Natural);
        var least = Math.Max(Natural / 8, SmallestSide / Math.Max(size.X, size.Y));
        return Math.Min(float.IsNaN(density) ? Natural : Math.Max(density, least), most);
    }
}
