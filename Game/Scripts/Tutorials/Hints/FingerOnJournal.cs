namespace Fluffins;

/// <summary>A finger on the journal's page, which the scene shows and the choice of a level hides.</summary>
public sealed class FingerOnJournal : Component
{
    public required SceneObject finger;

    public static FingerOnJournal? Instance { get; private set; }

    public static bool isActive { get; private set; }

    public void FingerShow() => finger.SetActive(isActive = true);

    public void FingerHide() => finger.SetActive(isActive = false);

    protected override void WhenCreated() => (Instance, isActive) = (this, false);
}
