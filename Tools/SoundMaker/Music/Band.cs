namespace Fluffins.SoundMaker;

/// <summary>Records each player of a score alone and mixes them by measured loudness, so any instruments balance.</summary>
internal static class Band
{
    /// <summary>Clears the rumble, and dips the range where the voices' consonants lie.</summary>
    private const string Equaliser = "highpass 35 equalizer 2800 0.8q -2.5";

    public static Wave Play(Score score)
    {
        var written = new Arrangement(score);
        Section[] sections = [score.First, score.Second];
        var mix = Wave.Mix(
        [
            .. sections.Select(s => Record(s.Lead, written.Tune(s), level: 0, pan: 0, reverb: 0.45)),
            .. sections.Select(s => Record(s.SecondVoice, written.SecondVoice(s), level: -6.5, pan: 0.35, reverb: 0.5)),
            Record(score.Bass.Instrument, written.Accompany(score.Bass, _ => true), level: -3.5, pan: 0, reverb: 0.05),
            Record(score.Comping.Instrument, written.Accompany(score.Comping, _ => true), level: -6, pan: -0.45, reverb: 0.35),
            Record(score.Sparkle.Instrument, written.Accompany(score.Sparkle, Arrangement.IsRepeat), -11, pan: 0.6, reverb: 0.6),
            Record(score.Pad, written.Pad(), level: -10, pan: -0.15, reverb: 0.7),
            Record(Instrument.DrumKit, written.Drums(), level: -5, pan: 0, reverb: 0.2),
        ]);
        return mix.Shaped(Equaliser).Wrapped(written.SecondsAt(Arrangement.Length));
    }

    /// <param name="level">In decibels against the lead.</param>
    private static Wave Record(Instrument instrument, IEnumerable<Note> notes, double level, double pan, double reverb)
    {
        var take = SoundFont.Play(instrument, notes, channels: 2, pan, reverb);
        return take.Louder(level - Loudness.Integrated(take));
    }
}
