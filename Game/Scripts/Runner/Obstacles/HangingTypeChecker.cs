namespace Fluffins;

/// <summary>Shows one variant of a hanging obstacle, facing the same way as the platform that it hangs from.</summary>
public sealed class HangingTypeChecker : Component
{
    public SceneObject[] HangingObstacle = [];

    private int type;

    public void SetType(int type) => this.type = type;

    protected override void WhenEnabled()
    {
        HangingObstacle[type].SetActive(true);
        Owner.Scaled(Transform.Parent?.LocalScale.X < 0 ? -1 : 1, 1);
    }

    protected override void WhenDisabled() => HangingObstacle[type].SetActive(false);
}
