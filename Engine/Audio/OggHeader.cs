using System.Buffers.Binary;

namespace Fluffins.Engine;

/// <summary>What the first and last pages of an Ogg Vorbis file tell about its sound, with nothing decoded.</summary>
internal readonly record struct OggHeader(int SampleRate, long Frames)
{
    private const int PageHeaderSize = 27;
    private const int PositionOffset = 6;
    private const int SerialOffset = 14;
    private const int LargestPage = PageHeaderSize + 255 + 255 * 255;
    private const int RateOffset = 12;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;
    private static ReadOnlySpan<byte> VorbisMark => "\u0001vorbis"u8;

    /// <exception cref="InvalidDataException">The stream holds no Ogg Vorbis sound.</exception>
    public static OggHeader Read(Stream file)
    {
        Span<byte> first = stackalloc byte[PageHeaderSize + 255 + RateOffset + sizeof(int)];
        first.Clear();
        file.ReadAtLeast(first, first.Length, throwOnEndOfStream: false);
        var packet = first[(PageHeaderSize + first[PageHeaderSize - 1])..];
        int rate = BinaryPrimitives.ReadInt32LittleEndian(packet[RateOffset..]);
        if (!first.StartsWith(PageMark) || !packet.StartsWith(VorbisMark) || rate <= 0)
            throw new InvalidDataException("it is not an Ogg Vorbis file");

        return new OggHeader(rate, LastPosition(file, first.Slice(SerialOffset, sizeof(int))));
    }

    /// <summary>Every page states how many frames have ended by it, so the last one gives the length.</summary>
    private static long LastPosition(Stream file, ReadOnlySpan<byte> serial)
    {
        var tail = new byte[Math.Min(file.Length, LargestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);

        for (int at = tail.Length - PageHeaderSize; at >= 0; at--)
        {
            var page = tail.AsSpan(at);
            if (!page.StartsWith(PageMark) || !page[SerialOffset..].StartsWith(serial))
                continue;
            long position = BinaryPrimitives.ReadInt64LittleEndian(page[PositionOffset..]);
            if (position > 0)
                return position;
        }

        throw new InvalidDataException("it holds no sound");
    }
}
