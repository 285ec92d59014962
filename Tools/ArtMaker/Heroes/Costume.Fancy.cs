/*
 * Builds the five costumes other than the flight suit, each as a dictionary from bone name to
 * drawing. The methods only collect lambdas; HeroArt later runs them, once to save a part's
 * picture and again for the card. They share the body shapes and helpers of the other half of the
 * class, such as Trunk, Sleeve and JetPack, and take the hero's colour from the breed. A costume
 * must draw the eight bones that the flight suit draws or list them in Bare, since the card is
 * composed without the flight suit's parts and an omitted one would be absent there.
 */
namespace Fluffins.ArtMaker;

/// <summary>The five skins that are won or bought. Each keeps a large patch of the hero's own colour.</summary>
internal sealed partial class Costume
{
    /// <summary>
    /// These tones are read inside the costume methods and their lambdas, not by static
    /// initialisers in the other half of the class. Keep it so: the order in which the static
    /// fields of a partial class are set is not defined across files.
    /// </summary>
    private static readonly Tone Plush = new("#a870f0", "#6532b8"), Tin = new("#eef6fb", "#93a9c4");
    private static readonly Tone Brass = new("#ffd97a", "#c9822a"), Carbon = new("#5c5885", "#322c54");

    /// <summary>
    /// The forehead tuft is added after Opening is cut away, because + and - run from left to
    /// right; added earlier, it would be cut too. The hood ears are placed at (-34, -248) and (42,
    /// -254), exactly their joints, so they turn at the root. The far one is darkened by hand as it
    /// has no twin. The jet pack shrinks to 0.64 about the figure's origin, which would move its
    /// middle from x -55 to about -35; the offset of -20 brings it back. Bare lists crest because
    /// no crest is drawn here.
    /// </summary>
    private static Costume FruitBat(Breed b) => new("BatDogSkin")
    {
        Bare = ["crest", "nearEar", "farEar"],
        ["helmet"] = d => d.Solid(
            Puff(0, -212, 71, 66, 15, 0.8) - Opening + Trace("M14-250Q26-240 30-226Q38-240 50-250Z"), Plush, outline: Edge),
        ["hoodEar"] = d => d.At(-34, -248, m => BatEar(m, Plush, b.Colour), turn: -22),
        ["farHoodEar"] = d => d.At(42, -254, m => BatEar(m, Plush.Darker(0.15), b.Colour.Darker(0.12)), 0.9, 18, true),
        ["torso"] = d => d.Solid(Trunk, Plush, m => m.Fill(Puff(14, -84, 24, 32, 9), b.Colour), Edge)
            .Solid(Puff(2, -138, 38, 11, 11), b.Colour, outline: 4.5, gloss: 0),
        ["wing"] = d => d.Solid("M-30-128C-54-164-92-176-126-158Q-110-146-114-124Q-96-128-88-104Q-72-114-58-92Q-48-104-30-100Z",
                b.Colour, m => m.Line("M-78-162L-112-126M-78-162L-87-106M-78-162L-58-94", 3.5, Plush.Dark), Edge, 0)
            .Tube("M-32-128C-54-162-92-174-124-158", 7, Plush),
        ["pack"] = d => d.At(-20, -24, m => JetPack(m, Plush, b.Colour), 0.64),
        ["leg"] = d => d.Solid(Thigh, Plush, outline: Edge, gloss: 0),
        ["foot"] = d => d.Solid(Shoe, b.Colour, outline: Edge).Line("M3-12V-3M12-12V-3", 3),
        ["arm"] = d => d.Solid(UpperArm, Plush, outline: Edge),
        ["paw"] = d => Sleeve(d, Plush, b.Colour, b.Fur),
    };

    /// <summary>
    /// The key is a bone of its own under pack, so it can turn alone. Its shaft is centred on y
    /// -114, the height of its joint, with the rings 18 above and below, so it spins evenly. The
    /// holes are subtracted after shaft and rings are joined. The shaft ends at x -60, 4 units
    /// inside the pack's edge at -64, and the key's lower z hides that end behind the pack. The
    /// helmet band is wider than the head box and is passed as markings, not drawn over it.
    /// </summary>
    private static Costume TinToy(Breed b) => new("AutobotSkin")
    {
        ["helmet"] = d => d
            .Solid(Box(-70, -284, 146, 112, 24) - Opening, Tin, m => m.Inked(Box(-80, -268, 170, 17), b.Colour, 3), Edge)
            .With(m => Rivets(m, -10, -260, 14, -260, 38, -260, 62, -260))
            .Inked(Star(-50, -202, 20, 18, 3, 1), Brass).Inked(Circle(-50, -202, 8), Tin, 3).Line("M-54-206L-46-198", 2.5),
        ["crest"] = d => d.Tube("M0-282L-9-288L9-294L-9-300L0-305", 2.5, Tin, 2.5)
            .Glow(0, -316, 24, b.Colour.Light, 0.7).Solid(Circle(0, -316, 12), b.Colour).Shine(-4, -320, 4, 2.5),
        ["torso"] = d => d
            .Solid(Box(-41, -146, 84, 95, 15), b.Colour, m => m.Inked(Box(-50, -82, 100, 44), Tin, 3), Edge)
            .Inked(Circle(-20, -66, 6), Red, 2.5).Inked(Circle(-2, -66, 6), Yellow, 2.5).Inked(Circle(22, -66, 11), Cream, 3)
            .Line("M22-66L27-72", 2.5, Red.Dark).With(m => Rivets(m, -33, -90, 35, -90)).With(m => Collar(m, Tin)),
        ["pack"] = d => d.Solid(Rounded(4, -64, -92, -44, -92, -40, -68, -70, -68), Iron, outline: 4.5, gloss: 0)
            .Solid(Box(-64, -140, 32, 54, 8), Tin, outline: Edge),
        ["key"] = d => d.Solid(
            Box(-96, -120, 36, 12) + Circle(-102, -132, 20) + Circle(-102, -96, 20)
                - Circle(-102, -134, 8) - Circle(-102, -94, 8),
            Gold, outline: 4.5),
        ["leg"] = d => d.Solid(Box(-26, -68, 26, 48, 8), Tin, m => m.Line("M-30-44H4M-30-36H4", 2.5), Edge, 0),
        ["foot"] = d => d.Solid(Rounded(8, -31, -27, 3, -27, 23, -17, 23, -2, -31, -2), b.Colour, outline: Edge)
            .With(m => Rivets(m, -21, -11, -5, -11, 11, -11)),
        ["arm"] = d => d.Solid(UpperArm, Tin, outline: Edge).Solid(Circle(-17, -122, 15), b.Colour, outline: 4.5)
            .With(m => Rivets(m, -17, -122)),
        ["paw"] = d => Sleeve(d, Tin, Brass, b.Colour),
    };

    /// <summary>
    /// The cheek guard is joined to Dome before drawing, so no outline runs between them. On the
    /// tabard two pale boxes meet only at the corner (10, -70), which gives opposite quarters; the
    /// belt is nested after them to lie on top. The gold socket follows the plume to cover its
    /// foot. The wing bone carries the cape here, behind torso and pack by its z of 2. The visor
    /// lies across the forehead and leaves the face free.
    /// </summary>
    private static Costume Knight(Breed b) => new("KnightSkin")
    {
        ["helmet"] = d => d.Solid(Dome + Rounded(8, -72, -200, -78, -160, -34, -164, -38, -200), Tin, outline: Edge)
            .Solid("M-36-234Q-4-282 70-286L98-254Q84-238 60-242Q10-246-26-222Z", Steel,
                m => m.Line("M26-266L30-252M44-271L48-254M62-273L66-255", 5), 4.5)
            .Solid(Circle(-32, -228, 11), Gold),
        ["crest"] = d => d.Solid(
                "M4-284C16-322-22-346-58-330Q-44-326-42-320Q-72-322-86-296Q-68-302-58-298Q-74-290-76-274C-50-294-24-298-10-280Z",
                b.Colour, m => m.Line("M-2-288Q-14-316-44-311", 3, White, 0.6), Edge, 0)
            .Inked(Box(-13, -291, 22, 13, 4), Gold, 3.5),
        ["torso"] = d => d.Solid(Trunk, Tin, outline: Edge)
            .Solid("M-22-142H34Q46-100 43-52L26-43L10-52L-8-43L-26-52Q-30-100-22-142Z", b.Colour,
                m => m.Fill(Box(10, -150, 50, 80) + Box(-40, -70, 50, 50), White, 0.4).With(n => Belt(n, Soil, Gold)), 4.5, 0)
            .With(m => Collar(m, Gold)),
        ["wing"] = d => d.Solid("M-24-142C-62-140-84-104-104-62Q-84-50-72-58Q-56-44-30-56Z", b.Colour.Darker(0.15),
            m => m.Line("M-104-62Q-84-50-72-58Q-56-44-30-56", 14, Gold.Light), Edge, 0),
        ["pack"] = d => d.Solid("M-80-136Q-58-148-36-136V-104Q-40-78-58-70Q-78-80-80-104Z", Gold, outline: Edge)
            .Inked(Star(-59, -112, 14, 7, corner: 2), b.Colour, 2.5),
        ["leg"] = d => d.Solid(Thigh, Tin, outline: Edge, gloss: 0),
        ["foot"] = d => d.Solid("M-28-25Q-14-30 0-25Q16-22 27-3L-22-2Q-31-2-31-11Z", Steel,
            m => m.Line("M-2-28Q-10-16-4 0M10-22Q4-12 8 0", 2.8), Edge),
        ["arm"] = d => d.Solid(UpperArm, Tin, outline: Edge)
            .Solid("M-36-112Q-38-140-15-140Q4-138 4-120Q-14-108-36-112Z", Steel,
                m => m.Line("M-36-112Q-14-108 4-120", 12, Gold.Dark), 4.5),
        ["paw"] = d => Sleeve(d, Tin, Gold, Steel),
    };

    /// <summary>
    /// The window is a hole in the shell, and a film of 0.14 opacity tints the face, which lies one
    /// z step lower. The brass ring's inner edge, 58 by 51, is smaller than the hole, 60 by 53, so
    /// the shell's cut edge is covered. The eight rivets run midway along that ring: 38 + 64 gives
    /// x 102. The boot grows by 1.1 about the figure's origin, not the ankle, so the sole only
    /// moves from -2 to -2.2; its rivets are added outside that scaling. The hose comes before the
    /// pack, which hides its lower end.
    /// </summary>
    private static Costume DivingArmour(Breed b) => new("IronDogSkin")
    {
        Bare = ["nearEar", "farEar"],
        ["helmet"] = d => d
            .Solid(Oval(10, -208, 89, 78) - Oval(38, -198, 60, 53), Iron.Lighter(0.12),
                m => m.Inked(Oval(10, -208, 100, 90) - Oval(44, -200, 100, 110), b.Colour, 3.5), Edge, 0)
            .Fill(Oval(38, -198, 60, 53), Ice.Light, 0.14)
            .Line("M72-232Q84-224 88-212", 6, White, 0.8)
            .Inked(Oval(38, -198, 69, 62) - Oval(39, -198, 58, 51), Brass, 4)
            .With(m => Rivets(m, -25, -198, -7, -238, 38, -255, 83, -238, 102, -198, 83, -158, 38, -141, -7, -158))
            .With(m => EarCup(m, Brass, Aqua)).Shine(-18, -266, 17, 5, -28, 0.55),
        ["crest"] = d => d.Inked(Box(-5, -300, 10, 18), Brass, 3.5).Solid(Box(-20, -309, 40, 12, 6), b.Colour, gloss: 0),
        ["torso"] = d => d.Solid(Trunk.Grow(3), Iron.Lighter(0.12), m => m.Inked(Oval(16, -104, 34, 34), b.Colour, 3)
                .With(n => Belt(n, Brass, b.Colour)).With(n => Rivets(n, -30, -72, -16, -70, -2, -70)), Edge)
            .With(m => Collar(m, Brass)),
        ["pack"] = d => d.Tube("M-58-146C-96-150-96-186-70-196", 7, Carbon).With(m => JetPack(m, b.Colour, Brass)),
        ["leg"] = d => d.Solid(Thigh, b.Colour, m => m.Line("M-34-42Q-13-36 8-42", 2.5), Edge, 0),
        ["foot"] = d => d.At(0, 0, m => Boot(m, Iron.Lighter(0.12), Brass), 1.1).With(m => Rivets(m, -22, -20, -9, -21)),
        ["arm"] = d => d.Solid(UpperArm, b.Colour, outline: Edge).Solid(Circle(-17, -121, 17), Iron.Lighter(0.2), outline: 4.5)
            .With(m => Rivets(m, -24, -117, -11, -125)),
        ["paw"] = d => Sleeve(d, b.Colour, Brass, Stone),
    };

    /// <summary>
    /// The lens is layered from back to front: dark rim, glow, lit disc, shine. Drawing the glow
    /// last would wash out the disc. The leg keeps the upper end of Thigh but with radius 12 in
    /// place of 17, so it hangs from the same joint. The paw skips Sleeve: a steel zigzag stands
    /// for the forearm, with a ball at its elbow end. Paw comes last so that its cuff, x 18 to 29,
    /// covers the spring's end at 22.
    /// </summary>
    private static Costume Cyborg(Breed b) => new("KiborgSkin")
    {
        ["helmet"] = d => d.Solid(Dome, Carbon, m => m.Line("M-56-232Q-34-268 22-266H44L54-256H74", 9, b.Colour.Light), Edge)
            .Solid("M-44-222Q-10-244 20-234L24-186Q-6-172-42-184Z", Steel, outline: 4.5, gloss: 0)
            .Inked(Circle(6, -207, 24), Carbon, 4).Glow(6, -207, 36, b.Colour.Light, 0.7)
            .Inked(Circle(6, -207, 17), Paint.Radial(White, b.Colour.Light, b.Colour.Dark), 3).Shine(0, -214, 6, 3.5)
            .With(m => EarCup(m, Steel, b.Colour)),
        ["crest"] = d => d.Solid(Rounded(4, -12, -278, -20, -322, 14, -280), b.Colour, gloss: 0)
            .Glow(-18, -318, 16, b.Colour.Light).Inked(Circle(-18, -318, 5.5), White, 3),
        ["torso"] = d => d.Solid(Trunk, Carbon, m => m.Inked("M-50-150H50V-96Q0-78-50-96Z", b.Colour, 3)
                .Line("M-30-72H-8L0-64H40M-24-58H-12", 4, b.Colour.Light), Edge)
            .With(m => Collar(m, Steel)),
        ["pack"] = d => d.Tube("M-62-146C-92-152-86-184-56-190", 5, Red, 3).Tube("M-74-104C-104-104-100-140-74-134", 5, Teal, 3)
            .With(m => JetPack(m, Carbon, b.Colour)),
        ["leg"] = d => d.Solid(Capsule(-13, -58, 12, -13, -26, 9), Steel, m => m.Line("M-30-40H4", 3), Edge, 0),
        ["foot"] = d => Boot(d, b.Colour, Carbon),
        ["arm"] = d => d.Solid(UpperArm, Carbon, outline: Edge).Solid(Circle(-17, -122, 15), Steel, outline: 4.5)
            .Inked(Circle(-17, -122, 6), b.Colour, 2.5),
        ["paw"] = d => d.Tube("M-4-97L1-109L4-86L10-109L13-86L19-109L22-97", 3.5, Steel, 2.8)
            .Inked(Circle(-6, -97, 9), Steel).With(m => Paw(m, b.Colour, Steel)),
    };

    /// <summary>
    /// Draws the ear upright with its root at the origin, so callers choose place, size and lean
    /// through At. Both ears use it with different tones.
    /// </summary>
    private static void BatEar(Drawing d, Tone fur, Tone inside)
    {
        // Kept in a variable because the lining is derived from it: a change to this path changes
        // both.
        Shape ear = "M-16 4C-46-14-40-62-6-80Q0-83 5-78C34-54 38-16 18 4Q0 10-16 4Z";
        // The lining is scaled first and moved after, so the lift is a full 11 units and not 0.66
        // of that. The star of fur goes on last to cover the lining's lower end, and the ridges
        // use the dark side of whichever fur was passed.
        d.Solid(ear, fur, m => m.Fill(ear.Scale(0.66).Move(0, -11), inside)
            .Line("M-13-44Q-2-50 9-44M-15-33Q-1-39 13-33", 3, fur.Dark, 0.6).Fill(Star(0, -4, 21, 10, 7), fur), Edge, 0);
    }
}
