/*
 * Draws five dogs as they look under any costume, and packs each into a record of tones, drawing
 * lambdas and ear numbers. The factory methods run once, to fill All, while the lambdas they hand
 * over run later, when HeroArt saves a part or composes a still. Paths are in the coordinates of
 * the whole figure: the feet are near y 0, up is negative and the nose points to positive x, so a
 * part needs no offset of its own. Faces go through Head, which fills the silhouette, keeps the
 * markings inside it and inks the edge last.
 */
namespace Fluffins.ArtMaker;

/// <summary>
/// What makes one hero itself in any costume. The gives say how far each ear turns in the wind: hanging ears fly up and
/// out, standing ones only lean back.
/// </summary>
internal sealed record Breed(
    string Name, Tone Colour, Tone Fur, Tone Iris, Action<Drawing> Face, Action<Drawing> NearEar, Action<Drawing> FarEar,
    Action<Drawing> Tail, double NearGive, double FarGive, Action<Drawing>? Snout = null, bool Lashes = false)
{
    private static readonly Tone Tan = new("#f6bb6e", "#dd8d42"), Brown = new("#b0663a", "#753c2c");
    private static readonly Tone Honey = new("#ffe3a6", "#f7b95e"), Wool = new("#ffffff", "#f6dcf2");
    private static readonly Tone Floss = new("#ffe6f6", "#eaa9dc"), Coal = new("#6b6288", "#3f3659");
    private static readonly Tone Slate = new("#c3c6de", "#8d8fb3"), Hazel = new("#5a2c24", "#d98a3a");

    private static readonly Shape Skull =
        "M-62-208C-62-250-30-268 6-268C44-268 70-246 70-210C84-208 95-198 94-184C92-162 70-145 20-142C-34-139-62-166-62-208Z";

    /// <summary>
    /// Joined to Skull with + for three of the breeds before Head sees it, so cheek fur and head
    /// share one fill and one outline. Its points reach x -76, past the skull's -62.
    /// </summary>
    private static readonly Shape Ruff = "M-56-192Q-64-178-76-174Q-68-166-56-167Q-60-158-66-154Q-44-144-20-150Z";
    /// <summary>
    /// Runs out to x 104 although the skull ends near 94. Head draws markings through Inside, which
    /// trims the overrun, so the muzzle meets the outline without a gap.
    /// </summary>
    private static readonly Shape Muzzle = Blob(14, -176, 36, -194, 70, -208, 104, -190, 84, -142, 26, -138);
    private static readonly Shape Blaze = "M22-262H44Q32-216 52-196L20-184Q34-212 22-262Z";

    /// <summary>
    /// Must stay below the tones. Static fields are set in textual order, and the factories read
    /// Hazel and Wool at once as record arguments; above them, those would still be unset.
    /// </summary>
    public static readonly Breed[] All = [Beagle(), Corgi(), Poodle(), Collie(), Schnauzer()];

    /// <summary>
    /// Names the hero's folder, as "Blue" gives "BlueRescuer". GunArt.Draw adds the same suffix to
    /// its own keys, so the two must change together.
    /// </summary>
    public string Hero => Name + "Rescuer";

    /// <summary>
    /// The name has to be a key of GunArt.Own, which Still indexes with it. Hanging ears take gives
    /// of opposite sign, 1 and -0.6. The far ear is darkened here because farEar has no twin in the
    /// rig, and only bones with a twin get the far shade there.
    /// </summary>
    private static Breed Beagle() => new("Blue", Blue, Cream, Hazel,
        d => Head(d, Skull, Tan, m => m.Fill(Muzzle + Blaze, Cream).With(Freckles)),
        d => d.Solid("M-28-254C-60-268-88-228-88-188C-88-158-62-150-48-168C-34-188-18-232-28-254Z", Brown, outline: 5),
        d => d.Solid("M38-262C68-276 92-248 91-220C90-204 74-204 66-216Z", Brown.Darker(0.15), outline: 5, gloss: 0),
        d => d.Solid("M-28-58C-62-50-92-62-96-100C-84-102-76-74-28-78Z", Brown, m => m.Fill(Circle(-96, -98, 22), Cream), 5, 0),
        1, -0.6);

    /// <summary>
    /// Standing ears take two negative gives, unlike the hanging pairs. The tail starts and ends at
    /// x -28, close to its joint at (-32, -68), so its open root stays behind the torso when the
    /// bone turns.
    /// </summary>
    private static Breed Corgi() => new("Orange", Orange, Cream, new Tone("#1c4a4a", "#35c2a0"),
        d => Head(d, Skull + Ruff, Honey, m => m.Fill(Muzzle + Blaze + Oval(-16, -150, 70, 32), White)),
        d => d.Solid("M-54-238C-74-266-76-304-66-326C-38-320-12-294-8-262Q-24-240-54-238Z", Honey,
            m => m.Fill("M-46-250C-60-270-62-292-58-308C-40-300-26-284-23-264Z", Pink.Lighter()), 5, 0),
        d => d.Solid("M20-268C26-298 46-318 66-324C76-300 72-268 60-246Z", Honey.Darker(0.12),
            m => m.Fill("M38-268C42-286 50-300 61-307C65-292 63-274 57-258Z", Pink), 5, 0),
        d => d.Solid("M-28-62C-50-38-96-44-106-92C-92-84-88-92-76-94C-58-96-44-84-28-78Z", Honey,
            m => m.Fill(Star(-102, -78, 30, 21, 7), Cream), 5, 0),
        -0.35, -0.3);

    /// <summary>
    /// The bow is drawn around its own origin and then placed on the ear by At. Its knot comes
    /// after the mirrored loops to cover the point where they meet.
    /// </summary>
    private static Breed Poodle() => new("Pink", Pink, Wool, new Tone("#3a2470", "#9a6bf0"),
        d => Head(d, Skull, Wool, m => m.Fill(Muzzle, White)),
        d => d.Solid(Puff(-60, -194, 27, 36, 8) + Capsule(-38, -244, 13, -56, -206, 22), Floss,
                m => m.Line(Arc(-62, -190, 11, 20, 260), 3.5, "#d68cc6"), 5)
            .At(-40, -243, bow => bow.Inked(Rounded(6, 0, 0, 22, -15, 22, 15).Mirrored(), Gold).Inked(Circle(0, 0, 7), Gold),
                turn: 22),
        d => d.Solid(Puff(76, -228, 17, 24, 7) + Capsule(50, -256, 10, 72, -236, 14), Floss.Darker(0.1), outline: 5, gloss: 0),
        d => d.Tube("M-30-66Q-66-58-80-76", 9, Wool, 4.5).Solid(Puff(-86, -82, 17, 17, 7), Floss, outline: 5),
        0.8, -0.5, Lashes: true);

    /// <summary>
    /// Each ear is two solids: the upright part first, then the folded tip over its upper edge. The
    /// eye patch is turned about its own centre, (0, -214), so it tilts without leaving its place.
    /// </summary>
    private static Breed Collie() => new("Yellow", Yellow, Snow, new Tone("#173f80", "#4cb8ff"),
        d => Head(d, Skull + Ruff, Snow,
            m => m.Fill(Oval(0, -214, 32, 33).Turn(20, 0, -214) + Circle(-30, -246, 30), Coal.Lighter(0.12))
                .Fill(Circle(-32, -166, 5) + Circle(-17, -156, 3.5) + Circle(54, -188, 2) + Circle(44, -185, 2), Coal)),
        d => d.Solid("M-54-236C-68-256-68-284-58-302C-34-304-14-286-8-260Q-24-240-54-236Z", Coal,
                m => m.Fill(Oval(-38, -262, 11, 19).Turn(-25, -38, -262), Pink.Lighter()), 5, 0)
            .Solid("M-38-299C-62-316-90-296-92-262C-70-262-48-278-38-299Z", Coal, outline: 5),
        d => d.Solid("M22-268C26-292 40-306 56-308C68-292 68-266 60-246Z", Snow.Darker(0.1), outline: 5, gloss: 0)
            .Solid("M42-303C62-318 88-302 90-274C70-272 52-284 42-303Z", Coal, outline: 5, gloss: 0),
        d => d.Solid("M-28-60Q-40-44-60-48L-58-54Q-76-46-90-58L-82-62Q-106-72-104-104C-84-84-60-84-28-78Z", Coal,
            m => m.Fill(Star(-102, -88, 28, 20, 7), Snow), 5, 0),
        -0.45, -0.35);

    /// <summary>
    /// The only breed with a Snout. The glasses are lined twice: a pass 8 wide, then gold 3.5 wide
    /// on the same circle, which leaves a border of 2.25 on either side of the gold.
    /// </summary>
    private static Breed Schnauzer() => new("Green", Green, Snow, Hazel,
        d => Head(d, Skull + Ruff, Slate,
            m => m.Fill(Muzzle, Snow)),
        d => d.Solid(Rounded(16, -20, -268, -78, -262, -74, -190, -30, -236), Coal.Lighter(0.1), outline: 5),
        d => d.Solid(Rounded(12, 36, -270, 88, -272, 90, -220, 56, -240), Coal, outline: 5, gloss: 0),
        d => d.Solid("M-28-58C-56-52-78-60-84-86C-70-90-60-76-28-78Z", Slate, outline: 5, gloss: 0),
        0.7, -0.5,
        d => d.Inked("M76-194C92-198 98-186 108-186Q104-170 92-171Q80-172 74-182Z", Snow)
            .Inked("M76-194C56-198 46-178 24-182Q30-166 50-168Q70-170 78-184Z", Snow)
            .Line(Circle(7, -206, 25), 8).Line(Oval(51, -212, 17, 22), 7).Line("M-18-208L-36-206", 7)
            .Line(Circle(7, -206, 25), 3.5, Gold.Light).Line(Oval(51, -212, 17, 22), 3, Gold.Light));

    // A rosy shade under the chin: the usual plum one makes pale fur look dirty.
    private static void Head(Drawing d, Shape shape, Tone fur, Action<Drawing> markings) => d
        .Fill(shape, fur).Inside(shape, markings).Fill(shape - shape.Move(2, -8), "#c0508a", 0.16)
        .Fill(shape & Oval(10, -250, 90, 22), Throat, 0.14).Line(shape, 5);

    /// <summary>
    /// Has to follow the cream fill of the muzzle, which would otherwise cover the dots.
    /// </summary>
    private static void Freckles(Drawing d) =>
        d.Fill(Circle(42, -186, 1.8) + Circle(51, -189, 1.8) + Circle(50, -182, 1.8), Brown.Light);
}
