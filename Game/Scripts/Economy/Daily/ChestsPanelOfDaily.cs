namespace ChestSpace.DailyChestSpace;

/// <summary>The daily chest's screen: one chest that opens by itself, as often as the panel is activated.</summary>
public class ChestsPanelOfDaily : ChestsPanelBase
{
    private const float RestAfterChest = 1.5f;

    public bool isInstantOpen;

    public override void OpenReadyState()
    {
        if (isInstantOpen) chests[0].UnlockAndOpen();
    }

    public override void ChestCloseDone() => WhileOpenAfter(RestAfterChest, Disable);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();

        // The day's opening is spent already.
        IsLootOwed = isInstantOpen;
        Initialize();
    }

    // The start-up runs at every activation instead.
    protected override void WhenStarted() { }
}
