namespace Fluffins.SoundMaker;

/// <summary>A piece in four-four time and two sections. The tempo counts quarter notes a minute.</summary>
internal sealed record Score(string Name, int Tempo, Section First, Section Second)
{
    /// <summary>How late the off-beat eighths come, as a share of an eighth; a third is a full shuffle.</summary>
    public double Swing { get; init; }

    public required Figure Bass { get; init; }
    public required Figure Comping { get; init; }

    /// <summary>Joins for the repeat of each section.</summary>
    public required Figure Sparkle { get; init; }

    /// <summary>Holds the chords under the second section.</summary>
    public Instrument Pad { get; init; } = Instrument.SlowStrings;

    /// <summary>Takes over from the groove in the second half of every eighth bar.</summary>
    public required Groove Fill { get; init; }

    /// <summary>The cymbal or bell that marks each return of a section's opening.</summary>
    public Drum Marker { get; init; } = Drum.Crash;
}

/// <summary>
/// Sixteen bars: the opening with an ending that asks, then the opening again with an ending that answers, this time
/// with a second voice under the tune.
/// </summary>
internal sealed record Section(Instrument Lead, Instrument SecondVoice, Groove Groove, Phrase Opening, Phrase Ask, Phrase Answer)
{
    public Phrase[] Phrases => [Opening, Ask, Opening, Answer];
}

/// <summary>Four bars of tune over their chords; two chords in a bar share it evenly.</summary>
internal sealed record Phrase(string Chords, string Tune);

/// <summary>
/// Bars of accompaniment that repeat and follow the chords, in the octave above a lowest note. "1", "3", "5", "8" and "10"
/// are degrees of the chord, "v" is the fifth below the root, "x" the whole chord, and "^" leads up to the next root.
/// </summary>
internal sealed record Figure(Instrument Instrument, string Lowest, string Pattern);

/// <summary>One bar of drums, a character to a sixteenth: "X" is accented, "x" plain, "o" soft.</summary>
internal sealed class Groove : Dictionary<Drum, string>;
