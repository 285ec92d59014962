/*
 * Keeps a table of painting actions by icon name and saves each as a 72 by 72 picture. Plain, Off
 * and Padlock return actions, so nothing is painted until one is handed a Drawing. That lets
 * ButtonArt and PanelArt paint the same icons on their own pictures, at their own scale. Static
 * fields are set from top to bottom, so the shapes and shared actions that All reads must stay
 * above it.
 */
namespace Fluffins.ArtMaker;

/// <summary>White, outlined icons that fit a round button at their own size. Each is drawn around its centre.</summary>
internal static class IconArt
{
    /// <summary>
    /// Points up, with its tip at (0, -31). Down, Back and Next are this shape turned by 180, -90
    /// and 90.
    /// </summary>
    private static readonly Shape Arrow = Rounded(4, 0, -31, 28, 3, 11, 3, 11, 26, -11, 26, -11, 3, -28, 3);
    /// <summary>
    /// Points right. Left mirrors it and Up turns it by -90, so a change here alters three
    /// directions at once.
    /// </summary>
    private static readonly Shape Chevron = Trace("M-7-20L13 0L-7 20").Thick(15);
    private static readonly Shape Speaker = Rounded(4, -28, -10, -16, -10, 3, -27, 3, 27, -16, 10, -28, 10);
    /// <summary>
    /// Runs from bottom left to top right, and Off lays it over an icon.
    /// </summary>
    private static readonly Shape Slash = Trace("M-24 24L24-24").Thick(8);

    /// <summary>
    /// The speaker and its two waves are inked separately, so each wave keeps its own outline. Both
    /// arcs are centred on x 2 and open to the right.
    /// </summary>
    private static readonly Action<Drawing> Sound =
        d => d.With(Plain(Speaker)).Tube(Arc(2, 0, 12, -35, 35), 4, White, 3).Tube(Arc(2, 0, 25, -42, 42), 4, White, 3);

    /// <summary>
    /// The note heads, stems and beam are joined before inking, so one outline runs round the whole
    /// and no line shows where they meet.
    /// </summary>
    private static readonly Action<Drawing> Music =
        Plain(Join(Oval(-16, 19, 11, 9), Oval(15, 13, 11, 9), "M-12 18V-21L26-28V13H19V-13L-5-8V18Z"));

    private static readonly Action<Drawing> Voice = Plain(Oval(0, -4, 28, 22) + "M-19 6L-23 28L4 14Z",
        d => d.Line("M-13-7V-1M-4.5-13V5M4.5-10V2M13-6V-2", 4));

    /// <summary>
    /// The zigzag is given for the right side only, and BothSides adds its mirror image on the
    /// left.
    /// </summary>
    private static readonly Action<Drawing> Vibration = Plain(Box(-14, -26, 28, 52, 7), d => d
        .Fill(Box(-8, -18, 16, 29, 2), Aqua).Fill(Circle(0, 18, 2.5), Ink)
        .BothSides(side => side.Tube("M24-14L28-7L24 0L28 7L24 14", 3, White, 2.5)));

    /// <summary>
    /// Both arcs share the dot's centre at (0, 18) and spread evenly about -90, which is straight
    /// up: -132 to -48 is 42 degrees to either side.
    /// </summary>
    private static readonly Action<Drawing> Signal = d => d
        .Tube(Arc(0, 18, 39, -132, -48), 7, White, 3.5).Tube(Arc(0, 18, 22, -130, -50), 7, White, 3.5)
        .Inked(Circle(0, 18, 7.5), Snow, 3.5);

    /// <summary>
    /// Keys are file names under UI/Icons and also the names that ButtonArt, PanelArt and Draw look
    /// up, so renaming one breaks those lookups at run time. An "Off" entry wraps the action of its
    /// "On" partner, so a change to the shared action reaches both.
    /// </summary>
    public static readonly Dictionary<string, Action<Drawing>> All = new()
    {
        ["Play"] = Plain(Rounded(9, -17, -31, 33, 0, -17, 31)),
        ["Pause"] = Plain(Box(4, -22, 15, 44, 4).Mirrored()),
        ["Home"] = Plain(Rounded(4, 0, -31, 33, 0, 21, 0, 21, 24, 7, 24, 7, 6, -7, 6, -7, 24, -21, 24, -21, 0, -33, 0)),
        ["Restart"] = Plain(Arc(0, 2, 20, 10, 285).Thick(12) + Rounded(3, 3, -35, 28, -12, -3, -1)),
        ["Close"] = Plain(Trace("M-16-16L16 16M16-16L-16 16").Thick(15)),
        ["Tick"] = Plain(Trace("M-20 2L-6 16L20-15").Thick(15)),
        ["Plus"] = Plain(Trace("M-18 0H18M0-18V18").Thick(15)),
        ["Minus"] = Plain(Trace("M-18 0H18").Thick(15)),
        ["Left"] = Plain(Chevron.Flip()),
        ["Right"] = Plain(Chevron),
        ["Up"] = Plain(Chevron.Turn(-90)),
        ["Jump"] = Plain(Arrow),
        ["Down"] = Plain(Arrow.Turn(180)),
        ["Back"] = Plain(Arrow.Turn(-90)),
        ["Next"] = Plain(Arrow.Turn(90)),
        ["Skip"] = Plain(Rounded(5, -25, -23, 6, 0, -25, 23) + Rounded(5, 0, -23, 33, 0, 0, 23)),
        ["Attack"] = Plain(Rounded(2, 11, -34, -22, 6, -4, 6, -11, 34, 22, -8, 4, -8)),
        ["Video"] = Plain(Box(-28, -16, 56, 41, 10), d => d
            .Line("M-10-28L0-17L10-28").Fill(Rounded(3, -8, -9, 15, 4.5, -8, 18), Ink)),
        ["Shop"] = Plain(Rounded(4, -9, -24, 0, -16, 9, -24, 22, -20, 32, -3, 20, 4, 16, -2, 17, 26, -17, 26, -16, -2,
            -20, 4, -32, -3, -22, -20), d => d.Fill(Star(0, 5, 11, 5.5, corner: 1), Ink)),
        ["Settings"] = Plain(Join(Enumerable.Range(0, 4).Select(i => Box(-6.5, -29, 13, 58, 4).Turn(45 * i)))
            + Circle(0, 0, 21) - Circle(0, 0, 9)),
        ["SoundOn"] = Sound,
        ["SoundOff"] = Off(Sound),
        ["MusicOn"] = Music,
        ["MusicOff"] = Off(Music),
        ["VoiceOn"] = Voice,
        ["VoiceOff"] = Off(Voice),
        ["VibrationOn"] = Vibration,
        ["VibrationOff"] = Off(Vibration),
        ["Internet"] = Signal,
        ["NoInternet"] = Off(Signal),
        ["Language"] = Plain(Circle(0, 0, 27), d => d.Line(Oval(0, 0, 12, 27), 3).Line("M-25-9H25M-25 9H25", 3)),
        ["Quality"] = Plain(Box(-28, -23, 56, 46, 8), d => d
            .Fill(Rounded(3, -23, 17, -8, -8, 3, 8, 10, 0, 23, 17), Ink).Fill(Circle(13, -10, 5), Ink)),
        ["Lock"] = Padlock("M-13 0V-12A13 13 0 0 1 13-12V0"),
        ["Unlock"] = Padlock("M-13 0V-15A13 13 0 0 1 12-19"),
        ["Clock"] = Plain(Circle(0, 4, 25) + Box(-7, -30, 14, 14, 3), d => d.Line("M0-10V4L10 10", 5)),
        ["Heart"] = Plain(RewardArt.Heart.Scale(0.66)),
        ["Star"] = Plain(Star(0, 2, 34, 17, corner: 6)),
        ["Paw"] = Plain(RewardArt.Paw.Scale(1.05)),
        ["Story"] = Plain("M0-15Q14-26 29-19V21Q14 15 0 25Q-14 15-29 21V-19Q-14-26 0-15Z",
            d => d.Line("M0-15V25").BothSides(page => page.Line("M8-7Q14-11 21-9M8 4Q14 0 21 2", 3))),
        ["Warning"] = Plain(Rounded(9, 0, -34, 34, 24, -34, 24), d => d.Line("M0-11V3", 7).Fill(Circle(0, 14, 4), Ink)),
        ["Info"] = Plain(Circle(0, -20, 8) + Box(-7.5, -6, 15, 34, 6)),
        ["Question"] = Plain(Trace("M-13-13C-12-29 15-28 14-13C13-4 0-6 0 5").Thick(12) + Circle(0, 23, 7)),
        ["Download"] = d => d.Tube("M-24 13V25H24V13", 6, White, 3.5).With(Plain(Arrow.Turn(180).Scale(0.76).Move(0, -9))),
        ["Exit"] = d => d.Tube("M2-24H-22V24H2", 7, White, 3.5).With(Plain(Arrow.Turn(90).Scale(0.68).Move(9, 0))),
        ["Shield"] = Plain("M0-28Q12-19 25-20Q27 16 0 29Q-27 16-25-20Q-12-19 0-28Z", d => d.Line("M-9 0L-2 8L10-7", 5)),
        ["Document"] = Plain(Rounded(5, -21, -27, 8, -27, 21, -14, 21, 27, -21, 27), d => d.Line("M-10-9H4M-10 2H10M-10 13H10")),
        ["Mail"] = Plain(Box(-28, -20, 56, 40, 7), d => d.Line("M-25-16L0 5L25-16")),
        ["Gift"] = Plain(Box(-22, -4, 44, 31, 4) + Oval(11, -21, 11, 7).Turn(-20, 11, -21).Mirrored(),
            d => d.Inked(Box(-27, -15, 54, 15, 4), Snow).Line("M0-20V26", 5)),
        ["Gun"] = Plain(Join(Box(-28, -18, 44, 23, 11), Box(-20, -2, 15, 27, 5).Turn(12, -12, 0), Box(8, -12, 16, 11),
            Oval(25, -6.5, 5, 13)), d => d.Line("M-15-7H3", 5)),
        ["Rocket"] = d => d.At(0, 0, turn: 45, draw: Plain("M0-34Q17-18 14 6L23 23L9 18H-9L-23 23L-14 6Q-17-18 0-34Z",
            hull => hull.Fill(Circle(0, -8, 6), Ink).Inked("M-6 20Q-6 29 0 34Q6 29 6 20Z", Gold, 3))),
    };

    /// <summary>
    /// The icons keep within about 35 units of the centre, which is what lets them fit a picture of
    /// 72. A larger new icon needs scaling down, as the Heart entry does with 0.66.
    /// </summary>
    public static void Draw()
    {
        foreach ((string name, Action<Drawing> icon) in All)
            Drawing.Centred(72, 72).With(icon).Save($"UI/Icons/{name}");

        // The framework's warning panel asks for this picture by name.
        Drawing.Centred(240, 200)
            .Solid(Puff(0, 6, 96, 66, 9), Ice, outline: 5)
            .At(0, 4, All["NoInternet"], 1.9)
            .Save("Nointernet");
    }

    /// <summary>
    /// The shape is worked out once, when the table is built, and inked each time the action runs.
    /// Detail is painted after the outline, so it lies on top of the white.
    /// </summary>
    private static Action<Drawing> Plain(Shape shape, Action<Drawing>? detail = null) => d => d.Inked(shape, Snow).With(detail);

    /// <summary>
    /// The icon is painted first and the red bar second, or the icon would hide the bar. The icon's
    /// own action is left unchanged.
    /// </summary>
    private static Action<Drawing> Off(Action<Drawing> icon) => d => d.With(icon).Inked(Slash, Red, 3.5);

    /// <summary>
    /// The body goes on after the shackle and starts at y -4, so it covers shackle ends at y 0.
    /// Lock brings both ends down there; Unlock stops its right end at y -19, which leaves it
    /// visibly free.
    /// </summary>
    private static Action<Drawing> Padlock(Shape shackle) => d => d
        .Tube(shackle, 6, White, 3.5).Inked(Box(-23, -4, 46, 33, 8), Snow).Fill(Circle(0, 9, 5) + Box(-2.5, 10, 5, 11, 2), Ink);
}
