using System.Runtime.InteropServices;

namespace Fluffins.SoundMaker;

/// <summary>Reads sound files and runs effect chains through sox.</summary>
internal static class Sox
{
    public static Wave Decode(string path, int channels, string effects = "") => Run([path], channels, effects);

    public static Wave Shaped(this Wave wave, string effects)
    {
        // sox clips at full scale between effects, so the wave goes in with room to spare.
        var quiet = wave.Louder(-18 - 20 * Math.Log10(wave.Peak));
        using var bench = new Workbench();
        var input = bench.Put("in.f32", MemoryMarshal.AsBytes(quiet.Samples.AsSpan()));
        return Run([.. Format(wave.Channels), input], wave.Channels, effects);
    }

    private static string[] Format(int channels) => ["-r", $"{Wave.Rate}", "-c", $"{channels}"];

    private static Wave Run(string[] source, int channels, string effects)
    {
        using var bench = new Workbench();
        var output = bench.PathOf("out.f32");
        var chain = effects.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Workbench.Run("sox", ["-R", .. source, .. Format(channels), output, .. chain]);
        return new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(output)).ToArray(), channels);
    }
}
