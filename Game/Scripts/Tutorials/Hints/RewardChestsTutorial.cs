namespace Tutorials;

/// <summary>Taps the first chest after the first battle.</summary>
public sealed class RewardChestsTutorial : Component
{
    public required ChestsPanelBase chestsPanel;
    public required Transform[] fingerPositions;

    private FingerTutorial fingerTutorial = null!;
    private TutorialStates tutorialState;
    private bool isTutorial;

    public enum TutorialStates { FirstTapTutorial, WaitRewardTapTutorial }

    public void FirstTapTutorial()
    {
        tutorialState = TutorialStates.FirstTapTutorial;
        fingerTutorial.Play();
    }

    public void CheckCompleteTutorial()
    {
        if (tutorialState != TutorialStates.FirstTapTutorial) return;
        tutorialState = TutorialStates.WaitRewardTapTutorial;
        fingerTutorial.Hide();
        HintFlags.Set(HintFlags.Chest);
    }

    protected override void WhenStarted()
    {
        if (HintFlags.IsSet(HintFlags.Chest)) return;
        isTutorial = true;
        chestsPanel.OnShow += FirstTapTutorial;
        chestsPanel.OnChestOpenStart += CheckCompleteTutorial;
        fingerTutorial = FingerTutorial.Tapping(fingerPositions[0]);
    }

    // Without adverts there are no chests, and the hint that leads to the shop still waits for this one's flag.
    protected override void WhenDestroyed()
    {
        if (!isTutorial) return;
        chestsPanel.OnShow -= FirstTapTutorial;
        chestsPanel.OnChestOpenStart -= CheckCompleteTutorial;
        CheckCompleteTutorial();
    }
}
