/*
 * Assembles the cockroach boss and gives it an idle strut and a flying trick. Two local helpers
 * draw the four arms and two legs from a few numbers, and Draw hangs the legs on "body" and the
 * rest on "trunk" or "head". The wing is part of the rig from the start but transparent, and the
 * trick reveals it while the two wing cases swing aside. Save comes last, as its clips name bones
 * that the earlier calls add.
 */
namespace Fluffins.ArtMaker;

/// <summary>A strutting cockroach with four gloved hands and a grand moustache, which buzzes into the air.</summary>
internal static class RoachBoss
{
    public static void Draw()
    {
        var b = new BossRig("Tarakan", 200, 290, (Wood, Red), (Teal, Violet), (Violet, Yellow), (Gold, Blue));
        // The glove's centre is passed apart from the line and sits just past its end, to cover
        // it: armL1 ends at (-106, -166) and its glove is at (-110, -172). Move both together.
        static void Arm(Drawing d, Garb g, Shape line, double x, double y) => d.Tube(line, 8, g.Main.Darker(0.3))
            .Solid(Puff(x, y, 14, 14, 5), Snow, outline: 3.5);
        // The bow pushes the knee sideways while hip and ankle keep the same x: -26 with a bow of
        // -18 puts the knee at -44. The shoe ignores the bow and points left on both legs. Keep
        // the spaces in the path, since "-24 28" would otherwise read as -2428.
        static void Leg(Drawing d, Garb g, double x, double bow) => d.Tube($"M{x} -66L{x + bow} -42L{x} -14", 10,
            g.Main.Darker(0.3))
            .Solid($"M{x + 14} -1Q{x + 16} -24 {x - 6} -22Q{x - 46} -30 {x - 42} -1Z", g.Trim);
        b.Part("legL", "body", -22, -66, (d, g) => Leg(d, g, -26, -18))
            .Part("legR", "body", 28, -66, (d, g) => Leg(d, g, 34, 18))
            .Rig.Bone("trunk", "body", 0, -64)
            .Part("wing", "trunk", 20, -166, d => d.Inked(Oval(84, -166, 68, 22), Paint.Down("#ffffffd0", "#93d2f5a0"), 3)
                .Line("M24-166H130", 2, Ink, 0.3), alpha: 0);
        b.Part("caseL", "trunk", -10, -176,
            (d, g) => d.Solid("M-6-180C-66-176-84-100-70-44C-30-60-6-110-6-180Z", g.Main.Darker(0.3)))
            .Part("caseR", "trunk", 14, -176, (d, g) => d.Solid("M8-182C84-182 112-100 100-34C44-52 8-110 8-182Z",
                g.Main.Darker(0.12), g.Marks(76, -92, 0.65), 5))
            .Part("armL1", "trunk", -36, -152, (d, g) => Arm(d, g, "M-36-152L-82-140L-106-166", -110, -172))
            .Part("armL2", "trunk", -40, -116, (d, g) => Arm(d, g, "M-40-116L-76-98L-102-108", -108, -110))
            .Part("belly", "trunk", 0, -64, (d, g) => d.Solid(Oval(0, -116, 54, 68), g.Main, outline: 5, markings: skin => skin
                .Inked(Oval(-12, -108, 36, 58), Sand, 3)
                .Line("M-46-134Q-12-122 20-134M-48-110Q-12-98 24-110M-44-86Q-12-74 20-86", 3, Wood.Dark)))
            .Part("armR2", "trunk", 42, -116, (d, g) => Arm(d, g, "M44-116L72-96L48-80", 42, -78))
            .Part("armR1", "trunk", 38, -152, (d, g) => Arm(d, g, "M38-152L84-146L102-176", 105, -183))
            .Rig.Bone("head", "trunk", -6, -172);
        b.Rig.Part("feelerL", "head", -40, -246, d => d.Line("M-38-244C-52-310-104-322-122-292C-128-276-108-270-106-284", 5))
            .Part("feelerR", "head", 18, -246, d => d.Line("M16-244C36-314 96-322 112-290C118-272 96-268 95-282", 5));
        b.Part("face", "head", -6, -172, (d, g) => d.Solid("M-44-176Q-6-160 34-178L26-160L-12-138L-38-160Z", g.Trim)
            .Solid(Oval(-12, -212, 60, 47), g.Main, outline: 5).Cheek(26, -204, 10));
        // The eyes stop 3 units short of each other, from -26 to -23, so both can keep the default
        // z. Brows of opposite sign slope down towards the middle and make a frown.
        b.Eye("head", -42, -226, 16, Aqua, brow: -16);
        b.Eye("head", -4, -226, 19, Aqua, brow: 16);
        b.Mouth("head", -24, -180, 10, d => d.Mouth("M-46-190H0Q-4-170-24-170Q-42-170-46-190Z", Box(-50, -194, 54, 13)));
        // At z 6 it lies over the mouth at 5. One half is drawn about a local origin and mirrored,
        // then the red oval covers the seam.
        b.Rig.Part("moustache", "head", -26, -198, z: 6, draw: d => d.At(-26, -198, tache => tache
            .BothSides(side => side.Solid("M0-4C20-16 32 6 50-2Q60-8 56-20C76-4 58 18 32 14Q10 12 0 4Z", Night, outline: 3))
            .Solid(Oval(0, -5, 10, 8), Red, outline: 3)));
        b.Hat("head", -10, -254, 0.7, 6, z: 4);
        // Arms swing in crossed pairs, upper left with lower right, and the other pair gets the
        // opposite sign. In the trick the shadow has to be shrunk by hand, since it does not hang
        // from "body": its 0.7 falls on the same steps as the body's peak of -56.
        b.Save(
            idle => idle.Wave("trunk", Channel.Y, 4, 4).Sway("trunk", 4, 2).Sway("head", -5, 2, 0.15).Sway("feelerL", 10, 3)
                .Sway("feelerR", 10, 3, 0.3)
                .Sway("armL1 armR2", 14, 2).Sway("armL2 armR1", -14, 2, 0.2).Sway("moustache", 6, 4).Sway("caseR", 3, 2)
                .Sway("legL", 5, 4, 0.25, 5),
            trick => trick.MoveY("body", 0, 6, -44, -56, -44, -56, -44, 5, 0)
                .Squash("trunk", 1, 0.88, 1.08, 1, 1, 1, 1.04, 0.88, 1)
                .Turn("caseR", 0, -10, -74, -80, -74, -80, -70, -6, 0).Turn("caseL", 0, 10, 64, 70, 64, 70, 60, 6, 0)
                .Show("wing", 0.45, 2).Sway("wing", 22, 14, around: 30).Sway("legL", 22, 4).Sway("legR", -22, 4)
                .Sway("armL1 armR2", 26, 5).Sway("armL2 armR1", -26, 5).Scale("shadow", 1, 1, 0.75, 0.7, 0.75, 0.7, 0.75, 1, 1));
    }
}
