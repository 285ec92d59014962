/*
 * Builds three chests from one set of shapes, painted with the record's tones, and gives them
 * their clips. DrawAll makes a record, Build turns it into a rig, and ChestClips adds either the
 * panel's clips or the shop's before the rig is saved. Parts for the open state start with alpha
 * 0, and clips swap the "lid" picture for "raised" at the moment it swings past. Clips find parts
 * by name, so the names in Build and in ChestClips must agree.
 */
namespace Fluffins.ArtMaker;

/// <summary>The three chests: one build in different paint. The lid is two pictures that swap as it swings.</summary>
internal sealed record ChestRig(string Name, Tone Planks, Tone Bands, Tone Seal, Shape Emblem)
{
    public static readonly Shape Shirt =
        Rounded(4, -9, -24, 0, -16, 9, -24, 22, -20, 32, -3, 20, 4, 16, -2, 17, 26, -17, 26, -16, -2, -20, 4, -32, -3, -22, -20);

    /// <summary>
    /// Height at which the lid, the raised lid and the body's top edge meet. It is the joint for
    /// both lids, so scaling them upright keeps their lower edge in place.
    /// </summary>
    private const double Hinge = -126;
    /// <summary>
    /// Sparks must list the names that the loop in Build creates.
    /// </summary>
    private const string Light = "#fff3a0", Sparks = "spark0 spark1 spark2";

    /// <summary>
    /// Extra drawing on top of the closed lid; null for a chest that doesn't set it.
    /// </summary>
    private Action<Drawing>? OnLid { get; init; }

    /// <summary>
    /// What lies in the open chest: coins unless the initializer replaces them.
    /// </summary>
    private Action<Drawing> Treasure { get; init; } = Coins;

    public static void DrawAll()
    {
        ChestClips.OnPanel(new ChestRig("Level", Wood, Gold, Teal, RewardArt.Paw.Scale(0.8).Move(0, -2)).Build()).Save();
        ChestClips.OnPanel(new ChestRig("Daily", Teal, Pink, Orange, Star(0, 1, 26, 13, corner: 4)) { OnLid = Bow }.Build())
            .Save();
        ChestClips.InShop(new ChestRig("Skins", Violet, Gold, Pink, Shirt.Scale(0.72)) { Treasure = Stars }.Build()).Save();
        Drawing.Centred(360, 128).With(Stand).Save("Chests/Stand");
    }

    private Rig Build()
    {
        // The raised lid and the treasure are added before the body, which hides their lower part,
        // and the rim and seal after the lid, to lie over it.
        var rig = new Rig("Chests/" + Name, unit: 72)
            .Bone("root", null, 0, 0)
            .Bone("rays", "root", 0, -150, "UI/Effects/Rays", alpha: 0, scale: 1.2)
            .Part("shadow", "root", 0, 0, d => d.Shadow(0, 0, 165, 26, 0.45))
            .Bone("box", "root", 0, 0)
            .Part("raised", "box", 0, Hinge, RaisedLid, alpha: 0)
            .Part("treasure", "box", 0, Hinge, d => d.Glow(0, -165, 135, Light, 1).With(Treasure), alpha: 0)
            .Part("body", "box", 0, 0, Body)
            .Part("lid", "box", 0, Hinge, Lid)
            .Part("rim", "box", 0, Hinge, Rim)
            .Part("seal", "box", 0, -112, d => d
                .Solid(Circle(0, -112, 41), Bands, outline: 5).Solid(Circle(0, -112, 31), Seal)
                .Fill(Emblem.Move(0, -112), White));
        (int X, int Y)[] places = [(-122, -232), (138, -178), (84, -262)];
        // Creates spark0 to spark2, at scales 1, 0.85 and 0.7.
        foreach (var (i, (x, y)) in places.Index())
            rig.Bone("spark" + i, "root", x, y, "UI/Effects/Sparkle", alpha: 0, scale: 1 - 0.15 * i);
        return rig;
    }

    /// <summary>
    /// Body and lid both draw these full-height straps as markings, so the bands line up across the
    /// gap. The rivets at -205 and -165 fall on the lid, those at -82 and -42 on the body.
    /// </summary>
    private void Straps(Drawing d) => d.BothSides(side =>
    {
        side.Inked(Box(68, -260, 30, 280), Bands);
        foreach (int y in new[] { -205, -165, -82, -42 }) side.Inked(Circle(83, y, 5), Bands.Lighter(0.6), 2.5);
    });

    private void Body(Drawing d) => d
        .BothSides(side => side.Solid(Box(66, -24, 50, 28, 12), Bands.Darker(0.1), outline: 5))
        .Solid(Rounded(24, -130, Hinge, 130, Hinge, 117, -8, -117, -8), Planks, outline: 5, markings: wood => wood
            .Line("M-140-84H140M-140-46H140", 4, Ink, 0.25).Line("M-52-64H-24M28-28H52M-46-28H-34", 4, White, 0.25).With(Straps));

    /// <summary>
    /// The outline starts and ends at x = 130 either side on the hinge line, the same width as the
    /// body's top, so the closed chest has no step.
    /// </summary>
    private void Lid(Drawing d) => d
        .Solid("M-130-126Q-140-238-56-238H56Q140-238 130-126Z", Planks, outline: 5, markings: wood => wood
            .Line("M-140-204H140M-140-168H140", 4, Ink, 0.25).Line("M-48-220H10M24-186H48", 5, White, 0.35).With(Straps))
        .With(OnLid);

    /// <summary>
    /// The lid seen from inside. It widens upwards, from 120 at the hinge to 136, as if leaning
    /// towards the viewer.
    /// </summary>
    private void RaisedLid(Drawing d) => d
        .Solid("M-120-126L-136-236Q-134-296-72-296H72Q134-296 136-236L120-126Z", Bands, outline: 5)
        .Inked(Rounded(30, -102, -120, -116, -272, 116, -272, 102, -120), Planks.Darker(0.5))
        .Line("M-104-228H104M-100-184H100", 4, Ink, 0.25);

    /// <summary>
    /// Spans y -141 to -109 and so covers the seam at -126, where the lid pictures are swapped.
    /// </summary>
    private void Rim(Drawing d) => d.Solid(Box(-141, -141, 282, 32, 15), Bands, outline: 5)
        .BothSides(side => side.Inked(Circle(120, -125, 6), Bands.Lighter(0.6), 2.5));

    private static void Stand(Drawing d) => d
        .Shadow(0, 32, 178, 30, 0.5).Solid(Oval(0, 16, 166, 32) + Box(-166, -16, 332, 32), Violet)
        .Inked(Oval(0, -16, 166, 32), Gold).Inked(Oval(0, -17, 150, 24), Red, 3, "#dd7c0a")
        .BothSides(side => side.Twinkle(44, 31, 9, Light).Twinkle(124, 20, 9, Light));

    private static void Bow(Drawing d) => d
        .BothSides(side => side.Solid("M0-244C20-300 92-306 84-262C80-236 30-232 0-244Z", Pink, outline: 5)
            .Fill("M14-248C30-274 62-280 58-262C54-250 30-246 14-248Z", Ink, 0.3))
        .Solid(Box(-20, -266, 40, 38, 14), Pink.Lighter(0.2), outline: 5);

    private static void Coins(Drawing d) => Heap(d, (coin, _) => coin.At(0, 0, RewardArt.Coin, 0.8));

    private static void Stars(Drawing d)
    {
        Tone[] tones = [Gold, Aqua, Pink, Lime, Orange];
        // There are seven places but five tones, so the last two stars repeat gold and aqua.
        Heap(d, (star, i) => star.Solid(Star(0, 0, 38, 21, corner: 7), tones[i % tones.Length]));
    }

    /// <summary>
    /// The piece is drawn about the origin and gets its index. Places run roughly from the top of
    /// the heap to the front, so later pieces overlap earlier ones.
    /// </summary>
    private static void Heap(Drawing d, Action<Drawing, int> piece)
    {
        (int X, int Y)[] places = [(0, -190), (-44, -172), (46, -174), (-84, -146), (84, -146), (-28, -146), (30, -148)];
        // Pieces lean outwards with distance: x = -84 turns by -33.6, x = 0 not at all.
        foreach (var (i, (x, y)) in places.Index()) d.At(x, y, one => piece(one, i), turn: x * 0.4);
    }

    private static class ChestClips
    {
        public static Rig OnPanel(Rig rig)
        {
            Rest(rig.Clip("Idle", 2.4));
            Beg(rig.Clip("WaitForOpen", 1.6));
            // The chest drops from 420 above and lands at 0.24, when the shadow reaches full size.
            // It flattens to 0.72 at 0.28 and makes one small bounce.
            rig.Clip("ShowChest", 0.55, fade: 0)
                .Keys("box", Channel.Y, (0, -420), (0.24, 0, Glide.In), (0.38, -26, Glide.Out), (0.5, 0, Glide.In))
                .Squash("box", (0, 1.2), (0.22, 1.2), (0.28, 0.72), (0.4, 1.08), (0.55, 1))
                .Keys("root", Channel.Alpha, (0, 0), (0.1, 1)).Scale("shadow", (0, 0.3), (0.24, 1));
            // Burst shakes the box with angles 0, -1, 2, -3 up to 6, -7 and back to 0, ending
            // before the lid flies at 0.6. Its last squash key is at + 0.25, here 0.85, exactly
            // the clip's length, so a shorter clip would cut the settling off.
            Burst(rig.Clip("OpenChest", 0.85), at: 0.6);
            // Starts from the pose OpenChest ends in: rays at 0.9, treasure and raised lid
            // showing. At 0.48 the raised lid, pressed to 0.1, gives way to the closed one at 0.3.
            // The root then shrinks to 0, so the chest is gone at the end.
            rig.Clip("CloseChest", 0.9, fade: 0).Spin("rays", 0.1)
                .Keys("rays", Channel.Alpha, (0, 0.9), (0.5, 0)).Keys("treasure", Channel.Alpha, (0, 1), (0.3, 1), (0.42, 0))
                .Show("raised", 0, 0.48).Keys("raised", Channel.ScaleY, (0.38, 1), (0.48, 0.1, Glide.In))
                .Show("lid", 0.48).Keys("lid", Channel.ScaleY, (0.48, 0.3), (0.56, 1, Glide.Back))
                .Squash("box", (0.46, 1), (0.54, 0.85), (0.64, 1.05), (0.9, 1))
                .Scale("root", (0.64, 1), (0.72, 1.08), (0.9, 0, Glide.In));
            return rig;
        }

        public static Rig InShop(Rig rig)
        {
            Beg(rig.Clip("Idle", 1.6, fade: 0));
            rig.Clip("Idle2", 3).Breathe("box", 0.015);
            // The event comes 0.08 seconds after the lid opens, while the treasure is still
            // growing.
            Burst(rig.Clip("ChestOpening", 1.7), at: 0.7).Event("ShowSkin", 0.78);
            // Carries on from Burst, whose rays end at angle 0 and alpha 0.9. A sixth of a turn in
            // 2 seconds is 30 degrees a second, the speed Burst uses. Writing 6.0 matters, as 1 /
            // 6 would be zero.
            rig.Clip("ChestOpened", 2, fade: 0).Hide("lid").Show("raised treasure").Fade("rays", 0.9).Spin("rays", 1 / 6.0)
                .Breathe("box", 0.02, 2).With(Twinkle);
            return rig;
        }

        private static void Rest(Motion clip) => clip.Breathe("box", 0.025).Sway("seal", 5, phase: 0.2).With(Twinkle);

        // Two hops, with the lid rattling, and a pause.
        private static void Beg(Motion clip) => clip
            .Keys("box", Channel.Y,
                (0.15, 0), (0.32, -34, Glide.Out), (0.48, 0, Glide.In), (0.62, -16, Glide.Out), (0.74, 0, Glide.In))
            .Squash("box", (0, 1), (0.13, 0.86), (0.26, 1.1), (0.5, 0.9), (0.62, 1.05), (0.77, 0.94), (0.95, 1))
            .Keys("box", Channel.Angle, (0.15, 0), (0.32, -5), (0.62, 4), (0.8, 0))
            .Keys("lid", Channel.ScaleY, (0.3, 1), (0.42, 1.14), (0.52, 0.94), (0.7, 1.06), (0.85, 1))
            .Wobble("seal", Channel.Angle, 18, from: 0.48).With(Twinkle);

        // It strains, and at the given second the lid flies up.
        private static Motion Burst(Motion clip, double at) => clip
            .Keys("box", Channel.Angle,
                [.. Enumerable.Range(0, 9).Select(i => (Beat)(at * i / 9, i % 8 * (i % 2 == 0 ? 1.0 : -1)))])
            .Squash("box", (0, 1), (at - 0.06, 0.8), (at + 0.06, 1.18), (at + 0.16, 0.95), (at + 0.25, 1))
            .Scale("seal", (0, 1), (at, 1.35), (at + 0.15, 1))
            .Hide("lid", at).Keys("lid", Channel.ScaleY, (at - 0.06, 1), (at, 0.3, Glide.In))
            .Show("raised treasure", at).Keys("raised treasure", Channel.ScaleY, (at, 0.2), (at + 0.2, 1, Glide.Back))
            .Keys("rays", Channel.Alpha, (at, 0), (at + 0.12, 0.9)).Scale("rays", (at, 0.3), (at + 0.22, 1, Glide.Out))
            .Keys("rays", Channel.Angle, (at, (at - clip.Length) * 30), (clip.Length, 0, Glide.Linear));

        private static void Twinkle(Motion clip)
        {
            foreach (var (i, spark) in Sparks.Split(' ').Index())
            {
                // Starts are 0.28 of the clip apart and a spark lasts 0.4, so neighbours overlap
                // and the third ends at 0.96, inside the clip. In a 2.4 second clip they start at
                // 0, 0.672 and 1.344.
                double from = clip.Length * 0.28 * i, span = clip.Length * 0.4;
                clip.Show(spark).Spin(spark, 0.25).Scale(spark, (from, 0), (from + span / 2, 1), (from + span, 0));
            }
        }
    }
}
