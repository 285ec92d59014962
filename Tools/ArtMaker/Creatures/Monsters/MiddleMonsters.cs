/*
 * Builds two monsters as jointed pictures and saves them with their clips. Draw runs one method
 * per monster, and neither depends on the other. A method creates a MonsterRig, hangs parts on
 * named bones, adds face and wounds, and calls Save last with one function for walking and one for
 * standing. Shapes are given in the rig's own coordinates, with the ground near y = 0 and height
 * as negative y, so a part's picture and its joint must be moved together.
 */
namespace Fluffins.ArtMaker;

/// <summary>The monsters that take two shots: taller, with one piece of kit.</summary>
internal static class MiddleMonsters
{
    public static void Draw()
    {
        PanHead();
        Sparky();
    }

    private static void PanHead()
    {
        var m = new MonsterRig("MiddleMonster", 116, 146);
        // The foot's middle lies 7 left of the leg, so the toes point the way the face looks.
        // Leg(20) puts the foot at 13, Leg(-16) at -23.
        static Shape Leg(double x) => Capsule(x, -34, 10, x, -12, 9) + Oval(x - 7, -9, 18, 9);
        // Legs hang on "body" and the rest on "trunk" or its children, so the trunk can sway and
        // breathe without dragging the feet along. The names given here are the ones the motions
        // below address.
        m.Rig.Part("legFar", "body", -16, -34, d => d.Solid(Leg(-16), Violet.Darker()))
            .Part("leg", "body", 20, -34, d => d.Solid(Leg(20), Violet))
            .Bone("trunk", "body", 0, -30)
            .Part("armFar", "trunk", -38, -66, d => d
                .Solid(Box(-70, -104, 7, 58, 3) + Oval(-66.5, -110, 11, 15), Wood, outline: 3.5)
                .Solid(Capsule(-38, -66, 9, -64, -62, 11), Pink.Darker(0.15)))
            .Part("fur", "trunk", 0, -30, d => d.Solid(Puff(0, -72, 46, 48, 15, 0.7), Pink, skin => skin
                .Fill(Oval(-8, -34, 28, 18), White, 0.35).Line("M26-84l6 6M32-96l6 5M24-44l6 5", 2.5, Ink, 0.3)))
            .Part("arm", "trunk", 32, -64, d => d.Solid(Capsule(32, -64, 9, 46, -40, 12), Pink), z: 6)
            .Part("pan", "trunk", 0, -112, z: 7, draw: d => d.At(2, -112, turn: 8, draw: pan => pan
                .Solid(Box(34, -12, 44, 11, 5), Red).Solid(Rounded(12, -33, -36, 33, -36, 38, 0, -38, 0), Steel)
                .Solid(Box(-45, -6, 90, 11, 5), Steel)));
        m.Eye("trunk", -27, -86, 12, Teal, brow: -14);
        m.Eye("trunk", 1, -85, 15, Teal, brow: 14);
        m.Mouth("trunk", -13, -54, 10,
            d => d.Mouth("M-34-63Q-12-57 12-64Q8-42-13-42Q-30-43-34-63Z", Box(-23, -66, 9, 15, 2) + Box(-12, -66, 9, 15, 2)));
        m.Wounds("trunk", 34, -84, "M-34-38Q4-24 40-46");
        // Near and far leg get opposite signs, 30 and -30, so they stride in turn, and either arm
        // swings against the leg on its own side. The pan adds its small sway to the one it
        // inherits from the trunk.
        m.Save(0.7,
            walk => walk.Sway("leg", 30).Sway("legFar", -30).Wave("body", Channel.Y, 3, 2, 0.25, -3).Sway("trunk", 6)
                .Breathe("trunk", 0.04, 2).Sway("arm", -28).Sway("armFar", 18).Sway("pan", 7, phase: 0.2)
                .Wave("pan", Channel.Y, 3, 2, 0.45, -1),
            stand => stand.Breathe("trunk", 0.04).Sway("arm", 8).Sway("armFar", 14, 2).Sway("pan", 3, phase: 0.2));
    }

    private static void Sparky()
    {
        var m = new MonsterRig("MiddleMonsterElectro", 104, 148);
        // The white bar turns with the wheel and makes the spin visible on the round hub. The arc
        // runs from x = -23 to 23 because the rod balls sit at -31 and 31 with radius 8; move a
        // rod and the arc's ends must follow.
        m.Rig.Part("wheel", "body", 0, -19, d => d.Inked(Star(0, -19, 20, 17, 10, 2), Iron).Inked(Circle(0, -19, 10), Red, 3)
                .Line("M-6-19H6", 3, White))
            .Bone("trunk", "body", 0, -19)
            .Part("armFar", "trunk", -30, -72, d => d.Tube("M-30-72Q-46-56-58-68", 3, Iron, 2.5).At(-62, -72, Plug, turn: -45))
            .Part("rodL", "trunk", -18, -116, d => d.Tube("M-18-116L-30-140", 3, Steel, 2.5)
                .Solid(Circle(-31, -143, 8), Aqua, outline: 3))
            .Part("rodR", "trunk", 18, -116, d => d.Tube("M18-116L30-140", 3, Steel, 2.5)
                .Solid(Circle(31, -143, 8), Aqua, outline: 3))
            .Part("bulb", "trunk", 0, -19, d => d.Glow(0, -88, 66, "#fff3a0", 0.7)
                .Solid(Box(-6, -36, 12, 20, 6), Steel, outline: 3)
                .Solid(Box(-21, -54, 42, 24, 8), Steel, cap => cap.Line("M-22-42L22-46M-22-34L22-38", 2.5, Ink, 0.5))
                .Solid("M-20-50C-22-62-42-66-42-90C-42-138 42-138 42-90C42-66 22-62 20-50Z", Yellow))
            .Part("arm", "trunk", 32, -74, d => d.Tube("M32-74Q52-74 52-56", 3, Iron, 2.5).At(52, -50, Plug, turn: 180), z: 6)
            .Part("arc", "trunk", 0, -143, d => d.Glow(0, -143, 26, "#8ff4ff")
                .Tube("M-23-143L-13-151L-6-137L4-152L12-137L23-143", 3, "#d9fbff", 2));
        m.Eye("trunk", -24, -95, 10, Aqua, brow: -16);
        m.Eye("trunk", 1, -94, 13, Aqua, brow: 16);
        m.Mouth("trunk", -9, -68, 8, d => d.Inked("M-27-76Q-8-72 12-77Q9-60-9-61Q-24-62-27-76Z", White, 3)
            .Line("M-23-70L-16-66L-10-71L-3-65L7-71", 2));
        m.Wounds("trunk", 30, -86, "M-30-114Q2-128 32-112");
        // The halving is whole-number division, so times should be even: 2 gives the rods and arms
        // one swing, 4 gives two, but 1 would give them none.
        Motion Crackle(Motion clip, int times) => clip.Wave("arc", Channel.ScaleY, 0.35, times)
            .Sway("rodL", 6, times / 2, 0.2).Sway("rodR", 6, times / 2, 0.3).Sway("arm", 20, times / 2)
            .Sway("armFar", 20, times / 2, 0.4);
        m.Save(0.7,
            walk => Crackle(walk, 2).Spin("wheel", -1).Sway("trunk", 5, around: -7).Breathe("trunk", 0.03, 2),
            stand => Crackle(stand, 4).Wave("body", Channel.X, 7).Sway("wheel", 24).Sway("trunk", -5, phase: 0.1));
    }

    /// <summary>
    /// Drawn about the origin with the prongs up, so the caller places and turns it. The near hand
    /// uses a turn of 180, which points the prongs down.
    /// </summary>
    private static void Plug(Drawing d) => d.Line("M-4-6V-16M4-6V-16", 3.5)
        .Solid("M-10-8H10Q10 8 0 8Q-10 8-10-8Z", Red, outline: 3);
}
