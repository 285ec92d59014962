namespace Fluffins;

/// <summary>The beam that takes a lost hero back to the ship. Its sound also announces a hero who arrives.</summary>
public sealed class LastLight : Component
{
    public Skeleton mainAnimation = null!;

    public void Enable()
    {
        AudioController.PlaySound("lazer");
        mainAnimation.Owner.SetActive(true);
        mainAnimation.Play("Show");
    }

    public void Disable() => mainAnimation.Play("Hide");

    protected override void WhenEnabled()
    {
        AudioController.PlaySound("lazer");
        mainAnimation.Completed += State_Complete;
    }

    protected override void WhenDisabled() => mainAnimation.Completed -= State_Complete;

    private void State_Complete(ClipPlay trackEntry)
    {
        if (trackEntry.Name == "Hide") mainAnimation.Owner.SetActive(false);
        else if (trackEntry.Name == "Show") mainAnimation.Play("Idle", true);
    }
}
