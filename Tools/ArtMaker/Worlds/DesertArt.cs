/*
 * Paints the desert world: small pieces such as its finds, scenery, coin and frame, and a
 * background split into Sky, Clouds, Far, Middle and Near. Nothing here calls these overrides;
 * they are reached through WorldArt, which is given the world's name and two tones. The private
 * helpers either draw straight onto the Drawing they get or take a colour and return the action
 * that draws. Later calls cover earlier ones, so the order within a method is its depth, from back
 * to front.
 */
using static Fluffins.ArtMaker.Motifs;

namespace Fluffins.ArtMaker;

/// <summary>Mesas, pyramids and an oasis under two suns. The only cactus here is the one that pricks.</summary>
internal sealed class DesertArt() : WorldArt("Desert", new("#fff0a8", "#f7c25c"), new("#f29a62", "#a8434c"))
{
    private static readonly Tone Marble = new("#fff0d0", "#e8b88c"), Turquoise = new("#6fe0cc", "#2aa8a8");

    protected override Shape[] Fringe => ["M-35 20Q-22 22-14 30Q0 42 14 30Q22 22 35 20Z", "M-18 16Q0 34 18 16Z"];

    protected override (Tone Body, string Foam) Pool => (new("#d99a4c", "#8f5230"), "#ffd98a");

    protected override Action<Drawing>[] Finds => [FishBones, Gem(Teal), d => d.At(0, 22, Jar(Gold), 0.62), Bone, Shell(Cream)];

    protected override Action<Drawing>[] Scenery =>
    [
        d => d.At(-16, 0, Jar(Turquoise)).At(28, 0, Jar(new("#ffb890", "#e0705c")), 0.66, 8),
        d => d.With(Column(Marble)).At(46, 0, Reeds, 0.8),
        d => d.At(0, 0, Palm(Turquoise, new("#e8b070", "#b87850")), 0.82),
        d => d.At(0, 0, Reeds, 1.3).At(30, 0, Flower("#ff7fa8", 22), 1.4, 10),
        d => d.At(0, 0, Boulders(new("#ffd0a0", "#dd8a6c")), 0.7).At(-38, 0, Reeds, 0.8),
    ];

    protected override void Tuft(Drawing d, int variant) => d.With(variant == 0
        ? grass => grass.At(0, 0, Reeds, 0.42)
        : stones => stones.Fill(Oval(0, -1, 10, 8), Marble).Fill(Oval(14, 0, 6, 5), "#d9805f"));

    /// <summary>
    /// Arms and eye stalks come first so that the body covers their roots: a stalk starts at y -20,
    /// inside an oval that reaches up to -28. Each head is an oval with a wedge cut out, which
    /// makes the open jaws.
    /// </summary>
    protected override void Dweller(Drawing d) => d
        .BothSides(side => side.Tube("M26 0Q42-6 43-28", 7, Red, 3)
            .Solid(Oval(43, -44, 15, 21) - "M43-40L32-72H51Z", Red, outline: 3)
            .Tube("M11-20V-38", 4, Red, 2.5))
        .Solid(Oval(0, 4, 33, 32), Red, outline: 3.5).Line("M-10-12Q0-19 10-12", 3)
        .BothSides(side => side.Eye(12, -43, 10, 11, -0.5, -0.5).Line("M2-52L21-59", 4));

    protected override void Coin(Drawing d) => Mint(d, Puff(0, 0, 18, 18, 12, 0.8), Star(0, 0, 11, 6, 8), Teal.Dark);

    protected override void Frame(Drawing d)
    {
        d.Inked(Circle(0, 0, 41), Gold, 3);
        for (int i = 0; i < 8; i++)
            d.Inked(Circle(0, -38, 5).Turn(45 * i), Teal, 2);
    }

    protected override void Sky(Drawing d)
    {
        Wash(d, "#22b8cf", "#79dfd8", "#ffeec0", "#ffc49a");
        d.Glow(830, -410, 270, "#fff6c8", 0.7);
        // Twelve rays, 30 degrees apart and each about 13 wide, leave gaps of some 17 degrees.
        // Turn has to come before Move, while the tip is still at the origin; afterwards the ray
        // would swing away from the sun.
        for (int i = 0; i < 12; i++)
            d.Fill(Polygon(0, 0, -34, -300, 34, -300).Turn(30 * i).Move(830, -410), White, 0.07);
        foreach ((double x, double y, double size, Tone tone) in ((double, double, double, Tone)[])
            [(830, -410, 62, new("#fffef0", "#ffe98a")), (690, -480, 30, new("#ffd9b8", "#ff9a8a"))])
        {
            d.Fill(Circle(x, y, size * 1.6), tone.Light, 0.2).Fill(Circle(x, y, size * 1.28), tone.Light, 0.35)
                .Fill(Circle(x, y, size), tone);
        }
    }

    protected override void Clouds(Drawing d)
    {
        Scatter(d, 5, Rolling(400, 60, 2), 0.7, 1.2, wisp => wisp
            .Fill(Box(-90, -14, 180, 14, 7) + Box(-50, -27, 96, 16, 8) + Box(20, -3, 110, 12, 6), White, 0.6));
        Put(d, 480, -360, Balloon("#ff9a9a"));
        Put(d, 1330, -330, Balloon("#b9a2f5"), 0.62);
        // The remainder staggers the heights: 160 and 720 both leave 20 and hang at -600, while
        // 1120 leaves 0 and hangs at -580.
        foreach ((double x, string stripe) in ((double, string)[])[(160, "#ffc46b"), (720, "#8fb4f5"), (1120, "#ff9ad0")])
            Put(d, x, -580 - x % 70, Balloon(stripe), 0.9);
    }

    protected override void Far(Drawing d)
    {
        Scatter(d, 5, _ => 20, 0.55, 0.75, Mesa(new("#f7c4b4", "#ffd9b8")));
        Put(d, 190, 0, Mesa(new("#ec9a94", "#fbc4a4")), 1.08);
        Put(d, 1300, 0, Arch(new("#ec9a94", "#fbc4a4")));
        Put(d, 860, -80, Pyramid, 0.72);
        Put(d, 670, -80, Pyramid);
        Hills(d, Rolling(104, 12, 3), new("#ffdcae", "#fbc896"));
    }

    protected override void Middle(Drawing d)
    {
        var palm = Palm(new("#7fd8bc", "#4fb8a8"), new("#dfa880", "#c98c70"));
        Put(d, 1080, -76, Statue(new("#fbd29c", "#e8a478")), 1.25);
        // The condition flips the column at 1210 alone, so the two broken tops mirror each other,
        // 130 to either side of the statue. They precede Hills, so the sand overlaps their feet
        // wherever it rises above them.
        foreach (double x in (double[])[950, 1210])
            Put(d, x, -70, Column(new("#fbd9ac", "#eab084")), 0.8, flip: x > 1000);
        Hills(d, Rolling(88, 20, 3, 2), new("#fdc884", "#f0a070"), "#ffe2ac");
        Scatter(d, 12, Rolling(58, 10, 5), 0.7, 1.2, ripple => ripple.Line("M-30 0q15-7 30 0t30 0", 3, "#e89868", 0.6));
        foreach ((double x, double size) in ((double, double)[])[(330, 0.72), (372, 0.5), (520, 0.62)])
            Put(d, x, -72, palm, size, flip: x < 350);
        Put(d, 430, -68, oasis => oasis.Fill(Oval(0, 0, 128, 15), "#8fd8a8").Fill(Oval(6, 1, 96, 10), Turquoise)
            .Line("M-40 0h30M20 3h36", 2.5, White, 0.7));
    }

    protected override void Near(Drawing d)
    {
        Scatter(d, 5, _ => 22, 0.8, 1.4, Boulders(new("#e8967c", "#d07468")));
        Scatter(d, 7, _ => 26, 0.8, 1.2, reeds => reeds.Faded(0.55, Reeds));
        Hills(d, Rolling(30, 12, 3, 1), new("#e8906c", "#c4625c"), "#f5ac7c");
    }

    private static void Reeds(Drawing d)
    {
        // Seven blades fan from -57 to 57 degrees, 56 long in the middle and 41 at the edges,
        // since Leaf is 100 long. Negative odd numbers leave -1 in C#, so comparing with 0 still
        // alternates the colours.
        for (int i = -3; i <= 3; i++)
            d.Fill(Leaf.Scale(0.2, 0.56 - 0.05 * Math.Abs(i)).Turn(19 * i).Move(2 * i, 4), i % 2 == 0 ? "#5fc4a4" : "#3aa694");
    }

    private static Action<Drawing> Jar(Tone glaze) => d => d.BothSides(side => side.Line("M12-60Q32-62 24-42", 4, glaze.Dark))
        .Solid("M-13 3Q-40-34-11-54V-64H-17V-71H17V-64H11V-54Q40-34 13 3Z", glaze, outline: 0,
            markings: band => band.Line("M-32-26l8-9 8 9 8-9 8 9 8-9 8 9 8-9 8 9", 3.5, Cream.Light));

    private static Action<Drawing> Column(Tone stone) => d => d
        .Fill("M-21-10V-122L-8-132L2-118L12-124L21-108V-10Z", Paint.Across(stone.Light, stone.Dark))
        .Line("M-10-20V-78M1-20V-78M12-20V-78", 2.5, stone.Darker(0.1).Dark).Fill(Box(-21, -100, 42, 12), Turquoise.Light, 0.8)
        .Fill(Box(-29, -14, 58, 20, 4), stone);

    private static Action<Drawing> Balloon(string stripe) => d =>
    {
        Shape bag = "M-12-22C-70-70-40-116 0-116C40-116 70-70 12-22Z";
        // Taking away a copy 66 percent as wide leaves a stripe down each side; the copy is 1
        // percent taller so that no sliver stays along the top. The narrowest copy then adds the
        // middle stripe.
        d.Line("M-11-22L-7-6M11-22L7-6", 1.5, "#b88c78").Fill(Box(-9, -8, 18, 13, 3), "#d9a478").Fill(bag, "#fff6e0")
            .Fill(bag - bag.Scale(0.66, 1.01), stripe).Fill(bag.Scale(0.26, 1), stripe);
    };

    /// <summary>
    /// Shared by Mesa and Arch. The strata run 260 to each side, wider than either rock, and Inside
    /// cuts them to its outline. Taking away a copy moved 26 to the left leaves a shaded strip
    /// along the edges that face right, in the arch's opening too.
    /// </summary>
    private static void Layered(Drawing d, Shape rock, Tone tone) => d.Fill(rock, tone).Inside(rock, face => face
        .Line("M-260-250Q0-240 260-254M-260-186Q0-174 260-190M-260-132Q0-124 260-136", 13, White, 0.18)
        .Fill(rock - rock.Move(-26, 0), "#b8587a", 0.16));

    private static Action<Drawing> Mesa(Tone tone) => d => Layered(d,
        Rounded(14, -230, 0, -130, -130, -116, -286, 30, -292, 44, -170,
        74, -166, 80, -256, 122, -252, 134, -120, 230, 0), tone);

    private static Action<Drawing> Arch(Tone tone) => d => Layered(d,
        "M-210 0Q-150-90-150-200Q-140-280-20-276Q130-290 146-200Q150-90 210 0H84Q100-200 0-204Q-96-200-84 0Z", tone);

    /// <summary>
    /// The courses are written out to fit the slope: half the width is 0.95 times the distance
    /// below the tip, so 38 at y -160 and about 68 at -128. Another height or base needs new
    /// numbers here and in the cap.
    /// </summary>
    private static void Pyramid(Drawing d) => d.Fill("M-190 0L0-200L190 0Z", new Tone("#ffe6b0", "#fbcc9c"))
        .Line("M-38-160H38M-68-128H68M-98-96H98M-128-64H128", 2.5, "#eeb48c").Fill("M0-200L190 0H60Z", "#d9807a", 0.35)
        .Fill("M0-200L30-168H-30Z", "#fff6b0").Fill(Paw.Scale(1.5).Move(-22, -110), "#eaa884").Twinkle(0, -200, 13);
}
