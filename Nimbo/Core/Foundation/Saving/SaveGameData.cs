using System.Text;

namespace Nimbo;

/// <summary>
/// The save store's one record. Its bytes are the mark, the ticks, then each map as a count and that many pairs of texts,
/// a text being its length and its UTF-8 bytes.
/// </summary>
public sealed class SaveGameData
{
    public TimeSpan playedTimeMarker;
    public readonly Dictionary<string, string> stringData = [];
    public readonly Dictionary<string, string> securityHashes = [];

    private static ReadOnlySpan<byte> Mark => "SaveGameData/1"u8;

    /// <summary>Throws <see cref="FormatException"/> for anything but one whole record.</summary>
    public static SaveGameData FromBytes(ReadOnlySpan<byte> bytes)
    {
        if (!Take(ref bytes, Mark.Length).SequenceEqual(Mark))
            throw new FormatException("The bytes are not a save record.");

        var record = new SaveGameData { playedTimeMarker = new TimeSpan(BitConverter.ToInt64(Take(ref bytes, sizeof(long)))) };
        ReadMap(ref bytes, record.stringData);
        ReadMap(ref bytes, record.securityHashes);
        return bytes.IsEmpty ? record : throw new FormatException("The save record is followed by other bytes.");
    }

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Mark);
        writer.Write(playedTimeMarker.Ticks);
        WriteMap(writer, stringData);
        WriteMap(writer, securityHashes);
        return bytes.ToArray();
    }

    private static void WriteMap(BinaryWriter writer, Dictionary<string, string> map)
    {
        writer.Write(map.Count);
        foreach (var (key, value) in map)
        {
            WriteText(writer, key);
            WriteText(writer, value);
        }
    }

    private static void WriteText(BinaryWriter writer, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private static void ReadMap(ref ReadOnlySpan<byte> bytes, Dictionary<string, string> map)
    {
        for (var left = ReadLength(ref bytes); left > 0; left--)
            map[ReadText(ref bytes)] = ReadText(ref bytes);
    }

    private static string ReadText(ref ReadOnlySpan<byte> bytes)
    {
        var length = ReadLength(ref bytes);
        return Encoding.UTF8.GetString(Take(ref bytes, length));
    }

    private static int ReadLength(ref ReadOnlySpan<byte> bytes) =>
        BitConverter.ToInt32(Take(ref bytes, sizeof(int))) is >= 0 and var n
            ? n
            : throw new FormatException("The save record holds a negative length.");

    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> bytes, int count)
    {
        if (count > bytes.Length)
            throw new FormatException("The save record ends too early.");
        var taken = bytes[..count];
        bytes = bytes[count..];
        return taken;
    }
}
