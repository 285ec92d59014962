namespace Fluffins;

/// <summary>A hero's ground sensor. Each piece is reported once, until the hero next leaves the ground.</summary>
public class GroundChecker : GroundRays
{
    public IRunningHero playerControl = null!;

    private readonly List<SceneObject> IDcontactPlatform = new(32);

    public void AddPlatformID(SceneObject piece) => IDcontactPlatform.Add(piece);

    public void ClearPlatformsID() => IDcontactPlatform.Clear();

    /// <summary>Whether a ray meets something that a hero cannot drop through.</summary>
    public bool IsOverSolidGround()
    {
        for (var i = 0; i < x_RayPosStart.Length; i++)
            if (GroungRayCHeck(i) is { Tag: not RunnerTags.UpPlatform }) return true;
        return false;
    }

    protected override void EachStep() => ToGroundRaycast();

    protected override void WhenDisabled() => ClearPlatformsID();

    protected override void GroudRayHitCheck(SceneObject piece)
    {
        if (!IDcontactPlatform.Contains(piece)) playerControl.CheckGroundType(piece);
    }

    // A rising hero senses nothing, and so passes upward through platforms.
    private void ToGroundRaycast()
    {
        if (!playerControl.InJump) playerControl.DownCheck(CastRays());
    }
}
