/*
 * Filters a signal one sample at a time. A tuning method sets the coefficients and returns the
 * filter itself, so it can be chained after the constructor, and Next then carries the last two
 * inputs and outputs along. Use one filter per channel, since that memory belongs to a single
 * signal.
 */
namespace Fluffins.SoundMaker;

/// <summary>A second-order filter. It may be retuned between samples.</summary>
internal sealed class Biquad
{
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    public Biquad BandPass(double hertz, double q)
    {
        var (cos, alpha) = Angle(hertz, q);
        return Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad HighPass(double hertz, double q)
    {
        var (cos, alpha) = Angle(hertz, q);
        return Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad HighShelf(double hertz, double decibels)
    {
        var (cos, alpha) = Angle(hertz, Math.Sqrt(0.5));
        // Half the decibels, because the shelf's full gain is a squared.
        var a = Wave.Gain(decibels / 2);
        var slope = 2 * Math.Sqrt(a) * alpha;
        return Set(
            a * (a + 1 + (a - 1) * cos + slope), -2 * a * (a - 1 + (a + 1) * cos), a * (a + 1 + (a - 1) * cos - slope),
            a + 1 - (a - 1) * cos + slope, 2 * (a - 1 - (a + 1) * cos), a + 1 - (a - 1) * cos - slope);
    }

    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    private static (double Cos, double Alpha) Angle(double hertz, double q)
    {
        // Frequencies must lie between 0 and half the sample rate, and q above 0, to keep alpha
        // positive and the filter stable.
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Wave.Rate);
        return (cos, sin / (2 * q));
    }

    /// <summary>
    /// Dividing by out0 spares Next a division. The remembered samples stay, so retuning does not
    /// restart the sound.
    /// </summary>
    private Biquad Set(double in0, double in1, double in2, double out0, double out1, double out2)
    {
        (b0, b1, b2, a1, a2) = (in0 / out0, in1 / out0, in2 / out0, out1 / out0, out2 / out0);
        return this;
    }
}
