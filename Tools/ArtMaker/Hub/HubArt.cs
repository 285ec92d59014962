namespace Fluffins.ArtMaker;

/// <summary>Everything around the levels: the title screen, the story, the ship's bridge and its journals.</summary>
internal static class HubArt
{
    /// <summary>Pixels to a world unit: a camera of size 5 shows these pictures at their own size.</summary>
    public const double Unit = 72;

    /// <summary>Half the size of a backdrop, which must fill both the widest and the tallest screen.</summary>
    public const double HalfWidth = 780, HalfHeight = 490;

    public static Shape Everything => Box(-HalfWidth, -HalfHeight, 2 * HalfWidth, 2 * HalfHeight);

    public static void Draw()
    {
        SkyArt.Draw();
        PlanetRig.Draw();
        FleetRigs.Draw();
        BridgeArt.Draw();
        JournalArt.Draw();
    }

    public static Drawing Backdrop() => Drawing.Centred(2 * HalfWidth, 2 * HalfHeight).Unit(Unit);

    /// <summary>The i-th of a series of numbers from 0 to 1 that spread evenly yet look random.</summary>
    public static double Scatter(int i, int series) => i * Math.Sqrt(series) % 1;
}
