namespace Fluffins.ArtMaker;

// Backgrounds are drawn as they first appear on the screen: x from 0 to the period, y 0 at ground level and -560 at the top.
internal abstract partial class WorldArt
{
    protected const double Period = 1540;

    protected abstract void Sky(Drawing d);

    protected abstract void Clouds(Drawing d);

    protected abstract void Far(Drawing d);

    protected abstract void Middle(Drawing d);

    protected abstract void Near(Drawing d);

    protected static void Wash(Drawing d, params string[] colors) =>
        d.Fill(Box(-5, -40, Period + 10, 250), colors[^1]).Fill(Box(-5, -572, Period + 10, 572), Paint.Down(colors));

    /// <summary>Draws something, and again a period away where it crosses an end of the strip.</summary>
    protected static void Put(Drawing d, double x, double y, Action<Drawing> draw, double scale = 1, bool flip = false)
    {
        var reach = new Drawing().At(x, y, draw, scale, flip: flip).Covered;
        foreach (double shift in (double[])[-Period, 0, Period])
        {
            if (reach.Right + shift > 0 && reach.Left + shift < Period + 2)
                d.At(x + shift, y, draw, scale, flip: flip);
        }
    }

    /// <summary>Spreads copies unevenly along a strip, standing on a line, in sizes down to <paramref name="least"/>.</summary>
    protected static void Scatter(
        Drawing d, int count, Func<double, double> line, double least, double most, Action<Drawing> draw)
    {
        var dice = new Random(count + (int)line(0));
        for (int i = 0; i < count; i++)
        {
            double x = Math.Round(Period * (i + 0.8 * dice.NextDouble()) / count);
            Put(d, x, -line(x), draw, double.Lerp(least, most, dice.NextDouble()), dice.Next(2) == 0);
        }
    }

    /// <summary>The height of rolling land that repeats with the strip.</summary>
    protected static Func<double, double> Rolling(double height, double swell, int waves, double phase = 0) => x =>
        height + swell * Math.Sin(Math.Tau * waves * x / Period + phase)
        + swell * 0.45 * Math.Sin(Math.Tau * (2 * waves + 1) * x / Period + 2 * phase);

    /// <summary>Fills a strip from a line down, with a lit edge.</summary>
    protected static void Hills(Drawing d, Func<double, double> line, Tone tone, string? edge = null)
    {
        string crest = Surface(line, -20, Period + 20);
        d.Fill(crest + "V140H-20Z", tone);
        if (edge != null)
            d.Line(crest, 6, edge);
    }

    protected static void Stars(Drawing d, int count, string color)
    {
        var dice = new Random(count);
        for (int i = 0; i < count; i++)
        {
            double x = dice.Next(1540), y = -dice.Next(230, 560);
            if (i % 4 == 0)
                d.Twinkle(x, y, dice.Next(5, 11), color, 0.9);
            else
                d.Fill(Circle(x, y, 1 + dice.NextDouble() * 1.4), color, 0.7);
        }
    }

    private void DrawBackground()
    {
        new Drawing(Period, 770).Unit(Unit).At(0, 567, Sky).Save($"Worlds/{name}/Sky");
        Strip("Clouds", -287, Clouds);
        Strip("Far", 63, Far);
        Strip("Middle", 98, Middle);
        Strip("Near", 133, Near);
    }

    // Cropped to what it covers, since drawing the backgrounds is most of a frame's cost.
    private void Strip(string picture, double bottom, Action<Drawing> draw) =>
        Sheet(picture, Period + 2, Math.Ceiling(bottom - new Drawing().With(draw).Covered.Top), d => d.At(0, -bottom, draw));
}
