/*
 * Holds the saved values and their digests, and translates them to and from bytes. WriteTo and
 * FromBytes must handle the same fields in the same order, as nothing but the mark and the lengths
 * describes the layout. Reading passes one span by reference through the helpers, each of which
 * cuts off what it has used. Malformed lengths and missing bytes end in FormatException, the type
 * that DataStorage.Decode catches.
 */
using System.Buffers;
using System.Buffers.Binary;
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
    /// <summary>
    /// Uses the same names as stringData; DataStorage.Set fills both.
    /// </summary>
    public readonly Dictionary<string, string> securityHashes = [];

    /// <summary>
    /// Identifies the layout. If the layout changes, the mark must too, or older bytes would be
    /// read by the wrong rules.
    /// </summary>
    private static ReadOnlySpan<byte> Mark => "SaveGameData/1"u8;

    /// <summary>Throws <see cref="FormatException"/> for anything but one whole record.</summary>
    public static SaveGameData FromBytes(ReadOnlySpan<byte> bytes)
    {
        if (!Take(ref bytes, Mark.Length).SequenceEqual(Mark))
            throw new FormatException("The bytes are not a save record.");

        var record = new SaveGameData { playedTimeMarker = new TimeSpan(BitConverter.ToInt64(Take(ref bytes, sizeof(long)))) };
        ReadMap(ref bytes, record.stringData);
        ReadMap(ref bytes, record.securityHashes);
        // Leftover bytes mean that the counts and the content disagree, so the record is refused
        // as a whole.
        return bytes.IsEmpty ? record : throw new FormatException("The save record is followed by other bytes.");
    }

    public byte[] ToBytes()
    {
        var bytes = new ArrayBufferWriter<byte>();
        WriteTo(bytes);
        return bytes.WrittenSpan.ToArray();
    }

    /// <summary>Adds the record's bytes to a buffer, which the store keeps from one save to the next.</summary>
    public void WriteTo(IBufferWriter<byte> bytes)
    {
        bytes.Write(Mark);
        // GetSpan only lends room; the bytes count as written once Advance is called.
        BinaryPrimitives.WriteInt64LittleEndian(bytes.GetSpan(sizeof(long)), playedTimeMarker.Ticks);
        bytes.Advance(sizeof(long));
        WriteMap(bytes, stringData);
        WriteMap(bytes, securityHashes);
    }

    private static void WriteMap(IBufferWriter<byte> bytes, Dictionary<string, string> map)
    {
        WriteLength(bytes, map.Count);
        foreach (var (key, value) in map)
        {
            WriteText(bytes, key);
            WriteText(bytes, value);
        }
    }

    private static void WriteText(IBufferWriter<byte> bytes, string text)
    {
        // The length is in bytes, not characters: "é" is one character but is written as length 2.
        WriteLength(bytes, Encoding.UTF8.GetByteCount(text));
        Encoding.UTF8.GetBytes(text, bytes);
    }

    private static void WriteLength(IBufferWriter<byte> bytes, int length)
    {
        BinaryPrimitives.WriteInt32LittleEndian(bytes.GetSpan(sizeof(int)), length);
        bytes.Advance(sizeof(int));
    }

    private static void ReadMap(ref ReadOnlySpan<byte> bytes, Dictionary<string, string> map)
    {
        // The key is read before the value because C# evaluates the index before the right-hand
        // side. A count of zero leaves the map empty, and a repeated key keeps its last value.
        for (var left = ReadLength(ref bytes); left > 0; left--)
            map[ReadText(ref bytes)] = ReadText(ref bytes);
    }

    private static string ReadText(ref ReadOnlySpan<byte> bytes)
    {
        var length = ReadLength(ref bytes);
        return Encoding.UTF8.GetString(Take(ref bytes, length));
    }

    /// <summary>
    /// Rejects negative numbers here, since slicing by one in Take would throw a different
    /// exception, which Decode does not catch.
    /// </summary>
    private static int ReadLength(ref ReadOnlySpan<byte> bytes) =>
        BitConverter.ToInt32(Take(ref bytes, sizeof(int))) is >= 0 and var n
            ? n
            : throw new FormatException("The save record holds a negative length.");

    /// <summary>
    /// Returns the first count bytes and moves the caller's span past them: taking 4 of 30 leaves
    /// 26. The result is a view of the same memory, not a copy.
    /// </summary>
    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> bytes, int count)
    {
        if (count > bytes.Length)
            throw new FormatException("The save record ends too early.");
        var taken = bytes[..count];
        bytes = bytes[count..];
        return taken;
    }
}
