namespace Fluffins.Desktop;

/// <summary>A whole sound in memory, which any number of voices can read at once.</summary>
internal sealed class KeptSamples : ISoundSamples
{
    /// <summary>Sixteen bits are all that can be heard, and take half the room.</summary>
    private readonly (short Left, short Right)[] sound;

    // Decoded straight into an array of the sound's length: a growing list would leave a trail of large arrays behind it.
    public KeptSamples(StreamedSamples source)
    {
        SampleRate = source.SampleRate;
        sound = new (short, short)[source.Frames];
        Span<Vector2> block = stackalloc Vector2[512];
        var decoded = 0;
        for (int count; decoded < sound.Length && (count = source.Read(decoded, block)) > 0;)
        {
            foreach (var frame in block[..count])
                sound[decoded++] = (Pack(frame.X), Pack(frame.Y));
        }

        if (decoded < sound.Length) Array.Resize(ref sound, decoded);
    }

    public int SampleRate { get; }

    public int Read(long firstFrame, Span<Vector2> frames)
    {
        int count = (int)Math.Clamp(sound.Length - firstFrame, 0, frames.Length);
        for (int i = 0; i < count; i++)
        {
            var (left, right) = sound[firstFrame + i];
            frames[i] = new Vector2(left, right) / short.MaxValue;
        }

        return count;
    }

    private static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
