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
    private static readonly Tone Fox = new("#ffb765", "#ee7d2c"), Wool = new("#ffffff", "#f6dcf2");
    private static readonly Tone Floss = new("#ffe6f6", "#eaa9dc"), Coal = new("#6b6288", "#3f3659");
    private static readonly Tone Slate = new("#c3c6de", "#8d8fb3"), Hazel = new("#5a2c24", "#d98a3a");

    private static readonly Shape Skull =
        "M-62-208C-62-250-30-268 6-268C44-268 70-246 70-210C84-208 95-198 94-184C92-162 70-145 20-142C-34-139-62-166-62-208Z";

    private static readonly Shape Muzzle = Blob(14, -176, 36, -194, 70, -208, 104, -190, 84, -142, 26, -138);
    private static readonly Shape Blaze = "M22-262H44Q32-216 52-196L20-184Q34-212 22-262Z";

    public static readonly Breed[] All = [Beagle(), Corgi(), Poodle(), Collie(), Schnauzer()];

    public string Hero => Name + "Rescuer";

    private static Breed Beagle() => new("Blue", Blue, Cream, Hazel,
        d => d.Solid(Skull, Tan, m => m.Fill(Muzzle + Blaze, Cream).With(Freckles), 5, 0),
        d => d.Solid("M-28-254C-60-268-88-228-88-188C-88-158-62-150-48-168C-34-188-18-232-28-254Z", Brown, outline: 5),
        d => d.Solid("M38-262C68-276 92-248 91-220C90-204 74-204 66-216Z", Brown.Darker(0.15), outline: 5, gloss: 0),
        d => d.Solid("M-28-58C-62-50-92-62-96-100C-84-102-76-74-28-78Z", Brown, m => m.Fill(Circle(-96, -98, 22), Cream), 5, 0),
        1, -0.6);

    private static Breed Corgi() => new("Orange", Orange, Cream, new Tone("#1c4a4a", "#35c2a0"),
        d => d.Solid(Skull + Rounded(4, -50, -196, -76, -176, -58, -172, -68, -154, -44, -156, -42, -142, 0, -150), Fox,
            m => m.Fill(Muzzle + Blaze + Oval(-16, -150, 70, 30), Cream), 5, 0),
        d => d.Solid("M-54-238C-74-266-76-304-66-326C-38-320-12-294-8-262Q-24-240-54-238Z", Fox,
            m => m.Fill("M-46-250C-60-270-62-292-58-308C-40-300-26-284-23-264Z", Pink.Lighter()), 5, 0),
        d => d.Solid("M20-268C26-298 46-318 66-324C76-300 72-268 60-246Z", Fox.Darker(0.12),
            m => m.Fill("M38-268C42-286 50-300 61-307C65-292 63-274 57-258Z", Pink), 5, 0),
        d => d.Solid("M-28-62C-50-38-96-44-106-92C-92-84-88-92-76-94C-58-96-44-84-28-78Z", Fox,
            m => m.Fill(Star(-102, -78, 30, 21, 7), Cream), 5, 0),
        -0.35, -0.3);

    private static Breed Poodle() => new("Pink", Pink, Wool, new Tone("#3a2470", "#9a6bf0"),
        d => d.Solid(Skull, Wool, m => m.Fill(Muzzle, White), 5, 0),
        d => d.Solid(Puff(-60, -194, 27, 36, 8) + Capsule(-38, -244, 13, -56, -206, 22), Floss,
                m => m.Line(Arc(-62, -190, 11, 20, 260), 3.5, "#d68cc6"), 5)
            .At(-40, -243, bow => bow.Inked(Rounded(6, 0, 0, 22, -15, 22, 15).Mirrored(), Gold).Inked(Circle(0, 0, 7), Gold),
                turn: 22),
        d => d.Solid(Puff(76, -228, 17, 24, 7) + Capsule(50, -256, 10, 72, -236, 14), Floss.Darker(0.1), outline: 5, gloss: 0),
        d => d.Tube("M-30-66Q-66-58-80-76", 9, Wool, 4.5).Solid(Puff(-86, -82, 17, 17, 7), Floss, outline: 5),
        0.8, -0.5, Lashes: true);

    private static Breed Collie() => new("Yellow", Yellow, Snow, new Tone("#173f80", "#4cb8ff"),
        d => d.Solid(Skull + Rounded(4, -52, -190, -70, -166, -50, -166, -54, -146, -32, -152, -24, -136, 6, -150), Snow,
            m => m.Fill(Blob(-80, -270, 20, -270, 31, -214, 20, -182, -14, -172, -70, -184), Coal)
                .Fill(Circle(-22, -160, 5) + Circle(-4, -156, 3.5) + Circle(-36, -168, 3), Coal), 5, 0),
        d => d.Solid("M-54-236C-68-256-68-284-58-302C-34-304-14-286-8-260Q-24-240-54-236Z", Coal,
                m => m.Fill(Oval(-38, -262, 11, 19).Turn(-25, -38, -262), Pink.Lighter()), 5, 0)
            .Solid("M-38-299C-62-316-90-296-92-262C-70-262-48-278-38-299Z", Coal, outline: 5),
        d => d.Solid("M22-268C26-292 40-306 56-308C68-292 68-266 60-246Z", Snow.Darker(0.1), outline: 5, gloss: 0)
            .Solid("M42-303C62-318 88-302 90-274C70-272 52-284 42-303Z", Coal, outline: 5, gloss: 0),
        d => d.Solid("M-28-60Q-40-44-60-48L-58-54Q-76-46-90-58L-82-62Q-106-72-104-104C-84-84-60-84-28-78Z", Coal,
            m => m.Fill(Star(-102, -88, 28, 20, 7), Snow), 5, 0),
        -0.45, -0.35);

    private static Breed Schnauzer() => new("Green", Green, Snow, Hazel,
        d => d.Solid(Skull + Rounded(5, 20, -160, 26, -130, 42, -138, 52, -126, 62, -138, 76, -132, 80, -170), Slate,
            m => m.Fill(Muzzle + Box(20, -160, 70, 40), Snow), 5, 0),
        d => d.Solid(Rounded(16, -20, -268, -78, -262, -74, -190, -30, -236), Coal.Lighter(0.1), outline: 5),
        d => d.Solid(Rounded(12, 36, -270, 88, -272, 90, -220, 56, -240), Coal, outline: 5, gloss: 0),
        d => d.Solid("M-28-58C-56-52-78-60-84-86C-70-90-60-76-28-78Z", Slate, outline: 5, gloss: 0),
        0.7, -0.5,
        d => d.Inked("M76-194C94-200 106-184 106-166L98-170L94-162Q80-168 74-182Z", Snow)
            .Inked("M76-194C56-202 28-192 14-166L28-169L30-160L42-168L48-162Q70-168 78-184Z", Snow)
            .Inked("M26-232Q10-246-18-228L-8-227L-10-221Q10-230 26-225Z", Snow, 3)
            .Inked("M40-235Q54-246 72-232L64-231L66-226Q52-233 40-229Z", Snow, 3));

    private static void Freckles(Drawing d) =>
        d.Fill(Circle(42, -186, 1.8) + Circle(51, -189, 1.8) + Circle(50, -182, 1.8), Brown.Light);
}
