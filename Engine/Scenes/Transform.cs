namespace Fluffins.Engine;

/// <summary>
/// An object's place, turn and size. Y points up and angles are degrees counter-clockwise; z only orders drawing.
/// </summary>
public class Transform
{
    private Vector3 localPosition;
    private Matrix3x2 toWorld;
    private float worldZ;
    private bool stale = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform? Parent => Owner?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public float LocalAngle
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => new(ToWorld.Translation, worldZ);
        set => LocalPosition = Parent is { } parent ? new Vector3(parent.PointToLocal(value.XY), value.Z - parent.Position.Z) : value;
    }

    /// <summary>The position in the world, without its z.</summary>
    public Vector2 Place { get => ToWorld.Translation; set => Position = new Vector3(value, Position.Z); }

    public float X { get => Place.X; set => Position = Position with { X = value }; }

    public float Y { get => Place.Y; set => Position = Position with { Y = value }; }

    /// <summary>The sum of the turns down the parent chain.</summary>
    public float Angle { get => LocalAngle + (Parent?.Angle ?? 0); set => LocalAngle = value - (Parent?.Angle ?? 0); }

    /// <summary>The product of the scales down the parent chain. It cannot be set under a parent scaled to nothing.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var inherited = Parent?.Scale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0) LocalScale = value / inherited;
        }
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (stale) Recompute();
            return toWorld;
        }
    }

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>Under a scale of zero every world point maps to the origin.</summary>
    public Vector2 PointToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : Vector2.Zero;

    /// <summary>Moves by an offset along the world's axes.</summary>
    public void Move(float x, float y) => Place += new Vector2(x, y);

    /// <summary>Tells this branch that its world matrices are out of date.</summary>
    protected internal void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in Owner.Children) child.Transform.Invalidate();
    }

    /// <summary>Runs when the object is first placed and whenever its parent changes.</summary>
    protected internal virtual void Reparented() => Invalidate();

    private void Recompute()
    {
        var local = LocalPosition;
        toWorld = Matrix3x2.CreateScale(LocalScale);
        if (LocalAngle != 0) toWorld *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
        toWorld.Translation = local.XY;
        worldZ = local.Z;
        if (Parent is { } parent)
        {
            toWorld *= parent.ToWorld;
            worldZ += parent.worldZ;
        }
        stale = false;
    }
}
