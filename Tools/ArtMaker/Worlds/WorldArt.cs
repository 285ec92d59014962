namespace Fluffins.ArtMaker;

/// <summary>
/// The pictures of one world of the runner. All worlds share their shapes, which the game's colliders follow; each gives its
/// own colours and motifs. Everything is drawn around its pivot, so up is negative.
/// </summary>
/// <param name="turf">The band that is walked on.</param>
/// <param name="earth">What lies under it.</param>
internal abstract partial class WorldArt(string name, Tone turf, Tone earth)
{
    public const double Unit = 35;

    /// <summary>Plants and ornaments without an outline, saved as SceneryA, SceneryB and so on.</summary>
    protected abstract Action<Drawing>[] Scenery { get; }

    public static void DrawAll()
    {
        foreach (WorldArt world in (WorldArt[])[new JungleArt(), new WinterArt(), new DesertArt(), new VolcanoArt()])
        {
            world.DrawGround();
            world.DrawPitDweller();
            world.DrawPlatforms();
            world.DrawPickUps();
            world.DrawBackground();
            foreach ((int i, Action<Drawing> plant) in world.Scenery.Index())
                world.Prop($"Scenery{(char)('A' + i)}", d => d.At(0, 0, plant, scale: 1.3));
        }

        DrawChest();
        Motifs.DrawDrifters();
    }

    /// <summary>A picture of an exact size with its pivot at the bottom left.</summary>
    private void Sheet(string picture, double width, double height, Action<Drawing> draw) =>
        new Drawing(width, height).Unit(Unit).Pivot(0, height).At(0, height, draw).Save($"Worlds/{name}/{picture}");

    private void Prop(string picture, Action<Drawing> draw) =>
        new Drawing().Unit(Unit).With(draw).Save($"Worlds/{name}/{picture}");
}
