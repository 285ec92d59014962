/*
 * Creates the slug boss, whose trick is to blow a bubble that bursts. Puddle and tail hang from
 * "body", while belly, eye stalks, arms and mouth follow "trunk", whose joint is near the ground
 * so that breathing and squashing work upwards from the base. The bubble is built transparent and
 * full size, and the trick shows and scales it. Mouth must run before the tongue is added, because
 * the tongue hangs from the bone it creates.
 */
namespace Fluffins.ArtMaker;

/// <summary>A fat, lolling slug in its own puddle, which blows bubble gum until it bursts.</summary>
internal static class SlugBoss
{
    public static void Draw()
    {
        var b = new BossRig("Slug", 270, 270, (Yellow, Orange), (Violet, Ice), (Teal, Yellow), (Red, Gold));
        b.Part("slime", "body", 0, 0, (d, g) => d
                .Solid(Blob(-126, -6, -70, -20, 60, -20, 146, -8, 110, 8, 50, 6, 0, 14, -70, 8), g.Trim.Lighter(0.2), outline: 3))
            .Part("tail", "body", 40, -14, (d, g) => d
                .Solid("M10-120C70-110 74-58 112-58Q130-60 136-84C160-40 130-4 80-6H10Z", g.Main, g.Marks(86, -42, 0.7), 5))
            .Rig.Bone("trunk", "body", -20, -6);
        // The stalks are rooted inside the belly's outline and taper from 14 or 15 to 8 at the
        // tip. The left arm gets z -1 to pass behind the belly.
        b.Part("stalkL", "trunk", -62, -180, (d, g) => d.Solid(Capsule(-60, -172, 14, -88, -238, 8), g.Main))
            .Part("stalkR", "trunk", 4, -184, (d, g) => d.Solid(Capsule(4, -176, 15, 32, -244, 8), g.Main))
            .Part("belly", "trunk", -20, -6, (d, g) => d.Solid(
                "M-104-22C-122-70-96-100-98-140C-100-226 40-228 44-140C46-100 78-70 72-22"
                + "Q70 0 44-6Q26 4 6-5Q-14 5-34-5Q-54 4-72-5Q-98 2-104-22Z",
                g.Main, outline: 5, markings: skin => skin.With(g.Marks(26, -112))
                    .Inked(Oval(-52, -36, 56, 64), Cream, 3)
                    .Line("M-104-70Q-56-58-8-72M-110-46Q-54-32 2-48M-106-24Q-52-10 2-26", 3, Sand.Dark))
                .Cheek(6, -158, 13))
            .Part("armL", "trunk", -96, -98, (d, g) => d.Solid(Capsule(-96, -98, 12, -126, -80, 14), g.Main.Darker(0.12)), z: -1)
            .Part("armR", "trunk", 30, -76, (d, g) => d.Solid(Capsule(34, -78, 13, 8, -52, 16), g.Main));
        // The eyes hang from the stalks and are centred just beyond their tips, here (-90, -244)
        // against (-88, -238), so a change to a stalk's length must move its eye as well.
        b.StalkEye("stalkL", -90, -244, 22, Green, brow: -10);
        b.StalkEye("stalkR", 33, -250, 25, Green, brow: 10);
        b.Mouth("trunk", -44, -142, 20,
            d => d.Mouth("M-88-164Q-44-150-4-168Q-4-118-46-118Q-84-120-88-164Z", Box(-52, -170, 20, 27, 5), 4));
        // As a child of "mouth" the tongue vanishes with it. The bubble's joint is near the lips
        // and its centre 42 to the left, so scaling pushes it outwards: at 0.1 the centre is at x
        // -54.2, at 1.35 it is at -106.7.
        b.Rig.Part("tongue", "mouth", -52, -130, d => d.Solid("M-70-132Q-52-140-34-130Q-34-96-56-96Q-76-100-70-132Z", Pink)
            .Line("M-52-128L-54-110", 2.5), 5)
            .Part("bubble", "trunk", -50, -142, d => d.Solid(Circle(-92, -142, 54), Pink.Lighter(0.25))
                .Shine(-112, -168, 14, 8), z: 9, alpha: 0);
        b.Hat("trunk", -28, -200, 0.78, 0, z: 4);
        // Everything about the burst hangs on 1.6: bubble and gasp disappear, the mouth returns,
        // the stalks begin to wobble and the hat takes off, with the trunk flattest just after at
        // 1.7. Change these times as a set.
        b.Save(
            idle => idle.Breathe("trunk", 0.05, 2).Sway("trunk", 2).Sway("stalkL", 11, 2, 0.2).Sway("stalkR", -9, 2, 0.35)
                .Wave("tail", Channel.ScaleX, 0.07, 2, 0.25).Sway("tongue", 12, 2, 0.3).Sway("armL armR", 14, 2)
                .Wave("slime", Channel.ScaleX, 0.03, 2, 0.5),
            trick => trick.Show("bubble gasp", 0.2, 1.6).Hide("mouth", 0.2, 1.6)
                .Scale("bubble", (0.2, 0.1), (0.6, 0.55), (0.75, 0.5), (1.1, 0.95), (1.2, 0.9), (1.6, 1.35))
                .Squash("trunk", (0, 1), (0.5, 1.06), (1.55, 1.14), (1.7, 0.8), (1.95, 1.08), (2.4, 1))
                .Wobble("stalkL", Channel.Angle, 40, 1.6).Wobble("stalkR", Channel.Angle, 44, 1.6)
                .Keys("hat", Channel.Y, (1.6, 0), (1.85, -50, Glide.Out), (2.1, 0, Glide.In)));
    }
}
