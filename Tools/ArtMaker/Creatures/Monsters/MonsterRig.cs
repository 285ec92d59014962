/*
 * Turns a monster's parts and its two motions into the full set of battle clips. Wounds adds the
 * two hidden dressings and must come before Save, whose clips reveal them by name. Save builds a
 * walk and an idle for nought, one and two hits, passing them through Batter, then the push-back
 * and the death, and finally writes the rig.
 */
namespace Fluffins.ArtMaker;

/// <summary>A lane monster. It supplies how it walks and stands; wounds, knock-back and the end are added here.</summary>
internal sealed class MonsterRig(string name, double width, double height) : CreatureRig($"Monsters/{name}", width, height)
{
    /// <summary>Adds the plaster that the first hit leaves and the bandage that the second adds.</summary>
    public void Wounds(string parent, double plasterX, double plasterY, Shape bandage) => Rig
        .Part("plaster", parent, plasterX, plasterY, z: 8, alpha: 0,
            draw: d => d.At(plasterX, plasterY, turn: 35, draw: cross => cross
            .Inked(Box(-6, -17, 12, 34, 5), Sand, 2.5).Inked(Box(-17, -6, 34, 12, 5), Cream, 2.5)
            .Fill(Box(-5, -3.5, 10, 7, 2), Blush)))
        .Part("bandage", parent, bandage.Bounds.MidX, bandage.Bounds.MidY, z: 8, alpha: 0, draw: d => d
            .Inked(bandage.Thick(14), Snow, 3).Line(bandage, 1.5, Steel.Dark));

    /// <summary>Writes the skeleton with all its clips. One stride lasts the given seconds when the monster is unhurt.</summary>
    public void Save(double stride, Action<Motion> walk, Action<Motion> stand)
    {
        AddEffects("body", 0, -Height - 4);
        for (int hits = 0; hits < 3; hits++)
        {
            // The number is one more than the hits: Move, Move2, Move3.
            string number = hits == 0 ? "" : $"{hits + 1}";
            // Hits slow the walk: a stride of 0.7 becomes 0.805, then 0.91 seconds. The extra root
            // sway is zero when unhurt.
            Batter(Rig.Clip($"Move{number}", stride * (1 + 0.15 * hits)).With(walk), hits)
                .Sway("root", 3 * hits, around: -2 * hits);
            Motion idle = Batter(Rig.Clip($"Idle{number}", 1.6).With(stand), hits);
            if (hits == 0)
                idle.Blink(Eyes, 1.1);
            else
                idle.Sway("root", 5).With(clip => Daze(clip)).With(clip => SeeStars(clip, 2));
        }

        // The leap moves "root" while the spin turns "tumble", so the two don't disturb one
        // another. The flattest squash, 0.76 at 0.39, follows the landing at 0.34.
        Rig.Clip("PushBack", 0.55, fade: 0.03).With(walk).With(clip => Daze(clip))
            .Keys("root", Channel.Y, (0, 0), (0.16, -Height * 0.2, Glide.Out), (0.34, 0, Glide.In))
            .Keys("tumble", Channel.Angle, (0, 0), (0.12, 30, Glide.Out), (0.36, -7), (0.55, 0))
            .Squash("root", (0, 1), (0.07, 1.25), (0.3, 1.05), (0.39, 0.76), (0.48, 1.06), (0.55, 1));

        // The smoke is given 0.32 as its start, just before the root is hidden at 0.38, to cover
        // the vanishing.
        Rig.Clip("Death", 0.8, fade: 0.03).With(walk).With(clip => Daze(clip))
            .Squash("root", (0, 1), (0.07, 0.72), (0.18, 1.15), (0.3, 1))
            .Keys("tumble", Channel.Y, (0.06, 0), (0.3, -Height * 0.16, Glide.Out))
            .Keys("tumble", Channel.Angle, (0.06, 0), (0.38, 130, Glide.In))
            .Scale("tumble", (0.06, 1), (0.28, 1.22), (0.38, 0.5, Glide.In))
            .Hide("root", 0.38)
            .Keys("shadow", Channel.Alpha, (0.2, 1), (0.5, 0))
            .With(clip => Poof(clip, 0.32, 0.8));
        Rig.Save();
    }

    /// <summary>
    /// Dressings add up: two hits show plaster and bandage, none leaves the clip as it came.
    /// </summary>
    private Motion Batter(Motion clip, int hits)
    {
        if (hits >= 1)
            clip.Show("plaster");
        if (hits >= 2)
            SeeStars(clip.Show("bandage"), 1);
        return clip;
    }
}
