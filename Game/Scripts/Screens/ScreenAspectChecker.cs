/*
 * Compares the screen's aspect with four known ratios and names the one it matches, or Other.
 */
namespace Fluffins;

public enum ScreenAspectClass
{
    Other = 0,
    Ratio4x3 = 4,
    Ratio16x9 = 9,
    Ratio16x10 = 10,
    Ratio18x9 = 18,
}

/// <summary>Sorts the screen into the shapes that scenes are tuned for.</summary>
public static class ScreenAspectChecker
{
    public static ScreenAspectClass GetScreenAspect() =>
        IsAbout(4f / 3) ? ScreenAspectClass.Ratio4x3
        : IsAbout(16f / 9) ? ScreenAspectClass.Ratio16x9
        : IsAbout(1.6f) ? ScreenAspectClass.Ratio16x10
        : IsAbout(2) ? ScreenAspectClass.Ratio18x9
        : ScreenAspectClass.Other;

    /// <summary>
    /// The ratios lie further apart than twice this tolerance, so at most one matches: 1366 by 768
    /// gives 1.779, which counts as 16:9.
    /// </summary>
    private static bool IsAbout(float ratio) => Math.Abs(GameScreen.Aspect - ratio) < 0.01f;
}
