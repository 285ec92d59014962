/*
 * Produces the spider boss, with six legs generated from a table and a tap dance as its trick. The
 * legs hang from "body" and everything else from "trunk", so the trunk can bob without lifting the
 * boots. Two constants split the legs into alternating sets, and the clips move one against the
 * other. The loop must go on naming legs "leg0" to "leg5", or those sets no longer match.
 */
namespace Fluffins.ArtMaker;

/// <summary>A fuzzy spider in six boots, which tap-dances.</summary>
internal static class SpiderBoss
{
    /// <summary>
    /// Clips accept several bone names parted by spaces. Legs 0 to 2 are on the left and 3 to 5 on
    /// the right, so each set mixes both sides.
    /// </summary>
    private const string FirstSet = "leg0 leg2 leg4";
    private const string SecondSet = "leg1 leg3 leg5";

    public static void Draw()
    {
        var b = new BossRig("Spider", 290, 250, (Violet, Yellow), (Blue, Pink), (Red, Teal), (Orange, Violet));
        (double Hip, double Knee, double Top, double Foot)[] legs =
            [(-50, -132, -170, -140), (-50, -104, -124, -96), (-30, -56, -84, -44), (30, 142, -150, 148), (20, 104, -116, 100),
                (4, 44, -84, 40)];
        foreach ((int i, var leg) in legs.Index())
        {
            // Within a side the table runs from the outermost leg inwards, and i % 3 turns that
            // into z -3, -2, -1 and ever lighter tones. The abdomen's z of -2.5 falls between the
            // outer legs and the others.
            b.Part($"leg{i}", "body", leg.Hip, -100, z: i % 3 - 3, draw: (d, g) =>
            {
                double shin = (leg.Knee + leg.Foot) / 2;
                // The curve is pulled towards a point 30 above Top, then drops straight from the
                // shin to y -26, inside the boot. For leg0 the shin is at (-132 - 140) / 2 = -136.
                Shape line = $"M{leg.Hip} -100Q{leg.Knee} {leg.Top - 30} {shin} {leg.Top + 50}L{leg.Foot} -26";
                // The boot is drawn with its toe to the left and flipped for feet right of the
                // middle, so toes point outwards.
                d.Tube(line, 12, g.Main.Darker(0.3 - i % 3 * 0.1))
                    .At(leg.Foot, 0, flip: leg.Foot > 0, draw: boot => boot
                        .Solid("M-12-36H12L14-2H-26Q-32-20-12-22Z", g.Trim).Inked(Box(-15, -42, 30, 10, 5), Snow, 3)
                        .Inked(Box(-29, -6, 45, 7, 3), Snow, 3));
            });
        }

        b.Rig.Bone("trunk", "body", 0, -100);
        b.Part("abdomen", "trunk", 10, -120, z: -2.5,
            draw: (d, g) => d.Solid(Puff(52, -176, 80, 76, 20, 0.8), g.Main.Darker(0.1), outline: 5,
                markings: fur => fur.Line(Arc(-10, -130, 96, -100, 40), 15, g.Trim.Color).With(g.Marks(92, -196, 0.85))))
            .Part("head", "trunk", -24, -90, (d, g) => d.Solid(Puff(-28, -130, 72, 60, 17, 0.8), g.Main, outline: 5)
                .Cheek(12, -108, 12));
        b.Eye("head", -89, -128, 8);
        b.Eye("head", 22, -138, 10);
        b.Eye("head", -60, -136, 18, Lime, brow: -14);
        b.Eye("head", -16, -136, 22, Lime, brow: 14);
        b.Mouth("head", -38, -94, 13, d => d.Mouth("M-66-106Q-38-98-6-107Q-12-80-38-80Q-60-82-66-106Z")
            .Inked("M-60-104L-53-86L-46-102ZM-28-102L-21-86L-13-105Z", White, 2.5));
        b.Hat("head", -32, -184, 0.85, -6);
        // Phases 0.25 and 0.75 are half a cycle apart, so one set rises as the other comes down. A
        // wave of 11 around -11 stays between -22 and 0, which lifts the boots but does not push
        // them below the ground. The hat's 7 around -7 works the same way.
        b.Save(
            idle => idle.Wave("trunk", Channel.Y, 7, 2).Sway("abdomen", 5, 2, 0.2).Breathe("abdomen", 0.025, 2).Sway("head", 4)
                .Sway(FirstSet, 2, 2).Sway(SecondSet, -2, 2).Turn("leg1", 0, 0, 0, 14, 0, 14, 0, 0, 0),
            trick => trick.Wave(FirstSet, Channel.Y, 11, 5, 0.25, -11).Wave(SecondSet, Channel.Y, 11, 5, 0.75, -11)
                .Sway(FirstSet, 9, 5)
                .Sway(SecondSet, -9, 5).Wave("body", Channel.X, 20, 2).Wave("trunk", Channel.Y, 8, 5).Sway("head", 10, 2)
                .Sway("abdomen", 10, 5)
                .Wave("hat", Channel.Y, 7, 5, 0.2, -7));
    }
}
