/*
 * Shows the shield's figure and plays its opening clip, and hides the figure once the closing clip
 * completes.
 */
namespace Fluffins;

/// <summary>The bubble around a shielded hero.</summary>
public sealed class PlayerShield : Component
{
    public Skeleton mainAnimation = null!;

    public void Enable()
    {
        mainAnimation.Owner.SetActive(true);
        mainAnimation.Play("Enable");
    }

    public void Disable() => mainAnimation.Play("Disable");

    protected override void WhenEnabled() => mainAnimation.Completed += State_Complete;

    protected override void WhenDisabled() => mainAnimation.Completed -= State_Complete;

    private void State_Complete(ClipPlay trackEntry)
    {
        // Other clips that complete, such as the opening one, must leave the figure showing.
        if (trackEntry.Name == "Disable") mainAnimation.Owner.SetActive(false);
    }
}
