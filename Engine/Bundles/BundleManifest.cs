using System.Globalization;
using System.Text;

namespace Fluffins.Engine;

/// <summary>The bundles on a server. As a file it has a line for each: its hash in hexadecimal, a blank and its name.</summary>
public sealed class BundleManifest(OrderedDictionary<string, UInt128> hashes)
{
    public const string Extension = ".manifest";

    public IReadOnlyList<string> Names => hashes.Keys;

    /// <summary>Null when a line makes no sense.</summary>
    public static BundleManifest? Parse(byte[] file)
    {
        OrderedDictionary<string, UInt128> hashes = [];
        foreach (var line in Encoding.UTF8.GetString(file).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(' ', 2) is not [var digits, var name]
                || !UInt128.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hash))
                return null;
            hashes[name] = hash;
        }
        return new BundleManifest(hashes);
    }

    /// <summary>Zero for a bundle that is not listed.</summary>
    public UInt128 HashOf(string name) => hashes.GetValueOrDefault(name);

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(string.Concat(hashes.Select(entry => $"{entry.Value:x32} {entry.Key}\n")));
}
