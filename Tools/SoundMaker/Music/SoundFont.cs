/*
 * Turns a list of notes into a wave by way of a MIDI file. The notes become timed messages, the
 * messages are sorted and packed into bytes, fluidsynth renders those to a sound file, and Sox
 * reads it back. Both files live in a Workbench that stays open until the result is decoded.
 */
namespace Fluffins.SoundMaker;

/// <summary>A key held for a time, in seconds.</summary>
internal readonly record struct Note(double Start, double Length, int Key, int Velocity);

/// <summary>Plays notes on one instrument of the General MIDI sound font, through fluidsynth.</summary>
internal static class SoundFont
{
    /// <summary>
    /// Seconds kept after the last release, so that the tail of the sound and its reverb are
    /// rendered too.
    /// </summary>
    private const double RingOut = 3;
    private const int TicksPerSecond = 1000;

    private static string FontPath => Environment.GetEnvironmentVariable("SOUNDFONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="reverb">From 0 (dry) to 1.</param>
    public static Wave Play(Instrument instrument, IEnumerable<Note> notes, int channels, double pan = 0, double reverb = 0)
    {
        if (!File.Exists(FontPath))
            throw new IOException($"No sound font at {FontPath}; set SOUNDFONT to FluidR3_GM.sf2.");

        using var bench = new Workbench();
        var sound = bench.PathOf("notes.wav");
        // The chorus is off (-C 0), and dynamic loading reads only the samples of the instruments
        // in use instead of the whole font.
        Workbench.Run("fluidsynth", [
            "-niq", "-g", "0.4", "-r", $"{Wave.Rate}", "-O", "float", "-C", "0", "-o", "synth.dynamic-sample-loading=1",
            "-o", "synth.reverb.room-size=0.55", "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.width=0.9",
            "-F", sound, FontPath, bench.Put("notes.mid", MidiFile(Messages(instrument, [.. notes], pan, reverb)))]);
        return Sox.Decode(sound, channels);
    }

    private static IEnumerable<(double Time, int[] Bytes)> Messages(
        Instrument instrument, Note[] notes, double pan, double reverb)
    {
        const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0, PanControl = 10, ReverbControl = 91;
        // General MIDI keeps channel 9, counted from 0, for drums.
        var channel = instrument == Instrument.DrumKit ? 9 : 0;
        yield return (0, [Program | channel, Math.Max(0, (int)instrument)]);
        // Maps -1, 0 and 1 to 1, 64 and 127, so the middle is exact and the value stays within
        // seven bits.
        yield return (0, [Control | channel, PanControl, 64 + (int)(63 * pan)]);
        yield return (0, [Control | channel, ReverbControl, (int)(127 * reverb)]);

        // Releases come first, so that a key struck again at the same moment is not cut off.
        foreach (var note in notes)
            yield return (note.Start + note.Length, [NoteOff | channel, note.Key, 0]);
        foreach (var note in notes)
            yield return (note.Start, [NoteOn | channel, note.Key, Math.Clamp(note.Velocity, 1, 127)]);
        // The end-of-track message sets the length of the rendering. Max throws on an empty list,
        // so there has to be at least one note.
        yield return (notes.Max(note => note.Start + note.Length) + RingOut, [0xFF, 0x2F, 0]);
    }

    private static byte[] MidiFile(IEnumerable<(double Time, int[] Bytes)> messages)
    {
        List<byte> track = [];
        var now = 0;
        // Rounds the absolute times, not the gaps between them, so rounding errors do not add up
        // over a long piece.
        var ticked = messages.Select(message => (Tick: (int)Math.Round(message.Time * TicksPerSecond), message.Bytes));
        // OrderBy is stable: messages on the same tick keep the order in which Messages yields
        // them, setup first, then releases, then strikes.
        foreach (var (tick, bytes) in ticked.OrderBy(message => message.Tick))
        {
            var wait = tick - now;
            // Writes the wait in groups of seven bits, highest first, with the top bit set on all
            // but the last. A wait of 500 gives 0x83 0x74, as 500 = 3 * 128 + 116.
            for (var shift = 21; shift > 0; shift -= 7)
            {
                if (wait >> shift > 0)
                    track.Add((byte)(wait >> shift | 0x80));
            }
            track.Add((byte)(wait & 0x7F));
            track.AddRange(bytes.Select(value => (byte)value));
            now = tick;
        }

        // With no tempo given, a quarter note lasts half a second.
        return [.. "MThd"u8, .. BigEndian(6, 4), .. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(TicksPerSecond / 2, 2),
            .. "MTrk"u8, .. BigEndian(track.Count, 4), .. track];
    }

    /// <summary>
    /// The highest byte comes first: 500 in two bytes is 1, 244.
    /// </summary>
    private static IEnumerable<byte> BigEndian(int value, int size) =>
        Enumerable.Range(1, size).Select(place => (byte)(value >> 8 * (size - place)));
}
