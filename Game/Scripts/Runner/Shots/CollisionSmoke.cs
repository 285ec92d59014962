namespace Fluffins;

/// <summary>A puff that goes back to its pool after so many real seconds.</summary>
public sealed class CollisionSmoke : Component
{
    public float time;

    protected override void WhenEnabled() => this.After(time, () => Owner.SetActive(false)).Unscaled();
}
