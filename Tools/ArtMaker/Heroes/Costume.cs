/*
 * Holds the body shapes, the small shared fittings and the flight suit, and collects a hero's six
 * costumes in For. A costume is itself a dictionary, so HeroArt can merge it with the breed's
 * parts and save its entries directly. Keys are bone names from HeroArt's joint table; an unknown
 * key makes the save throw. Limbs are keyed by the near bone only, since the far one looks up its
 * twin's name.
 */
namespace Fluffins.ArtMaker;

/// <summary>One body skin: a drawing for each bone that it dresses. The far limbs wear the near ones' pictures.</summary>
internal sealed partial class Costume(string name) : Dictionary<string, Action<Drawing>>
{
    private const double Edge = 5;

    private static readonly Shape Trunk = "M-30-142Q0-158 32-142Q46-102 42-72Q38-49 2-49Q-38-49-41-72Q-44-106-30-142Z";
    private static readonly Shape Shoe = "M-28-25Q-14-30 0-25Q4-24 8-24Q23-21 22-8Q21-2 14-2H-22Q-31-2-31-11Z";
    /// <summary>
    /// Starts 2 units above the leg joint at (-13, -56), so the round end turns almost in place as
    /// the leg swings.
    /// </summary>
    private static readonly Shape Thigh = Capsule(-13, -58, 17, -13, -24, 13);
    /// <summary>
    /// Ends at (-5, -97) with radius 12, exactly where Forearm begins and where the paw joint lies.
    /// That shared circle keeps the elbow closed at any bend, so change the two together.
    /// </summary>
    private static readonly Shape UpperArm = Capsule(-16, -122, 14, -5, -97, 12);
    private static readonly Shape Forearm = Capsule(-5, -97, 12, 26, -98, 11.5);
    /// <summary>
    /// The space left for the face. It runs on to x 110 and y -120, beyond the head, so that
    /// subtracting it opens the front and the bottom of a helmet.
    /// </summary>
    private static readonly Shape Opening = "M-30-120C-46-190-42-238 8-243C40-246 70-245 110-238V-120Z";
    /// <summary>
    /// Reads Opening, so it must be declared after it. The box ends at y -188 and cuts the oval,
    /// which would reach -150, to a level rim.
    /// </summary>
    private static readonly Shape Dome = (Oval(2, -217, 74, 67) - Opening) & Box(-90, -300, 200, 112, 20);

    public string Name => name;

    /// <summary>Bones that show nothing in this costume, such as ears for which the headgear has no room.</summary>
    public string[] Bare { get; init; } = [];

    /// <summary>
    /// The flight suit must come first: HeroArt builds the rig's base pictures from element 0 and
    /// treats the rest as skins over it.
    /// </summary>
    public static Costume[] For(Breed breed) =>
        [FlightSuit(breed), FruitBat(breed), TinToy(breed), Knight(breed), DivingArmour(breed), Cyborg(breed)];

    private static Costume FlightSuit(Breed b) => new("DefaultSkin")
    {
        ["helmet"] = d => d
            .Solid(Dome, b.Colour, outline: Edge, gloss: 0).Line("M-46-252Q-30-270-4-274", 6, White, 0.75)
            .Solid("M-22-238Q20-262 78-250Q92-244 86-235Q30-246-20-228Q-28-232-22-238Z", Steel, outline: 4.5, gloss: 0)
            .Inked(Star(30, -267, 13, 6.5, corner: 2), Gold, 3)
            .With(m => EarCup(m, Steel, b.Colour)),
        ["crest"] = d => d.Tube("M0-280Q-2-298-9-308", 3, Steel, 3).Solid(Circle(-11, -314, 10), Gold).Shine(-14, -317, 3, 2),
        ["torso"] = d => d
            .Solid(Trunk, b.Colour, m => m.Fill(Oval(20, -100, 22, 40), White, 0.85).With(n => Belt(n, Night, Gold)), Edge)
            .With(m => Collar(m, Steel)),
        ["pack"] = d => JetPack(d, Steel, b.Colour),
        ["leg"] = d => d.Solid(Thigh, b.Colour, outline: Edge, gloss: 0),
        ["foot"] = d => Boot(d, Steel, b.Colour),
        ["arm"] = d => d.Solid(UpperArm, b.Colour, outline: Edge),
        ["paw"] = d => Sleeve(d, b.Colour, Steel, b.Fur),
    };

    private static void EarCup(Drawing d, Tone shell, Tone light) =>
        d.Solid(Oval(-48, -200, 17, 20), shell, outline: 4.5).Inked(Oval(-49, -200, 7, 9), light, 3);

    private static void Collar(Drawing d, Tone tone) =>
        d.Solid("M-35-148Q0-138 38-148Q46-138 38-130Q0-118-36-131Q-43-140-35-148Z", tone, outline: 4.5, gloss: 0);

    /// <summary>
    /// Spans x -50 to 50, wider than Trunk, so it belongs in the markings of the torso and not on
    /// top of it.
    /// </summary>
    private static void Belt(Drawing d, Tone strap, Tone buckle) =>
        d.Inked("M-50-82Q0-70 50-82V-70Q0-58-50-70Z", strap, 3).Inked(Box(10, -80, 19, 18, 5), buckle, 3);

    /// <summary>
    /// The nozzle goes first, and the shell covers its top 10 units, y -90 to -80. The flame's
    /// joint, at y -72, lies within the nozzle.
    /// </summary>
    private static void JetPack(Drawing d, Tone shell, Tone band) => d
        .Solid(Rounded(4, -68, -90, -44, -90, -40, -68, -72, -68), Iron, outline: 4.5, gloss: 0)
        .Solid(Box(-78, -150, 46, 70, 20), shell, m => m.Inked(Box(-84, -122, 60, 15), band, 3), Edge);

    private static void Boot(Drawing d, Tone upper, Tone sole) =>
        d.Solid(Shoe, upper, m => m.Inked(Box(-40, -10, 80, 14), sole, 3), Edge).Shine(10, -17, 5, 2.2, 15);

    /// <summary>
    /// The paw bone carries forearm and hand in one picture, and the cuff comes last, over the seam
    /// between them.
    /// </summary>
    private static void Sleeve(Drawing d, Tone cloth, Tone cuff, Tone paw) =>
        d.Solid(Forearm, cloth, outline: Edge, gloss: 0).With(m => Paw(m, cuff, paw));

    private static void Paw(Drawing d, Tone cuff, Tone paw) => d
        .Solid(Oval(39, -98, 16, 14.5), paw, outline: 4.5, gloss: 0).Line("M46-102H53M46-94H53", 2.8)
        .Inked(Box(18, -113, 11, 29, 5), cuff);

    /// <summary>
    /// Takes a flat list of x and y pairs: four numbers give two rivets, none gives nothing. An odd
    /// count throws at the last, half-filled chunk.
    /// </summary>
    private static void Rivets(Drawing d, params double[] xy)
    {
        foreach (double[] at in xy.Chunk(2))
            d.Inked(Circle(at[0], at[1], 3.2), Steel, 1.8);
    }
}
