namespace Fluffins;

/// <summary>
/// A trigger that switches a rescue collider on once a hero has entered it, for the rest of the platform's use.
/// </summary>
public sealed class PipHelp : Component, IOverlapListener
{
    public SceneObject rescueColliderObj = null!;

    private bool rescuseCheck;

    public void WhenOverlapped(Collider other)
    {
        if (other.Owner.Tag == RunnerTags.Player && !rescuseCheck) Arm(true);
    }

    protected override void WhenDisabled()
    {
        if (rescuseCheck) Arm(false);
    }

    private void Arm(bool armed) => rescueColliderObj.SetActive(rescuseCheck = armed);
}
