/*
 * Draws the ship's bridge as separate pictures: the backdrop, a border pillar, a stand, a film
 * frame and a rig of blinking instruments. Draw is the entry point and saves each under Hub. The
 * backdrop is painted back to front, and the instruments are a rig of their own so that they can
 * move. Both use the same coordinates, so the desk, the slots in Stands and the instruments have
 * to be kept aligned by hand.
 */
using static Fluffins.ArtMaker.HubArt;

namespace Fluffins.ArtMaker;

/// <summary>The ship's bridge: a wall with a wide window, the desk on which the journals stand, and its instruments.</summary>
internal static class BridgeArt
{
    /// <summary>
    /// Centres of the desk's slots, 264 apart. The lamp groups in Instruments at -264 and 264, and
    /// the radar at 0, sit midway between neighbours, so they must move if these do.
    /// </summary>
    private static readonly double[] Stands = [-396, -132, 132, 396];
    private static readonly Tone Wall = new("#9fb4f5", "#5d62c4");
    /// <summary>
    /// Used in two places: FilmFrame shows one lamp per tone, and Instruments goes round the list
    /// again when it runs out.
    /// </summary>
    private static readonly Tone[] Lamps = [Red, Yellow, Green, Aqua, Pink];

    public static void Draw()
    {
        // The order matters: the floor covers the bottom of the wall, and the desk, from y 96 down
        // to 304, stands in front of both.
        Backdrop().With(Walls).With(Floor).With(Desk).Save("Hub/Bridge");
        new Drawing().Unit(Unit).With(Pillar).Save("Hub/Border");
        new Drawing().Unit(Unit).Fill("M-84 0L-120-330H120L84 0Z", Paint.Down("#9ff5ff00", "#9ff5ff30", "#c8fbffa0"))
            .Solid("M-104 0V14Q0 44 104 14V0Z", Steel).Inked(Oval(0, 0, 104, 17), Steel)
            .Inked(Oval(0, -1, 84, 11), Teal.Lighter(), 3)
            .Save("Hub/Stand");
        Drawing.Centred(680, 440).With(FilmFrame).Save("Hub/FilmFrame");
        Instruments();
    }

    private static void Walls(Drawing d)
    {
        Shape window = "M-640 130Q-690-130-590-290Q-560-326-480-330Q0-356 480-330Q560-326 590-290Q690-130 640 130Z";
        // The wall is everything except the window, so the backdrop stays visible through the
        // pane, under faint slanting streaks of white. The frame is drawn after the wall and hides
        // the cut edge.
        d.Inside(window, glass =>
            glass.Fill("M-420-360H-300L-560 140H-680ZM-270-360H-240L-500 140H-530ZM520-360H600L340 140H260Z", White, 0.06))
            .Fill(Everything - window, Wall).Line(window, 40).Line(window, 32, Steel.Dark).Line(window.Move(0, -4), 18, White);
        // Eleven lamps, 130 apart, from x -650 to 650. The small rivets follow the bowed top of
        // the window: the middle one is at y -345 and the outermost at -345 + 25 * 0.52 = -332,
        // close to the frame's own curve.
        for (int i = -5; i <= 5; i++)
        {
            double x = i * 130;
            d.Line($"M{x + 65} -490V-384", 3, Ink, 0.18).Glow(x, -410, 56, "#fff3c0", 0.5)
                .Solid(Box(x - 34, -420, 68, 22, 11), Yellow.Lighter(), outline: 3)
                .Inked(Circle(x * 0.72, -345 + i * i * 0.52, 4), Stone, 2);
        }

        d.Tube("M-800-458H800", 16, Pink, 3);
    }

    private static void Floor(Drawing d)
    {
        d.Inked(Box(-800, 250, 1600, 260), new Tone("#5a4ab0", "#372a7c"));
        // Each line starts at i * 110 at the back and ends at i * 170 in front, so the boards fan
        // out and the floor seems to recede; only the middle one is upright.
        for (int i = -7; i <= 7; i++)
            d.Line($"M{i * 110} 252L{i * 170} 500", 3, White, 0.1);
        d.Line("M-800 330H800M-800 410H800", 3, White, 0.1)
            .Fill(Oval(0, 410, 300, 54), Aqua, 0.35).Line(Oval(0, 410, 276, 45), 4, White, 0.4)
            .Fill(RewardArt.Paw.Scale(2.8, 1.1).Move(0, 410), White, 0.45);
    }

    private static void Desk(Drawing d)
    {
        d.Shadow(0, 304, 700, 34, 0.5)
            .Solid(Rounded(24, -572, 170, 572, 170, 548, 304, -548, 304), Blue, front =>
                front.Inked(Box(-600, 284, 1200, 30), Night, 3), gloss: 0)
            .Solid(Rounded(22, -540, 96, 540, 96, 604, 190, -604, 190), Steel, gloss: 0).Line("M-566 176H566", 5, Orange.Light);
        // A slot is 184 wide, which leaves 264 - 184 = 80 between two of them. The lamp groups
        // have to fit in that gap.
        foreach (double x in Stands)
            d.Inked(Box(x - 92, 202, 184, 68, 22), Steel, 3).Inked(Box(x - 85, 208, 170, 55, 17), Night, 3);
    }

    private static void Pillar(Drawing d)
    {
        d.Solid("M0-500H150Q60-160 130 300Q70 320 0 300Z", Violet, gloss: 0, markings: ribs =>
        {
            for (int y = -420; y < 300; y += 110)
                ribs.Line($"M0 {y}H160", 3, Ink, 0.25);
        }).Tube("M124-500Q40-160 104 300", 8, Teal.Lighter(), 2.5);
    }

    private static void FilmFrame(Drawing d)
    {
        // The opening is cut out of the frame, so whatever lies behind shows through. The border
        // is 26 at the top and sides but 38 at the bottom, which makes room for the lamps.
        Shape glass = Box(-292, -163, 584, 326, 22);
        d.Solid(Box(-318, -189, 636, 390, 42) - glass, Steel, outline: 5, gloss: 0).Line(glass.Grow(6), 5, Aqua.Color)
            .BothSides(side => side.Solid(Box(306, -50, 26, 100, 12), Orange))
            .Solid(Circle(0, -186, 28), Gold).Fill(RewardArt.Paw.Scale(0.62).Move(0, -186), White);
        // 30 * i - 60 puts five lamps at -60 to 60, centred; another number of tones would need
        // another offset.
        foreach ((int i, Tone lamp) in Lamps.Index())
            d.Inked(Circle(30 * i - 60, 184, 7), lamp, 2.5);
    }

    private static void Instruments()
    {
        // The sweep hangs from the radar and shares its centre, (0, 236), so spinning it turns the
        // beam about the middle of the dial.
        var rig = new Rig("Hub/Instruments", Unit).Bone("root", null, 0, 0)
            .Part("radar", "root", 0, 236, d => d.Solid(Circle(0, 236, 33), Steel, outline: 3)
                .Inked(Circle(0, 236, 26), new Tone("#1a8a78", "#0e4f58"), 2.5).Line(Circle(0, 236, 14), 1.5, Teal.Light, 0.6))
            .Part("sweep", "radar", 0, 236, d =>
                d.Fill("M0 236V211A25 25 0 0 0-20 221Z", Teal.Light, 0.6).Line("M0 236V212", 2.5, White));
        // Holds the names for the clip below, and its count also numbers the lamps, running on
        // from the left group to the right one.
        List<string> lamps = [];
        foreach (double side in new[] { -264.0, 264 })
        {
            for (int i = 0; i < 4; i++)
            {
                // Two columns and two rows: i % 2 picks the side, -16 or 16, and the whole-number
                // i / 2 picks the row, 220 or 252. On the right, i = 3 lands at (280, 252).
                double x = side + (i % 2 * 2 - 1) * 16, y = 220 + i / 2 * 32;
                // The tone is chosen before the name is added, so both use the same index. With
                // five tones the eight lamps go through the list and then repeat its first three.
                Tone tone = Lamps[lamps.Count % Lamps.Length];
                lamps.Add($"lamp{lamps.Count}");
                rig.Part(lamps[^1], "root", x, y, d =>
                    d.Glow(x, y, 22, tone.Light, 0.7).Solid(Circle(x, y, 11), tone, outline: 3));
            }
        }

        Motion idle = rig.Clip("Idle", 4).Spin("sweep");
        // Each lamp fades between 0.4 and 1, and the step of 0.37 keeps neighbours from blinking
        // together. Two whole waves in 4 s let the clip loop cleanly.
        foreach ((int i, string lamp) in lamps.Index())
            idle.Wave(lamp, Channel.Alpha, 0.3, 2, i * 0.37, around: 0.7);
        rig.Save();
    }
}
