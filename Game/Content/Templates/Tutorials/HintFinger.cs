namespace Fluffins.Content;

/// <summary>The hand of every hint. It lives on the overlay camera, over all screens but those that pause the game.</summary>
public static class HintFinger
{
    public const int Order = 600;

    // The figure is drawn for a closer camera than the overlay's.
    private const float Scale = 2.6f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Finger").OnLayer(Layers.Overlay).Inactive();
        return root.With(new Finger { skeleton = root.Child("Hand").Scaled(Scale).Add(new Skeleton("Finger", order: Order)) });
    }

    /// <summary>A spot on a screen for the finger to stand on.</summary>
    public static Transform Mark(this SceneObject parent, Anchor anchor = Anchor.Center, float x = 0, float y = 0) =>
        parent.Box("FingerMark").Sized(0).Pinned(anchor, x, y).Transform;
}
