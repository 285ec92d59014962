/*
 * Connects virtual handlers to the advert events while subscribed, so a derived class reacts by
 * overriding a handler and needs no subscription of its own.
 */
namespace GameHelpers;

/// <summary>Hears of rewarded videos for as long as it is enabled.</summary>
public class RewardedVideoManagerBase : BaseSubscriber
{
    /// <summary>
    /// Derived classes see this nested type before ChestSpace.CallBack. Methods can be attached to
    /// events of either type, but a delegate of one cannot be assigned to the other.
    /// </summary>
    public delegate void CallBack();

    public delegate void CallBack<in T>(T value);

    public virtual void RewardedVideoShown() { }

    public virtual void RewardedVideoComplete() { }

    public virtual void RewardedVideoClosed() { }

    public virtual void RewardedVideoShow()
    {
        // When no video is ready or one is already showing, the request is dropped and the caller
        // is not told.
        if (AdsManager.IsRewardedReady() && !AdsManager.IsDisplayedRewardedVideo()) AdsManager.ShowRewardedVideoAd();
    }

    protected override void Subscribe()
    {
        AdsManager.OnRewardedComplete += RewardedVideoComplete;
        AdsManager.OnRewardedClosed += RewardedVideoClosed;
        AdsManager.OnRewardedShown += RewardedVideoShown;
    }

    protected override void Unsubscribe()
    {
        AdsManager.OnRewardedComplete -= RewardedVideoComplete;
        AdsManager.OnRewardedClosed -= RewardedVideoClosed;
        AdsManager.OnRewardedShown -= RewardedVideoShown;
    }
}
