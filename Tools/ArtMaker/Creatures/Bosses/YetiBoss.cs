/*
 * Makes the yeti boss, with furry outlines from Shaggy and a chest-drumming trick. Foot, upper arm
 * and forearm are each described once for the right side, and Draw mirrors them about x 0 for the
 * left. Hands are children of the arms, so a hand's final angle is its own turn plus the arm's,
 * and the drumming depends on that sum.
 */
namespace Fluffins.ArtMaker;

/// <summary>A shaggy giant with arms to the ground, which drums on its chest.</summary>
internal static class YetiBoss
{
    public static void Draw()
    {
        var b = new BossRig("Yeti", 260, 280,
            (Wood.Lighter(0.15), Sand), (new(White, "#bcc8f0"), Aqua), (new("#ffd98a", "#e0863a"), Teal),
                (new("#ff9a7a", "#c43a58"), Yellow));
        // These helpers return the drawing action instead of running it, so one shape can go to
        // With as it is or to At to be flipped.
        static Action<Drawing> Foot(Garb g) => d => d.Solid(Shaggy(40, -48, 32, 34, 9), g.Main.Darker(0.1))
            .Solid("M14-2Q8-30 44-30Q84-30 84-2Z", g.Trim).Line("M56-3V-13M70-3V-13", 3);
        static Action<Drawing> Upper(Garb g) => d => d.Solid(Shaggy(96, -152, 30, 48, 11).Turn(-22, 96, -152), g.Main);
        static Action<Drawing> Fore(Garb g) => d => d
            .Solid(Oval(114, -52, 28, 26) + Oval(90, -60, 11, 15), g.Trim).Line("M108-29V-42M123-30V-43", 3)
            .Solid(Shaggy(112, -98, 31, 40, 11), g.Main);
        // Flipping mirrors the picture but not the joint, so left joints are written out with
        // negated x. Hands at z 8 pass in front of the face and chest, while the upper arms at 1
        // stay behind the head at 2.
        b.Part("footL", "body", -40, -50, (d, g) => d.At(0, 0, Foot(g), flip: true))
            .Part("footR", "body", 40, -50, (d, g) => d.With(Foot(g)))
            .Part("trunk", "body", 0, -50, (d, g) => d.Solid(Shaggy(0, -130, 92, 94, 22), g.Main, outline: 5,
                markings: fur => fur.Fill(Shaggy(-8, -98, 50, 46, 12), g.Trim.Lighter(0.3)).With(g.Marks(58, -92, 0.55))
                    .Line("M-14-78q5 6 10 0", 3)))
            .Part("armL", "trunk", -82, -182, (d, g) => d.At(0, 0, Upper(g), flip: true), z: 1)
            .Part("armR", "trunk", 82, -182, (d, g) => d.With(Upper(g)), z: 1)
            .Part("handL", "armL", -110, -122, (d, g) => d.At(0, 0, Fore(g), flip: true), z: 8)
            .Part("handR", "armR", 110, -122, (d, g) => d.With(Fore(g)), z: 8)
            .Part("head", "trunk", -6, -170, z: 2, draw: (d, g) => d
                .At(-8, 0, horns => horns.BothSides(side => side.Solid("M42-246Q76-244 78-278Q104-232 56-214Z", Cream)))
                .Solid(Shaggy(-8, -204, 68, 60, 16), g.Main, outline: 5)
                .Solid(Blob(-18, -230, 10, -238, 32, -216, 36, -180, 14, -156, -48, -156, -66, -180, -62, -216, -44, -238),
                    g.Trim, gloss: 0)
                .Inked(Oval(-22, -196, 10, 6), Ink));
        b.Eye("head", -40, -214, 11, brow: -14);
        b.Eye("head", -2, -214, 13, brow: 14);
        b.Mouth("head", -18, -174, 13, d => d.Mouth("M-52-186Q-18-180 20-188Q16-162-18-162Q-48-162-52-186Z")
            .Inked("M-45-170L-43-192L-32-165ZM11-170L9-193L-2-165Z", White, 2.5));
        b.Hat("head", -8, -256, 0.85, 4);
        // The lists have eleven steps each and must keep step with one another. At the third the
        // left hand is at -84 - 6 = -90, folded to the chest, and the right at 50 - 34 = 16; at
        // the fourth they are at -16 and 90, so the beats alternate. In idle a hand follows its
        // arm by 0.15 of a cycle.
        b.Save(
            idle => idle.Breathe("trunk", 0.03).Sway("trunk", 2.5).Sway("head", -4, phase: 0.15)
                .Wave("head", Channel.Y, 3, phase: 0.6)
                .Sway("armL", 5, phase: 0.15).Sway("armR", 5, phase: 0.25).Sway("handL", 8, phase: 0.3)
                .Sway("handR", 8, phase: 0.4),
            trick => trick.Turn("handL", 0, -50, -84, -50, -84, -50, -84, -50, -84, -30, 0)
                .Turn("armL", 0, 24, -6, 34, -6, 34, -6, 34, -6, 8, 0)
                .Turn("handR", 0, 30, 50, 84, 50, 84, 50, 84, 50, 50, 0).Turn("armR", 0, -14, -34, 6, -34, 6, -34, 6, -34, -6, 0)
                .Squash("trunk", 1, 0.94, 1.08, 1.04, 1.08, 1.04, 1.08, 1.04, 1.08, 0.97, 1).Sway("head", 6, 4)
                .MoveY("head", 0, -12, -12, -12, 0)
                .Hide("mouth", 0.4, 2).Show("gasp", 0.4, 2).Wave("gasp", Channel.ScaleY, 0.25, 5, around: 1.2));
    }

    /// <summary>An oval edged with tufts that hang downwards.</summary>
    private static Shape Shaggy(double x, double y, double radiusX, double radiusY, int tufts) => Rounded(7,
        [.. Enumerable.Range(0, 2 * tufts).SelectMany(i =>
        {
            // Starts at the top and goes once round: 9 tufts give 18 points, 20 degrees apart. The
            // 180.0 keeps the division from truncating for counts such as 11.
            Vector2 way = Polar(0, 0, 1, 180.0 * i / tufts - 90);
            // Even points stand 7 outside the oval and odd ones 4 inside, which makes the zigzag.
            double tip = i % 2 == 0 ? 7 : -4;
            // Tips are also lowered by up to 7, in full at the sides and not at all at top and
            // bottom, so the fur appears to hang.
            return new[] { x + way.X * (radiusX + tip), y + way.Y * (radiusY + tip) + (i % 2 == 0 ? 7 * Math.Abs(way.X) : 0) };
        })]);
}
