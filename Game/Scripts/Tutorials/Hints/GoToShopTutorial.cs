namespace Fluffins;

/// <summary>Once the first battle is over, holds the bridge and taps the way to the shop until the player takes it.</summary>
public sealed class GoToShopTutorial : Component
{
    public required Transform fingerPosition;
    public required CaptainBridgeManager captainBridgeManager;

    private FingerTutorial fingerTutorial = null!;
    private bool isTutorial;

    public void CheckTutorialComplete()
    {
        if (!isTutorial) return;
        fingerTutorial.Hide();
        HintFlags.Set(HintFlags.GoToShop);
    }

    protected override void WhenStarted()
    {
        if (!HintFlags.IsSet(HintFlags.Chest) || HintFlags.IsSet(HintFlags.GoToShop)) return;
        fingerTutorial = FingerTutorial.Tapping(fingerPosition);
        isTutorial = true;
        captainBridgeManager.SetTutorialState();
        fingerTutorial.Play();
    }
}
