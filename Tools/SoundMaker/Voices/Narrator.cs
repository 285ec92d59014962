using System.Text;

namespace Fluffins.SoundMaker;

/// <summary>Speaks one language's script with a festival voice, then makes it younger and clearer with sox.</summary>
internal sealed record Narrator(string Language, string Voice, string Effects)
{
    private const double LongestPause = 0.26;

    /// <summary>Evens out the syllables, so that none sinks under the music.</summary>
    private const string Compressor = "gain -n -6 compand 0.004,0.09 6:-70,-76,-45,-42,-26,-17,0,-10 -3 -90 0.005";

    public static Narrator[] All =>
    [
        new("English", "cmu_us_slt_arctic_hts", "speed 1.1 rate 44100 tempo -s 0.88 highpass 110 equalizer 3200 1q 3"),
        new("Russian", "msu_ru_nsh_clunits", "speed 1.12 rate 44100 highpass 90 equalizer 2400 1q 1.5 treble -7 5000"),
    ];

    /// <summary>A script holds a line per clip: the name, a space and the words. "#" begins a comment.</summary>
    public IEnumerable<Clip> Clips() =>
        from line in File.ReadLines(Path.Combine("Tools", "SoundMaker", "Voices", $"{Language}.txt"))
        where line is not ("" or ['#', ..])
        let fields = line.Split(' ', 2, StringSplitOptions.TrimEntries)
        select new Clip(FileOf(fields[0]), ClipGroup.Voice, () => Speak(fields[1]));

    /// <summary>The voices linger at every mark of punctuation, and a child is waiting for them to finish.</summary>
    private static Wave WithShortPauses(Wave speech)
    {
        var floor = speech.Peak * Wave.Gain(-38);
        var kept = new List<float>(speech.Frames);
        var half = Wave.FramesIn(LongestPause / 2);
        var quietFrom = 0;
        for (var i = 0; i <= speech.Frames; i++)
        {
            if (i < speech.Frames && Math.Abs(speech.Samples[i]) < floor)
                continue;

            var pause = speech.Samples.AsSpan(quietFrom..i);
            if (pause.Length <= 2 * half)
            {
                kept.AddRange(pause);
            }
            else
            {
                for (var n = 0; n < 2 * half; n++)
                    kept.Add(pause[n < half ? n : pause.Length - 2 * half + n] * Math.Abs(n - half) / half);
            }
            if (i < speech.Frames)
                kept.Add(speech.Samples[i]);
            quietFrom = i + 1;
        }
        return new([.. kept]);
    }

    private string FileOf(string name) =>
        name == "rateme" ? $"RateMeModuleRes/rateme_{Language}.ogg" : $"Sounds/MultiLanguage/{Language}/{name}.ogg";

    private Wave Speak(string words)
    {
        using var bench = new Workbench();
        var text = bench.Put("words.txt", Encoding.UTF8.GetBytes(words + "\n"));
        var speech = bench.PathOf("speech.wav");
        Workbench.Run("text2wave", ["-eval", $"(voice_{Voice})", "-o", speech, text]);
        return WithShortPauses(Sox.Decode(speech, channels: 1, $"gain -8 {Effects}")).Shaped($"pad 0 0.1 {Compressor}");
    }
}
