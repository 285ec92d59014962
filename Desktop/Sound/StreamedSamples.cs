using NVorbis;

namespace Fluffins.Desktop;

/// <summary>A sound decoded as it is read. The encoded file is held in memory, so the device never waits for the disk.</summary>
internal sealed class StreamedSamples(VorbisReader reader, string origin) : ISoundSamples, IDisposable
{
    private const int BlockFrames = 512;

    private readonly float[] block = new float[BlockFrames * reader.Channels];
    private readonly long length = reader.TotalSamples;
    private long position;
    private bool broken;

    public int SampleRate => reader.SampleRate;

    /// <summary>How many frames there are to read.</summary>
    public long Frames => length;

    /// <summary>Reports a broken clip and gives null for it.</summary>
    /// <param name="inMemory">
    /// Whether to read the whole file first. A sound that is decoded once and kept needs no copy, which would only be garbage.
    /// </param>
    public static StreamedSamples? Open(SoundClip clip, bool inMemory = true)
    {
        Stream? file = null;
        try
        {
            file = clip.Open();
            if (inMemory)
            {
                var encoded = new byte[file.Length];
                file.ReadExactly(encoded);
                file.Dispose();
                file = new MemoryStream(encoded);
            }
            return new StreamedSamples(new VorbisReader(file, closeOnDispose: true), clip.Origin);
        }
        catch (Exception e)
        {
            file?.Dispose();
            Report(clip.Origin, e);
            return null;
        }
    }

    public void Dispose() => reader.Dispose();

    public int Read(long firstFrame, Span<Vector2> frames)
    {
        try
        {
            return broken ? 0 : Decode(firstFrame, frames);
        }
        catch (Exception e)
        {
            // The decoder throws all kinds of things at damaged data, and none may reach the device's thread.
            broken = true;
            Report(origin, e);
            return 0;
        }
    }

    private static void Report(string origin, Exception e) => Log.Error($"The sound {origin} cannot be decoded: {e.Message}");

    private int Decode(long firstFrame, Span<Vector2> frames)
    {
        // Left to itself the decoder sometimes runs on into the last packet's padding, which would be a gap in a loop.
        int wanted = (int)Math.Min(Math.Min(frames.Length, BlockFrames), length - firstFrame);
        if (wanted <= 0)
            return 0;
        if (firstFrame != position)
            reader.SeekTo(position = firstFrame);

        int channels = reader.Channels, right = Math.Min(channels - 1, 1);
        int count = reader.ReadSamples(block, 0, wanted * channels) / channels;
        for (int i = 0; i < count; i++)
            frames[i] = new Vector2(block[i * channels], block[i * channels + right]);
        position += count;
        return count;
    }
}
