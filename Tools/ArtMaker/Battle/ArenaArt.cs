/*
 * Draws and saves two pictures for each of four worlds: a stretch of ground and a rock. Draw walks
 * the Arenas table, whose World name becomes the folder, and Ground and Rock treat each entry
 * alike, taking only tones and two small drawings from it. Those drawings have their foot near (0,
 * 0), so At can place, scale and flip them where they touch the ground. Nothing is random: Scatter
 * and Noise work from an index and a salt.
 */
namespace Fluffins.ArtMaker;

/// <summary>Each world's battleground: the ground under the lanes, and the rock that the boss stands on.</summary>
internal static class ArenaArt
{
    // Wide enough for 21:9 and deep enough for 5:4. The origin is the middle of the horizon.
    private const double HalfWidth = 880, Depth = 684, Headroom = 26;

    private static readonly Arena[] Arenas =
    [
        new("Jungle", new("#a4e84c", "#3fae45"), Soil, Lime, Tuft, Flower),
        new("Winter", new("#ffffff", "#b4d4f7"), new("#9fdcf8", "#5b8fe0"), Snow, Drift, IceShard),
        new("Desert", new("#ffe6a6", "#eea560"), new("#f29468", "#b8523f"), Sand, Ripple, Cactus),
        new("Volcano", new("#6f5288", "#392552"), new("#5d4a7c", "#2f2148"), new("#a08cc0", "#73609a"), LavaPool, Crystal),
    ];

    public static void Draw()
    {
        foreach (var arena in Arenas)
        {
            Ground(arena).Unit(BattleArt.Unit).Save($"Battle/{arena.World}/Ground");
            Rock(arena).Unit(BattleArt.Unit).Save($"Battle/{arena.World}/Rock");
        }
    }

    private static Drawing Ground(Arena arena)
    {
        // The 26 ovals stand 70 apart but are 104 wide, so they overlap into one bumpy edge. Noise
        // gives them a height of 13 to 19 above their middle, which puts the horizon between y -5
        // and -11, well inside Headroom. The box below trims what hangs over the sides.
        Shape edge = Join(Enumerable.Range(0, 26).Select(i => Oval(i * 70 - HalfWidth, 8, 52, 13 + 6 * Noise(i, 1))));
        Shape ground = (edge + Box(-HalfWidth, 6, 2 * HalfWidth, Depth))
            & Box(-HalfWidth, -Headroom, 2 * HalfWidth, Depth + Headroom);
        // Taking away the same shape moved down by 7 leaves a thin strip along the top edge, which
        // is painted lighter.
        var d = new Drawing().Fill(ground, arena.Floor).Fill(ground - ground.Move(0, 7), arena.Floor.Lighter(0.5).Light, 0.9);
        for (var i = 0; i < 26; i++)
        {
            // Middles stay within 750 of the centre and above y 648, so the largest patch,
            // reaching 120 by 25, ends at x 870 and y 673, still on the ground.
            var (x, y) = Scatter(i, 2);
            d.Fill(Oval(x, y, 60 + 60 * Noise(i, 3), 13 + 12 * Noise(i, 4)),
                i % 2 == 0 ? White : arena.Floor.Dark, i % 2 == 0 ? 0.1 : 0.25);
        }

        for (var i = 0; i < 150; i++)
        {
            // Things grow toward the viewer.
            var (x, y) = Scatter(i, 5);
            d.At(x, y, i % 3 == 0 ? arena.Rare : arena.Common, 0.7 + y / Depth * 0.7, flip: i % 2 == 0);
        }

        return d;
    }

    private static Drawing Rock(Arena arena)
    {
        const string Cracks = "M-96 40L-84 70L-94 104M-20 50L-8 78L-22 112M62 48L54 76L70 108M116 30L108 62";
        Shape body = Rounded(26, -140, -8, 140, -8, 150, 50, 128, 96, 40, 112, -60, 110, -132, 92, -150, 44);
        // Lifting each of the seven drips by i * i * 2.6 bends the row like the oval's front: the
        // middle one sits at y 34, the outer ones at 34 - 23.4 = 10.6.
        Shape top = Oval(0, -4, 146, 44) + Join(Enumerable.Range(-3, 7).Select(i => Oval(i * 38, 34 - i * i * 2.6, 25, 17)));
        return new Drawing().Shadow(0, 96, 184, 44, 0.4)
            .Solid(body, arena.Rock, m => m.Line(Cracks, 4, Ink, 0.3), gloss: 0)
            .Solid(top, arena.Cap, m => m.Fill(Oval(0, -6, 112, 28), White, 0.22))
            .At(-118, 108, arena.Rare, 1.5).At(92, 116, arena.Rare, 1.3, flip: true).At(-20, 124, arena.Common, 1.3);
    }

    // Evenly spread without a pattern, and the same at every run.
    private static (double X, double Y) Scatter(int i, int salt) =>
        (((i * 0.754877 + Noise(i, salt) * 0.04 + salt * 0.31) % 1 * 2 - 1) * (HalfWidth - 130),
            34 + (i * 0.56984 % 1) * (Depth - 70));

    /// <summary>
    /// The result runs from 0 to just under 1. Callers pass different salts, so that a patch's
    /// place, width and height don't vary in step.
    /// </summary>
    private static double Noise(int i, int salt) => Math.Abs(Math.Sin(i * 12.9898 + salt * 78.233) * 43758.5453) % 1;

    private static void Tuft(Drawing d) =>
        d.Fill("M-12 0Q-12-10-18-16Q-6-13-4-4Q-4-16 1-23Q6-14 5-4Q9-13 18-14Q12-8 12 0Z", "#2f9c42", 0.75);

    private static void Flower(Drawing d) =>
        d.With(Tuft).Fill(Puff(0, -20, 7, 7, 5), Pink.Lighter()).Fill(Circle(0, -20, 3.6), Yellow);

    private static void Drift(Drawing d) =>
        d.Fill(Oval(2, 1, 26, 5), "#8fb4ea", 0.45).Fill("M-24 0Q-12-15 0-8Q12-14 24 0Z", White, 0.95).Twinkle(20, -14, 5);

    private static void IceShard(Drawing d) => Shards(d, new Tone("#d8f6ff", "#6fb6f0"));

    private static void Ripple(Drawing d) => d.Line("M-28 0Q-14-7 0 0T28 0M-12 9Q0 3 12 9", 3, "#d98a48", 0.5);

    private static void Cactus(Drawing d) => d.Shadow(2, 1, 22, 5, 0.2)
        .Fill(Box(-6, -24, 12, 24, 6) + Trace("M0-8H11V-17").Thick(6), Teal).Fill(Circle(0, -25, 3.5), Pink)
        .Fill(Oval(-13, -3, 8, 5), new Tone("#f7a884", "#c9664e"));

    private static void LavaPool(Drawing d)
    {
        Shape pool = Blob(-24, 0, -12, -6, 6, -5, 22, -2, 14, 5, -8, 6);
        d.Fill(pool.Scale(1.4, 1.6), Red.Dark, 0.16).Fill(pool.Move(0, -2), Ink, 0.5)
            .Fill(pool, new Tone(Orange.Dark, Red.Dark), 0.85)
            .Fill(Oval(-4, 0, 9, 1.8), Yellow.Light, 0.7);
    }

    private static void Crystal(Drawing d) => Shards(d.Glow(0, -10, 26, Orange.Light, 0.35), Gold);

    private static void Shards(Drawing d, Tone tone)
    {
        // The smaller shards are turned about their foot before they move aside, and are painted
        // first so that the upright one covers where they meet.
        Shape shard = Polygon(-5, 0, -7, -18, 0, -28, 7, -18, 5, 0);
        d.Shadow(0, 0, 20, 5, 0.2).Fill(shard.Scale(0.7).Turn(-28).Move(-7, 1), tone.Darker(0.1))
            .Fill(shard.Scale(0.6).Turn(30).Move(7, 1), tone.Darker(0.1)).Fill(shard, tone)
            .Fill(shard & Box(-8, -30, 7, 30), White, 0.4);
    }

    /// <param name="Common">What is strewn over the ground; every third thing is the rare one.</param>
    private sealed record Arena(string World, Tone Floor, Tone Rock, Tone Cap, Action<Drawing> Common, Action<Drawing> Rare);
}
