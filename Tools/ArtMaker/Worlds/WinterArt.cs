/*
 * Paints the winter world, its small pieces and its background, through overrides that WorldArt
 * reaches. Snow is laid on last, over firs, lanterns and fence posts, so that it seems to rest on
 * them. In the background, functions from Rolling give a height for each x, and one of them may
 * serve several calls: in Middle it shapes the hill and also sets the firs, cabins and igloo on
 * it. Heights count upwards while y counts downwards, so Put is given them with the sign turned.
 */
using static Fluffins.ArtMaker.Motifs;

namespace Fluffins.ArtMaker;

/// <summary>A snowy evening under the aurora, with a village in the firs and a castle of ice.</summary>
internal sealed class WinterArt() : WorldArt("Winter", new("#ffffff", "#d3e4fc"), new("#a0d4fa", "#4f46a8"))
{
    private static readonly Tone Needles = new("#4fc4b8", "#2a8aa0");

    protected override Shape[] Fringe =>
        ["M-22 14Q-20 31-9 32Q-8 46 0 46Q8 46 9 32Q20 31 22 14Z", "M-22 14Q-18 35 0 35Q18 35 22 14Z"];

    protected override (Tone Body, string Foam) Pool => (new("#3fb0e8", "#1c3f9a"), White);

    protected override Action<Drawing>[] Finds =>
        [d => d.Fill(Flake.Scale(2.2), White, 0.6), FrozenFish, Bone, Gem(Pink), d => d
            .Line("M-26 10L-4-12M-8 14L18-12", 5, White, 0.4)];

    /// <summary>
    /// The berries on the bare bush are six strokes, each a tenth of a unit long and 10 wide, so
    /// they show as dots although one Line call draws them all.
    /// </summary>
    protected override Action<Drawing>[] Scenery =>
    [
        d => d.At(0, 0, Fir(Needles, White), 1.2),
        d => d.With(Lantern("#5a58a8")).Fill(Oval(2, 0, 24, 11), Snow).Line("M4-147Q18-160 31-146", 6, White),
        d => d.At(-24, 0, Fir(Needles, White), 0.8).At(26, 0, Fir(Needles.Lighter(0.15), White), 0.56),
        Fence,
        d => d.Line("M-4 2V-30L-24-56M-4-26L16-64M4-42L32-44", 4, "#7a6aa8").Fill(Oval(-4, 0, 30, 11), Snow)
            .Line("M-26-56h.1M-17-60h.1M14-66h.1M22-61h.1M33-46h.1M28-38h.1", 10, "#ff7a92"),
    ];

    /// <summary>
    /// The variant feeds the sizes directly: 0 gives a mound with a half width of 16 and a sparkle
    /// of 1, while 1 gives 19 and 4.
    /// </summary>
    protected override void Tuft(Drawing d, int variant) =>
        d.Fill(Oval(0, 2, 16 + 3 * variant, 10) + Oval(17, 2, 11, 6), Snow).Twinkle(-12, -15, 3 * variant + 1);

    /// <summary>
    /// The order hides the joins: the body covers the roots of the flippers, and the cheeks cover
    /// the tops of the tusks and of the open mouth. The nose comes last, over the place where both
    /// cheeks meet.
    /// </summary>
    protected override void Dweller(Drawing d) => d
        .BothSides(side => side.Solid(Capsule(26, -6, 9, 47, -27, 10), Violet.Darker(0.2), outline: 3))
        .Solid(Oval(0, -14, 35, 50), Violet, outline: 3)
        .Mouth(Oval(0, -16, 8, 9), outline: 2.5)
        .BothSides(side => side
            .Eye(13, -45, 8, 9, -0.6, -0.3).Line("M4-52L23-59", 4)
            .Inked("M7-24H20Q21-6 12 7Q7-8 7-24Z", Snow, 2.5)
            .Inked(Oval(12, -27, 14, 10), Cream, 2.5).Line("M17-29l15-3M17-25l15 2", 1.5))
        .Fill(Oval(0, -34, 7, 5), Ink);

    protected override void Coin(Drawing d) => Mint(d, Star(0, 0, 21, 18.5, 6, 4), Flake, Blue.Dark);

    protected override void Frame(Drawing d) => d.Inked(Circle(0, 0, 41), Ice, 3)
        .Inked(Puff(0, -35, 24, 6, 8), Snow, 2.5).Twinkle(-36, 30, 9).Twinkle(38, -26, 7);

    protected override void Sky(Drawing d)
    {
        Wash(d, "#2f3596", "#6260cc", "#b49cec", "#ffd9ec");
        Stars(d, 90, White);
        Aurora(d, Rolling(372, 34, 2, 1), "#ff9ae0");
        Aurora(d, Rolling(330, 42, 2, 3.6), "#6dffcf");
        // At makes the moon's centre the origin for its face, so BothSides mirrors the eye about
        // the moon and not about the whole sky.
        d.Glow(850, -440, 150, "#e6e8ff", 0.55).Fill(Circle(850, -440, 52), new Tone("#fffef0", "#ece6ff"))
            .At(850, -440, face => face
            .BothSides(side => side.Line("M10-6q8 9 17 0", 3, "#9a8fd6").Cheek(29, 11, 8)).Line("M-8 15q8 9 16 0", 3, "#9a8fd6")
            .Fill(Circle(-18, -32, 7) + Circle(22, -30, 4), "#dcd6f8"));
    }

    protected override void Clouds(Drawing d)
    {
        void Veil(Drawing cloud) => cloud.Faded(0.55, Cloud("#f0e6ff", "#c9bcf5"));
        Scatter(d, 4, Rolling(330, 24, 2), 0.45, 0.75, Veil);
        // Each string ends 3 or 4 below the upper tip of its star, such as 76 against 72 for the
        // middle one. The stars come later and cover these ends, so a string must change along
        // with its star.
        Scatter(d, 3, Rolling(665, 10, 1), 0.7, 0.9, mobile => mobile.Line("M-60 0V44M0 0V76M56 0V34", 1.5, White, 0.5).With(Veil)
            .Fill(Star(-60, 54, 13, 6, corner: 2) + Star(0, 88, 16, 8, corner: 2) + Star(56, 42, 11, 5, corner: 2), "#e6f4ff",
                0.8));
    }

    protected override void Far(Drawing d)
    {
        Scatter(d, 6, _ => 10, 0.62, 0.85, Mountain(new("#b0a4ec", "#dcc8f5"), "#ece4ff"));
        foreach ((double x, double size) in ((double, double)[])[(130, 0.92), (500, 1.1), (1300, 0.98)])
            Put(d, x, 0, Mountain(new("#8488dc", "#c4bcf3"), White), size);
        Put(d, 900, -104, Castle);
        Hills(d, Rolling(104, 10, 3), new("#dcd8fb", "#bfc4f5"));
    }

    protected override void Middle(Drawing d)
    {
        // Firs are rooted 8 below the crest and drawn before the hill, which hides their feet.
        // Cabins and igloo come after it and stand 18 and 16 below the crest, in front of the
        // slope. All must use the same function, or they would float or sink.
        var slope = Rolling(84, 18, 2, 1);
        Scatter(d, 13, x => slope(x) - 8, 0.42, 0.85, Fir(new("#86a6e6", "#7690dc"), "#e3eaff"));
        Hills(d, slope, new("#d0defc", "#93aeec"), "#eef3ff");
        // The cabin at 372 is smaller, and it is found by its place, so moving it means changing
        // the comparison as well.
        foreach ((double x, string wall) in ((double, string)[])[(250, "#c490c8"), (372, "#8f9ae0"), (1120, "#d69cb4")])
            Put(d, x, 18 - slope(x), Cabin(wall), x == 372 ? 0.72 : 0.95);
        Put(d, 720, 16 - slope(720), igloo => igloo.Fill("M-52 0A52 54 0 0 1 52 0Z", new Tone(White, "#c4d4f8"))
            .Line("M-48-18H48M-36-36H36M-20-36v18M16-36v18M-2-52v16M-34-18V0", 2, "#a9bcf0")
            .Fill("M4 0V-12a14 14 0 0 1 28 0V0Z", "#ffe2a0"));
    }

    protected override void Near(Drawing d)
    {
        Scatter(d, 8, _ => 22, 0.7, 1.25, Fir(new("#5f9ad6", "#4c78c8"), "#c9dcfb"));
        Hills(d, Rolling(36, 11, 4), new("#7c9ce6", "#5670cc"), "#b0c8f8");
        Scatter(d, 22, Rolling(14, 7, 9), 0.6, 1.2, glint => glint.Twinkle(0, 0, 4, White, 0.7));
    }

    /// <summary>
    /// The colour must be six digits after the hash, because two more are added here for the
    /// opacity. The fifth of the six steps is the strongest, and the last is clear again, which
    /// softens the lower edge.
    /// </summary>
    private static void Aurora(Drawing d, Func<double, double> hem, string color)
    {
        // Narrow upright strips, each fading upwards, make a curtain that follows the hem.
        Paint fade = Paint.Down(color + "00", color + "18", color + "38", color + "68", color + "a0", color + "00");
        // Strips are 14 wide but only 7 apart, so from the second one on each overlaps the one
        // before, which smooths the curtain.
        for (double x = 0; x < Period; x += 7)
        {
            double length = 150 + 26 * Math.Sin(x / 41) + 14 * Math.Sin(x / 13);
            // Four fifths of a strip lie above the hem and one fifth below, so with evenly spaced
            // steps the strongest falls right on it. Opacity swings between 0.16 and 0.56; adding
            // the hem's first height shifts that wave, so that the two curtains do not brighten
            // together.
            d.Fill(Box(x, -hem(x) - length * 0.8, 14, length), fade, 0.36 + 0.2 * Math.Sin(x / 130 + hem(0)));
        }
    }

    private static Action<Drawing> Fir(Tone needles, string snow) => d =>
    {
        d.Fill(Box(-7, -26, 14, 32), needles.Darker().Dark);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers rise by 38 and shrink to 0.78 and 0.56, and each covers the tip of the one
            // below, so they must be drawn from the bottom up. The top one starts at -92 and makes
            // the tree about 138 tall.
            d.At(0, -16 - 38 * tier, scale: 1 - 0.22 * tier, draw: bough => bough
                .Fill("M0-80Q20-34 54-6Q40 6 27 0Q14 9 0 2Q-14 9-27 0Q-40 6-54-6Q-20-34 0-80Z", needles)
                .Fill("M0-82Q16-44 38-22Q28-12 19-23Q10-10 0-22Q-10-12-19-23Q-28-12-38-22Q-16-44 0-82Z", snow));
        }
    };

    private static Action<Drawing> Mountain(Tone rock, string snow) => d =>
    {
        Shape peak = Rounded(16, -290, 0, -130, -190, -96, -176, 0, -320, 84, -200, 112, -214, 290, 0);
        // The snow's outline is exact only along its jagged lower edge. Above, it runs up to a
        // point at -420, well clear of the rock, and Inside cuts it to the peak.
        d.Fill(peak, rock).Inside(peak, face => face
            .Fill(Rounded(9, -190, -150, -130, -158, -104, -140, -62, -200, -34, -172, -6, -216, 30, -178, 56, -204, 110, -160,
                180, -176, 0, -420), snow)
            .Fill("M0-330L18-240L-8-180L40-100L10 0H300V-330Z", "#4a48b0", 0.16));
    };

    private static void Castle(Drawing d)
    {
        var wall = new Tone("#e9f6ff", "#bcc8f6");
        d.Glow(0, -90, 150, "#d0fbff", 0.5).Fill(Box(-84, -62, 168, 80), wall);
        // The towers are listed from the outside in, so the tallest stands in front. Each is moved
        // up by its height and drawn 18 longer, so all end at 18, level with the bottom of the
        // wall.
        foreach ((double x, double height) in ((double, double)[])[(-88, 78), (88, 78), (-44, 108), (44, 108), (0, 146)])
        {
            d.At(x, -height, tower => tower.Fill(Box(-16, 0, 32, height + 18), wall)
                .Fill(Box(7, 0, 9, height + 18), "#8f9ae0", 0.25)
                .Fill("M-22 2Q-6-18 0-50Q6-18 22 2Z", new Tone("#a9e4ff", "#8fa4ee")).Fill(Box(-5, 14, 10, 18, 5), "#fff0b0"));
        }
    }

    /// <summary>
    /// The chimney is drawn before the roof, so the thick white line of the roof covers its foot.
    /// The glow likewise comes before the window that it shines from.
    /// </summary>
    private static Action<Drawing> Cabin(string wall) => d => d
        .Fill(Circle(28, -108, 7) + Circle(37, -124, 10) + Circle(52, -142, 12), White, 0.5).Fill(Box(20, -94, 14, 36), wall)
        .Fill("M-42 0V-46L0-80L42-46V0Z", wall).Line("M-42-12H42M-42-26H42M-42-40H42", 2, Ink, 0.1)
        .Line("M-50-42L0-82L50-42", 15, White).Glow(-16, -28, 30, "#ffe9a0", 0.6)
        .Fill(Box(-27, -39, 22, 22, 4), "#ffeaa0").Line("M-16-39v22M-27-28h22", 2, wall)
        .Fill(Box(10, -34, 19, 36, 7), Ink, 0.25).Fill(Oval(0, 2, 58, 8), "#dfe8fe");

    private static void Fence(Drawing d)
    {
        d.Line("M-58-20H58M-58-42H58", 7, "#a67f9a");
        for (int i = -1; i <= 1; i++)
            d.Fill(Box(42 * i - 8, -58, 16, 62, 4), new Tone("#d9ab9c", "#a67f9a")).Fill(Oval(42 * i, -58, 12, 8), Snow);
    }

    private static void FrozenFish(Drawing d) => d.Fill(Box(-30, -20, 60, 40, 10), White, 0.3)
        .Inked(Oval(-4, 0, 15, 10) + "M6 0L21-10V10Z", Orange, 2).Fill(Circle(-11, -2, 2), Ink).Line("M-24-6l8-8", 3, White, 0.8);
}
