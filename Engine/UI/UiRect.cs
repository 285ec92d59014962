namespace Fluffins.Engine;

/// <summary>
/// The transform of a UI object: a rectangle hung on its parent's. Anchors and the pivot run from (0, 0) at the bottom left
/// to (1, 1); with the two anchors apart, the rectangle stretches with its parent.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    public Vector2 Size { get => AnchorSpan + SizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle around its pivot, before its own scale and turn.</summary>
    public Rect Area => AreaOf(Size);

    /// <summary>The upright rectangle of the world that it covers. Under an overlay canvas the world is the screen.</summary>
    public Rect Bounds => Area.Transformed(ToWorld);

    /// <summary>The screen pixels that it covers.</summary>
    public Rect ScreenBounds => Area.Transformed(ToWorld * (Owner.FindInParents<Canvas>()?.WorldToScreen ?? Matrix3x2.Identity));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set => (base.LocalPosition, AnchoredPosition) = (value, value.XY - AnchorPoint);
    }

    private Rect ParentArea => Parent is UiRect parent ? parent.Area : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : ParentArea.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentArea.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    /// <summary>Makes a UI object: 100 units square, in the middle of its parent.</summary>
    public static UiRect Create(string name, SceneObject? parent = null) => new SceneObject(name, parent, new UiRect()).Rect;

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    private Rect AreaOf(Vector2 size) => new(-Pivot * size, size);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Invalidate();
    }
}
