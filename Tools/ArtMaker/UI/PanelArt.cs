/*
 * Draws the surfaces that stretch to fit their content, and the toggles, bars and flags used with
 * them. Draw saves the simple pieces directly, takes framed ones from Window, Card and Ribbon, and
 * ends with DrawToggles and DrawFlags. Slice gives the margins that keep their shape when a
 * picture is stretched, in the order left, top, right, bottom. Changing a corner, rivet or tail
 * means checking that it still fits inside its margin.
 */
namespace Fluffins.ArtMaker;

/// <summary>The stretchable surfaces and the controls that sit on them: panels, ribbons, bars and toggles.</summary>
internal static class PanelArt
{
    public static void Draw()
    {
        Window(new Tone("#6450b8", "#3a2b7c")).Save("UI/Panels/Window");
        Window(Cream).Save("UI/Panels/WindowLight");
        Card(Snow, Cream).Save("UI/Panels/Card");
        Card(Gold, Cream).Save("UI/Panels/CardGold");
        Card(Violet, Night).Save("UI/Panels/CardDark");
        // The round ends reach 36 units in, inside the side margins of 38. Top and bottom margins
        // leave a band of 4 to stretch.
        new Drawing(160, 72).Inked(Box(2, 2, 156, 68, 34), Night).Line("M36 10H124", 3, White, 0.18)
            .Slice(38, 34, 38, 34).Save("UI/Panels/Pill");
        // Subtracting the same box moved down by 6 leaves a strip along the top edge, which makes
        // the surface look sunken.
        new Drawing(96, 96).Fill(Box(0, 0, 96, 96, 24), Ink, 0.4).Fill(Box(0, 0, 96, 96, 24) - Box(0, 6, 96, 96, 24), Ink, 0.35)
            .Slice(30, 30, 30, 30).Save("UI/Panels/Inset");
        new Drawing(96, 72).Inked(Box(2, 2, 92, 68, 18), White).Line("M20 8H76", 4, Ink, 0.1)
            .Slice(24, 24, 24, 24).Save("UI/Panels/Field");
        new Drawing(64, 64).Fill(Box(0, 0, 64, 64, 20), White).Slice(22, 22, 22, 22).Save("UI/Panels/Plain");
        // The soft line is 18 wide about a box at 10, so it ends 1 unit from the picture's edge.
        new Drawing(128, 128).Line(Box(10, 10, 108, 108, 28), 18, White, 0.3).Line(Box(10, 10, 108, 108, 28), 8, White)
            .Slice(44, 44, 44, 44).Save("UI/Panels/Highlight");
        // The tail spans x 28 to 70, so the left margin of 74 keeps it whole while the rest of the
        // bubble stretches.
        new Drawing(180, 130).Inked(Box(3, 3, 174, 100, 34) + "M40 90Q42 114 28 126Q58 122 70 90Z", Snow)
            .Slice(74, 40, 40, 64).Save("UI/Panels/Bubble");

        // Uses the button colours, so a new entry there also yields a ribbon and a bar fill.
        foreach ((string name, Tone color) in ButtonArt.Colors)
        {
            Ribbon(color).Save($"UI/Ribbons/{name}");
            new Drawing(96, 32).Fill(Box(0, 0, 96, 32, 16), color).Line("M15 9H81", 6, White, 0.5)
                .Slice(18, 15, 18, 15).Save($"UI/Bars/Fill{name}");
        }

        new Drawing(128, 52).Inked(Box(2, 2, 124, 48, 24), Snow).Fill(Box(8, 8, 112, 36, 18), Paint.Down(Ink, Night.Light))
            .Slice(28, 25, 28, 25).Save("UI/Bars/Track");
        Drawing.Centred(64, 64).Solid(Circle(0, 0, 28), Gold).Save("UI/Bars/Knob");
        DrawToggles();
        DrawFlags();
    }

    /// <summary>
    /// The rivets are painted last to lie over both frames. Each stays within the corner margins,
    /// so stretching does not distort it; the bottom margin is 72 because the dark lip takes extra
    /// room there.
    /// </summary>
    private static Drawing Window(Tone inner) => new Drawing(260, 260)
        .Fill(Box(0.5, 10, 259, 249.5, 54), Ink)
        .Inked(Box(3, 3, 254, 246, 52), Aqua, 5)
        .Line("M13 54A42 42 0 0 1 54 12H206", 5, White, 0.7)
        .Inked(Box(22, 22, 216, 208, 34), inner)
        .Fill(Box(24, 24, 212, 204, 32) - Box(24, 32, 212, 204, 32), Ink, 0.2)
        .With(d =>
        {
            foreach ((int x, int y) in new[] { (26, 26), (234, 26), (26, 226), (234, 226) })
                d.Solid(Circle(x, y, 11), Gold, outline: 3.5).Shine(x - 3, y - 4, 4, 2.5);
        })
        .Slice(64, 64, 64, 72);

    private static Drawing Card(Tone rim, Tone face) => new Drawing(140, 140)
        .Fill(Box(0.5, 8, 139, 131.5, 30), Ink)
        .Inked(Box(2, 2, 136, 131, 28), rim)
        .Inked(Box(11, 11, 118, 113, 20), face, 2, rim.Darker(0.15).Dark)
        .Slice(36, 36, 36, 40);

    /// <summary>
    /// The tails go first, so the band covers their inner ends. Side margins of 90 hold everything
    /// beyond x 110 from the centre, tails and folds included, and leave just the band to stretch.
    /// </summary>
    private static Drawing Ribbon(Tone color) => Drawing.Centred(400, 116)
        .BothSides(d => d
            .Inked(Rounded(5, 120, -18, 199, -18, 178, 18, 199, 54, 120, 54), color.Darker(0.2))
            .Inked("M122 36H156L122 54Z", color.Darker(0.55).Dark))
        .Inked(Box(-158, -38, 316, 76, 14), color)
        .Fill(Box(-150, -31, 300, 22, 9), Paint.Down("#ffffff90", "#ffffff10"))
        .Line("M-146 29H146", 4, Ink, 0.15)
        .Slice(90, 0, 90, 0);

    private static void DrawToggles()
    {
        // The icon sits opposite the knob, in the half left open. With knobX 31 and radius 35 the
        // knob reaches 66, exactly the track's end. The track swaps the tone's light and dark,
        // which sets it apart from the raised knob.
        static Drawing Switch(Tone color, double knobX, string icon) => Drawing.Centred(140, 80)
            .Inked(Box(-66, -32, 132, 64, 32), new Tone(color.Dark, color.Light))
            .At(-knobX, 0, IconArt.All[icon], 0.55)
            .Solid(Circle(knobX, 0, 35), Snow);

        Switch(Green, 31, "Tick").Save("UI/Toggles/On");
        Switch(Stone, -31, "Close").Save("UI/Toggles/Off");
        Drawing.Centred(80, 80).Inked(Box(-33, -33, 66, 66, 18), new Tone(Steel.Dark, White)).Save("UI/Toggles/Box");
        Drawing.Centred(80, 80).Solid(Trace("M-21 0L-5 17L26-22").Thick(18), Green).Save("UI/Toggles/Check");
        Drawing.Centred(32, 32).Inked(Circle(0, 0, 12), Gold).Save("UI/Toggles/DotOn");
        Drawing.Centred(32, 32).Inked(Circle(0, 0, 9), Stone).Save("UI/Toggles/DotOff");
    }

    private static void DrawFlags()
    {
        // The flags run to 46, past the disc's radius of 44, so their colours reach its edge all
        // round.
        static Drawing Badge(Action<Drawing> flag) => Drawing.Centred(120, 120)
            .Fill(Circle(0, 6, 53.5), Ink)
            .Inked(Circle(0, 0, 52), Snow)
            .Solid(Circle(0, 0, 44), White, flag, outline: 2.5);

        const string Navy = "#2549b8", Scarlet = "#e8323f";
        // Each white line is painted before the narrower red one, which leaves 5 units of white on
        // both sides: 15 against 5, and 25 against 15. The upright cross comes last, over the
        // diagonals.
        Badge(d => d.Fill(Box(-46, -46, 92, 92), Navy)
            .Line("M-50-42L50 42M50-42L-50 42", 15, White).Line("M-50-42L50 42M50-42L-50 42", 5, Scarlet)
            .Line("M-50 0H50M0-50V50", 25, White).Line("M-50 0H50M0-50V50", 15, Scarlet)).Save("UI/Flags/English");
        // The white disc itself serves as the top band. The blue ends at 16 and the red starts at
        // 15, so no white shows through the join.
        Badge(d => d.Fill(Box(-46, -15, 92, 31), Navy).Fill(Box(-46, 15, 92, 31), Scarlet)).Save("UI/Flags/Russian");
    }
}
