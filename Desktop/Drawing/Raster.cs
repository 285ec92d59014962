namespace Fluffins.Desktop;

/// <summary>Where a picture lies on a page: the texture coordinates of its top left, and how far it reaches.</summary>
public sealed record Placement(TexturePage Page, Vector2 Origin, Vector2 Extent, Coverage? Coverage)
{
    /// <summary>The texture coordinates of a point given in shares of the picture from its top left.</summary>
    public Vector2 TexelAt(Vector2 share) => Origin + share * Extent;
}

/// <summary>One picture at one density, on its way from being wished for, through being painted, to lying on a page.</summary>
internal sealed class Raster(Picture picture, float density)
{
    public Picture Picture => picture;

    public float Density => density;

    /// <summary>Set while it is being painted. Whoever asks for the value first does the work; the others wait for it.</summary>
    public Lazy<Painting>? Work { get; set; }

    public Placement? Placement { get; set; }

    public int Area { get; set; }

    /// <summary>The scene, by count, that last asked for it.</summary>
    public int AskedIn { get; set; }

    /// <summary>The scene, by count, that last drew it.</summary>
    public int DrawnIn { get; set; } = -1;

    /// <summary>The frame in which it was last drawn at a size that it suits.</summary>
    public long SuitedIn { get; set; } = -2;

    private long WishedSince { get; set; }

    private long LastWished { get; set; } = -2;

    /// <summary>Notes that this frame would have liked it, and tells for how many frames in a row that has been so.</summary>
    public long Wish(long frame)
    {
        if (frame > LastWished + 1)
            WishedSince = frame;
        LastWished = frame;
        return frame - WishedSince + 1;
    }
}
