using System.IO.Compression;

namespace Fluffins.Engine;

/// <summary>A bundle as a file: a zip of named files. It is unpacked in memory only, so a name in it is never a path.</summary>
public static class BundleFile
{
    private const long LargestContent = 512 << 20;

    // With a fixed date, the same content always packs to the same bytes.
    private static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(
        index => Enumerable.Range(0, 8).Aggregate((uint)index, (crc, _) => (crc >> 1) ^ ((crc & 1) * 0xEDB88320)))];

    public static byte[] Pack(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                // Sounds and pictures are compressed already.
                var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = Stamp;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }
        return packed.ToArray();
    }

    /// <summary>Null when the bytes are no zip, or any file in it is damaged.</summary>
    public static List<(string Name, byte[] Bytes)>? Unpack(byte[] packed)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(packed), ZipArchiveMode.Read);
            List<(string, byte[])> files = [];
            var room = LargestContent;
            foreach (var entry in zip.Entries)
            {
                if (entry.Length < 0 || (room -= entry.Length) < 0) return null;
                var bytes = new byte[entry.Length];
                using var content = entry.Open();
                content.ReadExactly(bytes);
                if (Crc(bytes) != entry.Crc32) return null;
                files.Add((entry.Name, bytes));
            }
            return files;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    // The zip reader does not check the sums itself.
    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes) crc = CrcTable[(byte)(crc ^ next)] ^ (crc >> 8);
        return ~crc;
    }
}
