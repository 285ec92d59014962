namespace Fluffins.Engine;

/// <summary>Something that a canvas draws in the rectangle of its object.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether a finger stops here, even when it is transparent, or goes through to what lies behind.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>How far beyond its rectangle it still takes touches.</summary>
    public float TouchMargin { get; set; }

    internal bool Covers(Vector2 worldPoint)
    {
        var reach = Rect.Around(this.Rect.Area.Center, this.Rect.Size + new Vector2(2 * TouchMargin));
        return Matrix3x2.Invert(Transform.ToWorld, out var toLocal) && reach.Contains(Vector2.Transform(worldPoint, toLocal));
    }

    /// <summary>Adds its quads. <paramref name="color"/> is its own, with the alpha and tint of its parents worked in.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 localToScreen, Color color);
}
