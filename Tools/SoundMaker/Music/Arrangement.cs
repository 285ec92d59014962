/*
 * Turns a score into timed notes, one stream for each player. The constructor lays all phrases end
 * to end as one list of chords by bar and one list of tune strokes; the public methods pick from
 * these by position, and Play turns each stroke into seconds and velocity. The streams are lazy
 * and share one random generator, so the order in which they are read affects the velocities, and
 * reading one twice gives different ones.
 */
namespace Fluffins.SoundMaker;

/// <summary>Writes a score out as notes for each player. Positions are counted in eighths from the beginning.</summary>
internal sealed class Arrangement
{
    /// <summary>
    /// A statement is 8 bars or 64 eighths, a section 128 and the whole 256, so the chords must
    /// cover 32 bars for lookups to stay in range.
    /// </summary>
    public const int StatementLength = 8 * Bar;
    public const int SectionLength = 2 * StatementLength;
    public const int Length = 2 * SectionLength;
    private const int Bar = Notation.EighthsPerBar;

    private readonly Score score;
    private readonly Chord[][] chords;
    private readonly List<Stroke> tune;

    /// <summary>No two strokes of a player are equally hard; seeded, so that a score always renders the same.</summary>
    private readonly Random touch = new(1);

    public Arrangement(Score score)
    {
        this.score = score;
        Phrase[] phrases = [.. score.First.Phrases, .. score.Second.Phrases];
        // A bar too many or too few would shift everything after it. A bar line at either end of a
        // text counts as an extra, empty bar.
        if (phrases.FirstOrDefault(p => Notation.Bars(p.Chords).Length != 4 || Notation.Bars(p.Tune).Length != 4) is { } odd)
            throw new FormatException($"{odd} is not four bars long.");

        var bars = phrases.SelectMany(phrase => Notation.Bars(phrase.Chords));
        // Chords in a bar share it evenly: "F C" gives each half a bar.
        chords = [.. bars.Select(bar => Array.ConvertAll(bar.Split(' '), Chord.Parse))];
        // Joining before reading makes positions run on through the piece and lets a phrase that
        // opens with "-" hold the previous phrase's last note.
        tune = Notation.Strokes(string.Join('|', phrases.Select(phrase => phrase.Tune)));
    }

    public static bool IsRepeat(double position) => position % SectionLength >= StatementLength;

    public double SecondsAt(double position)
    {
        // Swing delays the off-beat eighth and leaves the beats in place. With a swing of 0.33 at
        // tempo 120, position 1 falls at 1.33 * 0.25 = 0.3325 s, while position 2 stays at 0.5 s.
        // Swing must stay below 1 to keep positions in order.
        var inBeat = position % 2;
        return (position + score.Swing * Math.Min(inBeat, 2 - inBeat)) * 30 / score.Tempo;
    }

    public IEnumerable<Note> Tune(Section section) =>
        TuneOf(section).Select(stroke => Play(stroke, Notation.Key(stroke.Symbol), Arch(stroke.Start)));

    /// <summary>Passing notes are left to the lead, so the second voice never rubs against the chord.</summary>
    public IEnumerable<Note> SecondVoice(Section section) =>
        from stroke in TuneOf(section)
        let key = Notation.Key(stroke.Symbol)
        let chord = ChordAt(stroke.Start)
        where IsRepeat(stroke.Start) && chord.Holds(key)
        select Play(stroke, chord.ToneBelow(key), Arch(stroke.Start) - 8);

    public IEnumerable<Note> Accompany(Figure figure, Func<double, bool> playsAt)
    {
        // Only whole rounds are played: a pattern of three bars fits ten times and leaves the last
        // two bars silent.
        var span = Notation.Bars(figure.Pattern).Length * Bar;
        return
            from round in Enumerable.Range(0, Length / span)
            from written in Notation.Strokes(figure.Pattern)
            let stroke = written with { Start = written.Start + round * span }
            where playsAt(stroke.Start)
            from key in KeysOf(stroke, Notation.Key(figure.Lowest))
            select Play(stroke, key, 84);
    }

    /// <summary>
    /// Sounds only in the second section, bars 16 to 31. The length is a whole-number division, so
    /// the chords in a bar should number 1, 2, 4 or 8.
    /// </summary>
    public IEnumerable<Note> Pad() =>
        from bar in Enumerable.Range(SectionLength / Bar, SectionLength / Bar)
        let length = Bar / chords[bar].Length
        from held in chords[bar].Index()
        from key in held.Item.VoicingFrom(Notation.Key("G3"))
        select Play(new("x", bar * Bar + held.Index * length, length), key, 76);

    public IEnumerable<Note> Drums()
    {
        for (var sixteenth = 0; sixteenth < 2 * Length; sixteenth++)
        {
            var beat = new Stroke("x", sixteenth / 2.0, 0.5);
            var inStatement = beat.Start % StatementLength;
            if (inStatement == 0)
                yield return Play(beat, (int)score.Marker, 72);

            // The fill replaces the groove for the last half bar of each statement. Rows are
            // indexed from the start of the piece, so a fill row of 16 is read from its ninth
            // character and one of 8 from its first.
            var groove = inStatement >= StatementLength - Bar / 2 ? score.Fill : SectionAt(beat.Start).Groove;
            foreach (var (drum, row) in groove)
            {
                if (row[sixteenth % row.Length] switch { 'X' => 104, 'x' => 80, 'o' => 54, _ => 0 } is > 0 and var velocity)
                    yield return Play(beat, (int)drum, velocity);
            }
        }
    }

    /// <summary>The tune swells towards the middle of every four bars and eases off again.</summary>
    private static int Arch(double position) => 88 + (int)(12 * Math.Sin(Math.PI * (position / (4 * Bar) % 1)));

    private Section SectionAt(double position) => position < SectionLength ? score.First : score.Second;

    private IEnumerable<Stroke> TuneOf(Section section) => tune.Where(stroke => SectionAt(stroke.Start) == section);

    /// <summary>
    /// Positions past the end wrap round, so a stroke that looks ahead from the last bar finds the
    /// opening chord, as a loop needs.
    /// </summary>
    private Chord ChordAt(double position)
    {
        var bar = chords[(int)(position % Length / Bar)];
        return bar[(int)(position % Bar / Bar * bar.Length)];
    }

    private IEnumerable<int> KeysOf(Stroke stroke, int lowest)
    {
        // A chord struck just before a change and held across it belongs to the new harmony.
        var chord = ChordAt(stroke.Start + Math.Min(1, stroke.Length - 0.01));
        var root = chord.RootFrom(lowest);
        // The root lies within the octave from lowest, but "v" can go five semitones below that
        // and "^" one. "^" leads by a semitone into the root of the chord where the stroke ends.
        return stroke.Symbol switch
        {
            "x" => chord.VoicingFrom(lowest),
            "v" => [root - 5],
            "1" => [root],
            "3" => [root + chord.Tones[1]],
            "5" => [root + 7],
            "8" => [root + 12],
            "10" => [root + 12 + chord.Tones[1]],
            "^" => [ChordAt(stroke.Start + stroke.Length).RootFrom(lowest) - 1],
            _ => throw new FormatException($"\"{stroke.Symbol}\" means nothing in an accompaniment."),
        };
    }

    private Note Play(Stroke stroke, int key, int velocity)
    {
        var start = SecondsAt(stroke.Start);
        // Notes end a little early so that repeated ones stay apart: one eighth sounds for 0.85,
        // while four sound for 3.8 because the gap is capped at 0.2.
        var breath = Math.Min(0.2, stroke.Length * 0.15);
        var accent = stroke.Start % 2 == 0 ? 4 : -2;
        return new(start, SecondsAt(stroke.Start + stroke.Length - breath) - start, key, velocity + accent + touch.Next(-3, 4));
    }
}
