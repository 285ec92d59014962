namespace Nimbo;

/// <summary>Resizes the camera on its object, once, for a screen of another shape than the scene was made for.</summary>
public class SmartAspectRatio : Component
{
    private const float Tolerance = 1e-6f;

    public int defaultAspectX = 16;
    public int defaultAspectY = 9;

    /// <summary>From the widest down; the first that is not wider than the screen is used.</summary>
    public List<Aspect> aspects =
        [new(13, 6, 1), new(37, 18, 1), new(18, 9, 1), new(16, 9, 0), new(17, 10, 2), new(16, 10, 2), new(3, 2, 1), new(4, 3, 1)];

    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / (aspect + (1 - fraction * 0.5f) * (defaultAspect - aspect));

    protected override void WhenCreated()
    {
        var (ratio, designed) = GameScreen.Height < GameScreen.Width
            ? (GameScreen.Aspect, (float)defaultAspectX / defaultAspectY)
            : (1 / GameScreen.Aspect, (float)defaultAspectY / defaultAspectX);
        if (Math.Abs(ratio - designed) <= Tolerance * Math.Max(ratio, designed)) return;

        int hundredths = (int)MathF.Round(ratio * 100);
        if (aspects.Find(row => row.y == 0 || row.x * 100 / row.y <= hundredths) is { type: not 0 } chosen)
        {
            var camera = Owner.Get<Camera>();
            camera.Size = SizeForAspect(camera.Size, GameScreen.Aspect, chosen.type, designed);
        }

        Remove();
    }

    /// <param name="type">How much of the difference in shape is made up for: 0 none, 1 half, 2 all.</param>
    public sealed record Aspect(int x, int y, float type);
}
