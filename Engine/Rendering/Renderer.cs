namespace Fluffins.Engine;

/// <summary>A component that cameras draw: by sorting layer, then order, then with the lower z in front.</summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }

    public int Order { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Adds its quads, given the camera's mapping from the world to screen pixels.</summary>
    public abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    protected internal virtual bool IsSeenBy(Camera camera) => camera.Sees(Owner);

    protected override void WhenEnabled() => Painter.Enlist(this);
}
