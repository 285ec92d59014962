namespace Fluffins.SoundMaker;

/// <summary>Loudness in LUFS, weighted and gated after ITU-R BS.1770, as heard from two speakers.</summary>
internal static class Loudness
{
    /// <summary>The average over the whole wave, leaving out its silences.</summary>
    public static double Integrated(Wave wave)
    {
        var audible = Blocks(wave, 0.4).Where(power => Lufs(power) > -70).DefaultIfEmpty().ToList();
        var gate = audible.Average() / 10;
        return Lufs(audible.Where(power => power >= gate).Average());
    }

    /// <summary>The loudest fifth of a second, which is about as long as the ear adds sound up.</summary>
    public static double Loudest(Wave wave) => Lufs(Blocks(wave, 0.2).Max());

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power + 1e-20);

    private static IEnumerable<double> Blocks(Wave wave, double seconds)
    {
        var energy = RunningEnergy(wave);
        var size = Wave.FramesIn(seconds);
        for (var start = 0; start == 0 || start + size <= wave.Frames; start += size / 20)
            yield return (energy[Math.Min(start + size, wave.Frames)] - energy[start]) / size;
    }

    private static double[] RunningEnergy(Wave wave)
    {
        var energy = new double[wave.Frames + 1];
        for (var channel = 0; channel < wave.Channels; channel++)
        {
            var head = new Biquad().HighShelf(1500, 4);
            var rumble = new Biquad().HighPass(38, 0.5);
            var sum = 0.0;
            for (var frame = 0; frame < wave.Frames; frame++)
            {
                var heard = rumble.Next(head.Next(wave.Samples[frame * wave.Channels + channel]));

                // A mono clip sounds from both speakers, so it counts twice.
                sum += heard * heard * 2 / wave.Channels;
                energy[frame + 1] += sum;
            }
        }
        return energy;
    }
}
