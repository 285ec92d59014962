/*
 * Paints the backdrops of space and of the home moon, and two loose pieces, the knoll and the
 * comet. Each backdrop is laid from back to front, and the helpers add their layer to the drawing
 * they are given, so the order of the calls decides what covers what. Scattered things take their
 * places from HubArt.Scatter and their index, not from a random source, so every run draws the
 * same picture.
 */
using static Fluffins.ArtMaker.HubArt;

namespace Fluffins.ArtMaker;

/// <summary>Open space, and the heroes' home moon at dusk.</summary>
internal static class SkyArt
{
    // The top of the meadow on which the title screen's chase runs.
    private const double MeadowTop = 236;

    public static void Draw()
    {
        Backdrop().Fill(Everything, Paint.Down("#1d1a5e", "#33258c", "#6a35b8", "#b550c0"))
            .Glow(-480, -170, 420, "#2fb6e8", 0.42).Glow(470, -60, 460, "#ff5fb0", 0.4).Glow(40, -330, 300, "#8a6bff", 0.45)
            .With(MilkyWay).With(d => Stars(d, 170, 2 * HalfHeight)).Save("Hub/Space");

        // The stars get a depth of 520, which keeps them between -490 and 30, in the sky. The
        // mushrooms come between the two ranges, so the nearer hills overlap their stalks.
        Backdrop().Fill(Everything, Paint.Down("#2a2080", "#4d32b4", "#a256d8", "#ff9ac4", "#ffe0a8"))
            .Glow(-500, -240, 380, "#2fb6e8", 0.4).Glow(0, 170, 520, "#fff0c0", 0.5)
            .With(d => Stars(d, 110, 520))
            .Fill(Vistas.Hills(50, 70, 90, HalfWidth, 190), Paint.Down("#c98ae6", "#f5b0d8"))
            .With(FarMushrooms)
            .Fill(Vistas.Hills(128, 46, 20, HalfWidth, 230), Paint.Down("#8f7ae8", "#6fc8e0"))
            .Fill(Join(Enumerable.Range(0, 9).Select(i => Puff(i * 195 - 780, MeadowTop, 120, 26 + i % 3 * 11, 11))), "#2fb6a6")
            .With(Meadow).Save("Hub/HomeMoon");

        // The hilltop that the base stands on; its foot is lost in the haze.
        new Drawing().Unit(Unit)
            .Fill("M-640 190Q-520 120-440 20Q-420-14-360-14H360Q420-14 440 20Q520 120 640 190Z",
                Paint.Down("#7fe0c8", "#6fb4dc", "#7f9ce400"))
            .Save("Hub/Knoll");

        // The origin is the comet's head, with the tail trailing 190 to the left and fading to
        // nothing.
        new Drawing().Unit(Unit).Fill("M0-7L-190 0L0 7Z", Paint.Across("#ffffff00", "#fff3c0d0"))
            .Glow(0, 0, 24, "#fff3c0").Fill(Star(0, 0, 14, 7, corner: 2), White).Save("Hub/Comet");
    }

    private static void MilkyWay(Drawing d)
    {
        // The strokes share one curve, so the faint opacity adds up from 0.045 at the edge to
        // about 0.13 in the middle. The curve's ends lie 80 outside the picture.
        foreach (int width in new[] { 240, 150, 70 })
            d.Line(Curve(-860, 150, -400, -30, 60, -90, 480, -270, 860, -330), width, "#e6d2ff", 0.045);
    }

    private static void Stars(Drawing d, int count, double depth)
    {
        // Starts at 1 because Scatter gives 0 for 0, which would put a star right in the top left
        // corner.
        for (int i = 1; i <= count; i++)
        {
            // Squaring i for x alone breaks up the straight rows that plain steps in both
            // directions would form. For i = 1 and a depth of 980 the star lands near (-134, 143).
            double x = (Scatter(i * i, 2) * 2 - 1) * HalfWidth, y = Scatter(i, 7) * depth - HalfHeight;
            // Every sixth star is a twinkle and every twelfth a yellow one: of 170 stars, 28
            // twinkle and 14 of those are yellow.
            if (i % 6 == 0)
                d.Twinkle(x, y, 6 + i % 5 * 1.6, i % 12 == 0 ? "#ffe9a8" : White, 0.9);
            else
                d.Fill(Circle(x, y, 1.2 + i % 3 * 0.7), White, 0.4 + i % 4 * 0.15);
        }
    }

    private static void FarMushrooms(Drawing d)
    {
        foreach ((int x, double size) in new[] { (-700, 1.2), (-230, 0.7), (-170, 0.45), (210, 0.55), (290, 0.85), (690, 1.1) })
        {
            // The remainder keeps the sign of x, so -230 leans by -6 and 290 by 3, and both -700
            // and 210 stand straight.
            d.At(x, 190, scale: size, turn: x % 7, draw: m => m.Fill("M-14 0Q-4-80-10-140H10Q6-80 18 0Z", "#d9b0f5")
                .Fill("M-74-128Q-64-196 0-196Q64-196 74-128Q0-110-74-128Z", "#a873e6")
                .Fill(Join(Oval(-32, -160, 13, 9), Oval(14, -174, 10, 7), Oval(42, -146, 11, 8)), "#f0d6ff"));
        }
    }

    /// <summary>
    /// Plants come first, with their feet 3 or 4 below the meadow's top, so that the turf drawn
    /// later hides them. The soil begins 40 below the top and the turf reaches at least 58, so no
    /// gap opens between them.
    /// </summary>
    private static void Meadow(Drawing d)
    {
        Tone[] petals = [Pink, Snow, Orange, Aqua];
        d.At(-612, MeadowTop + 4, Vistas.Crystals(Pink), 0.9).At(560, MeadowTop + 4, Vistas.Crystals(Aqua), 1.1)
            .At(632, MeadowTop + 4, Vistas.Crystals(Gold), 0.6).At(-150, MeadowTop + 4, Vistas.Crystals(Teal), 0.45);
        // Steps of 104 with up to 60 of scatter keep neighbouring flowers at least 44 apart.
        for (int i = 0; i < 15; i++)
            d.At(i * 104 - 750 + Scatter(i, 3) * 60, MeadowTop + 3, Vistas.Flower(petals[i % 4]), 0.7 + Scatter(i, 5) * 0.4);

        d.Fill(Box(-HalfWidth, MeadowTop + 40, 2 * HalfWidth, 220), new Tone("#8a55c8", "#45287f"));
        for (int i = 0; i < 26; i++)
        {
            double x = i * 61 - 770, y = MeadowTop + 104 + Scatter(i * i, 3) * 130, size = 9 + i % 4 * 4;
            // Makes a bone of 2, 7, 12, 17 and 22, and a stone of every other index.
            if (i % 5 == 2)
                d.At(x, y, bone => bone.Inked(Join(Box(-16, -4, 32, 8), Circle(17, 5, 7), Circle(17, -5, 7))
                    .Mirrored(), Cream, 2.5), turn: i * 23);
            else
                d.Solid(Oval(x, y, size, size * 0.66), Violet.Lighter(0.15), outline: 2.5);
        }

        // Each scallop moves 52 to the left and ends at its starting height. 32 of them make 1664,
        // exactly the way from 834 back to -830 in the turf below, so count, width and ends must
        // change together.
        var fringe = string.Concat(Enumerable.Repeat("q-13 20-26 20t-26-20", 32));
        Shape turf = $"M-830 {MeadowTop}H834v58{fringe}Z";
        d.Fill(turf.Move(0, 9), Ink, 0.25).Inked(turf, Lime).Line($"M-800 {MeadowTop + 9}H800", 4, "#f0ffb0", 0.8);
        for (int i = 0; i < 20; i++)
            d.Line($"M{i * 80 - 770} {MeadowTop + 30 + i % 3 * 9}l4-8 4 8 4-8", 2.5, Green.Dark, 0.6);
    }
}
