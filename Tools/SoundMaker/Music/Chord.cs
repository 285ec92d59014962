namespace Fluffins.SoundMaker;

/// <summary>A root, in semitones above C, and the chord's tones in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    public static Chord Parse(string name)
    {
        var (root, kind) = Notation.SplitPitch(name);
        return new(root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus4" => [0, 5, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{name}\" is no known chord."),
        });
    }

    public bool Holds(int key) => Tones.Contains((key - Root + 12) % 12);

    /// <summary>The root in the octave that begins at the given key.</summary>
    public int RootFrom(int lowest) => lowest + ((Root - lowest) % 12 + 12) % 12;

    /// <summary>The chord within one fixed octave, so that from chord to chord each voice moves by the smallest step.</summary>
    public IEnumerable<int> VoicingFrom(int lowest) => Enumerable.Range(lowest, 12).Where(Holds);

    /// <summary>A second voice for a note of the tune: the nearest chord tone that is at least a third lower.</summary>
    public int ToneBelow(int key) => Enumerable.Range(3, 12).Select(drop => key - drop).First(Holds);
}
