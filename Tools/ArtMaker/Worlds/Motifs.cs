/*
 * Supplies the shapes and little pictures that the worlds share. A fixed motif draws straight onto
 * the Drawing it gets, while one that varies takes its colours or height and returns the action
 * that draws it, so both kinds fit into At, Put, Scatter and the worlds' lists. Paw, Flake and
 * Leaf are bare shapes, built anew at each read, for the caller to scale, turn and colour.
 * DrawDrifters stands apart, because it saves finished pictures itself.
 */
namespace Fluffins.ArtMaker;

/// <summary>Small things that more than one world has. What stands has its foot at the origin.</summary>
internal static class Motifs
{
    /// <summary>
    /// The brackets matter: two toes are added together and then mirrored, which gives four.
    /// Without them Mirrored would apply to the last oval alone. The pad is symmetrical already and
    /// stays outside.
    /// </summary>
    public static Shape Paw => Trace("M0-1C5-1 10 6 7 9Q4 11 0 9Q-4 11-7 9C-10 6-5-1 0-1Z")
        + (Oval(3.6, -6.5, 2.9, 3.9) + Oval(9.2, -1.5, 2.6, 3.4)).Mirrored();

    /// <summary>
    /// Trace makes a shape of the path so that Thick can give its open lines a body. The extra 0.1
    /// degree per arm gives 0, 60.1, 120.2 and so on, so opposite arms are never exactly in line.
    /// </summary>
    public static Shape Flake => Join(Enumerable.Range(0, 6)
        .Select(i => Trace("M0 0V-10M-3-8L0-5.5L3-8").Thick(2).Turn(60 * i + 0.1 * i)));

    /// <summary>A pointed leaf, 100 long, growing upwards.</summary>
    public static Shape Leaf => "M0 0C-30-25-26-70 0-100C26-70 30-25 0 0Z";

    /// <summary>What the wind carries across the backgrounds; white, for tinting.</summary>
    public static void DrawDrifters()
    {
        // Leaf grows up from its foot, so at 0.4 it is 40 long, and moving it down by 20 centres
        // it on the origin. The vein is grey so that it still shows on the white leaf once both
        // are tinted.
        new Drawing().Fill(Leaf.Scale(0.4).Move(0, 20), White).Line("M0 18V-10", 1.5, "#c8c8c8").Save("Worlds/Leaf");
        new Drawing().Fill(Flake.Scale(1.6), White).Save("Worlds/Flake");
        new Drawing().Glow(0, 0, 16, White, 0.7).Fill(Circle(0, 0, 5), White).Save("Worlds/Mote");
    }

    public static void Bone(Drawing d) => d.Solid(
        Box(-18, -5, 36, 10) + (Circle(19, -6, 7) + Circle(19, 6, 7)).Mirrored(), Cream, outline: 2, gloss: 0);

    /// <summary>
    /// The spiral is made of half turns with radii 3, 6 and 9.5, each ending twice its radius away
    /// on the other side, and a last partial turn of 14 that runs out towards the rim.
    /// </summary>
    public static Action<Drawing> Shell(Tone tone) => d => d.Solid(Puff(0, 0, 19, 18, 11, 0.9), tone, outline: 2, gloss: 0)
        .Line("M1 0a3 3 0 0 0-6 0a6 6 0 0 0 12 0a9.5 9.5 0 0 0-19 0a14 14 0 0 0 21 13", 2, Ink, 0.45);

    public static Action<Drawing> Gem(Tone tone) => d => d.Glow(0, 0, 30, tone.Light, 0.45)
        .Inked(Polygon(-15, -4, -8, -12, 8, -12, 15, -4, 0, 14), tone, 2).Fill("M-14-4L-8-11H0L-5-4L0 12Z", White, 0.45);

    public static void FishBones(Drawing d) => d.Faded(0.7, fish => fish
        .Line("M-12 0H20M-4-10Q0 0-4 10M4-9Q8 0 4 9M12-6Q15 0 12 6", 3, Cream.Light)
        .Fill(Trace("M-11-11Q-26-8-28 0Q-26 8-11 11ZM19 0L29-9V9Z") - Circle(-18, -2, 2.5), Cream.Light));

    public static Action<Drawing> Cloud(string light, string shade) => d =>
    {
        Shape cloud = Box(-110, -40, 220, 40, 20) + Circle(-52, -42, 32) + Circle(2, -54, 44) + Circle(58, -38, 30);
        // The whole cloud is painted in the shade colour, then larger, higher circles in the light
        // one. Intersecting them with the cloud keeps the light within its outline. They stop at
        // about -10, which leaves a shaded strip along the base.
        d.Fill(cloud, shade).Fill(cloud & (Circle(-92, -34, 24) + Circle(-48, -48, 36) + Circle(4, -60, 48)
            + Circle(62, -48, 36)), light);
    };

    public static Action<Drawing> Planet(Tone tone, string ring) => d =>
    {
        Shape ball = Circle(0, 0, 50), hoop = (Oval(0, 0, 96, 22) - Oval(0, -1, 76, 13)).Turn(-18);
        // The ring is painted whole, the ball covers its middle, and then the front half is
        // painted again over the ball. The box that picks out this half must turn by the same -18
        // degrees as the ring, or the cut would not follow its long axis.
        d.Fill(hoop, ring, 0.8).Fill(ball, tone)
            .Inside(ball, bands => bands.Line("M-60-4Q0-4 55-42M-55 46Q10 44 60 12", 9, White, 0.22))
            .Fill(hoop & Box(-110, 0, 220, 40).Turn(-18), ring, 0.9);
    };

    /// <summary>A toothed leaf, 100 long, that arches to the right.</summary>
    public static Action<Drawing> Frond(Paint paint, string vein) => d => d
        .Fill("M0 0C14-44 70-48 100 4L84-5L80 6L67-9L60 4L49-11L40 2L31-10L21 3L15-6Z", paint)
        .Line("M4-5C24-32 62-34 90-7", 2.2, vein);

    /// <summary>A palm about 240 tall.</summary>
    public static Action<Drawing> Palm(Tone leaves, Tone trunk) => d =>
    {
        Shape stem = "M-12 10Q-14-100 18-190L29-187Q4-100 12 10Z";
        d.Fill(stem, trunk).Inside(stem, rings =>
        {
            // Nine rings, from -170 to -10. Each runs from -20 to 35, past both sides of the
            // trunk, and the Inside around them trims the ends.
            for (int y = -170; y < 0; y += 20)
                rings.Line($"M-20 {y}q25 10 55 4", 3, trunk.Dark, 0.8);
        }).At(23, -188, crown => crown.BothSides(side =>
        {
            // The frond at 34 degrees is picked out for the darker tone by its angle, so the
            // number in the comparison must change together with the one in the table. Later
            // fronds cover earlier ones.
            foreach ((double turn, double size) in ((double, double)[])[(-58, 0.72), (34, 0.75), (-24, 0.95), (6, 1)])
                side.At(0, 0, Frond(turn == 34 ? leaves.Dark : leaves, leaves.Light), size, turn);
        }).Fill(Circle(-7, 7, 8) + Circle(8, 9, 8), trunk.Dark));
    };

    /// <summary>
    /// The leaf at the stem grows with the flower: at a height of 26 its scale is 0.182, which
    /// makes it about 18 long, or 70 percent of the height. The bloom keeps its size whatever the
    /// height.
    /// </summary>
    public static Action<Drawing> Flower(string petals, double height) => d => d
        .Line($"M0 2Q-5 {-height / 2} 0 {-height}", 3, "#2f9e4f").Fill(Leaf.Scale(0.007 * height).Turn(48), "#55c255")
        .Fill(Puff(0, -height, 6.5, 6.5, 5, 0.52), petals).Fill(Circle(0, -height, 3.2), "#ffb321");

    /// <summary>A toadstool about 70 tall.</summary>
    public static Action<Drawing> Mushroom(Tone cap, Tone stalk) => d => d
        .Fill("M-11 4Q-12-20-7-42H7Q12-20 11 4Z", stalk).Fill(Oval(0, -38, 31, 7), stalk.Darker().Dark)
        .Solid("M-36-40C-36-80 36-80 36-40Q0-34-36-40Z", cap, outline: 0,
            markings: spots => spots.Fill(Oval(-16, -50, 7, 5) + Oval(8, -61, 8, 5) + Oval(23, -46, 5, 4), White, 0.8));

    /// <summary>A lantern on a post about 150 tall.</summary>
    public static Action<Drawing> Lantern(string post) => d => d.Glow(34, -102, 48, "#ffe08a", 0.6)
        .Line("M0 2V-130Q0-150 18-150Q34-150 34-126", 7, post)
        .Fill(Rounded(4, 19, -118, 49, -118, 44, -86, 24, -86), Paint.Radial("#fffbe0", "#ffc84a"))
        .Fill(Rounded(4, 13, -116, 34, -134, 55, -116) + Box(22, -88, 24, 6, 3), post);

    public static Action<Drawing> Boulders(Tone tone) => d => d
        .Solid("M-44 4C-50-30-30-52-4-50C22-48 34-24 32 4Z", tone, outline: 0, gloss: 0.3)
        .Solid("M16 4C14-18 28-28 42-25C56-22 60-8 58 4Z", tone.Lighter(0.15), outline: 0, gloss: 0.3);

    /// <summary>A stone puppy that sits looking at the player, about 130 tall.</summary>
    public static Action<Drawing> Statue(Tone stone) => d => d
        .Fill(Box(-42, -18, 84, 22, 4), stone.Darker(0.1)).Fill("M-30-18Q-30-62-14-76H14Q30-62 30-18Z", stone)
        .Solid(Oval(0, -96, 33, 30), stone, outline: 0, gloss: 0.25).Fill(Oval(0, -84, 16, 12), White, 0.25)
        .BothSides(side => side.Fill(Oval(35, -94, 10, 23).Turn(-14, 35, -94), stone.Dark)
            .Fill(Box(4, -52, 16, 35, 8), stone.Light).Line("M8-101Q14-108 20-101M0-88Q2-77 9-81", 3, stone.Darker().Dark))
        .Fill(Oval(0, -90, 6, 4.5), stone.Darker().Dark);

    /// <summary>A fish that snaps upwards out of a pool.</summary>
    public static Action<Drawing> Snapper(Tone tone) => d => d
        .BothSides(side => side.Inked("M24-10Q44-22 48-6Q38 4 24 4Z", tone.Darker(), 3))
        .Solid(Oval(0, -8, 33, 48), tone, outline: 3.5)
        .Mouth("M-24-28Q0-34 24-28Q20-5 0-5Q-20-5-24-28Z", "M-22-34L-14-19L-7-34L0-19L7-34L14-19L22-34Z", 3)
        .BothSides(side => side.Eye(14, -47, 10, 11, -0.5, -0.6).Line("M3-56L24-63", 4));
}
