/*
 * Encodes small hand-made bitmaps and decodes them again: PNG must give back the same RGBA bytes,
 * half-transparent ones too, while JPEG may drift by up to 4 per channel.
 */
namespace Fluffins.Tests;

public class BitmapTests
{
    [Fact]
    public void PixelsSurvivePngExactlyAndJpegRoughlyAndBrokenFilesGiveNothing() => Fresh.Run(_ =>
    {
        var glass = new Bitmap(3, 1, [255, 0, 0, 255, 10, 200, 30, 128, 0, 0, 255, 255]);
        var orange = new Bitmap(16, 8, [.. Enumerable.Repeat<byte[]>([250, 120, 10, 255], 16 * 8).SelectMany(pixel => pixel)]);

        Assert.Equal(glass.Rgba.ToArray(), Bitmap.Decode(glass.ToPng())!.Rgba.ToArray());
        var photo = Bitmap.Decode(orange.ToJpeg())!;
        Assert.Equal(new Vector2(16, 8), photo.PixelSize);
        Assert.All(orange.Rgba.ToArray().Zip(photo.Rgba.ToArray()), pair => Assert.InRange(pair.First - pair.Second, -4, 4));
        // Leaving off 24 bytes removes PNG's 12-byte end chunk and the 12 bytes before it.
        Assert.All([[], [1, 2, 3], glass.ToPng()[..^24]], (byte[] broken) => Assert.Null(Bitmap.Decode(broken)));
    });
}
