namespace Fluffins;

/// <summary>Records a choice of platform style, for a control of a scene to call.</summary>
public sealed class StyleGameControl : Component
{
    public void StyleCheck(int styleNmbr) => (GameTypeChecker.stylePlatf, GameTypeChecker.checkChoise) = (styleNmbr, true);
}

/// <summary>The platform style chosen last, and whether one has been chosen.</summary>
public sealed class GameTypeChecker : Component
{
    public static int stylePlatf;
    public static bool checkChoise;
}
