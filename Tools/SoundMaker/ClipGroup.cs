namespace Fluffins.SoundMaker;

/// <summary>
/// Clips that are mastered to one loudness (in LUFS) and held to the same lengths (in seconds). The game plays music at 0.3
/// of its level, which puts it some 10 dB under the voices.
/// </summary>
internal sealed record ClipGroup(string Name, double Lufs, double Shortest, double Longest)
{
    public static readonly ClipGroup Music = new("music", -16, 40, 120) { Channels = 2, Loops = true, OggQuality = 4 };
    public static readonly ClipGroup Voice = new("voice", -16, 0.8, 8) { OggQuality = 3 };
    public static readonly ClipGroup Accent = new("accent", -17, 0.15, 4) { IsBrief = true };
    public static readonly ClipGroup Touch = new("touch", -21, 0.08, 1.5) { IsBrief = true };
    public static readonly ClipGroup Engine = new("engine", -23, 2, 10) { Loops = true };
    public static readonly ClipGroup Ambience = new("ambience", -36, 2, 15) { Loops = true };

    public int Channels { get; init; } = 1;
    public int OggQuality { get; init; } = 5;
    public bool Loops { get; init; }

    /// <summary>A brief sound is as loud as its loudest moment; an average would mostly measure its tail.</summary>
    public bool IsBrief { get; init; }

    public double LoudnessOf(Wave wave) => IsBrief ? Loudness.Loudest(wave) : Loudness.Integrated(wave);
}
