/*
 * Supplies the drum side of the scores, where a Section takes one groove as its steady beat and
 * Score.Fill takes one of the fills. Each read of a property builds a new groove, so changing one
 * leaves later reads as they were. Rows are 4, 8 or 16 characters long, which divide the sixteen
 * sixteenths evenly, so a repeated row ends with the bar.
 */
using static Fluffins.SoundMaker.Drum;

namespace Fluffins.SoundMaker;

/// <summary>The drum patterns of the scores. A row shorter than a bar repeats.</summary>
internal static class Grooves
{
    /// <summary>
    /// The eight-character snare row runs twice, which puts its accents on places 4 and 12 counted
    /// from 0, the second and fourth beats.
    /// </summary>
    public static Groove Pop => new() { [Kick] = "X.....x.X.......", [Snare] = "....X...", [Hat] = "x.o." };
    public static Groove Disco => new() { [Kick] = "X...", [Clap] = "....x...", [Hat] = "xo..", [OpenHat] = "..o." };
    public static Groove Chorus =>
        new() { [Kick] = "X.......X.x.....", [Snare] = "....X...", [Ride] = "x.o.", [Tambourine] = "..o." };
    public static Groove Funk => new() { [Kick] = "X..x......x.....", [Snare] = "....X..o.o..X...", [Hat] = "xoxo" };
    public static Groove Sleigh => new() { [Kick] = "X.......", [Snare] = "....x.......x..o", [SleighBells] = "x.o." };
    public static Groove Gallop => new() { [Kick] = "X.......", [LowBlock] = "o...", [HighBlock] = "..oo", [Rim] = "....x..." };
    public static Groove Train => new() { [Kick] = "X...", [Snare] = "o.xo", [Tambourine] = "....x..." };
    public static Groove Shuffle => new() { [Kick] = "X.......X.....x.", [Snare] = "....X...", [Hat] = "x.o." };
    /// <summary>
    /// Written straight: the soft ride strokes at places 6 and 14 are off-beat eighths, which
    /// Score.Swing makes late.
    /// </summary>
    public static Groove Jazz => new() { [Kick] = "x.......o.......", [Rim] = "....x...", [Ride] = "x...x.o." };
    public static Groove SoftShoe => new() { [Kick] = "x.......", [Rim] = "....x...", [Hat] = "x...x.o.", [Shaker] = "o.o." };
    public static Groove Bossa => new() { [Kick] = "x.....o.", [Rim] = "x.....x.....x...", [Shaker] = "x.o." };
    public static Groove March => new() { [Kick] = "X.......", [Snare] = "x...x.oox.o.x.oo" };
    public static Groove Parade => new() { [Kick] = "X...", [Snare] = "..o.X.oo", [Tambourine] = "x.o." };
    public static Groove Tread => new() { [Kick] = "X.....x.X.......", [FloorTom] = "x.....o.x...o.o.", [Snare] = "....x..." };

    public static Groove Calypso => new()
    {
        [Kick] = "X.......",
        [Rim] = "......x.....x...",
        [Shaker] = "xoxo",
        [HighConga] = "..x....o..x.....",
        [LowConga] = "............x.x.",
    };

    /// <summary>
    /// The claves strike at places 0, 6 and 12, a count of 3+3+2 eighths against the four even
    /// kicks.
    /// </summary>
    public static Groove Carnival => new()
    {
        [Kick] = "X...",
        [Snare] = "...o..x.",
        [Shaker] = "xoxo",
        [Claves] = "o.....o.....o...",
        [LowConga] = "......xo",
    };

    /// <summary>
    /// A fill sounds only in the second half of a bar. The rows of the fills are 4 or 8 characters
    /// long, so that half holds the whole pattern; a sixteen-character row would lose its first
    /// eight.
    /// </summary>
    public static Groove TomFill =>
        new() { [Kick] = "X...", [Snare] = "X.xx....", [HighTom] = "....xx..", [LowTom] = "......Xx" };
    public static Groove SnareFill => new() { [Kick] = "X...", [Snare] = "x.ooxxXX" };
    public static Groove CongaFill => new() { [Kick] = "X.......", [HighConga] = "Xx.xX...", [LowConga] = "..x..xXx" };
    public static Groove SwingFill => new() { [Kick] = "x.....x.", [Snare] = "x.o.x...", [LowTom] = "......x." };
    public static Groove RimFill => new() { [Kick] = "x.......", [Rim] = "x..o..x.", [Shaker] = "xoxo", [LowConga] = "......oo" };
}
