/*
 * Draws the heroes' own guns and the shared ones, and saves each as an in-game picture and as a
 * card. The gun methods all start with Grip, which sits at the origin, and then lay the barrel
 * along y -27 over its top. Draw writes the files, while HeroArt also takes a gun from Own by the
 * breed's name to put in the hero's hand. The origin is therefore the point that lands on the gun
 * joint.
 */
namespace Fluffins.ArtMaker;

/// <summary>The toy blasters. Each is drawn around its grip, with the mouth of its barrel near (92, -27).</summary>
internal static class GunArt
{
    private const double Edge = 4.5;

    /// <summary>Each hero's own gun, by the hero's colour.</summary>
    public static readonly Dictionary<string, Action<Drawing>> Own = new()
    {
        ["Blue"] = RayGun,
        ["Orange"] = Carrot,
        ["Pink"] = BubbleWand,
        ["Yellow"] = StarShooter,
        ["Green"] = SparkCoil,
    };

    /// <summary>
    /// These keys are used as file names just as they stand, without the suffix that the heroes'
    /// guns get, and no still looks them up.
    /// </summary>
    private static readonly Dictionary<string, Action<Drawing>> Shared = new()
    {
        ["RedSkin"] = Rocket,
        ["GreenSkin"] = PeaPod,
        ["PinkSkin"] = IceCream,
        ["GreenGreySkin"] = Crocodile,
        ["GreyGreenSkin"] = SlimeTank,
    };

    public static void Draw()
    {
        // Both tables become one run of name and drawing pairs, so "Blue" is saved as
        // "BlueRescuer" and "RedSkin" keeps its name.
        foreach ((string name, var draw) in Own.Select(gun => (gun.Key + "Rescuer", gun.Value))
            .Concat(Shared.Select(gun => (gun.Key, gun.Value))))
        {
            // Uses the figure's own scale, so gun and hero match in size. No pivot is set, as the
            // grip is already at the origin.
            new Drawing().Unit(HeroArt.Unit).With(draw).Save($"Heroes/Guns/{name}");
            // At 1.8 the mouth moves from x 92 to about 166; the shift of -52 brings it to about
            // 114, inside the card's half width of 140.
            Drawing.Centred(280, 200).At(-52, 36, draw, 1.8, -8).Save($"Heroes/Guns/Cards/{name}");
        }
    }

    /// <summary>What the engineer holds in place of a gun.</summary>
    public static void Remote(Drawing d) => d.Tube("M44-36L62-72", 3, Steel, 3).Solid(Circle(64, -76, 8), Red)
        .Solid(Box(-6, -40, 66, 48, 12), Yellow, outline: Edge).Inked(Box(20, -31, 32, 19, 5), Night, 3)
        .Line("M24-21H29L33-27L38-16L42-21H48", 2.2, Lime.Light).Inked(Circle(28, -2, 5), Red, 2.5)
        .Inked(Circle(45, -2, 5), Aqua, 2.5);

    /// <summary>
    /// Reaches up to y -20 so that the barrel drawn next overlaps it and no gap shows between them.
    /// </summary>
    private static Drawing Grip(this Drawing d, Tone tone) =>
        d.Solid(Rounded(7, -5, -20, 16, -20, 9, 20, -13, 17), tone, outline: Edge, gloss: 0);

    /// <summary>
    /// The fin, the barrel and its rings come before the body, which hides their rear ends.
    /// </summary>
    private static void RayGun(Drawing d) => d.Grip(Night)
        .Solid(Rounded(5, -6, -38, -30, -48, -24, -27, -30, -8, -6, -16), Blue, gloss: 0)
        .Inked(Box(50, -33, 34, 13, 4), Iron).Inked(Oval(64, -27, 4.5, 14), Aqua, 3.5).Inked(Oval(75, -27, 4, 11), Aqua, 3.5)
        .Solid(Capsule(0, -27, 18, 46, -27, 13), Steel, outline: Edge).Inked(Box(8, -33, 34, 12, 6), Blue, 3)
        .Solid(Circle(88, -27, 9), Blue).Shine(86, -30, 3, 2);

    /// <summary>
    /// The three leaves fan out from one point, (0, -27), and are joined into a single shape with
    /// one outline. The flare starts 16 high, matching the carrot's tip radius of 8, and opens to
    /// 28.
    /// </summary>
    private static void Carrot(Drawing d) => d.Grip(Soil)
        .Solid(Capsule(0, -27, 5, -24, -42, 8) + Capsule(0, -27, 5, -30, -26, 8) + Capsule(0, -27, 5, -22, -12, 7),
            Green, gloss: 0)
        .Solid(Capsule(12, -27, 20, 80, -27, 8), Orange, m => m.Line("M18-46V-35M34-10V-21M48-42V-32M62-14V-24", 3), Edge)
        .Solid(Rounded(3, 78, -35, 94, -41, 94, -13, 78, -19), Steel, gloss: 0);

    /// <summary>
    /// The heart is drawn around its own origin and moved to (81, -27), so the ring inside it needs
    /// no offset.
    /// </summary>
    private static void BubbleWand(Drawing d) => d.Grip(Violet).Inked(Box(44, -32, 28, 11, 4), Gold)
        .Inked(Circle(-18, -30, 14), Ice, 3.5).Shine(-22, -35, 4, 2.5)
        .Solid(Capsule(0, -27, 16, 42, -27, 14), Pink, m => m.Line("M4-10L16-44M22-10L34-44", 6, White, 0.8), Edge)
        .At(81, -27, m => m.Solid("M0 18C-30-2-18-26 0-11C18-26 30-2 0 18Z", Pink).Inked(Circle(0, 0, 6), Ice, 2.5));

    /// <summary>
    /// The star is turned about its own centre; a turn about the grip would swing it off the
    /// barrel.
    /// </summary>
    private static void StarShooter(Drawing d) => d.Grip(Night)
        .Solid(Rounded(10, -18, -44, 66, -37, 66, -17, -12, -9), Yellow, outline: Edge)
        .Inked(Polygon(6, -32, 28, -36, 26, -29, 48, -28, 22, -18, 24, -25), Night, 1.5)
        .Solid(Star(78, -26, 25, 13, corner: 4).Turn(18, 78, -26), Gold, gloss: 0).Inked(Circle(78, -26, 6), White, 2.5);

    /// <summary>
    /// The claw is a circle from x 60 to 98 with a capsule cut out from 72 to 114. The cut runs
    /// past the circle's edge, which leaves the claw open in front, and the spark is added last in
    /// that gap.
    /// </summary>
    private static void SparkCoil(Drawing d) => d.Grip(Iron)
        .Solid(Box(34, -37, 36, 20, 4), Orange, m => m.Line("M45-38V-16M52-38V-16M59-38V-16", 2.2), gloss: 0)
        .Solid(Box(-16, -45, 56, 35, 12), Green, outline: Edge).Inked(Circle(20, -28, 9), Cream, 3).Line("M20-28L24-33", 2.5)
        .Solid(Circle(79, -27, 19) - Capsule(80, -27, 8, 104, -27, 10), Steel, gloss: 0)
        .Glow(88, -27, 14, Lime.Light).Twinkle(88, -27, 8);

    /// <summary>
    /// The steel nose is a circle of radius 42 centred ahead of the tip. Its left edge is at x 68,
    /// so as a marking it colours only the last stretch of the body, up to 97.
    /// </summary>
    private static void Rocket(Drawing d) => d.Grip(Iron)
        .Solid(Rounded(5, -26, -56, 4, -52, 24, -27, 4, -2, -26, 2, -12, -27), Gold, gloss: 0)
        .Solid("M-14-39C20-54 70-50 97-27C70-4 20 0-14-15Z", Red, m => m.Inked(Circle(110, -27, 42), Steel, 3), Edge)
        .Inked(Circle(40, -28, 11), Steel, 3).Inked(Circle(40, -28, 6), Aqua, 2);

    /// <summary>
    /// The outer peas come first and the larger middle one over them: centres are 18 apart while
    /// the radii add up to 20, so they overlap by 2.
    /// </summary>
    private static void PeaPod(Drawing d) => d.Grip(Wood).Tube("M-12-30C-30-30-32-52-18-50", 4, Green, 3)
        .Solid("M-16-30C10-54 60-50 80-36L94-42V-12L80-18C50 0 6-4-16-30Z", Green, outline: Edge)
        .Inked("M0-30C20-44 54-42 72-28C52-14 18-16 0-30Z", Green.Darker(0.5), 3)
        .Solid(Circle(19, -30, 9), Lime, outline: 3).Solid(Circle(55, -29, 9), Lime, outline: 3)
        .Solid(Circle(37, -30, 11), Lime, outline: 3).Shine(34, -34, 4, 2).Inked(Oval(94, -27, 5, 15), Lime, 3.5);

    /// <summary>
    /// The scoop follows the cone to cover its open end, and circle and frill are joined to share
    /// one outline.
    /// </summary>
    private static void IceCream(Drawing d) => d.Grip(Pink)
        .Solid(Rounded(6, -26, -26, 48, -47, 48, -7), Sand,
            m => m.Line("M-4-40L20-6M12-46L38-8M30-48L50-20M-4-12L18-46M12-8L38-48M30-6L50-36", 2, Wood.Dark), Edge, 0)
        .Solid(Circle(64, -27, 22) + Puff(48, -27, 6, 22, 8), Pink, outline: Edge)
        .Line("M62-38L67-35M58-20L62-24M72-20L75-16", 3, White).Line("M73-33L77-30M52-30L55-33", 3, Yellow.Light)
        .Solid(Circle(90, -28, 8), Red).Shine(88, -31, 2.5, 1.5);

    /// <summary>
    /// The order builds the bite: mouth, teeth, lower jaw, then the upper jaw with the head. The
    /// upper jaw hides the flat tops of the teeth and leaves the points near y -24 showing.
    /// </summary>
    private static void Crocodile(Drawing d) => d.Grip(Stone)
        .Inked(Rounded(2, -14, -38, -10, -54, 0, -42, 7, -56, 16, -42), Stone, 3.5)
        .Inked(Polygon(44, -28, 88, -36, 88, -16), Throat, 3)
        .Inked(Polygon(60, -33, 66, -24, 71, -34, 78, -25, 84, -37), White, 2)
        .Solid(Capsule(30, -19, 10, 86, -13, 6), Stone, gloss: 0)
        .Solid(Capsule(0, -27, 17, 34, -29, 15) + Capsule(34, -34, 10, 88, -40, 8) + Circle(36, -46, 12), Green,
            m => m.Fill(Oval(8, -8, 36, 10), Stone), Edge)
        .Eye(37, -46, 7, 7.5, 0.7).Fill(Circle(87, -42, 2), Ink);

    /// <summary>
    /// The two barrels are centred at y -34.5 and -19.5, so their middle is -27, the line the other
    /// guns fire along. The slime is larger than the window on three sides; only its wavy top is
    /// meant to show.
    /// </summary>
    private static void SlimeTank(Drawing d) => d.Grip(Iron)
        .Inked(Box(54, -41, 34, 13, 4), Iron).Inked(Box(54, -26, 34, 13, 4), Iron)
        .Inked(Box(83, -44, 11, 18, 4), Lime, 3.5).Inked(Box(83, -27, 11, 18, 4), Lime, 3.5)
        .Solid(Box(-18, -45, 80, 36, 10), Stone, outline: Edge)
        .Solid(Box(2, -39, 50, 23, 11), Ice, m => m.Fill("M0-30Q14-36 28-30T56-31V-10H0Z", Lime)
            .Fill(Circle(20, -23, 2.5) + Circle(36, -25, 2), White), 3)
        .Inked(Circle(-9, -33, 3), Lime, 2);
}
