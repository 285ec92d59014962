namespace Fluffins.Desktop;

/// <summary>A whole sound in memory, which any number of voices can read at once.</summary>
internal sealed class KeptSamples : ISoundSamples
{
    /// <summary>Sixteen bits are all that can be heard, and take half the room.</summary>
    private readonly (short Left, short Right)[] sound;

    public KeptSamples(ISoundSamples source)
    {
        SampleRate = source.SampleRate;
        List<(short, short)> decoded = [];
        Span<Vector2> block = stackalloc Vector2[512];
        for (int count; (count = source.Read(decoded.Count, block)) > 0;)
        {
            foreach (var frame in block[..count])
                decoded.Add((Pack(frame.X), Pack(frame.Y)));
        }

        sound = [.. decoded];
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
