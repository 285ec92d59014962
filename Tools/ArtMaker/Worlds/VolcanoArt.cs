/*
 * Paints the volcano world, its small pieces and its background, through overrides that WorldArt
 * reaches. Lava, Cone and Crystals tie the picture together: the fiery dweller, the craters and
 * the lava fall share one tone, the plain cones and the detailed volcanoes one outline, and
 * scenery, tufts and floating rocks the same crystals in other colours. Glows are painted before
 * the things they surround, so that the light lies behind them.
 */
using static Fluffins.ArtMaker.Motifs;

namespace Fluffins.ArtMaker;

/// <summary>A crystal mine among volcanoes at dusk. Lava stays far away or in the pits; the path is cool stone.</summary>
internal sealed class VolcanoArt() : WorldArt("Volcano", new("#e9dcf7", "#a88fd4"), new("#b8523f", "#3a1a38"))
{
    private static readonly Tone Lava = new("#ffe066", "#ff6a2a");

    protected override Shape[] Fringe =>
        [Rounded(3, -18, 12, -16, 34, 2, 41, 16, 34, 18, 12), Rounded(3, -19, 12, -14, 30, 12, 32, 19, 12)];

    protected override (Tone Body, string Foam) Pool => (new("#ffb02e", "#e8321e"), "#fff2a0");

    /// <summary>
    /// Vein takes two of the six places, so a picker that treats the places evenly would meet it
    /// twice as often as any one gem.
    /// </summary>
    protected override Action<Drawing>[] Finds => [Vein, Gem(Teal), Bone, Vein, Gem(Pink), Gem(Gold)];

    protected override Action<Drawing>[] Scenery =>
    [
        d => d.Glow(0, -40, 58, "#7ff5e0", 0.35).At(0, 0, Crystals(new("#a8f8ea", "#3ab0c0")), 0.72),
        Lantern("#4a2c5c"),
        d => d.Glow(0, -50, 56, "#8fd8ff", 0.4).At(-12, 0, Mushroom(Aqua, Ice), 0.9, -8).At(28, 0, Mushroom(Teal, Ice), 0.52, 12),
        d => d.At(0, 0, Boulders(new("#b48cc8", "#7a5298")), 0.7).At(-34, 0, Crystals(Pink.Lighter(0.2)), 0.42),
        d => d.Glow(0, -30, 44, "#ffe08a", 0.4).At(0, 0, Crystals(Gold), 0.5),
    ];

    protected override void Tuft(Drawing d, int variant) => d.With(variant == 0
        ? shard => shard.At(0, 0, Crystals(Teal), 0.22)
        : stones => stones.Fill(Rounded(4, -12, 3, -8, -9, 5, -11, 12, 3), "#b9a0dc").Fill(Oval(17, 0, 6, 5), "#9678c4"));

    protected override void Dweller(Drawing d) => d.Glow(0, -18, 62, "#ff8a2a")
        .Solid("M-26 30Q-42-24-24-46Q-22-34-14-32Q-16-56 4-70Q4-50 16-42Q22-46 24-54Q44-24 26 30Z", Lava, outline: 3.5)
        .BothSides(side => side.Eye(12, -22, 8, 9, -0.4, -0.5).Line("M3-29L20-36", 3.5))
        .Fill(Circle(-52, -20, 5) + Circle(52, -32, 4), Lava);

    /// <summary>
    /// Four points whose inner and outer radii are both 20.5 give eight corners at one distance, an
    /// octagon. Turning it by 22.5 degrees, half the angle between corners, brings a flat side to
    /// the top.
    /// </summary>
    protected override void Coin(Drawing d) =>
        Mint(d, Star(0, 0, 20.5, 20.5, 4, 3).Turn(22.5), "M0 10C-11 9-9-1-5-5L-3-1Q-4-7 1-11Q2-5 6-2C10 3 7 10 0 10Z", Red.Dark);

    protected override void Frame(Drawing d)
    {
        // Ten ovals, 36 degrees apart, lie about 22 from centre to centre and are 24 wide, so each
        // overlaps the next. The count must stay even, or two golden ones would meet where the
        // ring closes.
        for (int i = 0; i < 10; i++)
            d.Inked(Oval(0, -35, 12, 8).Turn(36 * i), i % 2 == 0 ? Gold : Teal, 2.5);
    }

    protected override void Sky(Drawing d)
    {
        Wash(d, "#35205f", "#7a3585", "#e0607a", "#ffc070");
        Stars(d, 70, "#ffe6c0");
        d.Glow(1180, -360, 170, "#ffb0c8", 0.3).At(1180, -360, Planet(new("#ffd08a", "#f0788a"), "#ffe6d0"), 1.15)
            .Fill(Circle(430, -400, 26) - Circle(442, -408, 23), "#ffe6d0")
            .Fill("M730-470L850-524L734-462Z", Paint.Across("#ffffffc0", "#ffffff00")).Twinkle(730, -465, 11);
    }

    protected override void Clouds(Drawing d)
    {
        Scatter(d, 4, Rolling(360, 46, 2), 0.5, 0.95, smoke => smoke.Faded(0.6, Cloud("#9a4f98", "#e8809a")));
        Scatter(d, 4, Rolling(630, 14, 1), 0.6, 1, rock => rock.Glow(0, -20, 70, "#7ff5e0", 0.25)
            .At(0, 0, Crystals(new("#a8e8ea", "#6a8cc8")), 0.6)
            .Fill(Rounded(6, -46, -4, 46, -4, 30, 24, 2, 48, -26, 26), new Tone("#9a5cac", "#62388a")));
    }

    protected override void Far(Drawing d)
    {
        Scatter(d, 5, _ => 20, 0.5, 0.7, cone => cone.Fill(Cone, new Tone("#bd5a88", "#f08c7c")));
        Put(d, 760, -10, Volcano, 1.08);
        Put(d, 190, -10, Volcano, 0.78, flip: true);
        Put(d, 1320, -10, Volcano, 0.66);
        Hills(d, Rolling(100, 5, 5), new("#ffc46a", "#f5784c"), "#ffe29a");
    }

    protected override void Middle(Drawing d)
    {
        var basalt = new Tone("#99508f", "#b85a80");
        Put(d, 470, -40, Trestle);
        foreach ((double x, double size) in ((double, double)[])[(260, 1), (680, 0.92), (1130, 1.12), (1440, 0.6)])
            Put(d, x, -40, Columns(basalt), size, flip: x is > 600 and < 700);
        // The fall shares its place with the columns at 1130 and comes after them, so it runs down
        // their front. The middle column there is 168 times 1.12, about 188 high, which is where
        // the lava begins; a change to that height or size has to be matched here.
        Put(d, 1130, -40, fall => fall.Glow(0, -70, 90, "#ffb060", 0.5).Fill("M-13-186Q0-194 13-186L20 0H-20Z", Lava)
            .Line("M-5-170v44M6-120v50M-8-90v30", 3, "#fff6c0"));
        Hills(d, Rolling(66, 12, 4, 1), new("#a04f88", "#7f3f80"), "#dc7a88");
    }

    protected override void Near(Drawing d)
    {
        Scatter(d, 6, _ => 22, 0.6, 1.05, Crystals(new("#b478cc", "#8450a8")));
        Scatter(d, 9, _ => 14, 0.7, 1.2, Boulders(new("#874a94", "#69397f")));
        Hills(d, Rolling(22, 8, 5), new("#6f3c84", "#4f2c6c"), "#94549c");
    }

    private static Shape Cone => "M-320 0Q-120-110-52-280Q0-266 52-280Q120-110 320 0Z";

    /// <summary>
    /// The shaded side repeats the right-hand curve of Cone point for point, so a new outline for
    /// Cone needs the same change here. The lava at the crater is 2 wider on each side than the
    /// rim, so it spills over the edge.
    /// </summary>
    private static void Volcano(Drawing d) => d.Glow(0, -290, 130, "#ffb050", 0.7)
        .Fill(Puff(6, -330, 34, 22, 7) + Puff(40, -374, 52, 28, 9), new Tone("#c46c9c", "#ffb08a"), 0.85)
        .Fill(Cone, new Tone("#7f3f85", "#d9687c")).Fill("M20-274L52-280Q120-110 320 0H110Q50-130 20-274Z", Ink, 0.12)
        .Line("M-30-250Q-40-200-70-170T-120-90M14-240Q10-190 34-160T50-90", 8, "#ff9a4a")
        .Fill("M-54-282Q0-296 54-282L66-250Q56-232 44-252Q36-256 30-232"
            + "Q16-204 6-238Q-4-262-16-240Q-30-216-40-250Q-56-232-66-250Z", Lava)
        .Fill(Circle(-30, -316, 6) + Circle(-52, -340, 4) + Circle(50, -312, 5), Lava.Light);

    private static Action<Drawing> Columns(Tone basalt) => d =>
    {
        foreach ((int i, int height) in ((int[])[70, 128, 190, 168, 204, 120, 84]).Index())
        {
            // Columns stand 34 apart and are 35 wide, so neighbours overlap by 1 and no gap shows.
            // Each is moved up by its height and drawn 10 longer, so that its foot reaches below
            // the ground line. The crack sits at 30, 44 or 58 below the top, in turn.
            d.At(34 * i - 102, -height, column => column.Fill(Box(-17.5, 0, 35, height + 10), basalt)
                .Fill(Box(5, 0, 12, height + 10), Ink, 0.1).Line($"M-15 {30 + i % 3 * 14}h18", 2, Ink, 0.12)
                .Fill(Polygon(-17.5, 0, -8, -6, 9, -6, 17.5, 0, 6, 6, -9, 6), "#d9809c"));
        }
    };

    private static void Trestle(Drawing d)
    {
        const string Timber = "#8c4684";
        d.Line("M-160-124H160", 8, Timber);
        // Four bays, starting at -120, -60, 0 and 60. One stroke draws both posts, the crossed
        // braces and the beam at -62 between them, so neighbouring bays share a post. The last
        // post stands at 120, and the deck reaches 40 beyond it.
        for (int x = -120; x < 120; x += 60)
            d.Line($"M{x} 0V-124l60 62h-60l60-62V0", 4, Timber);
        // The lamps sit at -90, -30, 30 and 90, the middle of each bay.
        for (int x = -90; x < 100; x += 60)
            d.Glow(x, -112, 18, "#ffe08a").Fill(Circle(x, -112, 4), "#fff6c0");
    }

    private static Action<Drawing> Crystals(Tone tone) => d =>
    {
        // The two leaning prisms come first, so the upright one, the largest, stands in front and
        // hides where they meet.
        foreach ((double x, double turn, double size) in ((double, double, double)[])
            [(-14, -28, 0.68), (16, 26, 0.76), (0, -3, 1)])
        {
            d.At(x, 6, scale: size, turn: turn, draw: prism => prism
                .Fill(Rounded(6, -13, 0, -21, -80, 0, -100, 21, -80, 13, 0), tone)
                .Fill("M-12 0L-20-79L-1-97L-6-76L-4 0Z", White, 0.3).Fill("M12 0L20-79L8-75L5 0Z", Ink, 0.12));
        }
    };

    private static void Vein(Drawing d)
    {
        const string Crack = "M-32 6L-16-4L-2 6L14-6L32 0M-2 6L2 20M14-6L12-18";
        // The same crack is drawn twice, first wide and orange, then narrow and yellow. In the
        // other order the wide line would bury the bright core.
        d.Glow(0, 0, 38, "#ff6a2a", 0.4).Line(Crack, 6, "#f0602a").Line(Crack, 2.2, "#ffe066");
    }
}
