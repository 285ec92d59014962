/*
 * Draws the branch of one canvas and finds the graphic under a pixel. Both walks start at the
 * canvas's owner and stop at nested running canvases, which stand in the shared running list
 * themselves. That list is sorted in place before use, then painted from the back or searched from
 * the front.
 */
namespace Fluffins.Engine;

// Drawing and hit testing walk the tree in the same order, so what is seen on top is what a finger meets.
public sealed partial class Canvas
{
    /// <summary>The frontmost graphic that takes touches at a screen pixel.</summary>
    public static Graphic? GraphicAt(Vector2 pixel)
    {
        SortBackToFront();
        for (int i = running.Count - 1; i >= 0; i--)
        {
            var canvas = running[i];
            // An overlay has no viewer and needs none; any other canvas is passed over while its
            // camera is missing or not running.
            if (!canvas.IsOverlay && canvas.Viewer is not { IsRunning: true }) continue;
            if (canvas.Hit(canvas.Owner, canvas.ScreenToWorld(pixel)) is { } graphic) return graphic;
        }

        return null;
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        // The outer canvas's walk never enters this branch, so the opacity of the groups above is
        // gathered here. The owner's own group is left out, because the walk below applies it and
        // it would count twice.
        float inherited = 1;
        for (var node = Owner.Parent; node is not null; node = node.Parent) inherited *= node.Find<UiGroup>()?.Alpha ?? 1;
        Draw(Owner, list, worldToScreen, Color.White.WithAlpha(inherited));
    }

    internal static void PaintOverlays(DrawList list)
    {
        SortBackToFront();
        foreach (var canvas in running)
        {
            if (canvas.IsOverlay) canvas.Draw(list, Matrix3x2.Identity);
        }
    }

    /// <summary>
    /// The matrix and tint are copies, so what a group or control changes reaches this node and its
    /// children but not its siblings.
    /// </summary>
    private void Draw(SceneObject node, DrawList list, Matrix3x2 worldToScreen, Color tint)
    {
        if (!Includes(node)) return;
        var outerClip = list.Clip;
        if (node.Find<UiGroup>() is { IsRunning: true } group) tint.A *= Maths.Clamp01(group.Alpha);
        if (tint.A <= 0) return;
        if (node.Find<Control>() is { IsRunning: true } control) control.Dress(ref worldToScreen, ref tint);

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                graphic.Draw(list, node.Transform.ToWorld * worldToScreen, graphic.Color * tint);
        }

        // Set after the node's own graphics, so only the children are cut. Intersecting with the
        // outer clip lets nested masks narrow the area but not widen it.
        if (node.Find<Mask>() is { IsRunning: true })
            list.Clip = node.Rect.Bounds.Transformed(worldToScreen).Intersect(outerClip ?? GameScreen.Area);
        foreach (var child in node.Children) Draw(child, list, worldToScreen, tint);
        list.Clip = outerClip;
    }

    private Graphic? Hit(SceneObject node, Vector2 point)
    {
        if (!Includes(node) || node.Find<UiGroup>() is { IsRunning: true, TakesTouches: false }) return null;
        if (node.Find<Mask>() is { IsRunning: true } && !node.Rect.Bounds.Contains(point)) return null;
        // Children are drawn over their parent and later siblings over earlier ones, so the last
        // child is asked first and the node's own graphics come after them.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } found) return found;
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true, TakesTouches: true } graphic && graphic.Covers(point)) return graphic;
        }

        return null;
    }

    /// <summary>
    /// The owner carries a canvas itself, so without its exception the walk would end at its first
    /// node. A nested canvas that is not running counts as a plain node.
    /// </summary>
    private bool Includes(SceneObject node) => node.IsLive && (node == Owner || node.Find<Canvas>() is not { IsRunning: true });
}
