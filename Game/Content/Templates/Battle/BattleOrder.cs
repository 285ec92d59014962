namespace Fluffins.Content;

/// <summary>What is drawn over what on the battlefield.</summary>
public static class BattleOrder
{
    public const int Sky = -100, Ground = -50, Lane = -40, Pad = -35, Shadow = -30;
    public const int Boss = -10, Portal = 0, Monster = 10;

    /// <summary>Each line's hero takes two orders from here on: its own, and that of its shield.</summary>
    public const int Hero = 20;

    public const int Shot = 32, Ray = 40;
}
