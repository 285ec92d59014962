namespace Fluffins.Engine;

/// <summary>A component that wants to hear when a collider of its object begins to overlap another.</summary>
public interface IOverlapListener
{
    void WhenOverlapped(Collider other);
}

/// <summary>
/// A filled shape that casts, picks and other colliders can find while it is enabled and active. Depth is ignored.
/// </summary>
public abstract class Collider : Component
{
    private readonly Shape shape = new();
    private Matrix3x2 placedBy;
    private bool isStale = true;

    /// <summary>The shape's centre in its object's space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Rect Bounds => Rect.Between(InWorld.Min, InWorld.Max);

    /// <summary>Changes at every enabling, so that a collider switched off and on again meets everything anew.</summary>
    internal int Life { get; set; }

    internal Shape InWorld
    {
        get
        {
            var toWorld = Transform.ToWorld;
            if (isStale || toWorld != placedBy) Place(shape, Matrix3x2.CreateTranslation(Offset) * toWorld);
            (placedBy, isStale) = (toWorld, false);
            return shape;
        }
    }

    public bool Contains(Vector2 worldPoint) => InWorld.Contains(worldPoint);

    internal bool IsOn(int layerMask) => (layerMask & 1 << Owner.Layer) != 0;

    protected override void WhenEnabled() => Physics.Add(this);

    protected override void WhenDisabled() => Physics.Remove(this);

    private protected abstract void Place(Shape target, Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T setting, T value) => (setting, isStale) = (value, true);
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>A box given by its edges in its object's space.</summary>
    public static BoxCollider Between(float left, float bottom, float right, float top) =>
        new() { Size = new(right - left, top - bottom), Offset = new((left + right) / 2, (bottom + top) / 2) };

    private protected override void Place(Shape target, Matrix3x2 toWorld)
    {
        var half = Size / 2;
        target.SetPolygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toWorld);
    }
}

/// <summary>Stays a circle under an uneven scale: the larger factor counts.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Place(Shape target, Matrix3x2 toWorld) => target.SetCircle(
        toWorld.Translation, Radius * Math.Max(float.Hypot(toWorld.M11, toWorld.M12), float.Hypot(toWorld.M21, toWorld.M22)));
}

/// <summary>Any simple outline, concave or not, in either winding.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override void Place(Shape target, Matrix3x2 toWorld) => target.SetPolygon(Points, toWorld);
}
