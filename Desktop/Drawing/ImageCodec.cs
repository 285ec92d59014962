/*
 * Converts between image files in memory and bitmaps of unpremultiplied RGBA bytes, using Skia for
 * both directions.
 */
using SkiaSharp;

namespace Fluffins.Desktop;

/// <summary>Reads and writes PNG and JPEG.</summary>
public sealed class ImageCodec : IImageCodec
{
    private const int JpegQuality = 75;

    // A few bytes of a downloaded file can claim any size at all.
    private const int LongestSide = 8192;

    public unsafe Bitmap? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Checked before any pixels are allocated: at 4 bytes each, the largest size let through,
        // 8192 by 8192, takes 256 MiB. Data that Skia does not recognise gives no codec, and so
        // null as well.
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } size })
            return null;

        var info = InfoFor(size.Width, size.Height);
        var rgba = new byte[info.BytesSize];
        fixed (byte* address = rgba)
            return codec.GetPixels(info, (nint)address) == SKCodecResult.Success
                ? new Bitmap(info.Width, info.Height, rgba)
                : null;
    }

    public byte[] Encode(Bitmap bitmap, ImageFormat format)
    {
        using var image = ToImage(bitmap);
        // The quality matters only to JPEG, as PNG is lossless.
        using var data = image.Encode(
            format == ImageFormat.Png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    internal static SKImage ToImage(Bitmap bitmap) =>
        SKImage.FromPixelCopy(InfoFor(bitmap.Width, bitmap.Height), bitmap.Rgba.Span);

    /// <summary>
    /// Decode and ToImage share this layout, so bytes from one can be read by the other.
    /// </summary>
    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
