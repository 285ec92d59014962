namespace Fluffins.Engine;

/// <summary>What the <see cref="Quality"/> level in use means for drawing. Each is 1 at the highest level.</summary>
public static class Detail
{
    /// <summary>The share of the authored particles that are let out.</summary>
    public static float Particles => Maths.Mix(0.3f, 1, Share);

    /// <summary>How finely pictures are painted, compared with the window's pixels. Letters always stay sharp.</summary>
    public static float Sharpness => Maths.Mix(0.5f, 1, Share);

    private static float Share => Quality.Names.Count > 1 ? Quality.Level / (Quality.Names.Count - 1f) : 1;
}
