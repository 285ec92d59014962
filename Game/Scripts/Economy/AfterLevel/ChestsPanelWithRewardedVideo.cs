/*
 * Lets one chest open for free, then locks the rest until a video pays for each, unless isFreeOpen
 * is set. A closed chest brings up the video manager's offer, and a tap on a locked chest stores
 * it in selectedChest and requests a video. The manager's completion event then opens that chest,
 * while its skip event closes the panel.
 */
namespace ChestSpace;

/// <summary>The chests after a level: the first one tapped is free, and each of the others costs a video.</summary>
public class ChestsPanelWithRewardedVideo : ChestsPanelBase
{
    private const float RestAfterLoot = 1, RestAfterLastChest = 2;

    /// <summary>No chest is ever locked.</summary>
    public bool isFreeOpen;

    public required RewardedVideoManager rewardedVideoManager;

    public event CallBack? OnSetRewardedChest, OnSkipRewarded, OnShowSkipRewardButton;

    public override void ShowChests()
    {
        base.ShowChests();
        GameAnalyticsMessageCreator.ShowRewardedChestsPanel();
    }

    public override void ChestOpenStart(ChestBase chest)
    {
        SetChestsTouchReady(false);
        base.ChestOpenStart(chest);
        // The chest being opened is already in its Opening state here, and Lock only acts on Idle
        // chests, so this locks just the others.
        if (!isFreeOpen) LockAllChests();
    }

    public override void ChestOpenDone()
    {
        base.ChestOpenDone();
        // Analytics counts from 1, but the base class gave the loot manager the count before this
        // increment: the first chest is 0 there and 1 here.
        GameAnalyticsMessageCreator.OpenChest(++openedChestsCount);
    }

    public override void ChestCloseDone()
    {
        base.ChestCloseDone();
        // The base call has just removed the closed chest, so Count is what remains. Starting with
        // three chests, the offer comes after a delay, then at once, and then the panel closes.
        if (chests.Count == 0) WhileOpenAfter(RestAfterLastChest, Disable);
        else if (chests.Count == 1) rewardedVideoManager.ShowRewardedPanel();
        else rewardedVideoManager.ShowRewardedPanelWithDelay();
    }

    public void SetRewardedChest(ChestBase chest)
    {
        OnSetRewardedChest?.Invoke();
        // Must be set before the video is requested, because the completion event does not say
        // which chest was paid for.
        selectedChest = chest;
        rewardedVideoManager.RewardedVideoShow();
    }

    /// <summary>Every video in the game reports here, so only a chest that is waiting for one may open.</summary>
    public void RewardedVideoComplete()
    {
        // Opening moves the chest out of RewardedWait, so a repeated report does nothing.
        if (selectedChest is { lifeTimeState: ChestBase.LifeTimeState.RewardedWait }) selectedChest.UnlockAndOpen();
    }

    public void OnHideLoot(bool flag) => WhileOpenAfter(RestAfterLoot, () => SetChestsTouchReady(true));

    public void ShowSkipRewardButton() => OnShowSkipRewardButton?.Invoke();

    public void SkipRewarded()
    {
        SetChestsTouchReady(true);
        OnSkipRewarded?.Invoke();
        Disable();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        lootManager.OnHideLoot += OnHideLoot;
        foreach (var chest in chests) chest.OnRewardedClick += SetRewardedChest;
        rewardedVideoManager.OnRewardedVideoComplete += RewardedVideoComplete;
        rewardedVideoManager.OnShowSkipButton += ShowSkipRewardButton;
        rewardedVideoManager.OnSkipRewarded += SkipRewarded;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        lootManager.OnHideLoot -= OnHideLoot;
        foreach (var chest in chests) chest.OnRewardedClick -= SetRewardedChest;
        rewardedVideoManager.OnRewardedVideoComplete -= RewardedVideoComplete;
        rewardedVideoManager.OnShowSkipButton -= ShowSkipRewardButton;
        rewardedVideoManager.OnSkipRewarded -= SkipRewarded;
    }
}
