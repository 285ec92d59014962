namespace Fluffins;

/// <summary>
/// Keeps a shadow on the ground below a hero, smaller the higher it is, so that a child can see where a jump will end.
/// </summary>
public sealed class GroundShadow : Component
{
    private const float Reach = 14, Lead = 0.5f, IntoGround = 0.3f;

    public Sprite shadow = null!;

    /// <summary>The shadow goes when this does.</summary>
    public Skeleton figure = null!;

    public int groundLayers;

    protected override void AfterFrame()
    {
        var feet = Transform.Place;
        var hit = Physics.Cast(feet + new Vector2(0, Lead), feet - new Vector2(0, Reach), groundLayers);
        var isLost = figure.Current(HeroClips.Legs) is null;
        shadow.Enabled = hit is not null && !isLost;
        if (hit is not { Point.Y: var ground, Share: var height }) return;

        shadow.Transform.Y = Math.Min(ground, feet.Y) - IntoGround;
        shadow.Transform.LocalScale = new Vector2(1 - 0.6f * height);
        shadow.Alpha = 1 - height;
    }
}
