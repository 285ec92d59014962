/*
 * Holds six pieces as data: chords and tune as text, with the figures and drums that accompany
 * them. A section plays Opening, Ask, Opening, Answer, so an Opening has to lead into both
 * endings. The closing chords carry the joins: the first Ask and the second Answer end on the
 * chord a fifth above the piece's first chord, which pulls back to the start, and the second Ask
 * does the same for the second Opening. When a chord changes, the bar of tune over it has to be
 * checked too.
 */
using static Fluffins.SoundMaker.Instrument;

namespace Fluffins.SoundMaker;

/// <summary>The six quick pieces from which runs, battles and their tutorials draw.</summary>
internal static class RunScores
{
    /// <summary>
    /// Builds the scores anew on each read. Score is a record, but its Groove members compare by
    /// reference, so scores from two reads are never equal; keep one result if they are to be
    /// compared.
    /// </summary>
    public static Score[] All => [RocketPaws, CoconutHop, SnowflakeDash, CactusExpress, RobotFetch, WaggyBoogie];

    /// <summary>
    /// A bar of tune has eight entries, an eighth each, and two chords in a bar get four apiece: in
    /// the first Answer, A5 F5 D5 lie over Dm and G5 B4 D5 over G. A section's 64 quarters last
    /// about 27.4 seconds at tempo 140.
    /// </summary>
    private static Score RocketPaws => new("Fon Gameplay Musik 1", Tempo: 140,
        new(Trumpet, Horn, Grooves.Pop,
            new("C | F | C | G",
                "G4 C5 . E5 - C5 E5 G5 | A5 - . F5 - . C5 D5 | E5 G5 . E5 - D5 C5 E5 | D5 - - - . . . ."),
            new("Am | F | Dm | G",
                "A4 C5 . E5 - C5 E5 A5 | A5 - G5 F5 - . C5 . | F5 - E5 D5 - A4 D5 E5 | D5 - - B4 - - . ."),
            new("Am | F | Dm G | C",
                "A4 C5 . E5 - C5 E5 A5 | C6 - . A5 - . F5 G5 | A5 F5 D5 . G5 - B4 D5 | C5 - - - - . . .")),
        new(SquareLead, Vibraphone, Grooves.Chorus,
            new("F | G | Em | Am",
                "A5 - - - - G5 F5 A5 | G5 - - D5 - - . . | G5 - - - - E5 B4 G5 | E5 - - C5 - - . ."),
            new("Dm | G | C | C7",
                "F5 - - A5 - - F5 E5 | D5 - - G5 - - D5 - | E5 - C5 E5 G5 - A5 G5 | Bb5 - - G5 - - . ."),
            new("Dm | D7 | Gsus4 | G7",
                "F5 - - A5 - - F5 E5 | D5 - - F#5 - - A5 - | G5 - - - C6 - - - | B5 - G5 . F5 . D5 .")))
    {
        // A two-bar pattern runs twice in a four-bar phrase, so its second bar falls under bars 2
        // and 4. A pattern of three bars would drift against the phrases. With A1 as the lowest
        // note, the root of C is C2.
        Bass = new(FingerBass, "A1", "1 1 . 1 1 . 5 8 | 1 1 . 1 1 5 8 5"),
        Comping = new(Piano, "G3", "x - . x - . x ."),
        Sparkle = new(Glockenspiel, "G5", ". . 5 . 8 . 5 3"),
        Fill = Grooves.TomFill,
    };

    /// <summary>
    /// Eb5 turns F into F7, which leads to Bb, both inside the first Answer and from the second Ask
    /// back to its Opening.
    /// </summary>
    private static Score CoconutHop => new("Fon Gameplay Musik 2", Tempo: 132,
        new(SteelDrum, Marimba, Grooves.Calypso,
            new("F | Bb | C7 | F",
                "A4 C5 . F5 . A5 G5 F5 | D5 . . F5 . D5 Bb4 . | G4 Bb4 . E5 . G5 F5 E5 | F5 . . C5 . A4 . ."),
            new("Dm | Gm | G7 | C",
                "A4 D5 . F5 . A5 G5 F5 | G5 . . Bb5 . G5 D5 . | F5 F5 . D5 . B4 D5 F5 | E5 . C5 . G4 - . ."),
            new("F7 | Bb | C7 | F",
                "A4 C5 . Eb5 . A5 G5 F5 | Bb5 . . F5 . D5 F5 . | G5 G5 . E5 . C5 D5 E5 | F5 . F5 . F5 - . .")),
        new(PanFlute, Kalimba, Grooves.Carnival,
            new("Bb | F | Gm | Dm",
                "D5 - - F5 - - Bb5 - | A5 - - - - G5 F5 . | Bb4 - - D5 - - G5 - | F5 - - - - E5 D5 ."),
            new("Bb | F | C | F7",
                "D5 F5 . D5 F5 - G5 - | A5 - - F5 - - C5 . | E5 G5 . E5 G5 - A5 G5 | F5 - - - Eb5 - . ."),
            new("Bb | G7 | C | C7",
                "D5 F5 . D5 F5 - Bb5 - | B5 - - G5 - - D5 . | C6 - - G5 - - E5 G5 | Bb5 . G5 . E5 . C5 .")))
    {
        // A slash splits an eighth into two sixteenths, so x/x strikes the chord twice within the
        // fourth entry. The guitar plays on entries 2, 4, 6 and 8, the off-beats.
        Bass = new(UprightBass, "A1", "1 - . 3 - . 5 . | 1 - . 5 - . 8 5"),
        Comping = new(NylonGuitar, "A3", ". x . x/x . x . x"),
        Sparkle = new(Xylophone, "F5", ". . . . . 5/5 8 . | . . . . 8/5 3/5 1 ."),
        Pad = WarmPad,
        Fill = Grooves.CongaFill,
    };

    /// <summary>
    /// The F5 over C#7 is the same key as E#5, the third of that chord, so it is no slip out of the
    /// harmony.
    /// </summary>
    private static Score SnowflakeDash => new("Fon Gameplay Musik 3", Tempo: 150,
        new(Celesta, Flute, Grooves.Sleigh,
            new("D | Bm | G | A",
                "F#5 . A5 F#5 D6 - A5 . | B5 A5 F#5 . D5 - . . | G5 . B5 G5 D6 - B5 . | C#6 B5 A5 . E5 - . ."),
            new("F#m | Bm | E7 | A",
                "F#5 A5 C#6 A5 F#5 - E5 . | D5 F#5 B5 F#5 D6 - C#6 . | B5 - G#5 . E5 F#5 G#5 B5 | A5 - - - . . . ."),
            new("D7 | G | Em A | D",
                "F#5 A5 C6 A5 F#5 - D5 . | G5 B5 D6 B5 G6 - F#6 . | E6 - B5 . A5 B5 C#6 E6 | D6 - - - . . . .")),
        new(Flute, Clarinet, Grooves.Pop,
            new("Bm | F#m | G | D",
                "F#5 - - - B5 - C#6 D6 | C#6 - - - A5 - - . | D5 - - - G5 - A5 B5 | A5 - - - F#5 - - ."),
            new("Em | Bm | C#7 | F#7",
                "G5 - F#5 E5 B5 - G5 - | F#5 - E5 D5 B5 - F#5 - | G#5 - F5 G#5 C#6 - B5 - | A#5 - - - F#5 - . ."),
            new("Em | G | Asus4 | A7",
                "G5 - F#5 E5 B5 - G5 - | B5 - A5 G5 D6 - B5 - | E6 - - - D6 - - - | C#6 . A5 . G5 . E5 .")))
    {
        // On D the harp climbs D4, A4, D5, F#5: degree 10 is the third an octave up, so the figure
        // reaches beyond the octave above A3.
        Bass = new(UprightBass, "A1", "1 . . . 5 . . . | 1 . . 1 5 . 3 ."),
        Comping = new(Pizzicato, "A3", ". . x . . . x x"),
        Sparkle = new(Harp, "A3", "1 5 8 10 8 5 8 5"),
        Fill = Grooves.SnareFill,
        Marker = Drum.Triangle,
    };

    /// <summary>
    /// Moves from E minor to G and back. B7 brings the D#5 that leads home to E, and the second
    /// Answer stays on it for two bars before the return.
    /// </summary>
    private static Score CactusExpress => new("Fon Gameplay Musik 4", Tempo: 126,
        new(Ocarina, Harmonica, Grooves.Gallop,
            new("Em | A | Em | D",
                "E5 - . B4/D5 E5 G5 B5 - | A5 - E5 C#5 E5 - - . | G5 - . E5/F#5 G5 B5 G5 E5 | F#5 - D5 A4 D5 - - ."),
            new("C | G | Am | B7",
                "E5 - . C5/D5 E5 G5 C6 - | B5 - G5 D5 G5 - - . | A5 G5 E5 C5 A4 - C5 E5 | D#5 - F#5 - B4 - . ."),
            new("C | G | Am B7 | Em",
                "E5 - . C5/D5 E5 G5 C6 - | D6 - B5 G5 B5 - - . | C6 A5 E5 A5 B5 A5 F#5 D#5 | E5 - - - - . . .")),
        new(Trumpet, Accordion, Grooves.Train,
            new("G | C | G | D",
                "D5 D5/D5 G5 - - F#5 G5 A5 | G5 - E5 - - - . . | B4 B4/B4 D5 - - C5 D5 G5 | F#5 - A5 - - - . ."),
            new("Em | C | A7 | D",
                "G5 - E5 G5 B5 - G5 . | G5 - E5 C5 E5 - G5 . | A5 - G5 E5 C#5 - E5 G5 | F#5 - - - D5 - . ."),
            new("Em | C | B7 | B7",
                "G5 - E5 G5 B5 - G5 . | C6 - G5 E5 G5 - E5 . | F#5 - D#5 F#5 A5 - G5 F#5 | B5 - - - B4 . . .")))
    {
        // "v" lies below the root, so on C, whose root is C2, the bass goes under its lowest note.
        // The banjo plays fifteen notes a bar: seven pairs of sixteenths and a closing eighth.
        Bass = new(FingerBass, "C2", "1 . v . 1 . v . | 1 . v . 1 1 5 ."),
        Comping = new(SteelGuitar, "G3", "x x/x x x/x x x/x x x"),
        Sparkle = new(Banjo, "G3", "1/5 8/5 10/5 8/5 1/5 8/5 10/8 5"),
        Fill = Grooves.SnareFill,
    };

    /// <summary>
    /// An entry such as ./B4 brings its note in on the second sixteenth, about 0.13 seconds after
    /// the eighth begins at tempo 118.
    /// </summary>
    private static Score RobotFetch => new("Fon Gameplay Musik 5", Tempo: 118,
        new(SquareLead, ElectricPiano, Grooves.Funk,
            new("G7 | C7 | G7 | F C",
                "G4 ./B4 D5 F5 . D5/E5 G5 . | E5 ./C5 . Bb4 C5 - . . | G4 ./B4 D5 F5 . G5/A5 B5 G5 | A5 ./F5 . C5 E5 - . ."),
            new("Em7 | A7 | Am7 | D7",
                "B4 ./D5 E5 G5 . E5/G5 B5 . | A5 ./G5 . E5 C#5 - . . | C5 ./E5 G5 A5 . G5/E5 C5 E5 | D5 . D5/D5 . F#5 - . ."),
            new("Em7 | A7 | C D | G",
                "B4 ./D5 E5 G5 . E5/G5 B5 . | A5 ./G5 . E5 C#5 - . . | C5 ./E5 G5 E5 D5 ./F#5 A5 F#5 | G5 . G5/G5 . G4 - . .")),
        new(Brass, AltoSax, Grooves.Disco,
            new("Cmaj7 | D | Bm7 | Em7",
                ". E5 - G5 - E5 D5 E5 | F#5 - - D5 - - . . | . D5 - F#5 - D5 B4 D5 | E5 - - B4 - - . ."),
            new("Am7 | D7 | G | G7",
                "C5 . C5 E5 - G5 - E5 | F#5 - A5 - F#5 E5 D5 . | B4 . B4 D5 - G5 - D5 | F5 - - - D5 - . ."),
            new("Am7 | Eb | F | D7",
                "C5 . C5 E5 - G5 - E5 | Eb5 . Eb5 G5 - Bb5 - G5 | F5 . F5 A5 - - F5 . | F#5/F#5 . A5 . D5 - . .")))
    {
        // "^" takes the last sixteenth of the second bar, and its pitch depends on the chord of
        // the bar after. With E1 as the lowest note, Eb is the highest root: Am7 to Eb in the
        // second Answer climbs from A1 to Eb2.
        Bass = new(SlapBass, "E1", "1 ./1 8 . ./1 1 5/8 . | 1 ./1 8 . 1 8/. 5 8/^"),
        Comping = new(Clavinet, "G3", ". x/. ./x . . x/x . x/."),
        Sparkle = new(Vibraphone, "D5", ". . . . . . 8/5 3/1"),
        Fill = Grooves.TomFill,
    };

    private static Score WaggyBoogie => new("Fon Gameplay Musik 6", Tempo: 156,
        new(Xylophone, Clarinet, Grooves.Shuffle,
            new("Bb | Bb7 | Eb | Bb",
                "F5 G5 Bb5 . D6 . Bb5 G5 | Ab5 . F5 . . D5 F5 . | Eb5 F5 G5 . Bb5 . C6 Bb5 | D6 . Bb5 . F5 . . ."),
            new("G7 | C7 | Cm | F7",
                "G5 A5 B5 . D6 . B5 G5 | C6 . G5 . . E5 G5 . | Eb6 D6 C6 . G5 . Eb5 G5 | F5 . A5 . C6 . . ."),
            new("G7 | C7 | F7 | Bb",
                "G5 A5 B5 . D6 . F6 D6 | E6 . C6 . . G5 Bb5 . | A5 C6 Eb6 . C6 . G5 A5 | Bb5 . F5 . Bb4 . . .")),
        new(AltoSax, MutedTrumpet, Grooves.Jazz,
            new("Eb | Ebm | Bb | Gm",
                "G4 - Bb4 Eb5 - - . F5 | Gb5 - Eb5 Bb4 - - . . | F4 - Bb4 D5 - - . F5 | G5 - D5 Bb4 - - . ."),
            new("Cm | F7 | Bb | Bb7",
                "Eb5 Eb5 . C5 Eb5 - G5 - | F5 Eb5 . C5 A4 - - . | D5 D5 . Bb4 D5 - F5 - | Ab5 - - F5 - - . ."),
            new("C7 | C7 | F7 | F7",
                "E5 E5 . C5 E5 - G5 - | Bb4 - C5 E5 - G5 - E5 | F5 - . F5 - . F5 . | Eb5 - C5 - A4 - . .")))
    {
        // At tempo 156 an eighth lasts about 0.192 seconds, so 0.3 makes the off-beats about 0.058
        // seconds late. The piano's chords are all off-beats and all shift. The first bar of
        // Sparkle is empty, so the brass answers in every second bar.
        Swing = 0.3,
        Bass = new(UprightBass, "G1", "1 - 3 - 5 - 3 - | 8 - 5 - 3 - ^ -"),
        Comping = new(Piano, "F3", ". x . x . x . x"),
        Sparkle = new(Brass, "F4", ". . . . . . . . | . . . . . x . x"),
        Pad = Organ,
        Fill = Grooves.SwingFill,
    };
}
