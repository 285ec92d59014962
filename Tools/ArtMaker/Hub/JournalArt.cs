/*
 * Draws the flat pictures of the journals and the portholes, and the animated lock. Draw goes
 * through the worlds of Vistas and saves a shut journal, an open cover and a right-hand page for
 * each, then the pieces that all of them share. Page lays the paper, the edge shading and the
 * outline around whatever content it is handed, and Porthole serves both the large loading
 * pictures and the small window on a shut journal. World names become file names, so renaming a
 * world renames its pictures.
 */
using static Fluffins.ArtMaker.HubArt;

namespace Fluffins.ArtMaker;

/// <summary>The journals, shut and open, the lock on their pages, and the portholes of the loading picture.</summary>
internal static class JournalArt
{
    /// <summary>
    /// The extent of Paper: x from 0 at the spine to 474, y from -272 to 272. Page sizes its canvas
    /// from these, so they must change together with the outline.
    /// </summary>
    private const double PageWidth = 474, PageHeight = 544;
    private const string Pencil = "#d9a86c";

    // From the spine outwards.
    private static Shape Paper => "M0-262Q60-278 200-272H456Q474-272 474-254V254Q474 272 456 272H200Q60 266 0 272Z";

    public static void Draw()
    {
        foreach (var world in Vistas.Worlds)
        {
            new Drawing().Unit(Unit).With(d => Shut(d, world)).Save($"Hub/Journals/{world.Name}");
            new Drawing().Unit(Unit).With(d => Cover(d, world.Tone)).Save($"Hub/Book/Cover{world.Name}");
            Page(d => RightPage(d, world)).Save($"Hub/Book/Page{world.Name}");
        }

        // The moon gets a porthole but no journal, so it is added here and is not one of the
        // worlds.
        foreach (var vista in Vistas.Worlds.Append(Vistas.Moon))
            Drawing.Centred(440, 440).With(d => Porthole(d, vista, 196)).Save($"Hub/Portholes/{vista.Name}");

        Page(LeftPage).Save("Hub/Book/PageBack");
        // Lies 4 outside the covers drawn by Shut, which together span -100 to 104 across and -124
        // to 130 down. The ribbon hangs out below it. If the covers change size, this must follow.
        Shape edge = Box(-104, -128, 212, 262, 24);
        new Drawing().Unit(Unit).Line(edge, 12, White).Save("Hub/Journals/Outline");
        // Three strokes on one line add up to a soft edge: the opacity is 0.15 at the rim, about
        // 0.4 further in and about 0.82 in the middle.
        new Drawing().Unit(Unit).Line(edge, 56, Gold.Light, 0.15).Line(edge, 40, Gold.Light, 0.3).Line(edge, 24, Gold.Light, 0.7)
            .Save("Hub/Journals/Glow");
        Lock();
    }

    /// <summary>
    /// The landscape is scaled by radius / 196 because at full size a circle of 196 just fits
    /// inside its half height of 200. A larger factor wastes picture, a smaller one bares the edge
    /// of the glass.
    /// </summary>
    private static void Porthole(Drawing d, Vista vista, double radius)
    {
        // A radius of 196 gives a rim of 16.8, so the ring ends near 213 and fits the canvas,
        // which reaches 220 from the centre.
        double rim = 5 + radius * 0.06;
        d.Inside(Circle(0, 0, radius), glass => glass.At(0, 0, vista.Draw, radius / 196))
            .Solid(Circle(0, 0, radius + rim) - Circle(0, 0, radius - rim * 0.4), Gold, gloss: 0, outline: 3.5);
        for (int i = 0; i < 12; i++)
        {
            // The ring runs from 0.4 rims inside the radius to 1 rim outside, so 0.3 is the middle
            // of the metal.
            Vector2 at = Polar(0, 0, radius + rim * 0.3, 30 * i + 15);
            d.Fill(Circle(at.X, at.Y, rim * 0.2), Wood.Dark);
        }
    }

    /// <summary>
    /// The window and the plate are centred on x = 5, the middle of the cover between the spine
    /// band, which ends at -76, and the right edge at 86. The gold corners are markings, so the
    /// cover's shape cuts them.
    /// </summary>
    private static void Shut(Drawing d, Vista world) => d
        .Inked(Box(-96, -112, 200, 242, 20), world.Tone.Darker(0.35)).Inked(Box(-84, -110, 180, 231, 12), Cream, 3)
        .Line("M90-98V108M-60 115H84", 1.5, Pencil).Inked("M36 108V148L50 137L64 148V108Z", Red, 3)
        .Solid(Box(-100, -124, 186, 234, 20), world.Tone, cover => cover
            .Inked(Box(-110, -130, 34, 250), world.Tone.Darker(), 3)
            .Line("M-100-84H-78M-100-70H-78M-100 56H-78M-100 70H-78", 6, Gold.Light)
            .Inked(Circle(88, -126, 34), Gold, 3).Inked(Circle(88, 112, 34), Gold, 3))
        .At(5, -34, round => Porthole(round, world, 62))
        .Inked(Box(-66, 50, 142, 38, 14), world.Tone.Darker(0.55), 3);

    private static void Cover(Drawing d, Tone tone) => d
        .Fill(Box(-512, -280, 1032, 592, 40), Ink, 0.3)
        .Solid(Box(-512, -296, 1024, 592, 34), tone, outline: 5, gloss: 0, markings: cover => cover.BothSides(side => side
            .Inked(Circle(512, -296, 66), Gold).Inked(Circle(512, 296, 66), Gold)))
        .Inked(Box(-34, -300, 68, 600, 16), tone.Darker())
        .BothSides(side =>
            side.Inked(Box(0, -266, 490, 548, 18), Cream.Darker(0.12), 3).Line("M484-248V260M30 277H470", 1.5, Wood.Dark, 0.5));

    /// <summary>
    /// The pivot is the middle of the left edge, so a page can turn about its spine, and content is
    /// drawn with x from the spine and y from the middle. The shading comes after the content so
    /// that it darkens the content too, and the outline comes last. Content is not clipped to the
    /// paper and must keep within it.
    /// </summary>
    private static Drawing Page(Action<Drawing> content) =>
        new Drawing(PageWidth + 2, PageHeight + 12).Pivot(0, PageHeight / 2 + 6).Unit(Unit).At(0, PageHeight / 2 + 6, d => d
            .Fill(Paper, new Tone("#fffaf0", "#fbe8c4")).With(content)
            .Inside(Paper, paper => paper.Fill(Box(0, -280, 64, 560), Paint.Across("#8f523070", "#8f523020", "#8f523000")))
            .Line(Paper, 3));

    // The boss stands in the picture, and the level's button or lock lies on the rosette below it.
    private static void RightPage(Drawing d, Vista world)
    {
        Shape picture = Box(44, -244, 392, 316, 24);
        // At 0.88 the landscape still fills the frame: its top lands at -252, above the frame's
        // -244. Below 0.84 a gap would open there. The tapes are joined into one shape and go on
        // last, over the frame's corners.
        d.Fill(picture.Grow(9).Move(3, 5), Ink, 0.18).Inked(picture.Grow(9), White, 3)
            .Inside(picture, inside => inside.At(240, -76, world.Draw, 0.88)).Line(picture, 3)
            .Fill(Box(24, -246, 76, 24, 3).Turn(-38, 62, -234) + Box(380, -246, 76, 24, 3)
                .Turn(38, 418, -234), world.Tone.Light, 0.85)
            .Fill(Puff(238, 176, 76, 76, 16), world.Tone.Light, 0.4);
        // Paws climb to the left of the rosette and shrinking stars to its right. The i % 2 term
        // pushes the middle one down, which breaks the straight line.
        for (int i = 0; i < 3; i++)
        {
            d.Fill(RewardArt.Paw.Scale(0.5).Turn(70).Move(58 + 36 * i, 222 - 22 * i + i % 2 * 20), Pencil, 0.6)
                .Fill(Star(350 + 38 * i, 206 - 34 * i + i % 2 * 56, 16 - 2 * i, 8 - i, corner: 2), world.Tone.Color, 0.55);
        }
    }

    // Seen mirrored, as the back of a turned leaf.
    private static void LeftPage(Drawing d)
    {
        // Drawn with the spine at x = 0 like the right page. Because it is shown mirrored, any
        // lettering added here would read backwards.
        d.Line(Box(40, -246, 408, 492, 22), 3, Pencil, 0.7).Line(Box(48, -238, 392, 476, 16), 1.5, Pencil, 0.5)
            .At(88, -120, turn: -24, draw: doodle =>
                doodle.Line(Circle(0, 0, 20), 3, Pencil).Line(Oval(0, 0, 34, 8), 2.5, Pencil))
            .At(396, -104, turn: 24, draw: doodle =>
                doodle.Line("M0-34Q22-8 12 22H-12Q-22-8 0-34ZM-14 6L-26 28L-12 22M14 6L26 28L12 22", 3, Pencil)
                .Line(Circle(0, -4, 6), 2.5, Pencil).Line("M-5 30V40M5 30V46", 2.5, Pencil));
        foreach ((int x, int y) in new[] { (78, -206), (408, -204), (110, -50), (384, -30), (76, 210), (412, 210) })
            d.Twinkle(x, y, 11, Pencil, 0.8);
    }

    private static void Lock()
    {
        // The burst hangs on the root, not on the lock, so it can grow while the lock shrinks. The
        // shackle's pivot is on its right leg, which is the longer one and serves as the hinge.
        var rig = new Rig("Hub/Lock", Unit).Bone("root", null, 0, 0)
            .Part("burst", "root", 0, 0, d =>
            {
                d.Glow(0, 0, 90, "#fff3a0");
                // Eight steps of 45 degrees close the circle, and an even count keeps gold and
                // pink alternating all the way round.
                for (int i = 0; i < 8; i++)
                    d.Inked(Star(0, -80, 16, 8, corner: 2).Turn(45 * i), i % 2 == 0 ? Gold : Pink, 2.5);
            }, alpha: 0)
            .Bone("lock", "root", 0, 0)
            .Part("shackle", "lock", 28, -16, d => d.Solid(Trace("M-28-12V-40A28 28 0 0 1 28-40V0").Thick(18), Steel))
            .Part("body", "lock", 0, 20, d => d.Solid(Box(-54, -22, 108, 84, 22), Gold, outline: 5)
                .Fill(RewardArt.Paw.Scale(0.95).Move(0, 18), Ink));
        // The wobble waits until 1.6, so the lock hangs still for more than half of the clip.
        rig.Clip("Idle", 2.6).Wobble("lock", Channel.Angle, 10, from: 1.6).Breathe("body", 0.02);
        rig.Clip("Rattle", 0.5, 0.02).Wobble("lock", Channel.Angle, 20, swings: 5);
        // Keys are time, value and an optional glide. The lock shakes until 0.4, and the shackle
        // moves by -18 from 0.35, which takes its left leg from -12 to -30, clear of the body's
        // top at -22, while the right leg stays in. Then it swings open. The lock ends at scale 0,
        // so this clip is not one to loop.
        rig.Clip("Unlock", 1.5)
            .Keys("lock", Channel.Angle, (0, 0), (0.08, -12), (0.16, 12), (0.24, -12), (0.32, 8), (0.4, 0), (1, 0),
                (1.5, 50, Glide.In))
            .Scale("lock", (0, 1), (0.35, 0.9), (0.5, 1.3, Glide.Back), (1.1, 1.2), (1.5, 0, Glide.In))
            .Keys("shackle", Channel.Y, (0.35, 0), (0.5, -18, Glide.Back))
            .Keys("shackle", Channel.Angle, (0.45, 0), (0.75, 42, Glide.Back))
            .Keys("burst", Channel.Alpha, (0.38, 0), (0.45, 1), (1, 1), (1.4, 0))
            .Scale("burst", (0.38, 0.3), (1.4, 1.9, Glide.Out)).Turn("burst", 0, 70);
        rig.Save();
    }
}
