/*
 * Reads the frame times and canvas size of an animated WebP without decoding its pictures. Load
 * finds the file, Read walks its chunks once, and the film is cached by name. FrameAt then
 * searches the stored end times for the frame to show.
 */
using System.Buffers.Binary;

namespace Fluffins.Engine;

/// <summary>An animated WebP file. The engine knows when each frame is due; only the host decodes them.</summary>
public sealed class Film
{
    private const string Folder = "Films/";
    private const string Extension = ".webp";

    private static readonly Dictionary<string, Film?> loaded = [];

    /// <summary>
    /// Rising end times, counted from the film's start; Read refuses a file without frames, so
    /// there is a last one.
    /// </summary>
    private readonly float[] frameEnds;

    private Film(string name, string file, Vector2 size, float[] frameEnds) =>
        (Name, File, Size, this.frameEnds) = (name, file, size, frameEnds);

    public string Name { get; }

    public string File { get; }

    public Vector2 Size { get; }

    /// <summary>In seconds.</summary>
    public float Length => frameEnds[^1];

    /// <summary>A shipped film by its path under Films. A bad one is logged and gives null.</summary>
    public static Film? Load(string name)
    {
        if (loaded.TryGetValue(name, out var film)) return film;
        try
        {
            film = Read(
                name, ResourceStore.Locate(Folder + name, Extension, "") ?? throw new IOException("there is no such file"));
        }
        catch (Exception problem) when (problem is IOException or FormatException or UnauthorizedAccessException)
        {
            Log.Error($"Film '{Folder}{name}{Extension}' cannot be used: {problem.Message}");
        }
        // A failure is stored as null too, so a bad film is read and logged only once.
        return loaded[name] = film;
    }

    public int FrameAt(float seconds)
    {
        // An end time belongs to the next frame: with ends 0.1 and 0.3, both 0.1 and 0.2 give
        // frame 1, and later times stay there.
        var found = Array.BinarySearch(frameEnds, seconds);
        return Math.Min(found < 0 ? ~found : found + 1, frameEnds.Length - 1);
    }

    public override string ToString() => Name;

    private static Film Read(string name, string file)
    {
        using var stream = System.IO.File.OpenRead(file);
        Span<byte> head = stackalloc byte[24];
        stream.ReadExactly(head[..12]);
        if (!head.StartsWith("RIFF"u8) || !head[8..].StartsWith("WEBP"u8)) throw new FormatException("it is not WebP");

        var (size, milliseconds, ends) = (Vector2.Zero, 0L, new List<float>());
        while (stream.Position < stream.Length)
        {
            stream.ReadExactly(head[..8]);
            long length = BinaryPrimitives.ReadUInt32LittleEndian(head[4..]);
            var next = stream.Position + length;
            if (next > stream.Length) throw new FormatException("it is cut short");

            // The payload starts at head[8], so head[12..] below is its fifth byte.
            stream.ReadExactly(head.Slice(8, (int)Math.Min(length, 16)));
            if (head.StartsWith("VP8X"u8)) size = new Vector2(ThreeBytes(head[12..]) + 1, ThreeBytes(head[15..]) + 1);
            // Summing whole milliseconds keeps rounding from building up, and a frame of 0 still
            // lasts 1.
            if (head.StartsWith("ANMF"u8)) ends.Add((milliseconds += Math.Max(1, ThreeBytes(head[20..]))) / 1000f);
            // Chunks are padded to an even length: a payload of 5 bytes takes up 6.
            stream.Position = next + (length & 1);
        }
        return ends.Count > 0 && size.X > 0
            ? new Film(name, file, size, [.. ends])
            : throw new FormatException("it is not animated");
    }

    private static int ThreeBytes(ReadOnlySpan<byte> bytes) => bytes[0] | bytes[1] << 8 | bytes[2] << 16;
}
