/*
 * Stands between the advert events and the chest panel. The base class delivers the advert results
 * to the overrides here, which update the offer and then raise this class's own events for the
 * panel. The offer's fade-in and its skip button come back through Subscribe and are passed on in
 * the same way.
 */
namespace ChestSpace;

/// <summary>Offers a video between two chests, and tells the panel whether it was watched or skipped.</summary>
public class RewardedVideoManager : RewardedVideoManagerBase
{
    public required RewardedPanel rewardedPanel;
    public required SkipRewardedButton skipRewardedButton;

    /// <summary>Real seconds before the offer appears while more than one chest is left.</summary>
    public float timeWaitToShow;

    private Tween? waitTween;

    public event CallBack? OnShowSkipButton, OnRewardedVideoComplete, OnRewardedVideoClosed, OnSkipRewarded;

#pragma warning disable CS0067 // Nothing on the screen changes when a video begins.
    public event CallBack? OnRewardedVideoShow;
#pragma warning restore CS0067

    public void ShowRewardedPanel() => rewardedPanel.Show();

    /// <summary>
    /// Runs on unscaled time, so a changed game speed does not alter the wait.
    /// </summary>
    public void ShowRewardedPanelWithDelay() => waitTween = this.After(timeWaitToShow, ShowRewardedPanel).Unscaled();

    public void ShowSkipButton() => OnShowSkipButton?.Invoke();

    public void SkipRewarded()
    {
        // The offer starts fading, and stops taking touches, before listeners hear of the skip and
        // close the chest panel.
        rewardedPanel.Hide();
        OnSkipRewarded?.Invoke();
    }

    public override void RewardedVideoComplete()
    {
        TweenController.TweenPlay(waitTween);
        rewardedPanel.Hide();
        OnRewardedVideoComplete?.Invoke();
    }

    /// <summary>
    /// Closing a video hides no offer and opens no chest; only completion does that.
    /// </summary>
    public override void RewardedVideoClosed()
    {
        TweenController.TweenPlay(waitTween);
        OnRewardedVideoClosed?.Invoke();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        rewardedPanel.OnShow += ShowSkipButton;
        skipRewardedButton.OnClick += SkipRewarded;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        rewardedPanel.OnShow -= ShowSkipButton;
        skipRewardedButton.OnClick -= SkipRewarded;
    }
}
