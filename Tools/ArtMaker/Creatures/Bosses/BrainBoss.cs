/*
 * Builds the brain boss and writes its skeleton, all from Draw. Parts that wear a world's colours
 * go through BossRig.Part, which draws them once for each of the four skins; flame, wave and
 * glasses look alike in all of them and go straight to the rig. Everything hangs from the craft
 * bone, so moving that carries cup, claws and mind together. Save comes last, since its clips move
 * the bones added before it.
 */
namespace Fluffins.ArtMaker;

/// <summary>A know-all brain in spectacles, riding a hovering cup, which thinks so hard that it lifts off.</summary>
internal static class BrainBoss
{
    public static void Draw()
    {
        var b = new BossRig("Brain", 220, 290, (Pink, Blue), (Violet.Lighter(0.2), Orange), (Green, Violet), (Gold, Red));
        // Takes the garb first and returns the drawing, so both arms share one picture around the
        // shoulder at (0, 0); the left one is flipped.
        static Action<Drawing> Claw(Garb g) => d => d
            .Tube("M0 0Q44 26 62-20", 9, Steel).Line("M16 2l-4 11M32 3l2 11M46-3l8 8", 2.5)
            .Solid(Arc(68, -48, 18, -30, 240).Thick(13), g.Trim).Solid(Circle(63, -25, 10), Gold, outline: 3);
        // The flame's pivot is at its top, so the idling stretches it downwards from the cup. The
        // wave's alpha is raised only by the trick.
        b.Rig.Bone("craft", "body", 0, -100)
            .Part("flame", "craft", 0, -52, d => d.Glow(0, -34, 44, "#8ff4ff").Inked("M-22-54Q-22-22 0-4Q22-22 22-54Z", Aqua, 3)
                .Fill("M-11-54Q-10-34 0-22Q10-34 11-54Z", White))
            .Part("wave", "craft", 0, -190, d => d.Line(Circle(0, -190, 110), 16, "#fff3a0", 0.4)
                .Line(Circle(0, -190, 110), 5, White), -2, 0);
        // The cup has z 6 to stay in front of the mind, whose lower end at y -104 is hidden behind
        // the rim, which spans -124 to -104.
        b.Part("clawL", "craft", -64, -96, (d, g) => d.At(-64, -96, Claw(g), flip: true))
            .Part("clawR", "craft", 64, -96, (d, g) => d.At(64, -96, Claw(g)))
            .Part("mind", "craft", 0, -116, (d, g) => d.Solid(Puff(0, -196, 98, 66, 13, 0.56) + Oval(-4, -140, 62, 36), g.Main,
                outline: 5,
                markings: folds => folds.Line(
                    "M6-266Q-8-246 6-230M-70-232Q-48-244-42-224Q-30-236-20-228M30-246Q52-250 50-228Q72-236 78-214"
                    + "M42-206Q62-210 60-190Q84-194 88-176M44-168Q58-176 68-156"
                    + "M-98-196Q-82-208-76-190M-36-258Q-34-246-22-246", 4.5, g.Main.Darker(0.25).Dark)))
            .Part("cup", "craft", 0, -100, z: 6, draw: (d, g) => d
                .Solid(Rounded(6, -24, -66, 24, -66, 30, -46, -30, -46), Iron)
                .Solid("M-78-112H78C76-44-76-44-78-112Z", g.Trim, g.Marks(48, -86, 0.45), 5)
                .Solid(Box(-88, -124, 176, 20, 10), Steel)
                .Inked(Circle(-44, -88, 6) + Circle(-26, -83, 6), Yellow, 2.5).Inked(Circle(2, -82, 13), Snow, 3)
                .Line("M2-82l7-6", 3, Red.Dark));
        b.Eye("mind", -52, -184, 18, Violet, brow: -20);
        b.Eye("mind", 4, -184, 21, Violet, brow: 20);
        // Each lens is centred on its eye and 7 wider: 25 around 18, and 28 around 21. Move them
        // together.
        b.Rig.Part("glasses", "mind", -24, -184, z: 6, draw: d => d
            .Tube(Circle(-52, -183, 25), 3, Gold, 2).Tube(Circle(4, -183, 28), 3, Gold, 2).Line("M34-186L58-196"));
        b.Mouth("mind", -22, -140, 10,
            d => d.Mouth("M-46-148Q-20-144 6-152Q0-130-22-130Q-40-132-46-148Z", Box(-50, -156, 60, 16)));
        b.Hat("mind", 6, -262, 0.9);
        // In the trick, mind and claws have nine values each and end where they began, so they
        // stay in step and hand back to the idling. The ring goes out twice: its jump from 1.5
        // back to 0.8 comes just after 1.2 s, when its alpha has reached 0.
        b.Save(
            idle => idle.Wave("craft", Channel.Y, 8).Wave("craft", Channel.X, 8, phase: 0.25).Sway("craft", 4)
                .Breathe("mind", 0.035, 3)
                .Wave("flame", Channel.ScaleY, 0.16, 6).Sway("clawL", 14, 2).Sway("clawR", 14, 2, 0.3),
            trick => trick.MoveY("mind", 0, 6, -30, -42, -36, -42, -36, 6, 0)
                .Scale("mind", 1, 0.95, 1.08, 1.16, 1.06, 1.16, 1.06, 0.96, 1)
                .Turn("clawL", 0, 10, -30, -18, -32, -18, -32, 8, 0).Turn("clawR", 0, -10, 30, 18, 32, 18, 32, -8, 0)
                .Scale("wave", (0.6, 0.8), (1.2, 1.5, Glide.Out), (1.21, 0.8, Glide.Step), (1.9, 1.5, Glide.Out))
                .Keys("wave", Channel.Alpha, (0.5, 0), (0.7, 1), (1.2, 0), (1.35, 1), (1.9, 0)).Blink(b.Eyes, 0.2));
    }
}
