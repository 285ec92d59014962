/*
 * Saves the runner's loose pictures, then builds two rigs: the catching ring and the end pictures.
 * Ending keeps winning and losing in one skeleton whose parentless bones rest at alpha 0, so a
 * clip must show what it needs. The WellDone clips bring up rays and heroes, the GameOver clips
 * the heart and, once idle, the circling stars.
 */
namespace Fluffins.ArtMaker;

/// <summary>
/// What the runner shows in every world: the cages of its screen, the pit's life ring, and its two end pictures.
/// </summary>
internal static class RunnerArt
{
    /// <summary>
    /// Ending places these from left to right around index 2, so the row is centred only with five
    /// names.
    /// </summary>
    private static readonly string[] Team = ["Green", "Pink", "Blue", "Orange", "Yellow"];

    public static void Draw()
    {
        Drawing.Centred(96, 96).Inked(Circle(0, 0, 44), Paint.Down("#1f1547", "#3a2d78"), 5, "#7a68c9").Save("Runner/Slot");
        Drawing.Centred(96, 96).Line(Circle(0, 0, 41), 13).Line(Circle(0, 0, 41), 8, "#ffe14d").Save("Runner/Ring");
        new Drawing(16, 16).Fill(Box(-2, -2, 20, 20), "#1b1036", 0.65).Save("Runner/Dimmer");
        Drawing.Centred(140, 28).Unit(35).Shadow(0, 0, 68, 13, 0.42).Save("Runner/Shadow");
        // Each bar is a chord of the slot's circle of radius 44: at x = -32 half its height is
        // sqrt(1936 - 1024) = 30.2, in the middle it is 44.
        for (var i = 0; i < 5; i++)
        {
            double x = (i - 2) * 16, half = Math.Sqrt(44 * 44 - x * x);
            Drawing.Centred(96, 96).Inked(Box(x - 2.6, -half, 5.2, 2 * half, 2.6), Paint.Across("#ffffff", "#c3cbe6"), 1.2)
                .Save($"Runner/Bar{i}");
        }

        PitCatcher();
        Ending();
    }

    private static void PitCatcher()
    {
        // The hole reaches up to -110 but the oval only to -88, so the cut breaks through the top
        // and leaves the near side of the ring.
        Shape ring = Oval(0, -58, 78, 30) - Oval(0, -84, 50, 26);
        var stripes = Polygon(-90, -96, -48, -96, -62, -20, -90, -20).Mirrored() + Polygon(-12, -70, 12, -70, 20, -20, -20, -20);
        var rig = new Rig("Runner/PitCatcher", unit: 35)
            .Part("ring", null, 0, -58, d => d.Solid(ring, Snow, marks => marks.Fill(stripes, Red)));
        rig.Clip("Catch", 0.7).Scale("ring", (0, 0), (0.25, 1.2, Glide.Out), (0.45, 0.95), (0.7, 1))
            .Wobble("ring", Channel.Angle, 12, 0.1);
        rig.Save();
    }

    private static void Ending()
    {
        var rig = new Rig("Runner/Ending")
            .Part("rays", null, 0, 0, d => d.Inside(
                Join(Enumerable.Range(0, 10).Select(i => Polygon(0, -6, -36, -200, 36, -200).Turn(36 * i))),
                rays => rays.Fill(Circle(0, 0, 190), Paint.Radial("#fff3a0", "#ffe14da0", "#ffe14d00"))), alpha: 0)
            .Part("heart", null, 0, 70, Heart, alpha: 0)
            .Bone("orbit", null, 0, -78, alpha: 0);
        for (var i = 0; i < 3; i++) rig.Bone($"dizzy{i}", "orbit", 0, -78, "UI/Star", z: 1, scale: 0.42);
        foreach (var (i, colour) in Team.Index())
        {
            // x runs from -284 to 284, and y from 28 at the ends to -20 in the middle, so the row
            // arches upwards. z peaks at 3 for the middle head, which also gets a star of scale 0
            // and so shows none.
            double x = (i - 2) * 142, y = 12 * Math.Pow(i - 2, 2) - 20;
            rig.Bone($"hero{i}", null, x, y, $"Heroes/{colour}Rescuer/Head", z: 3 - Math.Abs(i - 2), alpha: 0,
                scale: i == 2 ? 0.92 : 0.78)
                .Bone($"star{i}", $"hero{i}", x + (i - 2) * 12, y - 112, "UI/Star", scale: i == 2 ? 0 : 0.5);
        }

        var show = rig.Clip("WellDoneShow", 0.9, fade: 0).Fade("rays", 0, 1).Turn("rays", -20, 0);
        // A tenth of a turn is 36 degrees, the gap between two of the ten rays, so the loop starts
        // again on the same picture.
        var cheer = rig.Clip("WellDoneIdle", 1.8).Show("rays").Spin("rays", 0.1);
        for (var i = 0; i < Team.Length; i++)
        {
            var at = 0.12 * i;
            show.Show($"hero{i}").Scale($"hero{i}", (at, 0), (at + 0.35, 1, Glide.Back));
            cheer.Show($"hero{i}").Wave($"hero{i}", Channel.Y, 9, cycles: 2, phase: 0.18 * i).Sway($"hero{i}", 7, phase: 0.3 * i)
                .Sway($"star{i}", 18, cycles: 2, phase: 0.25 * i);
        }

        rig.Clip("GameOverShow", 0.6, fade: 0).Show("heart").Scale("heart", (0, 0), (0.35, 1, Glide.Back))
            .Wobble("heart", Channel.Angle, 12, 0.2);

        // It is played once, so it lasts as long as anybody will look at it.
        const int Rounds = 20;
        var dizzy = rig.Clip("GameOverIdle", 2 * Rounds).Show("heart orbit").Breathe("heart", 0.035, Rounds)
            .Sway("heart", 4, Rounds / 2);
        // Y lags X by a quarter cycle, which makes an oval path reaching 96 sideways and 16 up and
        // down. Offsets of a third of a cycle keep the three stars evenly apart on it.
        for (var i = 0; i < 3; i++)
            dizzy.Wave($"dizzy{i}", Channel.X, 96, Rounds, i / 3.0).Wave($"dizzy{i}", Channel.Y, 16, Rounds, i / 3.0 + 0.25);
        rig.Save();
    }

    private static void Heart(Drawing d) => d
        .Solid("M0 84C-50 48-104 10-104-30C-104-84-26-92 0-46C26-92 104-84 104-30C104 10 50 48 0 84Z", Red, outline: 6)
        .Eye(-32, -8, 17, 21, 0.2, -0.5).Eye(32, -8, 17, 21, -0.2, -0.5)
        .Line("M-15 36Q0 24 15 36", 5).Cheek(-58, 20, 13).Cheek(58, 20, 13)
        .At(66, -46, plaster => plaster
            .Inked(Box(-34, -11, 68, 22, 9).Turn(80), Cream, 3).Inked(Box(-34, -11, 68, 22, 9), Cream, 3)
            .Fill(Box(-9, -7, 18, 14, 3), Sand), turn: 35);
}
