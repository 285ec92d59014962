/*
 * Holds what sets one skin of a boss apart from the others. BossRig makes one Garb for each colour
 * pair, numbered from 0, and hands it to the drawing code, which uses Main, Trim and Marks; Hat
 * draws the headgear. World picks the hat and the pattern, and a number other than 0, 1 or 2 gets
 * the volcano's.
 */
namespace Fluffins.ArtMaker;

/// <summary>How a boss looks in one world (0 jungle, 1 winter, 2 desert, 3 volcano): its two colours, markings and hat.</summary>
internal sealed record Garb(int World, Tone Main, Tone Trim)
{
    /// <summary>
    /// Names both the rig's skin and the hat's file. The file name doesn't include the boss, so
    /// bosses share their hats, and Hat must not depend on Main or Trim.
    /// </summary>
    public string Skin => $"Grade{World + 1}";

    /// <summary>The world's markings in a patch about 80 pixels across: spots, frost, zigzags or hot cracks.</summary>
    public Action<Drawing> Marks(double x, double y, double scale = 1) => d => d.At(x, y, Pattern, scale);

    /// <summary>The world's hat, standing on (0, 0).</summary>
    public void Hat(Drawing d) => _ = World switch
    {
        0 => d.With(Leaves).Solid(Box(-42, -13, 84, 17, 8), Wood)
            .Solid(Puff(-26, -10, 13, 13, 5, 0.52), Pink, outline: 3).Inked(Circle(-26, -10, 6), Yellow, 2.5),
        1 => d.Solid("M-40-8C-44-66 40-70 40-8Z", Red, knit => knit.Line("M-42-28l12-9 12 9 12-9 12 9 12-9 12 9 12-9", 5, White))
            .Solid(Puff(6, -62, 13, 13, 7), Snow).Solid(Box(-47, -17, 94, 23, 11), Snow),
        2 => d.Solid(Trace("M4-40V-72M4-56H-12V-66M4-52H20V-62").Thick(12), Green, outline: 3.5)
            .Solid(Puff(4, -80, 6, 6, 5, 0.52), Pink, outline: 2.5)
            .Solid("M-40-6C-42-60 42-60 40-6Z", Cream, cloth => cloth.Inked(Box(-44, -28, 88, 11), Wood, 3))
            .Solid("M-60 4Q-48-14 0-13Q48-14 60 4Q0 10-60 4Z", Sand)
            .Inked(Circle(-22, -25, 11), Teal).Inked(Circle(3, -25, 12), Teal).Shine(-25, -29, 4, 2).Shine(0, -29, 4, 2),
        _ => d.Glow(0, -36, 50, "#ffb23e")
            .Solid("M-24-14Q-36-44-14-58Q-12-48-6-46Q-8-66 8-80Q8-60 22-50Q36-36 24-14Z", Red, outline: 3.5)
            .Fill("M-12-16Q-16-36 2-54Q2-40 12-34Q16-26 12-16Z", Yellow)
            .Solid(Rounded(4, -38, 4, -48, -44, -20, -20, 0, -38, 20, -20, 48, -44, 38, 4), Gold)
            .Inked(Star(0, -11, 10, 7, 2), Teal, 2.5),
    };

    /// <summary>
    /// Stroked twice by Pattern, wide and then narrow, to give a bright core with a glowing edge.
    /// </summary>
    private static Shape Cracks => "M-18-34L-6-16L-14 2L2 16L-2 36M-6-16L14-20L26-8M2 16L22 20";

    /// <summary>
    /// Drawn around (0, 0) for Marks to place and scale. Only the spots and zigzags take the trim
    /// colour; frost and cracks look the same on each boss.
    /// </summary>
    private void Pattern(Drawing d) => _ = World switch
    {
        0 => d.Fill(Join(Oval(-6, -22, 14, 11), Oval(20, 2, 11, 13), Circle(-10, 12, 8), Circle(10, 32, 6)), Trim.Light, 0.75),
        1 => d.At(-2, -16, Flake).At(18, 22, Flake, 0.65, 20).Fill(Circle(-16, 18, 4) + Circle(26, -8, 3), White, 0.85),
        2 => d.Line("M-24-16l12-10 12 10 12-10 12 10M-20 28l12-10 12 10 12-10 12 10", 6, Trim.Light, 0.85)
            .Fill(Join(Circle(-12, 2, 4), Circle(4, 2, 4), Circle(20, 2, 4)), White, 0.7),
        _ => d.Line(Cracks, 9, "#ff5a1e", 0.6).Line(Cracks, 3.5, "#fff07a"),
    };

    private static void Flake(Drawing d) => d.Line("M0-16V16M-14-8L14 8M14-8L-14 8", 4, White, 0.85).Fill(Circle(0, 0, 5), White);

    private static void Leaves(Drawing d)
    {
        // The outermost leaves come first, so that the upright one ends up in front.
        foreach (int lean in new[] { -56, 56, -28, 28, 0 })
        {
            // The more a leaf leans, the further out it stands and the smaller it is: at 56
            // degrees it is 22.4 from the middle and 0.776 in size. The remainder makes -56, 0 and
            // 56 green, and -28 and 28 lime.
            d.At(lean * 0.4, -4, turn: lean, scale: 1 - Math.Abs(lean) / 250.0, draw: leaf => leaf
                .Solid("M0 0Q-26-34 0-68Q26-34 0 0Z", lean % 56 == 0 ? Green : Lime, gloss: 0).Line("M0-6V-50", 2.5, White, 0.5));
        }
    }
}
