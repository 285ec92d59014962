/*
 * Builds the potted flower boss and writes its skeleton. The bones form a chain from stem to neck
 * to head, which carries jaw and skull, so a turn low down swings everything above it. Parts in a
 * world's colours go through BossRig.Part, while stem, neck, leaves and throat are green or fixed
 * and go to the rig directly. Save comes last, since the clips move these bones.
 */
namespace Fluffins.ArtMaker;

/// <summary>A snapping flower in a pot, with two buds that copy it. Its trick is to chomp at the air.</summary>
internal static class PlantBoss
{
    public static void Draw()
    {
        var b = new BossRig("Plant", 190, 300, (Pink, Yellow), (Aqua, Violet), (Violet, Orange), (Orange, Red));
        const string Leaf = "M0 0C16-52 70-60 112-30C84-26 66 18 0 0Z";
        static void Frond(Drawing d) => d.Solid(Leaf, Green).Line("M8-4Q50-34 96-32", 3, White, 0.5);
        static Action<Drawing> Bud(Garb g) => d => d.Tube("M0 0Q46-6 56-64", 8, Green)
            .Solid(Circle(62, -80, 24) - Polygon(58, -78, 96, -108, 96, -68), g.Main).Inked("M68-86L75-81L76-92Z", White, 2)
            .Eye(54, -90, 6, 7, 1);
        // Calling Rig in the chain leaves BossRig for the plain rig, so the next coloured part has
        // to start from b again. Each joint lies where the piece below it ends, (26, -136) and
        // (26, -206), which keeps the stalk whole as it bends.
        b.Part("budL", "body", -16, -72, (d, g) => d.At(-16, -72, Bud(g), 0.85, -24, flip: true))
            .Part("budR", "body", 30, -72, (d, g) => d.At(30, -72, Bud(g), turn: 4))
            .Rig.Part("stem", "body", 8, -70, d => d.Solid(Trace("M8-66Q0-104 26-136").Thick(26), Green))
            .Part("neck", "stem", 26, -136, d => d.Solid(Trace("M26-136Q52-170 26-206").Thick(24), Green))
            .Part("leafL", "body", -6, -72, d => d.At(-6, -72, Frond, turn: -22, flip: true))
            .Part("leafR", "body", 18, -72, d => d.At(18, -72, Frond, turn: 22))
            .Bone("head", "neck", 26, -206);
        // Added after stem, buds and leaves to hide their feet behind the rim.
        b.Part("pot", "body", 0, 0,
            (d, g) => d.Solid(Rounded(12, -54, -62, 66, -62, 50, 0, -38, 0), Wood, g.Marks(8, -24, 0.6), 5)
                .Solid(Box(-64, -78, 140, 26, 10), Wood.Lighter(0.15), outline: 5))
            .Part("petals", "head", 14, -218, (d, g) => d.Solid(Star(14, -218, 92, 52, 9, 22), g.Trim))
            .Rig.Part("throat", "head", 26, -206, d => d.Inked(Oval(-22, -208, 62, 34), Throat));
        // Jaw and skull share the hinge at (34, -206) and open by turning opposite ways, which
        // uncovers the throat. The teeth are drawn before the lips, so that their roots are
        // covered.
        b.Part("jaw", "head", 34, -206, (d, g) => d
                .Solid(Oval(-36, -196, 36, 13), Pink.Lighter(0.2), outline: 3)
                .Inked("M-94-188l8-19 12 19ZM-66-186l10-19 11 18ZM-34-188l10-18 10 16Z", White, 3)
                .Solid("M-102-190Q-30-182 44-212C54-150-84-128-102-190Z", g.Main.Darker(0.1), outline: 5))
            .Part("skull", "head", 34, -206, (d, g) => d
                .Inked("M-104-230l11 22 11-20ZM-76-226l11 22 11-21ZM-46-224l11 20 10-20ZM-18-222l9 16 9-17Z", White, 3)
                .Solid("M-116-230C-112-304 62-316 50-206Q-20-226-116-230Z", g.Main, g.Marks(22, -250, 0.65), 5)
                .Line("M-110-230Q-20-228 42-210", 7, g.Trim.Light).Fill(Circle(-98, -248, 3) + Circle(-87, -252, 3), Ink));
        b.Eye("skull", -62, -280, 16, Green, brow: -14);
        b.Eye("skull", -26, -268, 20, Green, brow: 16);
        b.Hat("skull", 14, -280, 0.72, 24, z: 4);
        // The trick's ten values run in step across the bones. On the third the mouth gapes, with
        // the jaw at -22 and the skull at 16; on the fourth, sixth and eighth it snaps shut at 11
        // and -5. The jaw starts and ends at -2, which is the middle of its idle sway.
        b.Save(
            idle => idle.Sway("stem", 5).Sway("neck", 7, phase: 0.15).Sway("head", -8, phase: 0.25).Sway("jaw", 6, 2, around: -2)
                .Sway("skull", -3, 2)
                .Sway("leafL", 7, 2).Sway("leafR", -7, 2, 0.1).Sway("budL", 9, 2, 0.3).Sway("budR", 9, 3).Sway("petals", 8, 2),
            trick => trick.Turn("stem", 0, 10, 14, -16, 4, -18, 4, -14, 0, 0).Turn("neck", 0, 8, 12, -14, 6, -16, 6, -10, 0, 0)
                .Turn("head", 0, -4, -8, 20, -2, 24, -2, 16, 0, 0).Turn("jaw", -2, -14, -22, 11, -20, 11, -20, 11, -6, -2)
                .Turn("skull", 0, 10, 16, -5, 14, -5, 14, -5, 2, 0).Sway("budL budR", 18, 4).Breathe("pot", 0.04, 4));
    }
}
