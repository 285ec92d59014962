namespace Fluffins.SoundMaker;

/// <summary>Interleaved samples at the one rate that every clip has.</summary>
internal sealed record Wave(float[] Samples, int Channels = 1)
{
    public const int Rate = 44100;

    public int Frames => Samples.Length / Channels;
    public double Seconds => (double)Frames / Rate;
    public float Peak => Samples.Max(Math.Abs);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>A mono wave from a function of time, which is called once per sample and in order.</summary>
    public static Wave From(double seconds, Func<double, double> signal) =>
        new([.. Enumerable.Range(0, FramesIn(seconds)).Select(frame => (float)signal((double)frame / Rate))]);

    public static Wave Mix(IReadOnlyList<Wave> waves)
    {
        var sum = new float[waves.Max(wave => wave.Samples.Length)];
        foreach (var wave in waves)
        {
            for (var i = 0; i < wave.Samples.Length; i++)
                sum[i] += wave.Samples[i];
        }
        return new(sum, waves[0].Channels);
    }

    public Wave Louder(double decibels)
    {
        var gain = (float)Gain(decibels);
        return this with { Samples = Array.ConvertAll(Samples, sample => sample * gain) };
    }

    public Wave Delayed(double seconds) => this with { Samples = [.. new float[FramesIn(seconds) * Channels], .. Samples] };

    /// <summary>Lays whatever rings on past the given length over the beginning, so that the loop has no seam.</summary>
    public Wave Wrapped(double seconds)
    {
        var loop = new float[FramesIn(seconds) * Channels];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return this with { Samples = loop };
    }

    public byte[] ToPcm16() =>
        [.. Samples.SelectMany(sample => BitConverter.GetBytes((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)))];
}
