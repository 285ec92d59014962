/*
 * Builds the dinosaur boss as a tree of named bones, then animates it. Draw gives the rig one
 * callback per part, drawn in figure coordinates: the ground is y 0, up is negative and the
 * creature looks towards negative x. Legs hang from "body" and the rest follows "trunk", so the
 * upper half can lean while the feet stay put. The clips passed to Save find bones by name, so a
 * renamed part must be renamed there too.
 */
namespace Fluffins.ArtMaker;

/// <summary>A big-headed dinosaur with tiny arms, which stamps and roars.</summary>
internal static class RaptorBoss
{
    public static void Draw()
    {
        var b = new BossRig("Raptor", 240, 290, (Blue, Orange), (Orange, Teal), (Green, Pink), (Red, Yellow));
        // Scale and Turn work about the spike's own origin, so both must come before Move. A
        // positive turn leans it to the right, towards the back.
        static Shape Spike(double x, double y, double turn, double size) => Rounded(5, -15, 8, 0, -28, 15, 8).Scale(size)
            .Turn(turn).Move(x, y);
        static void Leg(Drawing d, double x, Tone tone) => d
            .Solid(Join(Oval(x, -72, 34, 40), Capsule(x + 8, -56, 18, x + 8, -20, 15), Box(x - 38, -28, 64, 28, 13)), tone,
                outline: 5)
            .Inked(Trace("M-46-1Q-44-18-30-16L-28-1ZM-26-1Q-24-16-12-14L-10-1Z").Move(x, 0), Cream, 3);
        // The claws go in first so that the arm's thick stroke covers their roots.
        static void Arm(Drawing d, double x, Tone tone) => d
            .Inked(Trace("M-30-128l-13 6 12 4ZM-28-121l-8 11 13-3Z").Move(x, 0), Cream, 2.5)
            .Solid(Trace("M4-138L-8-120L-26-122").Thick(17).Move(x, 0), tone);
        b.Part("legFar", "body", -14, -80, (d, g) => Leg(d, -16, g.Main.Darker()))
            .Rig.Bone("trunk", "body", 20, -80);
        // Going through Rig leaves the callbacks without a garb, so the chain restarts at b where
        // a part needs its colours. Spikes precede the tail and chest shapes, which cover their
        // bases.
        b.Part("tail", "trunk", 60, -92,
            (d, g) => d.Solid(Join(Spike(88, -122, 14, 0.9), Spike(116, -124, -14, 0.75), Spike(138, -144, -44, 0.6)), g.Trim)
                .Solid("M50-134C96-110 134-116 152-168C172-90 112-52 50-56Z", g.Main, g.Marks(110, -96, 0.5), 5))
            .Part("armFar", "trunk", -36, -138, (d, g) => Arm(d, -42, g.Main.Darker()))
            .Part("chest", "trunk", 20, -80, (d, g) => d.Solid(Spike(44, -176, 66, 1) + Spike(62, -144, 52, 1), g.Trim)
                .Solid(Blob(4, -204, 42, -176, 76, -112, 62, -56, 6, -44, -42, -76, -44, -140, -32, -190), g.Main, outline: 5,
                    markings: skin => skin
                    .Inked(Oval(-28, -106, 40, 68), Cream, 3)
                    .Line("M-50-132Q-20-122 8-134M-50-106Q-18-96 12-108M-46-80Q-18-70 8-82", 3, Sand.Dark)))
            .Part("leg", "body", 42, -80, (d, g) => d.With(thigh => Leg(thigh, 44, g.Main)).With(g.Marks(46, -76, 0.55)))
            .Part("arm", "trunk", 10, -138, (d, g) => Arm(d, 6, g.Main))
            .Rig.Bone("head", "trunk", 4, -186)
            .Part("throat", "head", 4, -186, d => d.Inked(Oval(-36, -196, 54, 24), Throat));
        // Jaw and skull share a joint and a parent, so they hinge against each other.
        b.Part("jaw", "head", 8, -194, (d, g) => d
                .Solid(Oval(-56, -186, 32, 9), Pink, outline: 3).Inked("M-108-180l8-16 9 16ZM-80-180l8-15 9 15Z", White, 2.5)
                .Solid("M-116-184Q-40-176 20-204C34-150-108-134-116-184Z", g.Main,
                    skin => skin.Fill(Oval(-60, -150, 60, 14), Cream), 5))
            .Part("skull", "head", 8, -194, (d, g) => d.Solid(Spike(40, -222, 88, 0.9) + Spike(30, -256, 52, 1), g.Trim)
                .Inked("M-122-206l9 18 9-17ZM-98-202l9 18 9-18ZM-72-202l9 17 9-17ZM-46-202l8 15 8-16Z", White, 2.5)
                .Solid("M-132-212C-142-262-100-266-72-258C-56-296 42-296 44-222"
                    + "Q44-190 14-188Q0-206-20-202Q-80-196-122-202Q-130-204-132-212Z",
                    g.Main, g.Marks(22, -238, 0.4), 5)
                .Fill(Oval(-118, -238, 4, 6) + Oval(-100, -240, 5, 6.5), Ink).Cheek(4, -214, 12));
        // This eye reaches right to x -44 and the next begins at -45. With z 4.5 its lid, ball and
        // daze spiral stay beneath the other eye's lid at 4.95.
        b.Eye("skull", -58, -264, 14, Gold, brow: -12, z: 4.5);
        b.Eye("skull", -24, -248, 21, Gold, brow: 18);
        b.Hat("skull", 2, -276, 0.75, 18, z: 4);
        // The raised leg lands at 0.8, the hat leaves at that moment and the body is flattest at
        // 0.86, so retime these keys together. In the roar the jaw turns to -27 while the skull
        // reaches 11, which parts them by 38 degrees.
        b.Save(
            idle => idle.Wave("trunk", Channel.Y, 4, 2).Sway("trunk", 2.5).Sway("head", 4, 2, 0.2).Sway("jaw", 4, 2, 0.3, 1)
                .Sway("tail", 9, 2, 0.3).Sway("arm", 16, 4).Sway("armFar", 16, 4, 0.3),
            trick => trick.Turn("trunk", 0, 8, 12, -12, -10, -12, -10, -3, 0).Turn("head", 0, 8, 14, 8, 15, 8, 15, 3, 0)
                .Turn("jaw", 1, 5, 5, -26, -22, -27, -22, -2, 1).Turn("skull", 0, 0, 0, 11, 9, 11, 9, 0, 0)
                .Keys("legFar", Channel.Angle, (0.1, 0), (0.6, 40), (0.8, 0, Glide.In)).Sway("tail", 14, 5)
                .Sway("arm armFar", 34, 7)
                .Squash("body", (0.75, 1), (0.86, 0.92), (1.05, 1.02), (1.2, 1))
                .Keys("hat", Channel.Y, (0.8, 0), (1.1, -36, Glide.Out), (1.7, -28), (2, 0, Glide.In)));
    }
}
