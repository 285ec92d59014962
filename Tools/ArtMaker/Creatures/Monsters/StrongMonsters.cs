/*
 * Builds three large monsters that move in different ways: one strides on two boots, one steps
 * with four legs in pairs, and one floats with no legs. Draw runs the three methods, which share
 * no state. In each, the parts come first, then the face and wounds, and Save comes last, because
 * the motions handed to it address parts by the names given earlier. Local functions hold what
 * repeats within one monster: a boot, a leg or the floating motion.
 */
namespace Fluffins.ArtMaker;

/// <summary>The monsters that take three shots: broad, tall and clad in metal.</summary>
internal static class StrongMonsters
{
    public static void Draw()
    {
        Ogre();
        RoboSpider();
        Saucer();
    }

    private static void Ogre()
    {
        var m = new MonsterRig("StrongMonster", 150, 170);
        // Here x is the hip's position, not the boot's left edge. The sole runs from x - 26 to x +
        // 17, so the toe sticks out to the left, where the face looks.
        static void Boot(Drawing d, double x, Tone tone) =>
            d.Solid(Box(x - 14, -44, 30, 36, 10) + Box(x - 26, -20, 43, 20, 9), tone);
        // The helmet's rivets come from Range(-2, 5), which yields -2 to 2 and so x = -38, -19, 0,
        // 19 and 38. Helmet, arm and shield are separate children of the trunk, which lets them
        // lag behind its movement in the walk.
        m.Rig.Part("legFar", "body", -22, -40, d => Boot(d, -22, Iron.Darker()))
            .Part("leg", "body", 26, -40, d => Boot(d, 26, Iron))
            .Bone("trunk", "body", 0, -36)
            .Part("chest", "trunk", 0, -36,
                d => d.Solid(Blob(0, -146, 44, -130, 60, -84, 48, -40, 0, -28, -48, -40, -58, -84, -44, -130), Red,
                    skin => skin.Inked("M-64-62Q0-42 64-62V-46Q0-26-64-46Z", Soil, 3))
                .Solid(Box(-24, -55, 26, 22, 6), Gold, outline: 3))
            .Part("helmet", "trunk", 0, -128, z: 7, draw: d => d
                .BothSides(side => side.Solid("M30-150Q56-148 58-180Q80-144 42-128Z", Cream))
                .Solid("M-46-126C-46-178 46-178 46-126Z", Steel).Solid(Box(-51, -135, 102, 14, 7), Gold)
                .Fill(Join(Enumerable.Range(-2, 5).Select(i => Circle(19 * i, -128, 2.5))), Ink, 0.6))
            .Part("arm", "trunk", 46, -100, z: 6, draw: d => d
                .Solid(Capsule(48, -100, 14, 62, -60, 16), Red).Solid(Circle(62, -50, 21), Red).Line("M48-44l7-5M55-35l6-7", 3)
                .Solid("M52-116L70-130L70-106Z", Cream, outline: 3).Solid("M28-94C26-126 74-126 76-90Q52-84 28-94Z", Steel))
            .Part("shield", "trunk", -44, -84, z: 6, draw: d => d
                .Solid(Oval(-64, -62, 24, 38), Steel).Solid(Oval(-66, -62, 15, 28), Wood, outline: 3)
                .Solid(Circle(-70, -62, 8), Gold, outline: 3));
        m.Eye("trunk", -28, -107, 10, Gold, brow: -18);
        m.Eye("trunk", -2, -106, 12, Gold, brow: 18);
        // The tusks start at y = -70 inside the mouth and end at -94, above the upper lip at about
        // -84, so they overlap the face.
        m.Mouth("trunk", -12, -76, 11, d => d.Mouth("M-38-84Q-12-90 18-84Q18-66-10-66Q-38-66-38-84Z")
            .Inked("M-35-70Q-38-84-33-94Q-25-82-24-68ZM14-70Q18-84 12-94Q4-82 3-68Z", Cream, 2.5));
        m.Wounds("trunk", 30, -76, "M-34-154Q6-150 42-134");
        // The legs use the same cycle half a stride apart. A leg is lifted by 12 at the middle of
        // its swing from -20 to 20, the fourth key for the near one and the second for the far
        // one. The trunk sinks to 4 when the legs are spread and rises to -6 as they pass. First
        // and last keys are equal, which lets the clip loop without a jump.
        m.Save(0.95,
            walk => walk.Turn("leg", 20, 0, -20, 0, 20).MoveY("leg", 0, 0, 0, -12, 0).Turn("legFar", -20, 0, 20, 0, -20)
                .MoveY("legFar", 0, -12, 0, 0, 0).MoveY("trunk", 4, -6, 4, -6, 4).Sway("trunk", 4).Breathe("trunk", 0.03, 2, 0.25)
                .Sway("arm", 22, phase: 0.75).Sway("shield", 9, phase: 0.25).Wave("helmet", Channel.Y, 2.5, 2, 0.9),
            stand => stand.Breathe("trunk", 0.035).Sway("arm", 7, phase: 0.2).Sway("shield", 5, phase: 0.3).Sway("helmet", 2));
    }

    private static void RoboSpider()
    {
        var m = new MonsterRig("StrongMonsterRoboSpider", 170, 164);
        // The x positions of hip, knee and foot shape the leg, while their heights are fixed.
        // Upper leg, shin and knee joint form a single part that turns at the hip, so the knee
        // stays stiff.
        void Leg(string bone, double hip, double knee, double foot, Tone tone, double z) =>
            m.Rig.Part(bone, "body", hip, -66, z: z, draw: d => d
                .Tube($"M{hip} -66L{knee} -76", 8, Iron, 3.5).Solid(Capsule(knee, -70, 13, foot, -6, 4.5), tone)
                .Solid(Circle(knee, -76, 10), Orange, outline: 3.5));
        // Legs 1 and 2 are the darker, wider pair at z -1, behind the hull; 3 and 4 stand in front
        // at z 6. Odd numbers are on the left, even ones on the right, and the walk relies on this
        // numbering.
        Leg("leg1", -30, -70, -86, Steel.Darker(), -1);
        Leg("leg2", 30, 72, 88, Steel.Darker(), -1);
        // The legs hang on "body" and the hull on "trunk", so the hull can bob while the feet keep
        // their place.
        m.Rig.Bone("trunk", "body", 0, -64)
            .Part("aerial", "trunk", 18, -140, d => d.Tube("M18-140L26-162", 3, Steel, 2.5).Glow(27, -165, 18, "#ff6a5a")
                .Solid(Circle(27, -165, 7), Red, outline: 3))
            .Part("hull", "trunk", 0, -64, d => d
                .Solid(Oval(0, -64, 42, 24), Iron)
                .Solid("M-60-80C-62-172 62-172 60-80Q0-62-60-80Z", Blue, plate => plate
                    .Inked(Box(-70, -130, 92, 40, 20), Night, 3.5).Line("M34-140Q46-112 42-76", 2.5, Ink, 0.5)
                    .Fill(Circle(48, -112, 3) + Circle(51, -98, 3) + Circle(31, -102, 3), White, 0.7))
                .Solid("M-64-88Q0-72 64-88L62-72Q0-54-62-72Z", Yellow, band => band
                    .Line("M-50-90l-10 30M-26-86l-10 30M-2-84l-10 30M22-84l-10 30M46-88l-10 30M68-90l-10 30", 9)));
        Leg("leg3", -20, -42, -50, Steel, 6);
        Leg("leg4", 22, 46, 54, Steel, 6);
        // Both eyes must fit the dark visor, which spans y -130 to -90: the larger one, of size 15
        // at -110, reaches from -125 to -95.
        m.Eye("trunk", -38, -110, 11, Orange);
        m.Eye("trunk", -6, -110, 15, Orange);
        m.Wounds("trunk", 46, -104, "M2-144Q26-120 24-84");
        // Diagonal legs work together, 1 with 4 and 2 with 3. The second pair's lifts are the
        // first pair's moved by two keys: one pair is at -9 on the first key, the other on the
        // third. When standing, leg3 taps twice, with a rest before and after so the loop closes
        // quietly.
        m.Save(0.55,
            walk => walk.Sway("leg1 leg4", 11).Sway("leg2 leg3", -11).MoveY("leg1 leg4", -9, 0, 0, -2, -9)
                .MoveY("leg2 leg3", 0, -2, -9, 0, 0)
                .Wave("trunk", Channel.Y, 3, 2).Sway("trunk", 2.5).Sway("aerial", 16, phase: 0.25),
            stand => stand.Wave("trunk", Channel.Y, 4, 2).Sway("trunk", 3).Sway("aerial", 12, 2, 0.2)
                .Turn("leg3", 0, 0, 16, 0, 16, 0, 0));
    }

    private static void Saucer()
    {
        var m = new MonsterRig("StrongMonsterAlien", 160, 172);
        // The dome is drawn twice from the same path, once as the cabin's tinted back and once as
        // the glass in the hull at z 7, with the pilot added in between so that he sits inside.
        // Change both paths together.
        m.Rig.Part("beam", "body", 0, -46, d => d.Fill("M-26-46H26L46-4Q0 6-46-4Z", Paint.Down("#b8fff0e0", "#62ecd010")))
            .Part("feelerL", "body", -34, -52, d => d.Solid("M-46-54Q-40-34-56-28Q-68-26-66-18Q-30-10-24-52Z", Orange))
            .Part("feelerR", "body", 34, -52, d => d.Solid("M46-54Q40-34 56-28Q68-26 66-18Q30-10 24-52Z", Orange))
            .Part("cabin", "body", 0, -80, d => d.Fill("M-54-80C-66-200 66-200 54-80Z", Teal.Lighter(0.3), 0.85))
            .Part("pilot", "body", 0, -80, d => d
                .BothSides(side => side.Solid("M28-104L46-120Q52-106 48-94Z", Orange.Darker(0.12), outline: 3))
                .Solid(Blob(-2, -134, 28, -122, 36, -94, 28, -70, -30, -70, -38, -96, -30, -122), Orange).Cheek(20, -104, 7))
            .Part("hull", "body", 0, -70, z: 7, draw: d => d
                .Inked("M-54-80C-66-200 66-200 54-80Z", Paint.Down("#e6fbff50", "#e6fbff10"))
                .Line("M26-154Q42-140 44-116", 5, White, 0.7)
                .Solid(Oval(0, -52, 40, 15), Iron)
                .Solid("M-84-66Q-72-86-52-88Q0-76 52-88Q72-86 84-66Q60-46 0-46Q-60-46-84-66Z", Violet,
                    plate => plate.Inked("M-90-68Q0-50 90-68V-40H-90Z", Steel, 3)))
            .Part("lamps", "hull", 0, -70, z: 7, draw: d => d
                .Inked(Join(Circle(-56, -74, 5), Circle(-21, -70, 6), Circle(21, -70, 6), Circle(56, -74, 5)), Yellow, 2.5));
        // Eyes and mouth hang on the pilot and follow his own sway. The wounds below hang on
        // "body", since they belong to the ship and must stay still on it.
        m.StalkEye("pilot", -22, -136, 13, Teal, brow: -14);
        m.StalkEye("pilot", 11, -138, 15, Teal, brow: 14);
        m.Mouth("pilot", -7, -102, 8,
            d => d.Mouth("M-26-112Q-6-106 12-113Q8-92-7-93Q-22-94-26-112Z", "M-20-116L-15-102L-9-116ZM-4-116L1-102L7-116Z"));
        m.Wounds("body", 42, -128, "M-38-80Q-46-66-42-52");
        // The lamps' alpha swings by 0.25 around 0.75, thus between 0.5 and 1. The beam pulses
        // twice for each rise and fall of the ship.
        Motion Float(Motion clip, int times) => clip.Wave("body", Channel.Y, 5, times)
            .Wave("beam", Channel.ScaleX, 0.16, 2 * times)
            .Sway("feelerL", 18, times, 0.2).Sway("feelerR", 18, times, 0.4).Breathe("pilot", 0.04, times, 0.2)
            .Wave("lamps", Channel.Alpha, 0.25, times, around: 0.75);
        // Swaying by 4 around -5 keeps the tilt between -9 and -1, so the ship leans one way
        // throughout its flight.
        m.Save(0.9,
            walk => Float(walk, 1).Sway("body", 4, phase: 0.25, around: -5),
            stand => Float(stand, 1).Sway("pilot", 5, 2));
    }
}
