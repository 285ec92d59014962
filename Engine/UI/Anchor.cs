namespace Fluffins.Engine;

/// <summary>Nine places of a rectangle, row by row from the top left.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class Anchors
{
    /// <summary>The place as a point from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
