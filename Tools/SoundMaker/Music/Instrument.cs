/*
 * Gives names to the numbers that General MIDI assigns to instruments and drums. Programs count
 * from 0, one less than in lists that start at 1.
 */
namespace Fluffins.SoundMaker;

/// <summary>The General MIDI programs in use. <see cref="DrumKit"/> stands for the percussion channel.</summary>
internal enum Instrument
{
    /// <summary>
    /// Negative, so it cannot clash with a real program.
    /// </summary>
    DrumKit = -1,
    Piano = 0, ElectricPiano = 4, Clavinet = 7, Celesta = 8, Glockenspiel = 9, MusicBox = 10,
    Vibraphone = 11, Marimba = 12, Xylophone = 13, Organ = 17, Accordion = 21, Harmonica = 22,
    NylonGuitar = 24, SteelGuitar = 25, JazzGuitar = 26, CleanGuitar = 27,
    UprightBass = 32, FingerBass = 33, SlapBass = 36, SynthBass = 38,
    Pizzicato = 45, Harp = 46, Timpani = 47, Strings = 48, SlowStrings = 49,
    Trumpet = 56, Tuba = 58, MutedTrumpet = 59, Horn = 60, Brass = 61, AltoSax = 65, Clarinet = 71,
    Flute = 73, PanFlute = 75, Ocarina = 79, SquareLead = 80, WarmPad = 89,
    Banjo = 105, Kalimba = 108, SteelDrum = 114, WoodBlock = 115,
}

/// <summary>The keys of the percussion channel.</summary>
internal enum Drum
{
    /// <summary>
    /// These are keys, not programs, so they can pass through note names: Rim, 37, becomes "C#2"
    /// and reads back as 12 * 3 + 1 = 37.
    /// </summary>
    Kick = 36, Rim = 37, Snare = 38, Clap = 39, Hat = 42, FloorTom = 43, LowTom = 45, OpenHat = 46, HighTom = 48,
    Crash = 49, Ride = 51, Tambourine = 54, HighConga = 63, LowConga = 64, Claves = 75, HighBlock = 76, LowBlock = 77,
    Triangle = 81, Shaker = 82, SleighBells = 83,
}
