namespace Fluffins.Engine;

/// <summary>Chained calls that place UI objects.</summary>
public static class UiBuilding
{
    extension(SceneObject node)
    {
        /// <summary>The rectangle of a UI object.</summary>
        public UiRect Rect => node.Transform as UiRect ?? throw new InvalidOperationException($"'{node}' is not a UI object.");

        /// <summary>Makes a UI object under this one, filling it until it is sized or pinned.</summary>
        public SceneObject Box(string name) => UiRect.Create(name, node).Owner.Stretched();

        /// <summary>Gives it a fixed size; one that was stretched goes to the middle of its anchors.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = node.Rect;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
            rect.SizeDelta = new Vector2(width, height);
            return node;
        }

        public SceneObject Sized(float side) => node.Sized(side, side);

        /// <summary>Puts its pivot (its middle, unless changed) at an offset from a place of its parent; x right, y up.</summary>
        public SceneObject Pinned(Anchor anchor, float x = 0, float y = 0)
        {
            var (rect, size) = (node.Rect, node.Rect.Size);
            rect.AnchorMin = rect.AnchorMax = anchor.Point();
            (rect.SizeDelta, rect.AnchoredPosition) = (size, new Vector2(x, y));
            return node;
        }

        public SceneObject Pivoted(Anchor pivot)
        {
            node.Rect.Pivot = pivot.Point();
            return node;
        }

        /// <summary>Fills its parent, less a margin all round.</summary>
        public SceneObject Stretched(float margin = 0) => node.Stretched(new Edges(margin));

        public SceneObject Stretched(Edges margins)
        {
            var rect = node.Rect;
            rect.SetAnchors(Vector2.Zero, Vector2.One);
            rect.SizeDelta = -new Vector2(margins.Left + margins.Right, margins.Top + margins.Bottom);
            rect.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) + rect.SizeDelta * rect.Pivot;
            return node;
        }
    }

    extension(Component component)
    {
        public UiRect Rect => component.Owner.Rect;
    }

    // The same calls on a component place its object and go on with the component, so a builder can keep what it made.
    extension<T>(T component) where T : Component
    {
        public T Sized(float width, float height) => Keep(component, component.Owner.Sized(width, height));

        public T Sized(float side) => component.Sized(side, side);

        public T Pinned(Anchor anchor, float x = 0, float y = 0) => Keep(component, component.Owner.Pinned(anchor, x, y));

        public T Pivoted(Anchor pivot) => Keep(component, component.Owner.Pivoted(pivot));

        public T Stretched(float margin = 0) => Keep(component, component.Owner.Stretched(margin));

        public T Stretched(Edges margins) => Keep(component, component.Owner.Stretched(margins));
    }

    private static T Keep<T>(T component, SceneObject placed) => component;
}
