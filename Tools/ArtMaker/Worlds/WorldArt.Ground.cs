/*
 * Draws a world's ground pieces, with the pit and a block of deep earth, and saves each through
 * Sheet. DrawGround pairs a width with a height function, which Land, Tufts, Bury and Turf all
 * read, so that what they paint follows the same slope. Land works from back to front: earth,
 * strata, finds, turf, ink. Seeds fix the random choices, so one throw more or fewer rearranges
 * those after it.
 */
namespace Fluffins.ArtMaker;

// Pieces of ground follow each other in any order, so all that crosses their ends repeats every 70 pixels or lies level there.
internal abstract partial class WorldArt
{
    /// <summary>
    /// Heights are measured up from a picture's bottom. The width of a turfed piece less Overlap is
    /// a multiple of 70, as in 504 - 14 = 490, so at that x the fringe starts anew and the strata
    /// are level again.
    /// </summary>
    private const double Level = 182, Low = 280, High = 308, Headroom = 28, Overlap = 14, Climb = 122;

    /// <summary>Two shapes that hang in turn under the turf, 35 pixels apart; the surface is at y 0.</summary>
    protected abstract Shape[] Fringe { get; }

    /// <summary>Things to find in the earth, up to 60 pixels across.</summary>
    protected abstract Action<Drawing>[] Finds { get; }

    /// <summary>Something small that stands on the surface.</summary>
    protected abstract void Tuft(Drawing d, int variant);

    private void DrawGround()
    {
        static Func<double, double> Ramp(double foot, double top, Func<double, double> ease)
        {
            double Exact(double x) => double.Lerp(Level, top, ease(Math.Clamp((x - foot) / Climb, 0, 1)));
            // Averaging nine samples, up to 12 pixels to either side, rounds the kink at the foot:
            // RampHigh is about 188.6 high at x 45 instead of 182, and level up to x 33 and from
            // 179.
            return x => Enumerable.Range(-4, 9).Average(step => Exact(x + 3 * step));
        }

        static double Gentle(double t) => double.SinPi(t / 2);
        static double Steep(double t) => 1 - (1 - t) * (1 - t);
        (string Name, int Width, Func<double, double> Height)[] pieces =
        [
            ("FlatA", 504, _ => Level), ("FlatB", 504, _ => Level), ("FlatC", 504, _ => Level),
            ("NarrowA", 364, _ => Level), ("NarrowB", 364, _ => Level),
            ("RampLow", 644, Ramp(45, Low, Gentle)), ("RampLowNarrow", 574, Ramp(45, Low, Gentle)),
            ("RampHigh", 504, Ramp(45, High, Steep)), ("RampHighLate", 714, Ramp(395, High, Steep)),
            ("RaisedLow", 504, _ => Low), ("RaisedHigh", 364, _ => High),
        ];
        foreach ((int seed, var piece) in pieces.Index())
        {
            double top = piece.Height(piece.Width);
            Sheet(piece.Name, piece.Width, top + Headroom, piece.Height(0) > Level ? Draw : Notched(Draw));

            void Draw(Drawing d)
            {
                // A raised end turns down in a cliff to 34 pixels below Level, then runs on
                // sideways out of the picture, so that no ink closes off the earth beneath it.
                string end = top > Level
                    ? $"L{piece.Width - 13} {-top}q8 0 8 12V{34 - Level}h40"
                    : $"H{piece.Width + 40}";
                Tufts(d, piece.Height, 40, piece.Width - 50, seed);
                Land(d, Surface(piece.Height, -40, piece.Width - Overlap) + end, piece.Height, piece.Width, seed);
            }
        }

        Sheet("Pit", 784, Level + Headroom, Notched(Pit));
        Sheet("Deep", 70, 70, d => d.Fill(Box(-5, -75, 80, 80), earth.Dark));
    }

    // The turf starts late, leaving the first pixels to the piece before, so that the outline of a cliff can close it off.
    private static Action<Drawing> Notched(Action<Drawing> draw) =>
        d => d.Cut($"M-5 5V{56 - Level}H11V{-Level - 20}H-5V-400H900V5Z", draw);

    /// <summary>Path data that follows a height from left to right, with no points on its level stretches.</summary>
    private static string Surface(Func<double, double> height, double left, double right)
    {
        // A sample stays only where the height bends, so straight slopes lose their points too.
        // FlatA gives just "M-40 -182 490 -182", the second pair being an implied line.
        var bends = Enumerable.Range(1, (int)(right - left - 1) / 5).Select(i => left + 5 * i)
            .Where(x => Math.Abs(height(x - 5) + height(x + 5) - 2 * height(x)) > 0.001);
        return "M" + string.Join(' ', bends.Prepend(left).Append(right).Select(x => $"{x} {-height(x):0.##}"));
    }

    /// <summary>
    /// The outline comes in open. It is closed below the picture for the fill but inked as given,
    /// so the bottom and the left side get no line.
    /// </summary>
    private void Land(Drawing d, string outline, Func<double, double> height, double width, int seed) => d
        .Inside(outline + "V20H-40Z", land =>
        {
            land.Fill(Box(-20, -350, width + 40, 360), earth.Light);
            Strata(land, width - Overlap, seed);
            Bury(land, height, width, seed);
            Turf(land, height, width);
        })
        .Line(outline);

    private void Strata(Drawing d, double length, int seed)
    {
        // These go from the top down, since each fill reaches the bottom and covers the one
        // before. The first lies above Level, so it shows only where the ground rises.
        double[] levels = [218, 168, 118, 74, 34];
        foreach ((int i, double level) in levels.Index())
        {
            // The squared sine is 0 at x 0 and at length, so neighbours meet at the same heights
            // whatever their seeds.
            double Swell(double x) => level
                + 13 * Math.Pow(double.SinPi(Math.Clamp(x / length, 0, 1)), 2)
                    * Math.Sin(x / (38 + 5 * i) + 2.1 * i + 1.3 * seed);
            string edge = Surface(Swell, -20, length + 40), color = Paint.Mix(earth.Light, earth.Dark, (i + 1.0) / levels.Length);
            d.Fill(edge + "V10H-20Z", color).Line(edge, 3, Paint.Mix(color, White, i % 2 * 0.16));
        }
    }

    private void Bury(Drawing d, Func<double, double> height, double width, int seed)
    {
        var dice = new Random(seed + 7);
        var pebble = new Tone(Paint.Mix(earth.Light, White, 0.35), earth.Light);
        for (int i = 0; 45 + 46 * i < width - 50; i++)
        {
            // The height is read 30 pixels to the left, the lower side on a ramp, to keep finds
            // below the turf. On level ground y lies from -113 to -40.
            double x = 45 + 46 * i + dice.Next(-8, 9), y = -dice.Next(40, (int)height(x - 30) - 68), size = dice.Next(5, 13);
            if (i % 4 == 1 + seed % 2 && x < width - 70)
                d.At(x, y, Finds[(seed + i / 4) % Finds.Length], turn: dice.Next(-25, 25));
            else
                d.Inked(Oval(x, y, size * 1.25, size), pebble, 2, earth.Darker(0.3).Dark)
                    .Shine(x - 3, y - 3, size / 2.5, size / 5);
            d.Fill(Circle(x + 20, -dice.Next(22, 120), dice.Next(2, 5)), Ink, 0.14);
        }
    }

    /// <summary>The band along a surface. Half of it lies above the line, so it is drawn inside the land's outline.</summary>
    private void Turf(Drawing d, Func<double, double> height, double width, double depth = 1)
    {
        Shape line = Surface(height, -40, width + 40);
        Shape Along(Shape shape, double x) => shape.Scale(1, depth)
            .Turn(double.RadiansToDegrees(Math.Atan2(height(x - 8) - height(x + 8), 16))).Move(x, -height(x));
        int count = (int)width / 35 + 2;
        Shape fringe = string.Concat(Enumerable.Range(0, count).Select(i => Along(Fringe[i % 2], 35 * i)));
        Shape glints = string.Concat(Enumerable.Range(0, count).Select(i => Along(i % 2 == 0 ? "M-10 9H14" : "M-9 9h4", 35 * i)));
        // Wide strokes go first, narrower ones over them: at depth 1 the half below the surface
        // shows 13 pixels of light, 6 of the middle colour and 4 of dark. Inking both band and
        // fringe before filling either leaves no line between them.
        d.Fill(fringe.Move(0, 9), Ink, 0.2).Line(line, 46 * depth + 7).Line(fringe, 7)
            .Fill(fringe, turf.Dark).Line(line, 46 * depth, turf.Dark)
            .Line(line, 38 * depth, turf.Color).Line(line, 26 * depth, turf.Light)
            .Line(glints, 3.5, Paint.Mix(turf.Light, White, 0.7));
    }

    private void Tufts(Drawing d, Func<double, double> height, double left, double right, int seed, double scale = 1)
    {
        var dice = new Random(seed);
        for (double x = left + dice.Next(30); x < right; x += dice.Next(55, 130))
        {
            // Tufts stand upright, so spots where the ground changes by 3 pixels or more over 28
            // stay bare.
            if (Math.Abs(height(x - 14) - height(x + 14)) < 3)
                d.At(x, -height(x), tuft => Tuft(tuft, dice.Next(3)), scale, flip: dice.Next(2) == 0);
        }
    }
}
