namespace Fluffins.Content;

/// <summary>The colours in which buttons, ribbons and bars are drawn.</summary>
public enum Hue { Green, Blue, Red, Orange, Yellow, Violet, Pink, Grey }

/// <summary>The colours that screens share.</summary>
public static class Look
{
    /// <summary>The plum of every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x2b1b3d);

    public static readonly Color Gold = Color.Hex(0xffe05a);

    /// <summary>What lies over a scene behind a panel.</summary>
    public static readonly Color Dusk = Color.Hex(0x1b1036).WithAlpha(0.65f);
}
