/*
 * Draws the title's letters and ornaments, both as single pictures and assembled into one, and
 * then the application icon. The Letters and Ornaments tables hold the layout, and LogoRig reads
 * the same tables to place its bones, so the moving title matches the still one. In the whole
 * picture the ornaments go down first and the letters over them. Cloud, Bone and Pup paint around
 * their own origin, and the caller decides place and size.
 */
namespace Fluffins.ArtMaker;

/// <summary>The title, whole and in parts that each pivot where they stand, and the window's icon.</summary>
internal static class LogoArt
{
    /// <summary>
    /// Height of the letters' feet. Letters adds a small offset to each, from 18 at the left end to
    /// -4 in the middle, which bends the row into an arch.
    /// </summary>
    private const double Baseline = 62;
    /// <summary>
    /// Shared by Letter4 and Letter5, which differ only in colour, place and lean.
    /// </summary>
    private const string SmallF = "M0 0V-96Q0-128 30-124M-20-76H24";

    /// <summary>The letters in reading order: each one's stroke, colour, and the place and lean of its foot.</summary>
    public static readonly (string Name, Shape Stroke, Tone Color, double X, double Y, double Lean)[] Letters =
    [
        ("Letter1", "M-22 0V-138H42M-22-68H24", Aqua, -262, Baseline + 18, -7),
        ("Letter2", "M-4-124V-18Q-4 0 10 0", Orange, -180, Baseline + 6, -5),
        ("Letter3", "M-28-76V-30C-28 10 28 10 28-30V-76V0", Pink, -100, Baseline, -3),
        ("Letter4", SmallF, Yellow, -8, Baseline - 4, 0),
        ("Letter5", SmallF, Green, 68, Baseline - 3, 2),
        ("Letter6", "M0-72V0", Aqua, 138, Baseline + 1, 3),
        ("Letter7", "M-28 0V-76V-46C-28-86 28-86 28-46V0", Orange, 216, Baseline + 7, 5),
        ("Letter8", "M24-80C2-96-34-84-24-60C-16-42 16-50 25-28C33 0-8 12-28-4", Pink, 318, Baseline + 17, 7),
    ];

    /// <summary>The ornaments and where they stand in the whole.</summary>
    public static readonly (string Name, Action<Drawing> Draw, double X, double Y)[] Ornaments =
    [
        ("Pup", Pup, -92, -140),
        ("Cloud", Cloud, 16, 14),
        ("Paw", d => d.Line(RewardArt.Paw, 16, White).Solid(RewardArt.Paw, Gold, outline: 4.5), 162, -70),
        ("Bone", Bone, 16, 134),
    ];

    public static void Draw()
    {
        var whole = new Drawing();
        foreach ((string name, Action<Drawing> draw, double x, double y) in Ornaments)
        {
            new Drawing().With(draw).Save($"UI/Logo/{name}");
            whole.At(x, y, draw);
        }

        foreach (var letter in Letters)
        {
            Shape glyph = letter.Stroke.Thick(40);
            // The dark copy 8 lower must be painted first to show as a drop edge. The same
            // function paints the single letter and its place in the whole, so the two cannot
            // drift apart.
            void Paint(Drawing d) => d.Inked(glyph.Move(0, 8), Ink, 10).Line(glyph, 10).Solid(glyph, letter.Color, outline: 0);
            new Drawing().With(Paint).Save($"UI/Logo/{letter.Name}");
            whole.At(letter.X, letter.Y, Paint, turn: letter.Lean);
        }

        whole.Save("UI/Logo/Whole");
        Drawing.Centred(256, 256)
            .Solid(Box(-122, -122, 244, 244, 56), Violet, outline: 8, gloss: 0, markings: d => d
                .Glow(0, 0, 140, "#ffe9ff").Twinkle(-88, -82, 18).Twinkle(90, -70, 12)
                .Solid(Oval(0, 130, 70, 50), Blue, outline: 6).At(0, 36, Pup, 1.22))
            .Save("UI/AppIcon");
    }

    /// <summary>
    /// The three puffs are joined first, so the outline follows the whole cloud and not each puff.
    /// </summary>
    private static void Cloud(Drawing d)
    {
        Shape cloud = Join(Puff(-196, 0, 146, 108, 9), Puff(0, -4, 200, 108, 12), Puff(224, 12, 146, 98, 9));
        d.Inked(cloud.Move(0, 10), Ink, 6).Solid(cloud, new Tone(White, "#d9d2fb"), outline: 6, gloss: 0);
    }

    /// <summary>
    /// Mirrored applies only to the bracketed pair of circles, which gives the left knobs; the box
    /// already spans both sides.
    /// </summary>
    private static void Bone(Drawing d) => d
        .Solid(Box(-120, -17, 240, 34) + (Circle(122, -16, 21) + Circle(122, 16, 21)).Mirrored(), Cream, outline: 5)
        .Inked(Star(0, 1, 25, 13, corner: 4), Gold, 3.5)
        .BothSides(side => side.Fill(Star(48, 0, 12, 6, corner: 2), Pink).Fill(Star(82, 0, 9, 4.5, corner: 2), Aqua));

    private static void Pup(Drawing d)
    {
        var fur = new Tone("#ffe3b8", "#f0bd80");
        // The cap's crown reaches about y -78, so it covers the foot of the stalk at -76, which is
        // painted earlier. The ears come after the cap and overlap its edge.
        d.Tube("M0-76Q0-92 8-102", 2, Ink, 2).Solid(Circle(9, -106, 9), Yellow)
            .Solid(Blob(0, -66, 50, -50, 64, 0, 44, 40, 0, 50, -44, 40, -64, 0, -50, -50), fur, outline: 5, markings: face => face
                .Fill(Oval(27, -12, 25, 28), Wood.Light, 0.7).Fill(Blob(0, -6, 26, 12, 30, 40, 0, 52, -30, 40, -26, 12), White))
            .Solid("M-63-20C-66-98 66-98 63-20C40-50-40-50-63-20Z", Blue, outline: 5)
            .Line("M-16-66Q0-70 16-66", 5, White, 0.7)
            .BothSides(side => side.Solid(Blob(54, -48, 78, -40, 94, 0, 82, 26, 62, 10, 54, -20), Wood, outline: 5)
                .Cheek(41, 16, 10))
            .Eye(-25, -13, 14, 17, 0.4, 0.1).Eye(25, -13, 14, 17, -0.4, 0.1)
            .Mouth("M-19 21Q-9 27 0 21Q9 27 19 21Q15 43 0 43Q-15 43-19 21Z")
            .Line("M0 12V21", 3.5).Fill(Blob(0, 0, 12, 3, 8, 12, 0, 16, -8, 12, -12, 3), Ink).Shine(-3, 4, 4, 2, 0);
    }
}
