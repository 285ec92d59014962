namespace Fluffins.ArtMaker;

/// <summary>
/// A boss in four skins, given as a main and a trim colour for each world. It supplies its idling and its party trick;
/// being struck, and shrinking to a harmless size and running away, are added here.
/// </summary>
internal sealed class BossRig(string name, double width, double height, params (Tone Main, Tone Trim)[] colors)
    : CreatureRig($"Bosses/{name}", width, height)
{
    private const double IdleLength = 2.4;

    private readonly Garb[] garbs = [.. colors.Select((pair, world) => new Garb(world, pair.Main, pair.Trim))];

    public static void DrawAll()
    {
        CloudBoss.Draw();
        SlugBoss.Draw();
        SpiderBoss.Draw();
        PlantBoss.Draw();
        BrainBoss.Draw();
        YetiBoss.Draw();
        SnailBoss.Draw();
        WormBoss.Draw();
        RoachBoss.Draw();
        RaptorBoss.Draw();
    }

    /// <summary>Adds a part that is drawn afresh for each skin. The first skin's picture is the bone's own.</summary>
    public BossRig Part(string bone, string parent, double x, double y, Action<Drawing, Garb> draw, double z = 0)
    {
        Rig.Part(bone, parent, x, y, d => draw(d, garbs[0]), z).Skin(garbs[0].Skin);
        foreach (Garb garb in garbs.Skip(1))
            Rig.Dress(garb.Skin, bone, d => draw(d, garb));
        return this;
    }

    /// <summary>Puts each world's hat on, and the dizzy stars around it.</summary>
    public void Hat(string parent, double x, double y, double scale = 1, double turn = 8, double z = 7)
    {
        string Picture(Garb garb) => new Drawing().With(garb.Hat).Save($"Bosses/Hats/{garb.Skin}");
        Rig.Bone("hat", parent, x, y, Picture(garbs[0]), z, scale: scale, turn: turn);
        foreach (Garb garb in garbs.Skip(1))
            Rig.Skin(garb.Skin, ("hat", Picture(garb)));
        AddEffects(parent, x, y - 16);
    }

    /// <summary>Writes the skeleton with all its clips. The trick is keyed over the idling and lasts as long, 2.4 s.</summary>
    public void Save(Action<Motion> idle, Action<Motion> trick)
    {
        Motion Idling(string clip) => Rig.Clip(clip, IdleLength, fade: 0.25).Sway("hat", 3, phase: 0.3).With(idle);
        Idling("Idle").Blink(Eyes, 1.5);
        Idling("Idle2").With(trick).Event("IdleEnd", IdleLength - 0.05);

        // Idling played several times too fast reads as flailing.
        Rig.Clip("Hit", 0.8, fade: 0.04).With(idle).With(clip => Daze(clip)).With(clip => SeeStars(clip, 1))
            .Wobble("root", Channel.Angle, 15).Wobble("root", Channel.X, 26)
            .Squash("root", (0, 1), (0.07, 0.76), (0.22, 1.14), (0.4, 0.94), (0.6, 1.02), (0.8, 1))
            .Keys("hat", Channel.Y, (0, 0), (0.25, -60, Glide.Out), (0.55, 0, Glide.In))
            .Event("Hit", 0.75);

        Rig.Clip("Death", 2.2).With(idle).With(clip => Daze(clip, 1.3)).With(clip => SeeStars(clip, 3))
            .Keys("root", Channel.Angle, (0, 0), (0.1, -6), (0.22, 6), (0.34, -7), (0.44, 7), (0.54, -5), (0.66, 0))
            .Scale("tumble", (0, 1), (0.12, 0.92), (0.6, 1.2), (0.7, 1, Glide.In))
            .Keys("root", Channel.ScaleY, (0.62, 1), (0.72, 0.26), (1.08, 0.26), (1.15, 0.19), (1.27, 0.26))
            .Keys("root", Channel.ScaleX, (0.62, 1), (0.72, 0.26), (1.38, 0.26), (1.48, -0.26))
            .Keys("root", Channel.Y, [(0.62, 0), (0.72, -Height * 0.4), (0.85, -Height * 0.42), (1.1, 0, Glide.In), .. Hops()])
            .Keys("root shadow", Channel.X, (1.5, 0), (2.2, 260, Glide.In))
            .Keys("root shadow", Channel.Alpha, (1.95, 1), (2.2, 0))
            .Scale("shadow", (0.62, 1), (0.72, 0.26))
            .With(clip => Poof(clip, 0.6, 1.25));
        Rig.Save();
    }

    private static IEnumerable<Beat> Hops() => Enumerable.Range(0, 7)
        .Select(i => new Beat(1.48 + 0.12 * i, i % 2 * -26, i % 2 == 1 ? Glide.Out : Glide.In));
}
