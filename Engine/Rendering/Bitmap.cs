namespace Fluffins.Engine;

public enum ImageFormat { Png, Jpeg }

/// <summary>The host's reader and writer of image files.</summary>
public interface IImageCodec
{
    /// <summary>Null when the bytes are not a whole image.</summary>
    Bitmap? Decode(byte[] file);

    byte[] Encode(Bitmap bitmap, ImageFormat format);
}

/// <summary>A picture made of pixels, such as a downloaded icon.</summary>
public sealed class Bitmap : Picture
{
    /// <param name="rgba">Four bytes a pixel with straight alpha, top row first.</param>
    public Bitmap(int width, int height, byte[] rgba) : base(nameof(Bitmap), new Vector2(width, height))
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.LongLength, 4L * width * height);
        (Width, Height, Rgba) = (width, height, rgba);
    }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlyMemory<byte> Rgba { get; }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are broken.</summary>
    public static Bitmap? Decode(byte[] file) => Runtime.Host.Images.Decode(file);

    /// <summary>A copy without its transparency.</summary>
    public Bitmap Opaque()
    {
        var pixels = Rgba.ToArray();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return new Bitmap(Width, Height, pixels);
    }

    public byte[] ToPng() => Runtime.Host.Images.Encode(this, ImageFormat.Png);

    public byte[] ToJpeg() => Runtime.Host.Images.Encode(this, ImageFormat.Jpeg);
}
