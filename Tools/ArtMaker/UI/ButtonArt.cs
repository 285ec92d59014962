/*
 * Draws the button pictures and saves them under UI/Buttons. Draw goes through Colors for blank
 * round, wide and square buttons, then through Ready for round buttons with an icon painted on
 * top. Round and Slab build the layers from back to front, so the order of their calls decides
 * what covers what. The icons come from IconArt.All by name.
 */
namespace Fluffins.ArtMaker;

/// <summary>Blank buttons in every colour, and the round ones that most screens use, with their icons on.</summary>
internal static class ButtonArt
{
    /// <summary>
    /// The key ends the file name and need not match the tone, as "Blue" holds Aqua. PanelArt names
    /// its ribbons and bar fills from the same keys.
    /// </summary>
    public static readonly Dictionary<string, Tone> Colors = new()
    {
        ["Green"] = Green,
        ["Blue"] = Aqua,
        ["Red"] = Red,
        ["Orange"] = Orange,
        ["Yellow"] = Yellow,
        ["Violet"] = Violet,
        ["Pink"] = Pink,
        ["Grey"] = Stone,
    };

    /// <summary>
    /// Each icon must be a key of IconArt.All, or the lookup in Draw throws. The icon alone names
    /// the file, so listing it under two colours would save to one path twice.
    /// </summary>
    private static readonly (Tone Color, string[] Icons)[] Ready =
    [
        (Green, ["Play", "Tick", "Jump"]),
        (Aqua, ["Pause", "Home", "Down", "Settings", "Back", "Info"]),
        (Red, ["Close", "Attack", "Exit"]),
        (Orange, ["Restart", "Left", "Right", "Skip"]),
        (Violet, ["Video", "Story"]),
        (Pink, ["Shop"]),
    ];

    public static void Draw()
    {
        foreach ((string name, Tone color) in Colors)
        {
            Round(color).Save($"UI/Buttons/Round{name}");
            Slab(260, 100, 40, color).Slice(46, 40, 46, 46).Save($"UI/Buttons/Wide{name}");
            Slab(120, 120, 30, color).Slice(40, 42, 40, 42).Save($"UI/Buttons/Square{name}");
        }

        foreach ((Tone color, string[] icons) in Ready)
        {
            foreach (string icon in icons)
                Round(color).With(IconArt.All[icon]).Save($"UI/Buttons/{icon}");
        }

        Drawing.Centred(168, 168).Glow(0, 0, 84, "#fff3a0", 1).Line(Circle(0, 0, 64), 10, Gold.Color)
            .Line(Circle(0, 0, 64), 4, White).Save("UI/Buttons/Halo");
    }

    /// <summary>
    /// The shade is a crescent: the cut-out circle ends at y 38 and the face at 44, which leaves 6
    /// units at the bottom and nothing at the top.
    /// </summary>
    private static Drawing Round(Tone color) => Drawing.Centred(120, 120)
        .Fill(Circle(0, 6, 53.5), Ink)
        .Inked(Circle(0, 0, 52), Snow)
        .Fill(Circle(0, 0, 44), color)
        .Fill(Circle(0, 0, 44) - Circle(0, -7, 45), color.Darker(0.2).Dark, 0.6)
        .Fill("M-35-14A37.5 37.5 0 0 1 35-14Q0-27-35-14Z", White, 0.45);

    // The face is centred on the picture, so that a centred caption needs no offset; the lip hangs below it.
    private static Drawing Slab(double width, double height, double corner, Tone color)
    {
        // The face sits 7 units inside the rim on each side, hence corner - 7, which keeps the two
        // curves parallel. At height 100 it runs from 15 to 85, so its middle is 50.
        Shape face = Box(9, 15, width - 18, height - 30, corner - 7);
        return new Drawing(width, height)
            .Fill(Box(0.5, 12, width - 1, height - 12.5, corner + 2), Ink)
            .Inked(Box(2, 8, width - 4, height - 16, corner), Snow)
            .Fill(face, color)
            .Fill(face - face.Move(0, -7), color.Darker(0.2).Dark, 0.6)
            .Fill(face.Grow(-5) & Box(0, 0, width, 38), Paint.Down("#ffffffa0", "#ffffff18"));
    }
}
