namespace Fluffins.Engine;

/// <summary>Adds up everything that sounds into one stereo signal. The sound device pulls it from its own thread.</summary>
public sealed class Mixer
{
    private const int VoiceCount = 64;

    /// <summary>Above this level, peaks are rounded off, since a hard edge would crackle.</summary>
    private const float Knee = 0.8f;

    // A monitor rather than a Lock: a Lock makes its wait handle the first time a thread waits for it, which would fall in a
    // frame of play when a sound starts as the device is mixing; a monitor makes nothing of its own to wait.
    private readonly object gate = new();
    private readonly ISoundDecoder decoder;
    private readonly Voice[] voices = new Voice[VoiceCount];

    public Mixer(ISoundDecoder decoder, int sampleRate)
    {
        this.decoder = decoder;
        for (int i = 0; i < voices.Length; i++)
            voices[i] = new Voice(sampleRate);
    }

    /// <summary>Fills the buffer with the next frames; X is the left channel and Y the right.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        foreach (ref var frame in output)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal static float ToGain(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    /// <summary>Readies a clip's first play ahead, on any thread.</summary>
    internal void Prepare(SoundClip clip) => decoder.Prepare(clip);

    /// <summary>Gives null when every voice is taken, and the sound goes unheard.</summary>
    internal Voice? Start(SoundClip clip, double position, VoiceControls controls)
    {
        var samples = decoder.Open(clip);
        lock (gate)
        {
            // Voices that were let go are fair game: with a device that has stopped pulling they would never finish.
            var voice = Array.Find(voices, v => !v.IsOwned && !v.IsSounding) ?? Array.Find(voices, v => !v.IsOwned);
            voice?.Start(samples, position, controls);
            return voice;
        }
    }

    private static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
