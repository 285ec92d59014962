namespace Fluffins.SoundMaker;

/// <summary>A computed layer that glides through its frequencies at an even pace as it swells and dies.</summary>
internal abstract record Synthesised(double Seconds, double[] Hertz) : Layer
{
    public double Attack { get; init; } = 0.006;

    /// <summary>The seconds before the end at which it starts to die away; by default as soon as the attack is over.</summary>
    public double? Release { get; init; }

    /// <summary>How it dies: 1 evenly, more for a quick drop and a long tail, 0.5 to cross-fade noise in a loop.</summary>
    public double Curve { get; init; } = 2;

    public (double Hertz, double Semitones) Vibrato { get; init; }

    /// <summary>A tremble of the level, with a depth from 0 to 1.</summary>
    public (double Hertz, double Depth) Flutter { get; init; }

    protected sealed override Wave Sound()
    {
        var source = Source();
        return Wave.From(Seconds, time => Envelope(time) * source(time));
    }

    /// <summary>Makes the raw signal as a function of time, to be called once per sample and in order.</summary>
    protected abstract Func<double, double> Source();

    protected double Along(double[] stops, double time)
    {
        var place = time / Seconds * (stops.Length - 1);
        double from = stops[(int)place], to = stops[Math.Min((int)place + 1, stops.Length - 1)];
        return from * Math.Pow(to / from, place % 1);
    }

    protected double HertzAt(double time) =>
        Along(Hertz, time) * Math.Pow(2, Vibrato.Semitones / 12 * Math.Sin(Math.Tau * Vibrato.Hertz * time));

    /// <summary>Adds up the given harmonics, leaving out those too high to be sampled.</summary>
    protected Func<double, double> Oscillator(double[] harmonics)
    {
        var phase = 0.0;
        return time =>
        {
            var hertz = HertzAt(time);
            phase += Math.Tau * hertz / Wave.Rate;
            var sum = 0.0;
            for (var n = 1; n <= harmonics.Length && n * hertz < Wave.Rate / 2; n++)
                sum += harmonics[n - 1] * Math.Sin(n * phase);
            return sum;
        };
    }

    private double Envelope(double time) =>
        Math.Pow(Math.Min(1, time / Attack), Math.Min(1, Curve))
        * Math.Pow(Math.Min(1, (Seconds - time) / (Release ?? Seconds - Attack)), Curve)
        * (1 - Flutter.Depth * (0.5 - 0.5 * Math.Cos(Math.Tau * Flutter.Hertz * time)));
}

/// <summary>A pitched sound; its colour is the strength of each harmonic.</summary>
internal sealed record Tone(double[] Colour, double Seconds, params double[] Hertz) : Synthesised(Seconds, Hertz)
{
    public static readonly double[] Round = [1, 0.12, 0.04];
    public static readonly double[] Hollow = [1, 0, 0.3, 0, 0.14, 0, 0.06];
    public static readonly double[] Buzzy = [1, 0.5, 0.33, 0.24, 0.17, 0.12, 0.08, 0.05, 0.03];

    protected override Func<double, double> Source() => Oscillator(Colour);
}

/// <summary>Noise in a moving band: air, leaves, paper, dust.</summary>
internal sealed record Noise(double Seconds, params double[] Hertz) : Synthesised(Seconds, Hertz)
{
    /// <summary>The band's Q: about 1 for a rush, 5 and more for a whistle.</summary>
    public double Narrow { get; init; } = 1;

    /// <summary>Grains a second, for a crunch or crackle in place of a smooth hiss.</summary>
    public double Grains { get; init; }

    protected override Func<double, double> Source()
    {
        var chance = new Random((int)Hertz.Sum());
        Biquad first = new(), second = new();
        var grain = 1.0;
        return time =>
        {
            if (Grains > 0)
                grain = chance.NextDouble() < Grains / Wave.Rate ? 0.3 + chance.NextDouble() : grain * 0.995;
            var hertz = HertzAt(time);
            return second.BandPass(hertz, Narrow).Next(first.BandPass(hertz, Narrow).Next(grain * (chance.NextDouble() - 0.5)));
        };
    }
}

/// <summary>A creature's call: a buzz sung through a mouth that moves through the given vowels (a, e, i, o, u).</summary>
internal sealed record Call(string Vowels, double Seconds, params double[] Hertz) : Synthesised(Seconds, Hertz)
{
    /// <summary>The size of the mouth against a grown person's.</summary>
    public double Size { get; init; } = 0.75;

    protected override Func<double, double> Source()
    {
        var throat = Oscillator([.. Enumerable.Range(1, 30).Select(n => 1.0 / n)]);
        var breath = new Random(1);
        double[] lows = [.. Vowels.Select(v => Formants(v).Low / Size)], highs = [.. Vowels.Select(v => Formants(v).High / Size)];
        Biquad low = new(), high = new();
        return time =>
        {
            var buzz = throat(time) + 0.5 * (breath.NextDouble() - 0.5);
            return low.BandPass(Along(lows, time), 3.5).Next(buzz) + 0.8 * high.BandPass(Along(highs, time), 6).Next(buzz);
        };
    }

    private static (double Low, double High) Formants(char vowel) => vowel switch
    {
        'a' => (780, 1250),
        'e' => (520, 1850),
        'i' => (320, 2300),
        'o' => (500, 880),
        'u' => (330, 750),
        _ => throw new FormatException($"'{vowel}' is no vowel."),
    };
}
