namespace Fluffins.SoundMaker;

/// <summary>The last step of every clip: clean ends, its group's loudness, and peaks held under the ceiling.</summary>
internal static class Mastering
{
    /// <summary>In dBFS. The encoder overshoots a little, so this is well under what the files may reach.</summary>
    private const double Ceiling = -3;

    private const double Inaudible = -48;

    public static Wave Finish(Wave wave, ClipGroup group)
    {
        if (!group.Loops)
            wave = WithCleanEnds(wave);

        // Limiting takes some loudness away again, which a second round gives back.
        for (var round = 0; round < 2; round++)
            wave = Limited(wave.Louder(group.Lufs - group.LoudnessOf(wave)));
        return wave;
    }

    private static Wave WithCleanEnds(Wave mono)
    {
        var floor = mono.Peak * Wave.Gain(Inaudible);
        var first = Array.FindIndex(mono.Samples, sample => Math.Abs(sample) > floor);
        var last = Array.FindLastIndex(mono.Samples, sample => Math.Abs(sample) > floor);
        var samples = mono.Samples[first..last];
        float rise = Wave.FramesIn(0.004), fall = Wave.FramesIn(0.03);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(1, i / rise) * Math.Min(1, (samples.Length - 1 - i) / fall);

        // The encoder smears an attack a little ahead of itself; a moment of silence gives it room.
        return new Wave(samples).Delayed(0.004);
    }

    /// <summary>Turns the level down just ahead of each peak and lets it back slowly, round the seam of a loop too.</summary>
    private static Wave Limited(Wave wave)
    {
        var ceiling = Wave.Gain(Ceiling);
        if (wave.Peak <= ceiling)
            return wave;

        var gains = Array.ConvertAll(wave.Samples, sample => Math.Min(1, ceiling / Math.Abs(sample)));
        var count = gains.Length;
        double attack = 1.0 / (Wave.FramesIn(0.005) * wave.Channels), release = attack / 20;
        for (var i = 1; i < 2 * count; i++)
            gains[i % count] = Math.Min(gains[i % count], gains[(i - 1) % count] + release);
        for (var i = 2 * count - 2; i >= 0; i--)
            gains[i % count] = Math.Min(gains[i % count], gains[(i + 1) % count] + attack);
        return wave with { Samples = [.. wave.Samples.Select((sample, i) => (float)(sample * gains[i]))] };
    }
}
