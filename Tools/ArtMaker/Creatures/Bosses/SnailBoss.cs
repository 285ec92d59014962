/*
 * Constructs the snail boss and the trick in which it withdraws into its shell. Two branches grow
 * from "body": "neck", which carries throat, head, stalks and face, and "house", which carries
 * shell, chimney, smoke and hat. Shrinking and shifting the neck therefore takes the whole front
 * with it and leaves the house outside. The shell's z must stay above that of the eyes and mouth,
 * or they would show in front of it during the trick.
 */
namespace Fluffins.ArtMaker;

/// <summary>A haughty snail whose shell is a house with a smoking chimney. Its trick is to duck indoors and spring out.</summary>
internal static class SnailBoss
{
    public static void Draw()
    {
        var b = new BossRig("Ulitka", 280, 260, (Orange, Aqua), (Pink, Yellow), (Blue, Lime), (Teal, Orange));
        // The 21 points make two full turns, 36 degrees apart, as the radius grows from 22 to 90.
        // The first points lie under the round door of radius 25, which hides where the spiral
        // starts.
        var coil = Enumerable.Range(0, 21).Select(i => Polar(48, -126, 22 + 3.4 * i, 36 * i + 110));
        Shape spiral = Curve([.. coil.SelectMany(p => new double[] { p.X, p.Y })]);
        // Head is a child of neck, so it inherits the neck's scale and offset.
        b.Part("foot", "body", 30, 0, (d, g) => d.Solid(
                "M-104-40Q0-70 90-44Q126-30 150-34Q146 2 110-3Q90 5 70-3Q48 5 26-3Q4 5-18-3Q-40 5-62-3Q-116 8-104-40Z",
                    g.Trim.Darker(0.08), outline: 5))
            .Rig.Bone("neck", "body", -50, -36).Bone("head", "neck", -84, -130);
        b.Part("stalkL", "head", -108, -176, (d, g) => d.Solid(Capsule(-106, -170, 9, -126, -214, 6), g.Trim))
            .Part("stalkR", "head", -72, -178, (d, g) => d.Solid(Capsule(-74, -172, 9, -68, -222, 6), g.Trim))
            .Part("throat", "neck", -50, -36, (d, g) => d.Solid("M-108-130Q-96-80-106-36Q-70-10-20-30Q-52-70-52-130Z", g.Trim,
                outline: 5,
                markings: skin => skin.Line("M-104-76q12 7 24 3M-106-58q14 7 28 3", 3, Ink, 0.3)))
            .Part("face", "head", -84, -130, (d, g) => d
                .Solid(Polygon(-84, -96, -112, -112, -112, -80) + Polygon(-84, -96, -54, -112, -54, -80), Red)
                .Solid(Circle(-84, -96, 8), Red, outline: 3)
                .Solid(Oval(-90, -144, 50, 41), g.Trim, outline: 5).Cheek(-58, -148, 11))
            .Rig.Bone("house", "body", 44, -36)
            .Part("smoke", "house", 100, -244, d => d.Solid(Puff(100, -250, 15, 12, 6), Snow, outline: 3))
            .Part("chimney", "house", 90, -190, d => d.At(88, -196, turn: 18, draw: pipe => pipe
                .Solid(Box(-14, -40, 28, 50), Red, brick => brick.Line("M-14-24H14M-14-12H14M0-24V-12", 2, Ink, 0.4))
                .Solid(Box(-19, -48, 38, 13, 4), Stone)));
        // The spiral is used twice, as a broad pale band and as a thin line shifted by (3, 4) for
        // an edge. The door comes afterwards to cover the centre, and its bars run 17 each way,
        // exactly the window's radius.
        b.Part("shell", "house", 44, -36, z: 6, draw: (d, g) => d
            .Solid(Circle(48, -122, 92) + Oval(-8, -62, 38, 32), g.Main, outline: 5, markings: shell => shell
                .Line(spiral, 15, g.Main.Lighter(0.5).Light, 0.6).Line(spiral.Move(3, 4), 4).With(g.Marks(116, -112, 0.55)))
            .Solid(Circle(48, -126, 25), Wood).Inked(Circle(48, -126, 17), Yellow, 3).Line("M48-143V-109M31-126H65", 3));
        b.StalkEye("stalkL", -128, -220, 17, Violet, brow: -4);
        b.StalkEye("stalkR", -67, -228, 20, Violet, brow: 18);
        b.Mouth("head", -100, -136, 14, d => d.Mouth("M-128-150Q-100-140-74-152Q-78-120-102-122Q-122-124-128-150Z",
            Box(-113, -152, 11, 17, 2) + Box(-100, -152, 11, 17, 2)));
        // The hat sits on the house, not the head, so it stays in view while the snail is inside.
        b.Hat("house", 26, -208, 0.9, -12);
        // Smoke is transparent at both ends of its rise, which hides the jump back when the clip
        // repeats. In the trick the neck joint moves by (50, -10) to (0, -46), behind the shell.
        // The foot shrinks to 0.55 about x 30, which brings its front from -104 to about -44,
        // level with the shell's left edge.
        b.Save(
            idle => idle.Wave("foot", Channel.ScaleX, 0.04).Sway("neck", 5).Sway("head", -6, phase: 0.15)
                .Sway("house", 3, phase: 0.3)
                .Sway("stalkL", 10, 2, 0.2).Sway("stalkR", 10, 2, 0.45)
                .MoveY("smoke", 14, -46).MoveX("smoke", 0, 20).Scale("smoke", 0.5, 1.5).Fade("smoke", 0, 1, 1, 0.7, 0),
            trick => trick.Scale("neck", (0, 1), (0.2, 1.08), (0.45, 0.2, Glide.In), (1.5, 0.2), (1.8, 1, Glide.Back))
                .Keys("neck", Channel.X, (0.2, 0), (0.45, 50), (1.5, 50), (1.7, 0))
                .Keys("neck", Channel.Y, (0.2, 0), (0.45, -10), (1.5, -10), (1.7, 0))
                .Keys("foot", Channel.ScaleX, (0.2, 1), (0.45, 0.55), (1.5, 0.55), (1.8, 1, Glide.Back))
                .Turn("house", 0, 0, -9, 9, -9, 9, -4, 0, 0).MoveY("house", 0, 0, 18, 4, 18, 4, 0, 0, 0)
                .Wobble("stalkL", Channel.Angle, 36, 1.65).Wobble("stalkR", Channel.Angle, -36, 1.65));
    }
}
