namespace Fluffins.Engine;

/// <summary>
/// Lines up the active children of its object, at the end of every frame. By default they share its space equally.
/// </summary>
public abstract class LayoutGroup(int axis) : Component
{
    private static readonly List<LayoutGroup> running = [];

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>When set, the children keep their sizes and stand together at this place.</summary>
    public Anchor? Packed { get; set; }

    /// <summary>
    /// With packed children: the rectangle, its own or one that it fills, that grows or shrinks to just hold them.
    /// </summary>
    public UiRect? Fitted { get; set; }

    public void Arrange()
    {
        var (count, taken) = (0, 0f);
        foreach (var child in Owner.Children)
        {
            if (child is { IsActive: true, Transform: UiRect rect }) (count, taken) = (count + 1, taken + rect.Size[axis]);
        }

        // Worked out from the top left with y down, so that rows and columns are one case.
        var room = this.Rect.Size - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        float gaps = Spacing * Math.Max(0, count - 1);
        if (Fitted is not null && Math.Abs(taken + gaps - room[axis]) > 0.01f)
        {
            Fitted.SizeDelta += Vector2.Zero.WithElement(axis, taken + gaps - room[axis]);
            room[axis] = taken + gaps;
        }

        var align = (Packed ?? Anchor.TopLeft).Point() * new Vector2(1, -1) + Vector2.UnitY;
        float pen = Packed is null ? 0 : (room[axis] - gaps - taken) * align[axis];
        foreach (var child in Owner.Children)
        {
            if (child is not { IsActive: true, Transform: UiRect rect }) continue;
            var size = Packed is null ? room.WithElement(axis, Math.Max(0, room[axis] - gaps) / count) : rect.Size;
            var corner = new Vector2(Padding.Left, Padding.Top) + ((room - size) * align).WithElement(axis, pen);
            rect.SetAnchors(Vector2.UnitY, Vector2.UnitY);
            rect.SizeDelta = size;
            rect.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * rect.Pivot;
            pen += size[axis] + Spacing;
        }
    }

    internal static void ArrangeAll()
    {
        foreach (var group in running) group.Arrange();
    }

    // Outer groups go first, because they size the inner ones.
    protected override void WhenEnabled()
    {
        int firstInner = running.FindIndex(other => other.Owner.IsWithin(Owner));
        running.Insert(firstInner < 0 ? running.Count : firstInner, this);
        Arrange();
    }

    protected override void WhenDisabled() => running.Remove(this);
}

/// <summary>Children from left to right.</summary>
public sealed class Row() : LayoutGroup(0);

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : LayoutGroup(1);
