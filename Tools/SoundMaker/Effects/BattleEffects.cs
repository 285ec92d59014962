/*
 * Builds the battle's sound effects as stacks of layers: tones, noises, played notes and voiced
 * calls. Clip turns an effect's name into the path of its file, so renaming an effect moves its
 * sound. Mastering brings the finished mix to its group's loudness, which leaves a layer's Level
 * to balance it against its neighbours. Guns and the stun are in Touch, deaths and boss sounds in
 * Accent, which is mastered 4 LUFS louder.
 */
using static Fluffins.SoundMaker.ClipGroup;
using static Fluffins.SoundMaker.Instrument;
using static Fluffins.SoundMaker.Tone;

namespace Fluffins.SoundMaker;

/// <summary>Toy blasters, silly monsters and the end of a boss.</summary>
internal static class BattleEffects
{
    public static Effect[] All => [.. Shots, .. Monsters, .. Boss];

    /// <summary>Each gun has a voice of its own, so a new one is a prize for the ear too.</summary>
    private static Effect[] Shots =>
    [
        new("Shot0", Touch, new Tone(Hollow, 0.2, 1500, 620, 330), Puff),
        new("Shot1", Touch,
            new Tone(Buzzy, 0.24, 900, 300, 150),
            new Noise(0.26, 2400, 600) { Grains = 350, Level = -4 }),
        new("Shot2", Touch,
            new Tone(Round, 0.09, 280, 900),
            new Tone(Round, 0.09, 380, 1200) { At = 0.06, Level = -2 },
            new Tone(Round, 0.11, 500, 1600) { At = 0.12, Level = -5 }, Puff),
        new("Shot3", Touch,
            new Tone(Round, 0.18, 2000, 1000, 700),
            new Played(Celesta, "E7 C7 G6", 0.04) { Level = -2, Ring = 0.2 }, Puff),
        new("Shot4", Touch, new Tone(Hollow, 0.3, 1100, 520, 260) { Vibrato = (32, 4), Curve = 1.4 }, Puff),
        new("Shot5", Touch,
            new Tone(Buzzy, 0.11, 1700, 480),
            new Tone(Buzzy, 0.2, 1300, 340, 200) { At = 0.08 },
            new Tone(Round, 0.16, 190, 80) { Level = -5 }, Puff),
        new("Blaster_Fire", Touch, new Tone(Round, 0.17, 1200, 520, 280) { Flutter = (55, 0.5) }, Puff),
    ];

    /// <summary>
    /// Each death is a cry whose pop starts just before the cry ends: the first cry lasts 0.3 s and
    /// pops at 0.26. The fourth has two cries, the second running from 0.14 to 0.34 s, with the pop
    /// at 0.33. Change a cry's length and its pop has to move with it.
    /// </summary>
    private static Effect[] Monsters =>
    [
        // A hit that only stuns: a bonk and a wobble.
        new("Vistrel 3", Touch,
            new Played(WoodBlock, "C4", 0.1) { Level = -2 },
            new Tone(Hollow, 0.36, 330, 200, 230) { Vibrato = (19, 3) }),
        new("Monster Death 1", Accent, [Grumble("uaio", 0.3, 210, 330, 150), .. Pop(0.26)]),
        new("Monster Death 2", Accent, [Grumble("uii", 0.32, 260, 420, 780) with { Vibrato = (16, 1) }, .. Pop(0.3)]),
        new("Monster Death 3", Accent, [Grumble("eoeou", 0.38, 300, 130) with { Flutter = (22, 0.85) }, .. Pop(0.34)]),
        new("Monster Death 4", Accent,
            [Grumble("o", 0.1, 310, 330), Grumble("ou", 0.2, 250, 190) with { At = 0.14 }, .. Pop(0.33)]),
    ];

    /// <summary>
    /// Layers that share a length and pitch course move as one sound: in the ray, the second tone
    /// stays at 1.5 times the first, from 165 over 110 to 1320 over 880, a fifth above it all the
    /// way.
    /// </summary>
    private static Effect[] Boss =>
    [
        // A portal swallows a miss: it sinks, so that it is heard as a loss.
        new("Portarl", Accent,
            new Tone(Hollow, 0.9, 620, 330, 130) { Attack = 0.04, Curve = 1, Vibrato = (8, 2.5) },
            new Noise(0.9, 3000, 300) { Attack = 0.1, Narrow = 3, Flutter = (8, 0.7), Curve = 1, Level = -5 }) { Room = 45 },

        // The hyper ray gathers and flies.
        new("Perelet", Accent,
            new Tone(Buzzy, 1.5, 110, 330, 660, 880) { Attack = 0.12, Release = 0.6, Flutter = (24, 0.4) },
            new Tone(Hollow, 1.5, 165, 495, 990, 1320) { Attack = 0.3, Release = 0.6, Vibrato = (11, 0.6), Level = -4 },
            new Noise(1.5, 400, 2500, 5000) { Attack = 0.5, Curve = 1, Level = -3 },
            new Played(Harp, "C4 E4 G4 C5 E5 G5 C6 E6 G6", 0.07) { Level = -4 }) { Room = 45 },
        new("boom", Accent,
            new Tone(Buzzy, 0.6, 170, 62, 45) { Curve = 3 },
            new Noise(1.2, 1300, 260, 130) { Narrow = 0.6, Curve = 3 },
            new Played(Timpani, "C2+G2", 0.5) { Level = -3, Ring = 0.7 },
            new Noise(1.1, 4000, 2500) { At = 0.2, Grains = 35, Curve = 1, Level = -13 },
            new Played(Glockenspiel, "C7 G6 E6 A6 D6 G6 C6", 0.1) { At = 0.35, Level = -13 }) { Room = 50 },
    ];

    /// <summary>
    /// Shared by the guns except Shot1, which brings a longer noise of its own.
    /// </summary>
    private static Noise Puff => new(0.06, 3000, 1200) { Level = -12 };

    /// <summary>
    /// Starts at once unless the caller moves it using "with", as the second cry of the fourth
    /// death does.
    /// </summary>
    private static Call Grumble(string vowels, double seconds, params double[] hertz) =>
        new(vowels, seconds, hertz) { Size = 0.95, Attack = 0.015, Release = 0.07, Curve = 1 };

    /// <summary>
    /// Both layers take the same start, so the rising blip and the longer noise stay together
    /// wherever the pop is placed.
    /// </summary>
    private static Layer[] Pop(double at) =>
    [
        new Tone(Round, 0.07, 300, 1100) { At = at, Level = -3 },
        new Noise(0.22, 1600, 600) { At = at, Level = -9 },
    ];
}
