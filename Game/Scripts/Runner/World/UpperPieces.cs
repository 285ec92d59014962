namespace Fluffins;

/// <summary>
/// The long ground piece that carries the ramp to the upper level. It is not pooled, and removes itself far behind.
/// </summary>
public sealed class UpperControl : Component
{
    /// <summary>It goes left of this distance from the camera, which must lie beyond the generator's recycle line.</summary>
    public float xDestroyPos;

    /// <summary>Its rightmost part, with a left pivot.</summary>
    public Transform rightObj = null!;

    public Sprite rightObjSprRend = null!;

    public float EndRightPosX() => rightObj.X + rightObjSprRend.Bounds.Width;

    protected override void EachFrame()
    {
        if (Transform.X >= CameraControl.Instance.Transform.X + xDestroyPos) return;
        WorldManager.Instance.DeleteInformationOnPlatform(Owner.Get<Platform>());
        Owner.Destroy();
    }
}

/// <summary>A flying platform of the upper level.</summary>
public sealed class FlyingPlatformControl : Component
{
    public Sprite SprRend = null!;

    /// <summary>Its width for "x", otherwise its height.</summary>
    public float SprRendCount(string check) => check == "x" ? SprRend.Bounds.Width : SprRend.Bounds.Height;
}

/// <summary>Notes a flying platform's walkable surface, and where that lies in it.</summary>
public sealed class UpPlatformControl : Component
{
    public Collider? colGround;
    public float xDistanceInTrig, yDistanceInTrig;
}
