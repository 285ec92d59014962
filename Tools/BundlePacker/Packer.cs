using System.Buffers.Binary;
using System.Security.Cryptography;
using SkiaSharp;
using Svg.Skia;

namespace Fluffins.BundlePacker;

/// <summary>Makes the game's bundles and their manifest from an asset folder.</summary>
public static class Packer
{
    /// <summary>The folder and the manifest's file of the platform that the game presents itself as.</summary>
    public static readonly string Platform = PathInfo.GetPlatformFolderName(DevicePlatform.Android);

    /// <summary>The files by name, with the manifest last, so that it is never written before what it names.</summary>
    public static OrderedDictionary<string, byte[]> Pack(string assets)
    {
        var bundles = BundleSettings.Build().bundles;
        var ending = bundles[BundlesManager.localizedBundle].path.postfix;
        OrderedDictionary<string, byte[]> files = [];
        foreach (var voices in Directory.GetDirectories(Path.Combine(assets, LocalizationResources.multilanguage_path)).Order())
            files[Path.GetFileName(voices).ToLowerInvariant() + ending] = Sounds(voices);
        files[bundles[BundlesManager.nonLocalizedBundle].path.postfix] =
            Sounds(Path.Combine(assets, LocalizationResources.nonlanguage_path));
        files[BundleSettings.PicturesFile] = BundleFile.Pack(
            Enum.GetNames<HeroType>().Select(hero => ($"{hero}.png", Paint($"{assets}/Art/Heroes/{hero}/Portrait.svg"))));

        var manifest = new BundleManifest(new(files.Select(file => KeyValuePair.Create(file.Key, HashOf(file.Value)))));
        files[Platform] = BundleFile.Pack([(LoadManifestBundle.AssetName + BundleManifest.Extension, manifest.ToBytes())]);
        return files;
    }

    /// <summary>Writes them below a server's root, and gives the folder that they are in.</summary>
    public static string Write(string assets, string root, string version = "")
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, Platform, version)).FullName;
        foreach (var (name, bytes) in Pack(assets)) File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return folder;
    }

    private static UInt128 HashOf(byte[] bundle) => BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(bundle));

    private static byte[] Sounds(string folder) => BundleFile.Pack(
        Directory.GetFiles(folder, "*.ogg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => (Path.GetFileName(file), File.ReadAllBytes(file))));

    private static byte[] Paint(string drawing)
    {
        using var svg = new SKSvg();
        using var png = new MemoryStream();
        return svg.Load(drawing) is not null && svg.Save(png, SKColors.Transparent)
            ? png.ToArray()
            : throw new IOException($"{drawing} cannot be painted.");
    }
}
