namespace Fluffins.Desktop;

/// <summary>The densities at which one picture has been painted or wished for.</summary>
internal sealed class Artwork(Picture picture)
{
    private const float MostEnlargement = 1.12f;

    // Without mipmaps a picture shown much smaller than it was painted sparkles, and thin letters suffer first.
    private readonly float mostReduction = picture is GlyphPicture ? 1.3f : 1.8f;

    public Picture Picture => picture;

    public List<Raster> Rasters { get; } = [];

    /// <summary>The frame in which it was last drawn, at any size.</summary>
    public long ShownIn { get; set; } = -2;

    public bool Suits(Raster raster, float density) =>
        density <= raster.Density * MostEnlargement && density * mostReduction >= raster.Density;

    /// <summary>The painted raster that would look best at a density, if there is any.</summary>
    public Raster? Best(float density)
    {
        var (best, leastMisfit) = ((Raster?)null, float.MaxValue);
        foreach (var raster in Rasters)
        {
            var misfit = Math.Max(density / (raster.Density * MostEnlargement), raster.Density / (density * mostReduction));
            if (raster.Placement is not null && misfit < leastMisfit)
                (best, leastMisfit) = (raster, misfit);
        }
        return best;
    }

    /// <summary>The raster of just that density, whatever its state.</summary>
    public Raster At(float density)
    {
        foreach (var raster in Rasters)
        {
            if (raster.Density == density)
                return raster;
        }
        Rasters.Add(new Raster(picture, density));
        return Rasters[^1];
    }
}
