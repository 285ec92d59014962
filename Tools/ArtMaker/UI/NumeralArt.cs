/*
 * Draws digits and score signs from stroke paths and saves each in a plain and a gold set. The
 * file names are the same in both folders, so a screen can change style by changing the folder.
 */
namespace Fluffins.ArtMaker;

/// <summary>Large numerals, drawn so that scores and level numbers look the same whatever fonts the system has.</summary>
internal static class NumeralArt
{
    /// <summary>
    /// Drawn around the origin, because the nine is this path turned by 180 about that point.
    /// </summary>
    private const string Six = "M12-27C-6-32-17-14-16 8C-15 34 17 34 17 11C17-8-10-9-16 7";

    private static readonly Dictionary<string, Shape> Strokes = new()
    {
        ["0"] = Oval(0, 0, 17, 28),
        ["1"] = "M-12-16L4-28V28",
        ["2"] = "M-16-15C-14-34 18-32 16-12C15 0-6 12-15 28H17",
        ["3"] = "M-15-21C-4-35 18-28 14-12Q11-3-1-2Q16-1 17 12C17 31-7 33-16 21",
        ["4"] = "M10 28V-28L-19 12H19",
        ["5"] = "M14-28H-11L-14-3C2-11 17-3 17 11C17 31-7 33-16 21",
        ["6"] = Six,
        ["7"] = "M-17-28H17Q0-4-5 28",
        ["8"] = "M0-3C-19-5-19-28 0-28C19-28 19-5 0-3C-23 0-23 28 0 28C23 28 23 0 0-3Z",
        ["9"] = Trace(Six).Turn(180),
        ["Plus"] = "M-16 0H16M0-16V16",
        ["Minus"] = "M-13 0H13",
        ["Times"] = "M-13-7L13 21M13-7L-13 21",
        ["Colon"] = "M0-13V-12M0 16V17",
        ["Dot"] = "M0 27V28",
        ["Slash"] = "M11-28L-11 28",
    };

    public static void Draw()
    {
        foreach ((string name, Shape stroke) in Strokes)
        {
            Shape glyph = stroke.Thick(16);
            foreach ((string folder, Tone color) in new[] { ("Numerals", Snow), ("GoldNumerals", Gold) })
            {
                // Colon and Dot get half the width, so they leave no wide gap in a row. A stroke
                // reaching y 28 ends at 44 with its thickness, outline and drop, just inside the
                // half height of 46.
                Drawing.Centred(name is "Colon" or "Dot" ? 32 : 64, 92)
                    .Inked(glyph.Move(0, 4), Ink, 8).Line(glyph, 8).Solid(glyph, color, outline: 0)
                    .Save($"UI/{folder}/{name}");
            }
        }
    }
}
