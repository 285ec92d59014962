namespace Fluffins.Content;

/// <summary>The hand of every hint. It lies on the overlay's layer, and suits itself to the scene that it is shown in.</summary>
public static class HintFinger
{
    // Against the figure's pixels, which are as large as a screen's units. Most hints scale the finger down.
    private const float Size = 1.15f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Finger").OnLayer(Layers.Overlay).Inactive();
        var hand = root.Child("Hand").With(new Fitting()).Add(new Skeleton("Finger"));
        return root.With(new Finger { skeleton = hand });
    }

    /// <summary>Sets the order at which a scene draws its fingers: over what they point at, and under what covers that.</summary>
    public static void DrawAt(int order) => new SceneObject("FingerDepth").Add(new Depth(order));

    /// <summary>A spot on a screen for the finger to stand on.</summary>
    public static Transform Mark(this SceneObject parent, Anchor anchor = Anchor.Center, float x = 0, float y = 0) =>
        parent.Box("FingerMark").Sized(0).Pinned(anchor, x, y).Transform;

    private sealed class Depth(int order) : Component
    {
        public int Order => order;
    }

    private sealed class Fitting : Component
    {
        // How far a tapping hand lies to the right of its fingertip, in the figure's own units.
        private const float Reach = 2;

        private Skeleton hand = null!;
        private Camera? viewer;

        protected override void WhenEnabled()
        {
            hand = Owner.Get<Skeleton>();
            hand.Order = Stage.Find<Depth>()?.Order ?? 0;
            viewer = Camera.All.LastOrDefault(camera => camera.Sees(Owner));
        }

        // At the screen's right edge it taps as a left hand, so that it stays in view.
        protected override void AfterFrame()
        {
            if (viewer is not { View: var view }) return;
            var scale = Size * hand.Data.Unit * Math.Min(view.Width / 1280, view.Height / 720);
            var isCramped = hand.Current()?.Name == nameof(FingerAnimations.Tap) && view.Right - Transform.X < Reach * scale;
            Owner.Scaled(isCramped ? -scale : scale, scale);
        }
    }
}
