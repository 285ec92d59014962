namespace Fluffins.SoundMaker;

/// <summary>Something written in a bar, with its start and length in eighths.</summary>
internal readonly record struct Stroke(string Symbol, double Start, double Length);

/// <summary>
/// Reads the scores. Bars are parted by "|" and hold eight eighths parted by spaces; "a/b" splits an eighth evenly,
/// "-" holds what came before and "." rests.
/// </summary>
internal static class Notation
{
    public const int EighthsPerBar = 8;

    public static string[] Bars(string text) => text.Split('|', StringSplitOptions.TrimEntries);

    public static List<Stroke> Strokes(string text)
    {
        List<Stroke> strokes = [];
        foreach (var (index, eighth) in Bars(text).SelectMany(Eighths).Index())
        {
            var symbols = eighth.Split('/');
            var length = 1.0 / symbols.Length;
            foreach (var (place, symbol) in symbols.Index())
            {
                if (symbol == "-")
                    strokes[^1] = strokes[^1] with { Length = strokes[^1].Length + length };
                else
                    strokes.Add(new(symbol, index + place * length, length));
            }
        }
        return strokes.FindAll(stroke => stroke.Symbol != ".");
    }

    /// <summary>The MIDI key of a name such as "C4" (middle C), "F#5" or "Bb3".</summary>
    public static int Key(string name)
    {
        var (pitch, octave) = SplitPitch(name);
        return 12 * (int.Parse(octave) + 1) + pitch;
    }

    public static string Name(int key) => "C C# D D# E F F# G G# A A# B".Split(' ')[key % 12] + (key / 12 - 1);

    /// <summary>The semitones above C of the letter and accidental that begin a name, and the rest of the name.</summary>
    public static (int Pitch, string Suffix) SplitPitch(string name)
    {
        var natural = "C.D.EF.G.A.B".IndexOf(name[0]);
        return name switch
        {
            _ when natural < 0 => throw new FormatException($"\"{name}\" does not begin with a note."),
            [_, '#', .. var rest] => (natural + 1, rest),
            [_, 'b', .. var rest] => (natural - 1, rest),
            _ => (natural, name[1..]),
        };
    }

    private static string[] Eighths(string bar) =>
        bar.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: EighthsPerBar } eighths
            ? eighths
            : throw new FormatException($"The bar \"{bar}\" does not hold {EighthsPerBar} eighths.");
}
