/*
 * Builds the snowman, the icicle cluster and the snowball as rigs of named parts. Each method
 * makes its own ObstacleRig, adds the parts, then the face and debris, then the clips, and saves
 * at the end. Clips find parts by their names, so a renamed part must be renamed in its clips and
 * in the parts that have it as parent.
 */
namespace Fluffins.ArtMaker;

/// <summary>The dangers of the winter world.</summary>
internal static class FrostObstacles
{
    private static readonly Tone Packed = new("#ffffff", "#c4d8f8"), Glacier = new("#c8fbff", "#1fa0f0");

    public static void Draw()
    {
        SnowMan();
        Icicles();
        SnowBall();
    }

    /// <summary>
    /// Drawn around (0, 0) and used as debris by both the snowman and the snowball.
    /// </summary>
    private static void Clod(Drawing d) => d.Solid(Circle(0, 0, 11), Packed, outline: 2.5);

    private static void SnowMan()
    {
        var man = new ObstacleRig("SnowMan", -62);
        // The two numbers after the parent are the joint, in the same coordinates as the drawing:
        // the back arm turns at (28, -52) and its line starts there. Moving a part therefore means
        // changing both. The hat is drawn around (0, 0) instead, and At carries it to its joint at
        // (6, -112) with a tilt of 14 degrees.
        man.Rig.Part("armBack", "body", 28, -52, d => d.Tube("M28-52L52-78", 4, Wood, 2.5)
            .Solid(Circle(54, -90, 14), Packed, outline: 3.5)
                .Solid(Oval(53, -77, 10, 8), Red, outline: 3))
            .Part("armFront", "body", -28, -48, d => d.Tube("M-28-48L-50-52", 4, Wood, 2.5)
                .Solid(Oval(-56, -54, 12, 11) + Circle(-51, -65, 5), Red, outline: 3))
            .Part("belly", "body", 0, 0, d => d.Solid(Oval(0, -33, 41, 34), Packed)
                .Fill(Circle(-12, -36, 4.5) + Circle(-11, -20, 4.5), Ink))
            .Part("scarfEnd", "body", 18, -58, d => d
                .Solid("M12-60L26-62L36-30L20-26Z", Red, end => end.Line("M10-38L40-44", 5, White), 3))
            .Part("head", "body", 0, -60, d => d.Solid(Oval(-2, -88, 34, 30), Packed).Tube("M-26-62Q0-52 24-64", 9, Red, 3))
            .Part("hat", "head", 6, -112, d => d.At(6, -112, turn: 14, draw: pail => pail
                .Solid("M-22 0L-16-28H16L22 0Z", Violet).Inked(Box(-27, -5, 54, 9, 4), Violet, 3.5)))
            .Part("nose", "head", -12, -83, z: 7, draw: d => d.Solid("M-12-90Q-3-84-12-77L-50-80Z", Orange, outline: 3));
        man.Glare("head", -8, -96, 10).Snarl("head", -2, -73, 13).Debris(Clod);
        man.Loop("Idle2", 1.6).Breathe("body", 0.035, 2).Sway("head", 5).Sway("hat", 5, 1, 0.2).Sway("armBack", 18, 2)
            .Sway("armFront", 16, 2, 0.4).Sway("scarfEnd", 12, 2, 0.2);
        // Each track lists seven values, so the columns read as poses: in the fourth the body is
        // at -16 with a squash of 1.08, in the fifth it is back at 0 with 0.88. Tracks begin and
        // end at their rest value, 0 or 1; a pose added to one needs a value in the others to stay
        // in step.
        man.Rig.Clip("AttackPower", 1, fade: 0.03).MoveX("root", 0, -22, -8, 0, 0, 0, 0).Turn("body", 0, -16, 6, 8, 2, 6, 0)
            .MoveY("body", 0, 0, 0, -16, 0, -12, 0).Squash("body", 1, 1.1, 0.86, 1.08, 0.88, 1.06, 1)
            .Turn("armFront", 0, -10, 60, 30, 60, 30, 0).Turn("armBack", 0, -50, -10, -35, 0, -30, 0)
            .MoveY("hat", 0, -14, 0, -16, 0, -10, 0).Scale("mouth", 1, 1, 1.5, 1.2, 1.5, 1.2, 1);
        // The hat starts at 0 and the head at 0.04, so the hat lifts off first, and goes further,
        // by the time both arrive at 0.2.
        man.Burst("Destroy", 0.65, 0.16).Keys("hat", Channel.Y, (0, 0), (0.2, -40, Glide.Out))
            .Keys("head", Channel.Y, (0.04, 0), (0.2, -18, Glide.Out));
        man.Rig.Save();
    }

    private static void Icicles()
    {
        var ice = new ObstacleRig("Icicles", -54);
        (string Bone, double X, double Turn, double Width, double Height)[] spikes =
            [("a", -32, -26, 15, 66), ("b", 34, 26, 15, 70), ("c", -20, -13, 19, 108), ("d", 22, 13, 19, 114),
                ("e", 0, 0, 35, 144)];
        // Width is measured from the middle, so the spike "e" is 70 across at its widest. The turn
        // leans each side spike away from the centre: the tip of "d" is 114 above its base, and 13
        // degrees carries it about 26 to the right, to x = 48.
        foreach (var (bone, x, turn, width, height) in spikes)
        {
            // Five corners: a base of 80% of the full width, the widest point at 36% of the
            // height, then the tip.
            Shape spike = Polygon(-width * 0.8, 0, -width, -height * 0.36, 0, -height, width, -height * 0.36, width * 0.8, 0);
            ice.Rig.Part(bone, "body", x, -4, d => d.At(x, -4, turn: turn, draw: prism => prism
                .Solid(spike, bone == "e" ? Glacier : Glacier.Toward(Violet.Dark, 0.3), gloss: 0,
                    markings: face => face.Fill(Polygon(0, -height, -width * 0.4, -height * 0.36, -width * 0.3, 0, -40, 0), White,
                        0.45))));
        }

        // The box ends at y = 2, so the overlap cuts the puff off there and gives the drift a flat
        // underside.
        ice.Rig.Part("drift", "root", 0, 0, z: 2, draw: d => d
            .Solid(Puff(0, -2, 52, 11, 12) & Box(-70, -30, 140, 32), Packed, outline: 3.5))
            .Part("glint", "e", -3, -122, d => d.Twinkle(-3, -122, 16), z: 8);
        ice.Glare("e", -3, -60, 12).Snarl("e", -3, -35, 16).Debris(d => d.Inked("M0-17L9 6L0 13L-8 5Z", Glacier, 2.5));
        ice.Loop("Idle", 1.6).Breathe("e", 0.04, 2).Wave("c d", Channel.ScaleY, 0.08, 2, 0.25)
            .Wave("a b", Channel.ScaleY, 0.12, 2, 0.5)
            .Scale("glint", 0, 1, 0, 0, 0).Turn("glint", 0, 60, 0);
        // The spikes left of the centre turn one way and those on the right the other, while "e"
        // keeps its angle.
        ice.Burst("Crash", 0.55, 0.1).Turn("a c", 0, -50, -50).Turn("b d", 0, 50, 50);
        ice.Rig.Save();
    }

    private static void SnowBall()
    {
        var ball = new ObstacleRig("SnowBall", 0);
        // The trail's colours end in two hex digits of opacity, so it thins from solid at the ball
        // to 208 / 255 = 0.82 halfway and 80 / 255 = 0.31 at its tip. In the snow part the thorns
        // are drawn first so that the puff covers their roots. Its gradient names white twice,
        // which keeps the inner half plain and leaves the shading to the rim.
        ball.Rig.Part("trail", "body", 0, 0, d => d.Fill("M0-44Q60-44 112-26L78-16L136 0L80 14L108 28Q60 44 0 44Z",
                Paint.Across("#38c8ff", "#8fe6ffd0", "#ffffff50")).Line("M52-22H84M56 0H104M52 22H78", 4, White, 0.9))
            .Part("snow", "body", 0, 0, d => d.With(shards => ObstacleRig.Thorns(shards, 0, 0, 38, 38, 0, 315, 8, Glacier))
                .Inked(Puff(0, 0, 40, 40, 11, 0.9), Paint.Radial(White, White, Packed.Dark))
                .Line(Arc(0, 0, 32, 10, 50), 3, Ice.Dark).Line(Arc(0, 0, 32, 170, 220), 3, Ice.Dark));
        ball.Glare("body", -9, -8, 12).Snarl("body", -8, 17, 17).Debris(Clod);
        // Only "snow" spins. The face is attached to "body", so it stays upright while the ball
        // rolls.
        ball.Loop("Move", 0.9).Spin("snow", -1).Wave("body", Channel.Y, 4).Wave("trail", Channel.ScaleX, 0.14, 3);
        ball.Burst("Crash", 0.45, 0.07).Fade("trail", 1, 0, 0, 0, 0);
        ball.Rig.Save();
    }
}
