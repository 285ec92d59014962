/*
 * Holds four pieces as data, each with its own key, tempo and accompaniment. The tune and the
 * chords are written out, while bass, chords and ornaments come from short patterns that follow
 * whatever chord is sounding, so a new chord changes those parts without an edit to them. The tune
 * does not follow and has to be rewritten by hand. The second Answer of each piece ends on the
 * chord a fifth above its first chord, so that the end leads back to the beginning.
 */
using static Fluffins.SoundMaker.Instrument;

namespace Fluffins.SoundMaker;

/// <summary>The pieces that belong to one place each: the menu, the bridge, the story and the shop.</summary>
internal static class SceneScores
{
    public static Score[] All => [FluffinsAreGo, StarMap, CallOfTheStars, DressingRoom];

    /// <summary>
    /// A section's 64 quarters last exactly 30 seconds at tempo 128. Where a bar holds C and G, the
    /// tune changes with them at its fifth entry: E5 G5 G5, then D5.
    /// </summary>
    private static Score FluffinsAreGo => new("MenuMusic", Tempo: 128,
        new(Flute, Glockenspiel, Grooves.Pop,
            new("G | C G | Em | C D",
                "D5 G5 G5 . B5 - A5 G5 | E5 G5 G5 . D5 - - . | E5 G5 G5 . B5 - D6 B5 | C6 - G5 . A5 - - ."),
            new("G | B7 | C A7 | D",
                "B5 - A5 G5 D6 - B5 . | A5 - F#5 D#5 B5 - - . | C6 G5 E5 G5 A5 - G5 E5 | F#5 - A5 - D5 - . ."),
            new("G | B7 | C D | G",
                "B5 - A5 G5 D6 - B5 . | D#6 - B5 A5 F#5 - - . | E6 C6 G5 C6 D6 - F#5 A5 | G5 - . G5 G5 - . .")),
        new(Trumpet, Horn, Grooves.Parade,
            new("C | D | Bm | Em",
                "E5 - - C5/D5 E5 - G5 - | F#5 - - D5 A4 - - . | D5 - - B4/C#5 D5 - F#5 - | G5 - - E5 B4 - - ."),
            new("Am | D | G | G7",
                "C5 E5 A5 - - G5 E5 C5 | D5 - F#5 - A5 - - . | G5 - D5 B4 D5 - G5 - | F5 - - - D5 - . ."),
            new("Am | Cm | Dsus4 | D7",
                "C5 E5 A5 - - G5 E5 C5 | Eb5 - G5 - C5 - - . | D5 - G5 - A5 - - - | F#5 . D5 . C5 . A4 .")))
    {
        // On C the sparkle runs C4 G4 C5 G4 C4 G4 C5 E5, so only the last note of the bar, degree
        // 10, tells major from minor.
        Bass = new(FingerBass, "A1", "1 - . 1 1 . 5 . | 1 - . 1 1 . 3 5"),
        Comping = new(SteelGuitar, "G3", "x . x x . x x ."),
        Sparkle = new(Pizzicato, "G3", "1 5 8 5 1 5 8 10"),
        Fill = Grooves.TomFill,
    };

    /// <summary>
    /// The second section moves from Eb to Ab. The Db5 in the last bar of its Ask is the seventh of
    /// Eb7 and leads back to the C5 of its Opening.
    /// </summary>
    private static Score StarMap => new("fon myzika levels", Tempo: 112,
        new(Vibraphone, Flute, Grooves.Bossa,
            new("Eb | F | Fm7 | Eb",
                "Bb4 - - Eb5 - - G5 - | A5 - - F5 - - C5 - | Ab5 - - F5 - Eb5 C5 Eb5 | G5 - - - - - . ."),
            new("Cm7 | Gm7 | Ab | Bb",
                "G5 - - Bb5 - - G5 Eb5 | F5 - - D5 - - Bb4 - | C5 - Eb5 - Ab5 - G5 Eb5 | F5 - - - - - . ."),
            new("Cm7 | Gm7 | Ab Bb | Eb",
                "G5 - - Bb5 - - C6 - | D6 - - Bb5 - - G5 - | Ab5 - Eb5 C5 D5 - F5 - | Eb5 - - - - - . .")),
        new(Clarinet, Celesta, Grooves.SoftShoe,
            new("Ab | Gm7 | Fm7 | Eb",
                ". C5 Eb5 Ab5 - - G5 F5 | G5 - D5 - - - . . | . Ab4 C5 F5 - - Eb5 D5 | Eb5 - Bb4 - - - . ."),
            new("Db | Ab | Bb | Eb7",
                ". F4 Ab4 Db5 - - F5 - | Eb5 - C5 - Ab4 - - . | Bb4 - D5 F5 - - Ab5 - | G5 - - - Db5 - . ."),
            new("Db | Ab | Bbsus4 | Bb7",
                ". F4 Ab4 Db5 - - F5 - | Ab5 - Eb5 - C5 - - . | Eb5 - - F5 - - Bb5 - | Ab5 - F5 - D5 - . .")))
    {
        // The chords take two bars to come round while bass and harp take one, so the pairing
        // repeats every two bars, twice in a phrase. The harp plays in the first half of the bar
        // and leaves the second half to the tune.
        Bass = new(UprightBass, "A1", "1 - - 5 1 - - 5"),
        Comping = new(ElectricPiano, "G3", "x - - x - - x - | . . x - - x - ."),
        Sparkle = new(Harp, "Eb4", "1 5 8 10 . . . ."),
        Pad = WarmPad,
        Fill = Grooves.RimFill,
        Marker = Drum.Triangle,
    };

    /// <summary>
    /// Starts in D minor and turns to D major at the last chord of the first Answer. The tune only
    /// holds D5 there, which fits both, so the chord alone makes the change. The closing A, with
    /// C#5 over it, leads back to D minor as well as to D major.
    /// </summary>
    private static Score CallOfTheStars => new("epic", Tempo: 108,
        new(Horn, Strings, Grooves.Tread,
            new("Dm | Bb | F | C",
                "D4 - - E4 F4 - A4 - | Bb4 - - A4 F4 - - . | F4 - - G4 A4 - C5 - | C5 - - A4 G4 - - ."),
            new("Gm | Dm | Bb | A",
                "G4 - Bb4 - D5 - - C5/Bb4 | A4 - F4 - D4 - - . | F4 - G4 A4 Bb4 - D5 - | C#5 - - - A4 - - ."),
            new("Gm | Dm | Bb C | D",
                "G4 - Bb4 - D5 - - C5/Bb4 | A4 - D5 - F5 - - . | D5 - Bb4 D5 E5 - C5 E5 | D5 - - - - - . .")),
        new(Trumpet, Horn, Grooves.March,
            new("D | G | Bm | A",
                "F#5 - - D5/E5 F#5 - A5 - | G5 - - D5 B4 - - . | D5 - - B4/C#5 D5 - F#5 - | E5 - - C#5 A4 - - ."),
            new("G | D | Em | A",
                "B4 - D5 - G5 - - F#5/E5 | F#5 - D5 - A4 - - . | G4 - B4 E5 G5 - F#5 E5 | E5 - - - A5 - - ."),
            new("G | Bb | Asus4 | A",
                "B4 - D5 - G5 - - A5 | Bb5 - F5 - D5 - F5 - | E5 - - - D5 - - - | C#5 - E5 - A4 - . .")))
    {
        // The harp figure sounds the third, so it turns with the key: D4 F4 A4 D5 F5 on Dm, but D4
        // F#4 A4 D5 F#5 on D.
        Bass = new(Tuba, "A1", "1 - - 1 1 - 5 -"),
        Comping = new(Strings, "F3", "x x/x x x x x/x x x"),
        Sparkle = new(Harp, "A3", "1/3 5/8 10 8 1/3 5/8 10 8"),
        Fill = Grooves.SnareFill,
    };

    /// <summary>
    /// Bb turns to Bbm halfway through a bar of the first Answer, and the tune goes with it from D6
    /// to Db6. Both changes sit at the fifth entry and have to stay together.
    /// </summary>
    private static Score DressingRoom => new("ShopBacgroundMusic", Tempo: 116,
        new(Marimba, Clarinet, Grooves.SoftShoe,
            new("F6 | D7 | Gm7 | C7",
                "C5 . D5 F5 . A5 . F5 | F#5 . D5 . . A4 C5 . | Bb4 . D5 F5 . Bb5 . G5 | E5 . C5 . . . . ."),
            new("Am7 | D7 | G7 | C7",
                "E5 G5 A5 . C6 . A5 G5 | F#5 . A5 . D5 . . . | D5 F5 G5 . B5 . G5 F5 | E5 . G5 . C5 . . ."),
            new("F7 | Bb Bbm | Gm7 C7 | F6",
                "Eb5 F5 A5 . C6 . A5 F5 | D6 . Bb5 . Db6 . Bb5 . | G5 Bb5 D5 F5 E5 . G5 E5 | F5 . . C5 F5 . . .")),
        new(MutedTrumpet, Vibraphone, Grooves.Jazz,
            new("Bb | Am7 | Gm7 | F6",
                "D5 - - F5 - D5 Bb4 D5 | C5 - - A4 - - . . | Bb4 - - D5 - Bb4 G4 Bb4 | A4 - - D5 - - . ."),
            new("A7 | Dm | Cm7 | F7",
                "C#5 - E5 G5 - - E5 - | F5 - D5 A4 - - . . | C5 - Eb5 G5 - - Eb5 - | F5 - - Eb5 - C5 . ."),
            new("A7 | Dm | G7 | C7",
                "C#5 - E5 G5 - - A5 - | F5 - D5 A4 - - . . | B4 - D5 F5 - - G5 - | E5 . C5 . Bb4 . G4 .")))
    {
        // At tempo 116 an eighth lasts about 0.259 seconds, so the off-beats come about 0.072
        // seconds late. The "^" fills the last quarter of every second bar, just as the music box
        // ends its 3 5 8.
        Swing = 0.28,
        Bass = new(UprightBass, "A1", "1 - . . 1 - 5 . | 1 - 5 - 1 - ^ -"),
        Comping = new(JazzGuitar, "F3", "x . . x . . x ."),
        Sparkle = new(MusicBox, "F5", ". . . . . . . . | . . . . . 3 5 8"),
        Pad = Accordion,
        Fill = Grooves.SwingFill,
        Marker = Drum.Triangle,
    };
}
