/*
 * Draws three plant obstacles and writes a skeleton with an idle clip and a final burst for each.
 * The methods hang their parts on an ObstacleRig, add the face and the debris, make the two clips
 * and save. That order matters: a child needs its parent's joint, a clip can only key bones that
 * exist, and Save writes just what has been added by then.
 */
using static Fluffins.ArtMaker.ObstacleRig;

namespace Fluffins.ArtMaker;

/// <summary>The plants that prick and snap. They wear warm colours, to stand out against the harmless green.</summary>
internal static class PlantObstacles
{
    private static readonly Tone Bramble = new("#f070b0", "#932a86"), Cactus = new("#8fe04a", "#22924a");

    public static void Draw()
    {
        Bush();
        Lians();
        Kaktus();
    }

    /// <summary>
    /// The thorns run clockwise from 155 to 385 degrees, over the top, one every 230 / 8 = 28.75
    /// degrees, so the underside stays bare. The skirt hangs on the root and not the body, so it
    /// keeps still while the body breathes and sways.
    /// </summary>
    private static void Bush()
    {
        var bush = new ObstacleRig("Bush", -58);
        bush.Rig.Part("thorns", "body", 0, -56, d => Thorns(d, 0, -56, 50, 54, 155, 385, 9, Cream))
            .Part("sprig", "body", 14, -100, d => d.Tube("M14-100Q14-124 30-126", 4, Green, 2.5)
                .Solid(Circle(33, -126, 9), Red, outline: 3))
            .Part("leaves", "body", 0, 0, d => d.Solid(Puff(0, -55, 48, 50, 11), Bramble, leaves => leaves
                .Line("M18-90q6 8 13 1M26-58q6 8 13 1M20-28q6 8 13 1M-22-92q6 7 12 0", 3, Ink, 0.3)))
            .Part("skirt", "root", 0, 0, d => d.BothSides(side => side
                .Solid(Motifs.Leaf.Scale(0.5, 0.44).Turn(68).Move(14, -3), Green, outline: 3, gloss: 0)));
        bush.Glare("body", -10, -66, 13).Snarl("body", -10, -36, 22)
            .Debris(d => d.Inked(Motifs.Leaf.Scale(0.3).Move(0, 15), Bramble, 2.5));
        bush.Loop("Idle1", 1.4).Breathe("body", 0.05, 2).Sway("body", 3).Sway("sprig", 14, 2, 0.2)
            .Scale("thorns", 0.95, 1.07, 0.95, 1.07, 0.95);
        bush.Burst("Crash", 0.6, 0.12);
        bush.Rig.Save();
    }

    private static void Lians()
    {
        // Joints are given in the figure's pixels and Bone subtracts the parent's: the stalk at
        // (-14, -132) on the trunk at (36, 0) is stored as (-50, -132).
        var vine = new ObstacleRig("Lians", -70);
        vine.Rig.Part("trunk", "body", 36, 0, d => d
                .With(bark => Thorns(bark, 16, -76, 38, 66, -75, 40, 5, Cream))
                .Solid("M20 0Q44-50 38-100Q32-130-22-128Q-36-136-22-144Q50-156 56-100Q60-50 60 0Z", Wood)
                .Line("M30-12Q60-22 56-36M42-56Q58-62 56-76M36-106Q50-110 48-124", 5, Green.Dark)
                .Solid(Motifs.Leaf.Scale(0.4).Turn(-70).Move(8, -142), Lime, outline: 3)
                .Solid(Motifs.Leaf.Scale(0.3).Turn(60).Move(28, -142), Lime, outline: 3))
            .Part("small", "trunk", 22, -128, z: -1, draw: d => d.Tube("M22-128Q34-90 16-48", 5, Green, 2.5)
                .Solid(Circle(12, -30, 20), Bramble, outline: 3.5).Mouth("M14-30L-6-38Q-12-28-4-18Z", "M-8-42L0-27L8-40Z", 3)
                .Eye(14, -41, 6, 7, -0.8).Line("M7-45L20-51", 3))
            .Part("stalk", "trunk", -14, -132, d => d.Tube("M-14-132Q-2-116-10-100", 7, Green, 3))
            .Part("head", "stalk", -10, -100, d => d.Inked(Star(0, -80, 42, 28, 9, 3), Bramble, 3)
                .Inked("M-46-78Q-30-40 14-66Z", Throat, 3))
            .Part("jaw", "head", 14, -72, d => d.Inked("M-48-60L-41-72L-34-60L-27-72L-20-60L-13-71L-6-60Z", White, 2.5)
                .Solid("M-53-62H0L20-74Q20-38-16-38Q-46-38-53-62Z", Orange))
            .Part("skull", "head", 14, -72, d => d.Inked("M-52-76L-45-62L-38-76L-30-62L-23-76L-16-63L-9-76Z", White, 2.5)
                .Solid("M-57-74Q-52-112-14-112Q24-110 21-70Q-10-78-57-74Z", Orange,
                    skin => skin.Line("M22-84l-14-2M18-98l-13 3", 5, Red.Dark)));
        vine.Glare("skull", -22, -97, 10).Debris(d => d.Inked(Motifs.Leaf.Scale(0.3).Move(0, 15), Lime, 2.5));
        // No part is called "mouth" here, so Loop adds no chewing; jaw and skull bite around their
        // shared joint instead. They turn opposite ways, from 6 and -2 degrees when shut to -22
        // and 10 when open, twice in 1.3 s, and end on their first values so that the loop joins.
        vine.Loop("Idle2", 1.3).Sway("trunk", 2).Sway("stalk", 10, phase: 0.1).Sway("head", 7, phase: 0.3)
            .Sway("small", 9, phase: 0.5)
            .Turn("jaw", 6, -16, -22, 6, -16, -22, 6).Turn("skull", -2, 7, 10, -2, 7, 10, -2);
        // The trunk has toppled to 55 degrees by 0.26 s, just before Burst hides the root at 0.24
        // + 0.045 = 0.285 s; a slower fall would be cut off.
        vine.Burst("Down", 0.7, 0.24).Keys("trunk", Channel.Angle, (0, 0), (0.06, -8), (0.26, 55, Glide.In))
            .Keys("stalk small", Channel.Angle, (0, 0), (0.24, 45)).Keys("jaw", Channel.Angle, (0, 0), (0.1, -30));
        vine.Rig.Save();
    }

    private static void Kaktus()
    {
        var cactus = new ObstacleRig("Kaktus", -62);
        void Arm(Drawing d) => d.With(spines => Thorns(spines, 46, -76, 7, 14, -90, 30, 3, Cream))
            .Solid(Trace("M20-44H34Q46-44 46-58V-80").Thick(21), Cactus);
        // Arm is drawn for the right side, with its shoulder at (24, -44). Flipped and moved down
        // by 8, the shoulder lands on the front arm's joint at (-24, -36). The stem follows at the
        // same z, so it is drawn over both arms.
        cactus.Rig.Part("armBack", "body", 24, -44, Arm)
            .Part("armFront", "body", -24, -36, d => d.At(0, 8, Arm, flip: true))
            .Part("stem", "body", 0, 0, d => d.With(spines => Thorns(spines, 0, -92, 28, 29, -170, -10, 5, Cream))
                .BothSides(side => side.Inked("M24-22L43-18L24-10Z", Cream, 3))
                .Solid("M-26 0Q-34-50-31-92C-29-134 29-134 31-92Q34-50 26 0Z", Cactus, ribs => ribs
                    .Line("M-13 0Q-20-70-10-122M13 0Q20-70 10-122", 2.5, Ink, 0.22)
                    .Line("M-8-22l-3-7M-8-22l4-6M14-34l-3-7M14-34l4-6", 2, Cream.Light)))
            .Part("bloom", "body", 16, -118, d => d.Inked(Puff(18, -122, 11, 11, 6, 0.52), Pink, 3)
                .Inked(Circle(18, -122, 5), Yellow, 2));
        cactus.Glare("body", -5, -85, 12).Snarl("body", -5, -56, 17)
            .Debris(d => d.Inked("M0-6L16-16L7 2Z", Cream, 2).Solid(Oval(0, 0, 12, 9), Cactus, outline: 2.5));
        cactus.Loop("Idle", 1.2).Sway("body", 4).Breathe("body", 0.04, 2).Sway("armFront", 16, 2).Sway("armBack", 14, 2, 0.2)
            .Sway("bloom", 16, 1, 0.25);
        // Three values spread over 0.6 s put the 70 degrees at 0.3 s, but the root is hidden from
        // 0.167 s, so the arms are seen only on their way down.
        cactus.Burst("Crash", 0.6, 0.12).Turn("armFront", 0, -70, -70).Turn("armBack", 0, 70, 70);
        cactus.Rig.Save();
    }
}
