/*
 * Lists sound effects as data: each entry names an effect, gives its clip group and stacks tones,
 * noises, calls and played notes. Reading All joins the four themed lists, and since they are
 * computed properties, new recipes are built on each read. No sound is made until Render is called
 * on an effect. Layers are then brought to equal loudness, shifted by Level and placed by At, so a
 * Level of 0 is the reference and not full volume.
 */
using static Fluffins.SoundMaker.ClipGroup;
using static Fluffins.SoundMaker.Instrument;
using static Fluffins.SoundMaker.Tone;

namespace Fluffins.SoundMaker;

/// <summary>The effects of buttons and panels, the journals, the shop and the chests.</summary>
internal static class MenuEffects
{
    public static Effect[] All => [.. Controls, .. Journals, .. Shop, .. Prizes];

    /// <summary>
    /// Offsets tie layers to steps of the notes. In Toggle the second note falls at 0.055 s,
    /// exactly where the tone enters; in Denied the low C4 and the wobbling tone of about the same
    /// pitch both start at 0.14 s. Change a step and its matching At together. PanelClose mirrors
    /// PanelOpen, with its frequencies and notes in reverse.
    /// </summary>
    private static Effect[] Controls =>
    [
        new("Button - Click", Touch,
            new Tone(Round, 0.07, 380, 820),
            new Played(Marimba, "G5", 0.05) { At = 0.015, Ring = 0.12, Level = -1 }),
        new("Toggle", Touch,
            new Played(WoodBlock, "C5 G5", 0.055) { Ring = 0.1 },
            new Tone(Round, 0.06, 600, 900) { At = 0.055, Level = -5 }),
        new("PanelOpen", Touch, Swish(0.22, 600, 2800), new Played(Kalimba, "C5 G5 C6", 0.055) { At = 0.05, Ring = 0.25 }),
        new("PanelClose", Touch, Swish(0.22, 2800, 600), new Played(Kalimba, "C6 G5 C5", 0.055) { Ring = 0.25 }),
        new("Denied", Touch,
            new Played(Marimba, "E4 C4", 0.14) { Ring = 0.2 },
            new Tone(Hollow, 0.22, 262, 240) { At = 0.14, Vibrato = (14, 0.7), Level = -5 }),
    ];

    /// <summary>
    /// Frequencies are spread evenly over a layer's length, so the noise in NextJournal climbs from
    /// 350 to 2200 Hz in 0.35 s and sinks to 600 Hz by 0.7 s. A hold also takes a step: in Zamok
    /// the final chord starts at 0.38 + 3 * 0.085 = 0.635 s and its two holds stretch it to three
    /// steps.
    /// </summary>
    private static Effect[] Journals =>
    [
        // A page lifts, swings over and lands.
        new("kniga", Touch,
            new Noise(0.14, 3800, 3000) { Grains = 160, Attack = 0.02, Level = -5 },
            new Noise(0.3, 1200, 3200, 1800) { At = 0.04, Attack = 0.16, Narrow = 0.7 },
            new Noise(0.08, 700, 400) { At = 0.29, Level = -4 }),

        // The key turns, the shackle springs, and the level is open.
        new("Zamok", Accent,
            new Noise(0.2, 2400, 3200) { Narrow = 4, Flutter = (25, 1), Curve = 0.6, Level = -8 },
            new Played(Drum.Rim) { At = 0.22, Level = -4 },
            new Tone(Hollow, 0.18, 300, 640) { At = 0.24, Vibrato = (30, 1.5), Level = -7 },
            new Played(Celesta, "D5 G5 B5 D6+G6 - -", 0.085) { At = 0.38, Ring = 0.6 }) { Room = 35 },
        new("JournalGradeIconsShow", Accent,
            Swish(0.5, 400, 3000),
            new Played(Vibraphone, "Eb5 G5 Bb5 Eb6 -", 0.11) { At = 0.1, Ring = 0.5 }) { Room = 40 },
        new("NextJournal", Touch,
            new Noise(0.7, 350, 2200, 600) { Attack = 0.3, Narrow = 1.6, Curve = 1.5 },
            new Played(Harp, "Eb4 Bb4 Eb5 F5 Bb5", 0.06) { At = 0.1, Level = -2 }) { Room = 35 },
        new("Star", Accent,
            new Tone(Round, 0.12, 500, 1570) { Level = -5 },
            new Played(Glockenspiel, "G5+D6 G6 -", 0.07) { At = 0.06, Ring = 0.6 }) { Room = 45 },
    ];

    /// <summary>
    /// ShopSmogSound repeats after 8 s, but its main noise lasts 9, so its last second fades out
    /// over its first. A Curve of 0.5 makes both fades square roots, which keeps the power of the
    /// noise even: halfway, each is at 0.71. Vibrato and Flutter run at 0.25 Hz, two whole turns in
    /// 8 s, so they meet at the seam. A new Period needs a matching noise length and rates that
    /// still complete whole turns.
    /// </summary>
    private static Effect[] Shop =>
    [
        new("NextSkin", Touch, Swish(0.13, 1200, 3200), new Played(Marimba, "C5", 0.05) { At = 0.06, Ring = 0.14 }),

        // A zip, then "ta-da".
        new("ChangeBodySkin", Accent,
            new Noise(0.24, 1100, 3400) { Narrow = 2.5, Flutter = (60, 0.9), Attack = 0.04, Curve = 0.7, Level = -4 },
            new Played(Vibraphone, "A4+C5 C5+F5+A5 - -", 0.1) { At = 0.22 }) { Room = 35 },

        // Two clacks, then the blaster charges.
        new("ChangeGunSkin", Accent,
            new Played(Drum.Rim) { Level = -5 },
            new Played(Drum.HighBlock) { At = 0.1, Level = -4 },
            new Tone(Hollow, 0.36, 350, 1050, 1400) { At = 0.17, Attack = 0.08, Curve = 1, Flutter = (28, 0.5) }),
        new("ChangeHero", Accent,
            Swish(0.25, 700, 3500),
            new Played(Pizzicato, "F4 C5 F5", 0.06) { Level = -2, Ring = 0.2 },
            new Call("uau", 0.14, 520, 800, 620) { At = 0.22, Attack = 0.02, Release = 0.07 }),
        new("Purchase", Accent,
            new Played(Drum.Tambourine) { Level = -6 },
            new Noise(0.3, 5200) { Grains = 60, Narrow = 6, Level = -8 },
            new Played(Glockenspiel, "C6 F6+A6 - -", 0.1) { At = 0.08, Ring = 0.6 }) { Room = 35 },

        // The mist machine under the shop's stage breathes and bubbles.
        new("ShopSmogSound", Ambience,
            new Noise(9, 700) { Attack = 1, Release = 1, Curve = 0.5, Vibrato = (0.25, 4), Flutter = (0.25, 0.5) },
            new Noise(2.4, 3800, 2400) { At = 1.5, Attack = 0.5, Level = -6 },
            new Noise(1.8, 3200, 2000) { At = 5.6, Attack = 0.4, Level = -8 },
            new Tone(Round, 0.09, 240, 520) { At = 0.7, Level = -8 },
            new Tone(Round, 0.08, 320, 660) { At = 4.3, Level = -8 },
            new Tone(Round, 0.08, 270, 600) { At = 4.5, Level = -10 }) { Period = 8, Room = 50 },
    ];

    /// <summary>
    /// In OpenChest the harp plays ten notes of 0.045 s from 0.4 s on, so the celesta chord at 0.85
    /// s lands just where an eleventh would. Adding or dropping a harp note moves that point.
    /// </summary>
    private static Effect[] Prizes =>
    [
        // The latch, a creak of the lid, and the glow inside.
        new("OpenChest", Accent,
            new Played(Drum.LowBlock) { Level = -5 },
            new Call("oe", 0.38, 55, 80, 135) { At = 0.08, Size = 0.6, Attack = 0.05, Release = 0.1, Level = -6 },
            new Played(Harp, "C4 G4 C5 D5 E5 G5 C6 D6 E6 G6", 0.045) { At = 0.4 },
            new Played(Celesta, "C6+E6+G6 - - -", 0.1) { At = 0.85, Ring = 0.6, Level = -2 }) { Room = 45 },
        new("MonetSound", Touch,
            new Played(Glockenspiel, "E6 C7 A6", 0.04) { Ring = 0.22 },
            new Noise(0.18, 5600) { Grains = 70, Narrow = 8, Level = -6 }),
        new("FlyEffect", Touch,
            new Noise(0.26, 900, 4200) { Attack = 0.1, Narrow = 3 },
            new Tone(Round, 0.24, 620, 1500) { Attack = 0.08, Level = -6 }),
    ];

    /// <summary>
    /// With the attack taking half the time and no Release given, the fall fills the other half, so
    /// the swish peaks in the middle. The glide is by ratio: from 600 to 2800 Hz it passes about
    /// 1296 Hz at the peak.
    /// </summary>
    private static Noise Swish(double seconds, params double[] hertz) => new(seconds, hertz) { Attack = seconds / 2, Level = -6 };
}
