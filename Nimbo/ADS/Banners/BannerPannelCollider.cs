namespace Nimbo.ADS.Core;

/// <summary>Fits its object's box collider over the banner.</summary>
public class BannerPannelCollider : BannerListener
{
    /// <summary>Added to the width and the height, as a share of the banner's height.</summary>
    public float margin = 0.2f;

    private BoxCollider? collider2d;
    private Camera? mainCamera;

    protected override void WhenCreated() => collider2d = Owner.Find<BoxCollider>();

    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (collider2d is null) return;

        // Cameras come to life with the enable hooks, so there may be none yet when this object is created.
        mainCamera ??= GetScreen.FindCamera();
        var extent = ToWorld(size) - ToWorld(Vector2.Zero);
        collider2d.Size = extent + new Vector2(extent.Y * margin);
        collider2d.Offset = (Vector2.One - 2 * anchor) * extent / 2;
        Transform.Position = ToWorld(anchor * GameScreen.Size).WithZ();
    }

    private Vector2 ToWorld(Vector2 pixel) => mainCamera?.ScreenToWorld(pixel) ?? Vector2.Zero;
}
