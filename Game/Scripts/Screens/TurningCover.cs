namespace Fluffins;

/// <summary>
/// Keeps a turning picture large enough to cover the whole of its parent at every angle, however wide or tall the window is,
/// so that a backdrop that also stops fingers leaves no corner of the screen uncovered.
/// </summary>
public class TurningCover : Component
{
    protected override void EachFrame()
    {
        if (Owner.Parent?.Transform is not UiRect parent || Transform is not UiRect rect) return;
        // A square turned about a point off the parent's middle must reach the far corner from that point.
        var reach = parent.Size / 2 + Vector2.Abs(rect.AnchoredPosition);
        var side = MathF.Ceiling(2 * reach.Length());
        if (rect.SizeDelta.X < side || rect.SizeDelta.Y < side) rect.SizeDelta = new Vector2(MathF.Max(side, rect.SizeDelta.X));
    }
}
