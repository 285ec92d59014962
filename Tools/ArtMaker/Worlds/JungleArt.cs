/*
 * Paints the jungle world, both its small pieces and its background, through overrides that
 * WorldArt reaches. Scatter spreads a motif at heights taken from a function, Put sets a single
 * one at a chosen spot, and Hills lays a band of ground or water over what came before it. Each
 * layer therefore starts with what is farthest away. The helpers below combine with one another
 * and with Motifs: Tree wears a Shrub as its crown, and Temple carries a Statue.
 */
using static Fluffins.ArtMaker.Motifs;

namespace Fluffins.ArtMaker;

/// <summary>A bright morning among waterfalls, palms and a lost temple.</summary>
internal sealed class JungleArt() : WorldArt("Jungle", new("#b6f23f", "#4fbe34"), new("#c27f48", "#6f3d33"))
{
    private static readonly Tone Fern = new("#7fdc5c", "#2c9f5a");

    protected override Shape[] Fringe => ["M-19 14Q-15 34 0 42Q15 34 19 14Z", "M-19 14Q-14 30 0 35Q14 30 19 14Z"];

    protected override (Tone Body, string Foam) Pool => (Aqua, "#e6fbff");

    protected override Action<Drawing>[] Finds => [Bone, Shell(Sand), Worm, Gem(Teal), FishBones];

    protected override Action<Drawing>[] Scenery =>
    [
        d => d.With(Ferns(Fern)).At(52, 0, Flower("#ff8fc8", 26), 1.3),
        d => d.At(-14, 0, Mushroom(Aqua.Lighter(0.15), Cream), turn: -6).At(30, 0, Mushroom(Yellow, Cream), 0.58, 10),
        d => d.At(0, 0, Palm(Fern, new("#d9a869", "#a9794f")), 0.86),
        d => d.At(-22, 0, Flower(White, 24), 1.6, -10).At(0, 0, Flower("#ff8fc8", 34), 1.8)
            .At(24, 0, Flower("#ffe761", 22), 1.6, 12),
        d => d.At(0, 0, Ferns(Fern), 0.7).At(-48, 0, Flower("#c9a2ff", 22), 1.4),
    ];

    /// <summary>
    /// Both variants share the grass. Variant 0 adds a flower to its right, and any other number
    /// hands With a null instead.
    /// </summary>
    protected override void Tuft(Drawing d, int variant) => d
        .Fill("M-12 2Q-12-8-17-14Q-7-11-4-3Q-4-14 1-21Q5-12 4-3Q8-11 16-12Q11-6 11 2Z", Lime)
        .With(variant == 0 ? bloom => bloom.At(16, 0, Flower(White, 16)) : null);

    protected override void Dweller(Drawing d) => d.With(Snapper(Red));

    protected override void Coin(Drawing d) => Mint(d, Circle(0, 0, 19), Paw.Scale(0.85), Orange.Dark);

    protected override void Frame(Drawing d)
    {
        d.Inked(Puff(0, 0, 36, 36, 10, 0.66), new Tone(White, "#ffd0e8"), 3);
        for (int i = 0; i < 5; i++)
            d.Fill(Circle(0, -38.5, 2.4).Turn(72 * i), Pink);
    }

    protected override void Sky(Drawing d)
    {
        Wash(d, "#35aef5", "#74d2f8", "#b9f0f2", "#e4fbe0");
        // The radius shrinks by 13 for each band, from 400 to 348, and the line is 13 wide, so the
        // bands touch without a gap. They are translucent: a wider line would show darker seams
        // where two overlap.
        foreach ((int i, string band) in ((string[])["#ff8a9a", "#ffc46b", "#fff48a", "#9af09a", "#9aa8ff"]).Index())
            d.Line(Arc(470, -60, 400 - 13 * i, 180, 360), 13, band, 0.36);
        d.Glow(850, -410, 250, "#fffbd0", 0.75);
        // Four beams at -24, 0, 24 and 48 degrees, turned about their tips before they move to the
        // sun. The sun's discs come later and hide the point where the tips meet.
        for (int i = 0; i < 4; i++)
            d.Fill(Polygon(0, 0, -34, 520, 34, 520).Turn(-24 + 24 * i).Move(850, -410), Paint.Down("#ffffff50", "#ffffff00"));
        d.Fill(Circle(850, -410, 54), "#fffbd0", 0.6).Fill(Circle(850, -410, 42), "#fffef0")
            .At(1230, -380, Planet(new("#ffd6ee", "#d9b4f0"), White), 0.8);
    }

    protected override void Clouds(Drawing d)
    {
        Scatter(d, 5, Rolling(370, 55, 2), 0.5, 1, Cloud(White, "#dcf2fd"));
        Scatter(d, 3, Rolling(640, 20, 1), 0.7, 1, Islet);
        Scatter(d, 3, Rolling(440, 30, 1), 0.7, 1, birds => birds
            .Line("M0 0q8-9 14 0q6-9 14 0M38 16q6-7 10 0q4-7 10 0M-22 20q6-7 10 0q4-7 10 0", 2.5, "#3f8fc4", 0.7));
    }

    protected override void Far(Drawing d)
    {
        Scatter(d, 7, _ => 0, 0.62, 0.95, Peak(new("#a2dfe6", "#c3f1e8"), "#a5e6d6", falls: false));
        foreach ((double x, double size) in ((double, double)[])[(190, 1), (680, 1.12), (1390, 0.88)])
            Put(d, x, 0, Peak(new("#66aed6", "#a4dfe2"), "#7adca8", falls: true), size, flip: size < 1);
        Put(d, 1050, -76, Temple, 1.08);
        Hills(d, Rolling(96, 12, 4), new("#a4e6cf", "#8fdcc2"));
    }

    protected override void Middle(Drawing d)
    {
        var (leaves, bark) = (new Tone("#7ddcaa", "#4dbd9a"), new Tone("#74bfa4", "#55a896"));
        Put(d, 850, -60, Longneck, 0.9);
        Scatter(d, 4, _ => 50, 0.55, 0.8, Palm(leaves, bark));
        Put(d, 420, -40, Tree(leaves, bark), 0.85);
        Put(d, 1260, -40, Tree(new("#ffd0e6", "#eba4d0"), bark), 0.72, flip: true);
        Scatter(d, 15, Rolling(62, 12, 3), 0.8, 1.2, Shrub(new("#6fd3a0", "#4cba94")));
        // Here Hills paints the water. It comes after the trees and shrubs so that it laps over
        // their feet, and before the ripples, which it would otherwise hide.
        Hills(d, Rolling(46, 5, 6), new("#8fe4e6", "#45b8cf"), "#d9fbf0");
        Scatter(d, 11, Rolling(14, 12, 7), 0.7, 1.2, ripple => ripple.Line("M-24 0h30m12 0h8", 3, White, 0.5));
    }

    protected override void Near(Drawing d)
    {
        Scatter(d, 7, _ => 26, 0.85, 1.25, Ferns(new("#46bd84", "#2a9d78")));
        Scatter(d, 17, Rolling(8, 10, 4), 0.7, 1.1, Shrub(new("#35ad7e", "#1f8f70")));
        Scatter(d, 19, Rolling(30, 14, 7), 0.7, 1.1, bloom => bloom
            .Fill(Puff(0, 0, 5, 5, 5, 0.52), "#ffc4e0", 0.75).Fill(Circle(0, 0, 2.4), "#fff2a0"));
        Hills(d, Rolling(-12, 4, 9), new("#1f8f70", "#177a66"));
    }

    private static void Worm(Drawing d) => d.Fill(Oval(0, 0, 31, 19), Ink, 0.3)
        .Tube("M-20 6Q-13-6-6 4T8 4Q12-2 16-5", 8, Pink.Light, 1.5).Fill(Circle(15, -7, 1.3) + Circle(18.5, -5, 1.3), Ink);

    /// <summary>
    /// BothSides turns two fronds into four. The dark pair comes first and stands steeper, so the
    /// lighter pair lies in front of it.
    /// </summary>
    private static Action<Drawing> Ferns(Tone tone) => d => d.BothSides(side => side
        .At(0, 4, Frond(tone.Dark, tone.Light), 1, -68).At(0, 4, Frond(tone, tone.Lighter().Light), 0.85, -32));

    private static Action<Drawing> Shrub(Tone tone) => d =>
    {
        Shape crown = Puff(0, 0, 74, 44, 11);
        // Taking away a copy moved 4 right and 8 down leaves a pale rim at the upper left. The
        // crown is centred on the origin, so half of it lies below the point where a shrub is
        // placed.
        d.Fill(crown, tone).Fill(crown - crown.Move(4, 8), White, 0.14)
            .Line("M-36-14q8 9 16 0M8-24q8 9 16 0M24-2q8 9 16 0", 3, tone.Dark);
    };

    private static Action<Drawing> Peak(Tone rock, string moss, bool falls) => d =>
    {
        Shape peak = "M-190 0C-130-60-128-170-104-250C-84-330 40-350 76-280C96-240 92-200 116-180C160-160 140-70 200 0Z";
        // The moss and the shading reach past the rock, so Inside trims them to the peak. Without
        // it, the moss at the top would spread over the sky.
        d.Fill(peak, rock).Inside(peak, face => face.Fill("M40-330Q70-150 50 0H210V-330Z", "#3f8fb0", 0.1)
            .Line("M-84-200q-10 40-8 70M-62-170v30M84-150q10 30 10 60", 5, White, 0.2)
            .Fill(Puff(-14, -312, 120, 58, 15) + Puff(136, -186, 46, 26, 8), moss));
        if (falls)
        {
            // The waterfall is drawn outside the clipping, in front of the rock. It ends at -90,
            // far above the foot, and the spray, from about -122 to -86, hides that cut edge.
            d.Fill("M-28-252Q-8-262 12-252L24-90H-40Z", Paint.Down("#c8f4ff", White))
                .Line("M-16-240l-2 50M2-220l3 60M-22-166l-2 40M-6-150v34", 3, "#8fd8f0")
                .Fill(Puff(-8, -104, 58, 18, 10), White, 0.9);
        }
    };

    /// <summary>
    /// The origin lies on the grass and the rock tapers to 70 below it, so the islet hangs from its
    /// place instead of standing on it. Its waterfall fades to clear and needs no ground to land
    /// on.
    /// </summary>
    private static void Islet(Drawing d) => d
        .Fill(Rounded(10, -80, 0, 80, 0, 50, 36, 20, 40, -4, 70, -34, 34, -58, 30), new Tone("#9cc4e6", "#7fb4e6"))
        .At(-26, 0, Palm(new("#9fe8c4", "#74d0bc"), new("#b4d4d4", "#94c0cf")), 0.34).Fill(Puff(0, 0, 82, 9, 14), "#a4ecc0")
        .Fill(Box(36, -4, 14, 76, 6), Paint.Down(White, "#ffffff00"));

    private static void Temple(Drawing d)
    {
        for (int step = 0; step < 5; step++)
        {
            // Each step is 21 narrower on either side and 32 higher than the last: the first spans
            // 130 each way, the fifth 46, with its top at -160. The boxes are 33 high, so they
            // overlap by 1 and no seam shows. The stairs end at the same -160, so they change with
            // the step count.
            double half = 130 - 21 * step;
            d.Fill(Box(-half, -32 * step - 32, 2 * half, 33, 4), new Tone("#f0ecc0", "#b4d4b4"));
        }

        d.Fill("M-30 0L-18-160H18L30 0Z", "#fbf6d4").At(0, -158, Statue(new("#fff0b8", "#d4cc94")), 0.72)
            .Fill(Puff(-84, -98, 26, 11, 7) + Puff(92, -64, 30, 12, 7), "#7fd6b0");
    }

    private static void Longneck(Drawing d) => d
        .Fill("M-150 0Q-110-76-30-70Q10-70 16-170Q18-214 52-212Q84-208 86-190Q84-176 50-176Q50-70 30 0Z",
            new Tone("#9fc6ee", "#7fc0d0"))
        .Fill(Circle(-50, -54, 9) + Circle(-18, -50, 6) + Circle(28, -120, 5) + Circle(31, -146, 4), White, 0.3)
        .Fill(Circle(54, -199, 3), "#4a7fa8").Line("M62-186q10 4 18-2", 2, "#4a7fa8");

    /// <summary>
    /// Vines come first, then the trunk, then the foliage, so the crown hides the ends from which
    /// the vines hang. Shrub is lifted to -252 because it is centred on its origin.
    /// </summary>
    private static Action<Drawing> Tree(Tone leaves, Tone bark) => d => d
        .Line("M-110-210Q-80-110-20-180M96-210V-140M120-210V-166M-128-210V-150", 4, leaves.Dark)
        .Fill("M-36 0Q-10-90-22-150L-80-210H-56L-4-172L8-240H26L20-170L70-214H92L24-140Q14-70 40 0Z", bark)
        .Fill(Puff(-84, -222, 66, 26, 10) + Puff(80, -226, 70, 28, 10), leaves.Dark).At(0, -252, Shrub(leaves), 1.05);
}
