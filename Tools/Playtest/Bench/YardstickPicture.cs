namespace Fluffins.Playtest;

/// <summary>
/// The picture that speed is measured by: four see-through layers over the whole screen and 300 turning sprites.
/// </summary>
public static class YardstickPicture
{
    public const int SpriteCount = 300;
    public const int SpriteSide = 64;

    private const int Columns = 25;

    public static PixelSize Size => PixelSize.Standard;

    // No stretch of a layer is empty or solid, so that the engine can skip none of the work.
    public static Bitmap[] Layers() => [.. Enumerable.Range(1, 4).Select(layer => Paint(Size.Width, Size.Height, (x, y) =>
        new Color(x, y, layer / 4f, 0.5f + 0.3f * MathF.Sin(layer * 5 * x + 3 * y))))];

    public static Bitmap Sprite() => Paint(SpriteSide, SpriteSide, (x, y) =>
        new Color(1, x, y, Maths.Clamp01(8 - 18 * Math.Max(Math.Abs(x - 0.5f), Math.Abs(y - 0.5f)))));

    /// <summary>A sprite's centre in pixels from the bottom left.</summary>
    public static Vector2 PlaceOf(int sprite) => new(40 + sprite % Columns * 50, 50 + sprite / Columns * 56);

    /// <summary>In degrees, anticlockwise.</summary>
    public static float AngleOf(int sprite, int frame) => (7 * sprite + 2 * frame) % 360;

    /// <summary>Builds the picture from scene objects.</summary>
    public static void Build(Player player)
    {
        var sprite = Sprite();
        var unit = sprite.PixelsPerUnit;
        new SceneObject("Camera").Add(new Camera { Size = Size.Height / unit / 2 });
        foreach (var (order, layer) in Layers().Index())
            new SceneObject("Layer").Add(new Sprite { Picture = layer, Order = order });
        for (var i = 0; i < SpriteCount; i++)
        {
            new SceneObject("Sprite").At((PlaceOf(i) - Size.ToVector() / 2) / unit)
                .With(new Sprite { Picture = sprite, Order = 10 })
                .With(new Turner(i));
        }
    }

    private static Bitmap Paint(int width, int height, Func<float, float, Color> colorAt)
    {
        var rgba = new byte[4 * width * height];
        for (var i = 0; i < width * height; i++)
        {
            var (r, g, b, a) = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);
            (rgba[4 * i], rgba[4 * i + 1], rgba[4 * i + 2], rgba[4 * i + 3]) = (Byte(r), Byte(g), Byte(b), Byte(a));
        }
        return new Bitmap(width, height, rgba);

        static byte Byte(float share) => (byte)(255 * share);
    }

    private sealed class Turner(int sprite) : Component
    {
        protected override void EachFrame() => Transform.LocalAngle = AngleOf(sprite, Clock.Frame);
    }
}
