/*
 * Holds the small landscapes of the worlds and the plants, crystals and hills from which they and
 * other hub pictures are composed. A Vista carries its painter as a delegate, so nothing is
 * painted until a caller such as JournalArt runs Draw. Methods that need a colour return a
 * painter, while the plain ones, such as Palm, are painters themselves. Plants stand on the origin
 * and grow upwards, towards negative y, so a caller places them by their foot.
 */
namespace Fluffins.ArtMaker;

/// <summary>A world in small: its colour, and a landscape 480 by 400 around the origin with the ground at 110.</summary>
internal sealed record Vista(string Name, Tone Tone, Action<Drawing> Draw);

/// <summary>The postcards of the worlds, for journals and the loading picture, and the things that grow in them.</summary>
internal static class Vistas
{
    /// <summary>
    /// JournalArt makes a journal, a cover, a page and a porthole for each entry, so adding a world
    /// here adds those four pictures.
    /// </summary>
    public static readonly Vista[] Worlds =
    [
        new("Jungle", Green, Jungle),
        new("Winter", Aqua, Winter),
        new("Desert", Orange, Desert),
        new("Volcano", new Tone("#e0609a", "#862a86"), Volcano),
    ];

    public static readonly Vista Moon = new("Moon", Violet, d => d
        .With(Sky("#3a2a8c", "#9a5ae0", "#ff9ad0")).With(Twinkles)
        .Solid(Circle(120, -80, 50), Gold, outline: 0).Line(Oval(120, -80, 82, 14).Turn(-18, 120, -80), 7, White, 0.7)
        .Fill(Hills(40, 50, 0), "#a06ee6").At(-150, 112, Crystals(Teal), 1.1).At(160, 112, Crystals(Pink), 0.8)
        .With(Ground(new Tone("#d9c6ff", "#8f6fe0"))));

    /// <summary>A rolling skyline, filled downwards.</summary>
    public static Shape Hills(double top, double height, double shift, double halfWidth = 260, double wave = 130)
    {
        // Two extra steps let the line reach the right side for any shift from 0 to one wave. With
        // the defaults that is 6 steps, or 780 units, for a width of 520.
        int steps = (int)(2 * halfWidth / wave) + 2;
        // Even points are valleys and odd ones crests, and the sine moves each by up to half the
        // height, so a crest is at most level with a valley, never below it. Hills(20, 36, 30)
        // starts with a valley near (-290, 38) and a crest near (-160, 25).
        var line = Curve([.. Enumerable.Range(0, steps + 1).SelectMany(i => new[]
        {
            -halfWidth - shift + i * wave,
            top + (i % 2 == 0 ? height : 0) + height * 0.5 * Math.Sin(i * 1.7 + shift),
        })]);
        return $"{line}V{top + 420}H{-halfWidth - shift}Z";
    }

    public static void Palm(Drawing d)
    {
        d.Solid("M-9 0Q-4-60 10-108L22-104Q10-56 11 0Z", Wood, bark => bark.Line("M-9-22H14M-6-46H16M0-72H20", 2.5, Ink, 0.3), 3);
        // The leaves come in pairs with opposite turns, one of each pair flipped, which makes the
        // crown symmetrical. Later pairs cover earlier ones, and the nuts go on last to hide where
        // the stems meet.
        foreach ((int turn, bool flip) in new[] { (-52, false), (52, true), (28, false), (-28, true), (-12, false), (12, true) })
            d.At(16, -108, leaf => leaf.Solid("M0 0Q34-36 74 8L56 2L52 10L38-1L32 8L20-1Z", Lime, outline: 3), 1, turn, flip);
        d.Inked(Circle(9, -100, 7), Soil, 2.5).Inked(Circle(23, -99, 7), Soil, 2.5);
    }

    public static void Fir(Drawing d)
    {
        d.Inked(Box(-7, -20, 14, 22), Wood, 3);
        // Built from the bottom up, so each tier covers the tip of the one below.
        for (int tier = 0; tier < 3; tier++)
        {
            // The lower edges lie at -14, -44 and -74 with half widths of 48, 37 and 26. A tier is
            // 62 high and the step is 30, so they overlap by 32. The snow is a marking, so the
            // tier's shape cuts it to a cap.
            double y = -14 - 30 * tier, half = 48 - 11 * tier;
            d.Solid(Rounded(8, -half, y, 0, y - 62, half, y), Teal, snow => snow.Fill(Puff(0, y - 52, 30, 22, 8), White), 3);
        }
    }

    /// <summary>
    /// Trunk and arms are thickened and joined before they are painted, so one outline runs round
    /// the whole plant with no seams at the arms.
    /// </summary>
    public static void Cactus(Drawing d) => d
        .Solid(Trace("M0-6V-96").Thick(28) + Trace("M0-36H-20Q-32-36-32-48V-68M0-52H20Q32-52 32-64V-82").Thick(17), Green,
            ribs => ribs.Line("M-5-4V-100M5-4V-100", 2, Ink, 0.2), 3)
        .Solid(Puff(0, -113, 8, 7, 5, 0.52), Pink, outline: 2.5);

    public static Action<Drawing> Crystals(Tone tone) => d =>
    {
        // The big upright shard is last so that it stands in front of the two leaning ones.
        foreach ((int x, int turn, double size) in new[] { (-18, -26, 0.7), (20, 24, 0.62), (0, 0, 1) })
        {
            // Dividing by size cancels the scaling, so all three shards get an outline 3 thick: at
            // 0.7 it is drawn as 4.3 and shrinks back to 3.
            d.At(x, 4, shard => shard.Inked("M-12 0L-18-62L0-88L18-62L12 0Z", tone, 3 / size)
                .Fill("M-9-3L-15-61L0-83L-2-58L-1-3Z", White, 0.45), size, turn);
        }
    };

    public static Action<Drawing> Flower(Tone tone) => d => d
        .Line("M0 0Q-3-12 0-24", 3.5, Green.Dark).Inked(Puff(0, -28, 9, 9, 5, 0.52), tone, 2.5)
        .Inked(Circle(0, -28, 4), Yellow, 2);

    /// <summary>
    /// Joined into one shape, since at 0.9 opacity separate circles would show where they overlap.
    /// Its origin is in its midst, not at a foot.
    /// </summary>
    public static void Cloud(Drawing d) =>
        d.Fill(Join(Circle(-26, 0, 18), Circle(0, -10, 26), Circle(28, 2, 16), Box(-26, 0, 54, 18)), White, 0.9);

    /// <summary>
    /// Ends at 130, below the ground's upper edge, so a landscape must add Ground afterwards to
    /// cover the sky's lower edge.
    /// </summary>
    private static Action<Drawing> Sky(params string[] colors) => d => d.Fill(Box(-240, -200, 480, 330), Paint.Down(colors));

    /// <summary>
    /// Belongs after the plants behind it: its edge is near 111 at x = 176, so a foot placed at 116
    /// is buried. It is 10 wider than the landscape on both sides, which keeps the ends of its
    /// outline out of view.
    /// </summary>
    private static Action<Drawing> Ground(Tone tone) => d => d
        .Inked("M-250 116Q0 98 250 116V210H-250Z", tone, 3).Line("M-250 124Q0 106 250 124", 4, White, 0.4)
        .Fill(Join(Oval(-120, 150, 22, 5), Oval(40, 160, 30, 6), Oval(150, 142, 16, 4), Oval(-40, 184, 18, 4)), Ink, 0.12);

    private static void Twinkles(Drawing d)
    {
        // Spreads over the whole width but only from -200 to 20 in height, and hills drawn later
        // cover the lowest ones.
        for (int i = 1; i <= 26; i++)
            d.Twinkle(HubArt.Scatter(i, 2) * 480 - 240, HubArt.Scatter(i, 7) * 220 - 200, 3 + i % 4 * 1.5, White, 0.8);
    }

    /// <summary>
    /// The flowers follow Ground because they grow in front of its edge, unlike the palms, whose
    /// feet it hides.
    /// </summary>
    private static void Jungle(Drawing d) => d
        .With(Sky("#3fb4f5", "#a5ebf5", "#e2fbd8")).Glow(110, -120, 110, "#fff6b8").Fill(Circle(110, -120, 28), "#fffbe0")
        .At(-110, -125, Cloud).At(190, -70, Cloud, 0.7)
        .Fill("M-130 120Q-110-70-20-72Q70-70 100 120Z", Paint.Down("#7fd6c4", "#b5eed6"))
        .Fill("M-34-68Q-20-74-6-68L2 100H-42Z", "#effcff").Line("M-26-40V0M-14-10V44", 3, Aqua.Light)
        .Fill(Hills(20, 36, 30), "#56c79a").Fill(Join(Puff(-130, 112, 130, 40, 13), Puff(140, 112, 130, 36, 12)), "#27a06f")
        .At(-172, 116, Palm, 1.3).At(176, 116, Palm, 1.05, flip: true).With(Ground(Lime))
        .At(-128, 146, Flower(Pink)).At(138, 152, Flower(Snow)).At(160, 146, Flower(Red), 0.8);

    /// <summary>
    /// The snow caps are drawn by hand to fit the two peaks at (-110, -70) and (70, -40), so moving
    /// a peak means moving its cap.
    /// </summary>
    private static void Winter(Drawing d) => d
        .With(Sky("#6a6fe0", "#a9c4fa", "#f0e2ff")).With(Twinkles)
        .Line(Curve(-250, -90, -120, -140, 0, -100, 120, -150, 250, -110), 44, "#8affd8", 0.3)
        .Line(Curve(-250, -80, -120, -130, 0, -90, 120, -140, 250, -100), 14, "#d4fff0", 0.45)
        .Fill(Rounded(14, -260, 130, -110, -70, -20, 50, 70, -40, 260, 130), "#9aa8ee")
        .Fill("M-150-16L-118-59Q-110-67-102-59L-70-16L-94-26L-110-8L-126-26ZM38-8L62-32Q70-39 78-33L108-6L82-12L68 2L56-12Z",
            White)
        .Fill(Hills(56, 24, 60), "#dbe8ff").At(-176, 116, Fir, 1.3).At(-122, 112, Fir, 0.75).At(196, 116, Fir).With(Ground(Ice))
        .At(146, 136, snowman => snowman.Solid(Circle(0, -22, 24), Snow, outline: 3).Solid(Circle(0, -58, 17), Snow, outline: 3)
            .Tube("M-13-43Q0-37 13-43L16-28", 5, Red, 2).Fill(Circle(-7, -62, 2.5) + Circle(4, -62, 2.5), Ink)
            .Inked("M-2-59L-22-54L-2-52Z", Orange, 2));

    /// <summary>
    /// The pale stripes are placed by hand across the two rocks and must move with them.
    /// </summary>
    private static void Desert(Drawing d) => d
        .With(Sky("#35cfd8", "#b8f0dc", "#ffe0b0")).Glow(-90, -110, 120, "#fff6b8").Fill(Circle(-90, -110, 36), "#fffbe0")
        .Glow(110, -130, 50, "#ffb59a").Fill(Circle(110, -130, 18), "#ff9f80")
        .Fill(Rounded(10, -230, 120, -196, -24, -120, -24, -104, 30, -70, 30, -50, 120), Paint.Down("#f59a86", "#ffd0a8"))
        .Fill(Rounded(10, 50, 120, 84, -50, 150, -50, 168, 10, 214, 10, 240, 120), Paint.Down("#f08a7c", "#ffd0a8"))
        .Line("M84-24H152M80 0H158M-196 2H-118", 4, White, 0.3)
        .Fill(Hills(56, 30, 80), "#fac27c").At(-168, 116, Cactus, 1.2).At(178, 116, Cactus, 0.85, flip: true).With(Ground(Sand))
        .Solid(Blob(110, 150, 118, 130, 140, 128, 152, 150), Red.Lighter(), outline: 3);

    /// <summary>
    /// The lava begins with the same curve as the crater's edge, from (-28, -66) to (48, -66), so
    /// the two shapes must be changed together.
    /// </summary>
    private static void Volcano(Drawing d) => d
        .With(Sky("#4a2370", "#c2457a", "#ffb060")).With(Twinkles).Glow(10, -60, 150, "#ffb23e", 0.7)
        .Fill(Join(Puff(16, -110, 26, 18, 7), Puff(56, -150, 42, 24, 8)), "#ffd9d0", 0.6)
        .Fill("M-180 130Q-60 50-28-66Q10-78 48-66Q80 50 200 130Z", Paint.Down("#7a3578", "#a84a78"))
        .Fill("M-28-66Q10-78 48-66L60-28Q46-10 38-36Q34 30 20 10Q14-40 2-30Q-8 0-16-34Q-28-16-40-28Z", Gold)
        .Fill(Hills(60, 26, 10), "#5c2868").At(-168, 114, Crystals(Gold), 1.3).At(176, 114, Crystals(Teal)).With(Ground(Iron))
        .Line("M-190 150l30-8 22 14 34-6M90 166l30-14 26 8 40-12", 5, Orange.Light);
}
