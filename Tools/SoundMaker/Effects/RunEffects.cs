using static Fluffins.SoundMaker.ClipGroup;
using static Fluffins.SoundMaker.Instrument;
using static Fluffins.SoundMaker.Tone;

namespace Fluffins.SoundMaker;

/// <summary>The effects of a run: the heroes, what they pick up and what they bump into.</summary>
internal static class RunEffects
{
    public static Effect[] All => [.. Heroes, .. Yelps, .. Pickups, .. Obstacles];

    private static Effect[] Heroes =>
    [
        // A springy jump with a puff of the jet pack. Its length is also the wait before the winners' jets start.
        new("prichok", Touch,
            new Tone(Hollow, 0.26, 210, 430, 620, 700) { Vibrato = (26, 0.9), Curve = 1.3 },
            new Noise(0.2, 900, 2600) { Attack = 0.03, Level = -11 }),
        new("JetPack", Engine,
            new Noise(3.5, 420) { Attack = 0.5, Release = 0.5, Curve = 0.5, Flutter = (18, 0.5) },
            new Noise(3.5, 2200) { Attack = 0.5, Release = 0.5, Curve = 0.5, Vibrato = (2, 2), Level = -7 },
            new Tone(Buzzy, 3.5, 110) { Attack = 0.5, Release = 0.5, Curve = 1, Vibrato = (6, 0.5), Level = -7 }) { Period = 3 },

        // The beam of light that sets a hero down or lifts one up.
        new("lazer", Touch,
            new Tone(Round, 0.8, 330, 520, 1320) { Attack = 0.15, Curve = 1, Vibrato = (15, 1.2) },
            new Noise(0.8, 1500, 6000) { Attack = 0.3, Narrow = 3, Level = -10 },
            new Played(Celesta, "G5 C6 E6 G6 C7", 0.09) { At = 0.15, Level = -4 }) { Room = 40 },
        new("Pobeda", Accent,
            new Played(Trumpet, "G4 C5 E5 A5 - G5 E5 G5 C6 - - - - -", 0.115),
            new Played(Horn, ". . . C4+F4+A4 - - B3+D4+G4 - C4+E4+G4 - - - - -", 0.115) { Level = -3 },
            new Played(Timpani, ". . . F2 . . G2 G2 C3 - - -", 0.115) { Level = -6, Ring = 0.8 },
            new Played(Glockenspiel, "C6 E6 G6 C7", 0.08) { At = 0.92, Level = -8, Ring = 0.9 },
            new Played(Drum.Crash) { At = 0.92, Level = -13, Ring = 1.2 }) { Room = 45 },
    ];

    /// <summary>A lost hero is surprised rather than hurt, so these are barks and questions, not whimpers.</summary>
    private static Effect[] Yelps =>
    [
        new("sobaka 1", Accent, Bark("uau", 0.2, 380, 640, 590, 400)),
        new("sobaka 2", Accent, Bark("iau", 0.12, 600, 860, 620), Bark("iau", 0.15, 660, 940, 640) with { At = 0.18 }),
        new("sobaka 3", Accent, Bark("aouu", 0.5, 430, 400, 520, 760) with { Vibrato = (8, 0.4) }),
        new("sobaka 4", Accent, Bark("uao", 0.14, 480, 680, 560), Bark("uou", 0.28, 420, 500, 340) with { At = 0.21 }),
        new("sobaka 5", Accent, Bark("uaouu", 0.6, 440, 720, 740, 690, 520) with { Vibrato = (7, 0.5) }),
    ];

    private static Effect[] Pickups =>
    [
        // Played at a low volume and many times a second, so it is bright and over quickly.
        new("moneta", Accent,
            new Played(Glockenspiel, "G5 C6 G6", 0.035) { Ring = 0.25 },
            new Tone(Round, 0.07, 780, 1570) { Level = -8 }),
        new("magnit", Accent,
            new Tone(Buzzy, 0.7, 130, 196, 392) { Attack = 0.05, Curve = 1, Vibrato = (9, 2), Flutter = (18, 0.6) },
            new Played(Vibraphone, "G5 D6", 0.09) { At = 0.45, Level = -2 }) { Room = 30 },

        // The shield's bubble, which must suit both its coming and its going.
        new("Shit", Accent,
            new Tone(Round, 0.45, 180, 560, 420, 520) { Attack = 0.03, Curve = 1, Vibrato = (12, 1.5) },
            new Played(Vibraphone, "C5+G5+D6 - -", 0.1) { At = 0.1, Level = -2 },
            new Noise(0.5, 2500, 5000, 3000) { Attack = 0.15, Narrow = 4, Level = -13 }) { Room = 45 },
        new("2x", Accent,
            new Played(Xylophone, "C5 E5 G5 . G5 C6 E6", 0.06),
            new Played(Glockenspiel, ". . G5 . . . E6", 0.06) { Level = -4 }) { Room = 30 },
        new("PickUpChest", Accent,
            new Played(Drum.LowBlock) { Level = -5 },
            new Played(Harp, "F4 A4 C5 F5 A5 C6", 0.045) { At = 0.04 },
            new Played(Celesta, "F6+A6+C7 - -", 0.1) { At = 0.32, Level = -1 }) { Room = 40 },
    ];

    private static Effect[] Obstacles =>
    [
        // A bush, a cactus or a cart comes apart: a thump, twigs and leaves.
        new("Kystu", Accent,
            new Tone(Round, 0.16, 260, 90) { Level = -2 },
            new Noise(0.42, 2600, 1300) { Grains = 130, Curve = 1.4 },
            new Played(WoodBlock, "G4 D4 . A3", 0.05) { Level = -6 }),
        new("Xlop", Accent,
            new Tone(Round, 0.11, 520, 190, 130),
            new Noise(0.05, 1700) { Level = -6 },
            new Noise(0.28, 900, 400) { Attack = 0.015, Level = -6 }),
        new("Led 7", Accent,
            new Noise(0.22, 4200, 2600) { Grains = 200, Level = -2 },
            new Played(Glockenspiel, "B6 F#6 G#6 D6 A6 . E6 . C#6", 0.035),
            new Tone(Round, 0.08, 420, 200) { Level = -8 }) { Room = 40 },
    ];

    private static Call Bark(string vowels, double seconds, params double[] hertz) =>
        new(vowels, seconds, hertz) { Attack = 0.02, Release = seconds / 2, Curve = 1.2, Flutter = (60, 0.25) };
}
