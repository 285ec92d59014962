using System.Diagnostics.CodeAnalysis;

namespace Nimbo;

/// <summary>Reads and writes image files, and caches the icons of promoted applications.</summary>
public static class Texture2DUtils
{
    /// <summary>Which channels of an image are kept.</summary>
    public enum Format { RGBA32, RGB24 }

    /// <summary>Decodes a PNG or a JPEG; none when the bytes are broken.</summary>
    public static Bitmap? Create(byte[] data, Format format = Format.RGBA32) =>
        format == Format.RGB24 ? Bitmap.Decode(data)?.Opaque() : Bitmap.Decode(data);

    public static bool TryLoad(string? path, [NotNullWhen(true)] out Bitmap? result)
    {
        Bitmap? texture = null;
        if (File.Exists(path))
            Utils.Guard(() => texture = Create(File.ReadAllBytes(path)), "Read texture");
        result = texture;
        return result is not null;
    }

    /// <summary>A file that cannot be read is deleted, so that it is fetched again.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Picture? result)
    {
        result = TryLoad(path, out var texture) ? texture : null;
        if (result is null && File.Exists(path))
        {
            Log.Error($"Can't read content at {path}");
            Utils.Guard(() => File.Delete(path), "Delete corrupted cache");
        }

        return result is not null;
    }

    public static byte[] EncodeToPNG(Bitmap texture) => texture.ToPng();

    public static byte[] EncodeToJPG(Bitmap texture) => texture.ToJpeg();

    public static void CacheLikeIconFor(string? alias, Bitmap icon)
    {
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
            Utils.Guard(() => File.WriteAllBytes(path, EncodeToPNG(icon)), "Save Icon.");
    }

    public static bool TryLoadIconFor(string? alias, [NotNullWhen(true)] out Picture? result) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out result);
}
