using NVorbis;

namespace Fluffins.Desktop;

/// <summary>A sound decoded as it is read. The encoded file is held in memory, so the device never waits for the disk.</summary>
internal sealed class StreamedSamples(VorbisReader reader, string origin) : ISoundSamples, IDisposable
{
    private const int BlockFrames = 512;

    // Music comes and goes with the scenes, and its files are large: a new array for each would soon bring a full collection.
    // Buffers are made a little larger than needed, so that the next piece is likely to fit one that is given back.
    private const int BufferStep = 256 << 10;
    private const int SpareBuffers = 2;

    private static readonly List<byte[]> spare = [];

    private readonly float[] block = new float[BlockFrames * reader.Channels];
    private readonly long length = reader.TotalSamples;
    private long position;
    private bool broken;
    private byte[]? encoded;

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
        byte[]? buffer = null;
        try
        {
            file = clip.Open();
            if (inMemory)
            {
                var length = checked((int)file.Length);
                buffer = Rent(length);
                file.ReadExactly(buffer, 0, length);
                file.Dispose();
                file = new MemoryStream(buffer, 0, length, writable: false);
            }
            return new StreamedSamples(new VorbisReader(file, closeOnDispose: true), clip.Origin) { encoded = buffer };
        }
        catch (Exception e)
        {
            file?.Dispose();
            if (buffer is not null) GiveBack(buffer);
            Report(clip.Origin, e);
            return null;
        }
    }

    /// <summary>Call it once nothing reads the sound any more; its buffer goes to the next piece of music.</summary>
    public void Dispose()
    {
        reader.Dispose();
        if (Interlocked.Exchange(ref encoded, null) is { } buffer) GiveBack(buffer);
    }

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

    private static byte[] Rent(int length)
    {
        lock (spare)
        {
            for (var i = 0; i < spare.Count; i++)
            {
                if (spare[i].Length < length) continue;
                var found = spare[i];
                spare.RemoveAt(i);
                return found;
            }
        }
        return new byte[(length + BufferStep - 1) / BufferStep * BufferStep];
    }

    private static void GiveBack(byte[] buffer)
    {
        lock (spare)
        {
            if (spare.Count == SpareBuffers)
            {
                var smallest = spare.IndexOf(spare.MinBy(kept => kept.Length)!);
                if (spare[smallest].Length >= buffer.Length) return;
                spare.RemoveAt(smallest);
            }
            spare.Add(buffer);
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
