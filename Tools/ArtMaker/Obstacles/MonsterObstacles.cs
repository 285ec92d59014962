/*
 * Builds the walking monster, the flying monster and the mine cart, each as a rig of named parts
 * with a face, debris and clips, saved as the last step. The two monsters come in several skins: a
 * table in each method lists the looks, and Vary draws a part once per look on the same bone. All
 * skins of a monster therefore share its joints, face and clips. Clips refer to bones by name, so
 * the names must match those given to the parts.
 */
using static Fluffins.ArtMaker.ObstacleRig;

namespace Fluffins.ArtMaker;

/// <summary>The runner's monsters. Each world has a skin of its own, in a colour that its background lacks.</summary>
internal static class MonsterObstacles
{
    public static void Draw()
    {
        Walker();
        Flyer();
        Minecart();
    }

    /// <summary>
    /// Debris for both monsters; the cart throws a star of its own.
    /// </summary>
    private static void Spark(Drawing d) => d.Inked(Star(0, 0, 13, 6.5, corner: 2), Gold, 2.5);

    /// <summary>Adds a part that looks different in each skin; the first look is also the bone's own.</summary>
    private static void Vary<TLook>(
        Rig rig, (string Skin, TLook Look)[] skins, string bone, string parent, double x, double y, Action<Drawing, TLook> draw)
    {
        // The first entry creates the bone, with its parent and joint, and so the table must not
        // be empty.
        rig.Part(bone, parent, x, y, d => draw(d, skins[0].Look)).Skin(skins[0].Skin);
        // The other looks only dress the bone that now exists. They get no joint of their own, so
        // each must be drawn to fit the one passed in.
        foreach ((string skin, TLook look) in skins.Skip(1))
            rig.Dress(skin, bone, d => draw(d, look));
    }

    /// <summary>
    /// Each row holds the hide, the trunk outline and a function that draws the crown. The parts
    /// below take their look from this table, so a new row gives a complete new skin.
    /// </summary>
    private static void Walker()
    {
        (string, (Tone Hide, Shape Trunk, Action<Drawing> Crown))[] skins =
        [
            ("Jungle", (Violet, Puff(0, -60, 44, 48, 13, 0.8),
                d => d.BothSides(side => side.Solid("M14-98Q34-106 32-134Q54-112 36-86Z", Cream)))),
            ("Desert", (Blue, "M-44-20C-56-70-34-108 0-108C34-108 56-70 44-20Q0 0-44-20Z",
                d => d.Solid(Star(0, -84, 56, 38, 8, 3) & Box(-70, -150, 140, 76), Red))),
            ("Volcano", (Orange, Rounded(12, -40, -10, -50, -62, -30, -106, 26, -108, 50, -66, 42, -10),
                d => d.Solid("M-28-96Q-40-120-26-132Q-22-120-12-120Q-10-138 6-146Q6-128 16-122Q24-124 28-134Q40-116 26-96Z",
                    Yellow))),
        ];
        var monster = new ObstacleRig("AliveMonster", -60);
        Rig rig = monster.Rig;
        Vary(rig, skins, "crown", "body", 0, -96, (d, look) => look.Crown(d));
        // Arm draws a right arm with its shoulder at (36, -50). Flipping about x = 0 puts that
        // shoulder at (-36, -50), beside this joint.
        Vary(rig, skins, "armFront", "body", -36, -52, (d, look) => d
            .At(0, 0, arm => Arm(arm, look.Hide.Darker(0.1)), flip: true));
        Vary(rig, skins, "trunk", "body", 0, 0, (d, look) => d.Solid(look.Trunk, look.Hide, skin => skin
            .Fill(Oval(-8, -20, 28, 26), White, 0.3)
            .Fill(Circle(30, -74, 6) + Circle(36, -60, 3.5) + Circle(20, -90, 4), White, 0.4)));
        // The same arm without the flip, 4 lower, so its shoulder lies at (36, -46), near the
        // joint at (36, -48).
        Vary(rig, skins, "armBack", "body", 36, -48, (d, look) => d.At(0, 4, arm => Arm(arm, look.Hide)));
        // The feet hang on the root, not on the body, so they stay put when the body sways or
        // hops.
        foreach ((string foot, double x) in ((string, double)[])[("footFront", -24), ("footBack", 20)])
        {
            // The claws are one zigzag at the left end of the foot. For x = -24 it starts at (-47,
            // -1), peaks at (-41, -11) and (-30, -10), and ends at (-26, -1).
            Vary(rig, skins, foot, "root", x, 0, (d, look) => d.Solid(Oval(x, -9, 19, 10), look.Hide.Darker(0.15), outline: 3.5)
                .Inked($"M{x - 23} -1l6-10 5 10 6-9 4 9Z", Cream, 2.2));
        }

        monster.Glare("body", -10, -75, 14).Snarl("body", -10, -42, 26).Debris(Spark);
        monster.Loop("idle1", 1.3).Breathe("body", 0.06, 2).Sway("body", 3).Sway("armFront", 20, 2).Sway("armBack", -20, 2)
            .Wave("crown", Channel.ScaleY, 0.1, 2, 0.2);
        // Five values per track make a two-step walk: the front foot moves in the second pose and
        // the back foot in the fourth, and the body is at -9 in both. First and last values match,
        // so the loop closes without a jump.
        monster.Loop("idle2", 1).Sway("body", 8).MoveY("body", 0, -9, 0, -9, 0).Squash("body", 0.92, 1.06, 0.92, 1.06, 0.92)
            .MoveY("footFront", 0, -16, 0, 0, 0).MoveY("footBack", 0, 0, 0, -16, 0).Sway("armFront armBack", 28)
            .Sway("crown", 7, 1, 0.2);
        monster.Burst("death2", 0.65, 0.2).Keys("body", Channel.Angle, (0, 0), (0.24, 40, Glide.In))
            .Keys("body", Channel.Y, (0.05, 0), (0.24, -24, Glide.Out)).Scale("mouth", (0, 1), (0.1, 1.3));
        rig.Save();

        // The claws go first so that the hand, drawn after them, covers their roots. The hand end
        // is thicker than the shoulder, 10 against 8.
        static void Arm(Drawing d, Tone hide) => d.With(claws => Thorns(claws, 51, -66, 2, 2, -100, -10, 3, Cream))
            .Solid(Capsule(36, -50, 8, 51, -65, 10), hide, outline: 3.5);
    }

    private static void Flyer()
    {
        const string Bat = "M8-20Q4-70 58-76Q50-62 64-50Q48-50 50-34Q34-38 28-18Z";
        // Each oval has its lower end near (0, 0), so Turn swings it around that end before Move
        // takes it to the wing's joint. The long one ends up centred near (27, -46), the short one
        // near (34, -28).
        Shape wasp = Oval(0, -30, 16, 32).Turn(30).Move(12, -20) + Oval(0, -22, 10, 24).Turn(68).Move(14, -20);
        // Two skins use this one outline. Turn and Move return new shapes, so posing the far wing
        // does not alter the near one.
        Shape feathers = "M8-20Q0-66 44-80Q50-70 42-62Q62-64 62-54Q58-46 46-44Q58-40 54-32Q42-22 26-18Z";
        (string, (Tone Hide, Tone Wing, Shape Outline, Shape Marks))[] skins =
        [
            ("Jungle", (Orange, Ice, wasp, Trace("M16-44Q30 0 16 44M34-40Q46 0 34 40").Thick(8))),
            ("Winter", (Red, Snow, feathers, Puff(0, 44, 40, 14, 10))),
            ("Desert", (Violet, Pink, feathers, Circle(26, -10, 7) + Circle(28, 12, 5) + Circle(14, -26, 4))),
            ("Volcano", (Lime, Yellow, Bat, Trace("M20-24l14 6-10 8 16 6-12 8 10 8").Thick(4))),
        ];
        var monster = new ObstacleRig("FlyMonster", 0);
        Rig rig = monster.Rig;
        // The far wing is the near one's outline turned 36 degrees anticlockwise about (10, -20),
        // shifted 8 to the left and darkened, so one outline per skin serves both.
        Vary(rig, skins, "wingFar", "body", 4, -22, (d, look) => d
            .Solid(look.Outline.Turn(-36, 10, -20).Move(-8, 0), look.Wing.Darker(0.2), outline: 3.5));
        // These parts are added without Vary, so they look the same in all skins.
        rig.Part("sting", "body", 32, 8, d => d.Solid("M30-2Q52 6 66-2Q56 24 28 22Z", Cream, outline: 3.5))
            .Part("horns", "body", -10, -30, d => Thorns(d, -4, 0, 38, 36, -138, -102, 2, Cream))
            .Part("feet", "body", 0, 30, d => d.Tube("M-10 30V43l-7 3M12 30V43l-7 3", 4, Yellow, 2.5));
        Vary(rig, skins, "trunk", "body", 0, 0, (d, look) => d
            .Solid(Oval(0, 0, 42, 37), look.Hide, skin => skin.Fill(look.Marks, Ink, 0.5)));
        Vary(rig, skins, "wing", "body", 18, -20, (d, look) => d.Solid(look.Outline, look.Wing, outline: 3.5));
        monster.Glare("body", -14, -7, 12).Snarl("body", -13, 17, 17).Debris(Spark);
        monster.Loop("idle", 1).Wave("body", Channel.Y, 6, 2).Sway("body", 4, 2, 0.2, -4).Sway("wing", 30, 4, around: 16)
            .Sway("wingFar", 24, 4, 0.1, 10).Sway("sting", 14, 2, 0.3).Sway("feet", 12, 2, 0.35);
        monster.Burst("death", 0.35, 0.07).Turn("body", 0, 90, 90);
        rig.Save();
    }

    private static void Minecart()
    {
        var cart = new ObstacleRig("Minecart", -58);
        // The plate's strokes are only 0.1 long; round line ends turn them into dots 6 wide, like
        // rivets. The rim comes after the plate so that it covers the tub's top edge.
        cart.Rig.Part("fire", "body", 0, -84, d => d.Glow(0, -100, 58, "#ffb040", 0.55)
                .Solid("M-40-84Q-48-112-32-126Q-28-112-18-112Q-18-134 2-144Q2-124 14-116Q24-118 28-130Q48-110 40-84Z",
                    new Tone("#ffe96b", "#ff5a1e"), outline: 3.5))
            .Part("coals", "body", 0, -84, d =>
            {
                // The middle coal comes last so that it lies over its neighbours: the stars reach
                // up to 18 to each side, but their centres are only 28 apart.
                foreach (double x in (double[])[-28, 28, 0])
                    d.Solid(Star(x, -88, 18, 15, 4, 3), Red, outline: 3);
            })
            .Part("tub", "body", 0, -20, d => d.Inked("M-44-70L-68-60L-44-52ZM-40-46L-62-36L-38-28Z", Steel, 3)
                .Solid(Rounded(8, -51, -82, 51, -82, 41, -16, -41, -16), new Tone("#8fe0e0", "#3a86b0"),
                    plate => plate.Line("M32-68v.1M30-52v.1M28-36v.1", 6, Ink, 0.4))
                .Solid(Box(-56, -89, 112, 14, 5), Yellow, rim => rim
                    .Line("M-44-70l12-24M-18-70l12-24M8-70l12-24M34-70l12-24", 8), 3.5, 0));
        // The wheels belong to the root, so the body can rock and tip over without taking them
        // along.
        foreach ((string wheel, double x) in ((string, double)[])[("wheelFront", -30), ("wheelBack", 30)])
        {
            // The wheel is centred on its joint, so it turns in place. Its centre is 15 up and its
            // radius 14, which rests the outline about on y = 0. The spokes make the turning
            // visible, and the hub, drawn last, covers their crossing.
            cart.Rig.Part(wheel, "root", x, -15, z: 8, draw: d => d.Inked(Circle(x, -15, 14), Stone, 3.5)
                .Line($"M{x - 10} -15h20M{x} -25v20", 3).Inked(Circle(x, -15, 4.5), Gold, 2));
        }

        cart.Glare("body", -8, -58, 11).Snarl("body", -4, -36, 16)
            .Debris(d => d.Solid(Star(0, 0, 12, 10, 3, 2), Orange, outline: 2.5));
        cart.Loop("Idle", 1.2).Wave("root", Channel.X, 6).Sway("wheelFront wheelBack", 26).Sway("body", 3, 1, 0.2)
            .Wave("coals", Channel.Y, 2, 4).Breathe("fire", 0.14, 3);
        // The wheels slide 50 apart while the body tips. The coals are a child of the body, so
        // their own move of -40 adds to its tilt.
        cart.Burst("Crash", 0.65, 0.18).Keys("body", Channel.Angle, (0, 0), (0.2, 34, Glide.Out))
            .MoveX("wheelFront", 0, -50, -50).MoveX("wheelBack", 0, 50, 50).MoveY("coals", 0, -40, -40);
        cart.Rig.Save();
    }
}
