namespace Nimbo.ADS;

/// <summary>Loads and shows adverts. Its events come on the main thread, and never inside a call.</summary>
public interface IMediationManager
{
    IFullscreenAd Interstitial { get; }

    IFullscreenAd Rewarded { get; }

    bool IsTestAdMode { get; }

    bool AppReturnAdsEnabled { get; set; }

    LastPageAdContent? LastPage { get; set; }

    bool IsEnabled(AdKind kind);

    void SetEnabled(AdKind kind, bool enabled);

    bool IsReady(AdKind kind);

    /// <summary>Every show of a full-screen kind ends in exactly one of closed and failed to show.</summary>
    void Show(AdKind kind);

    IBannerView GetBannerView(int size);

    void OpenDebugger();
}

/// <summary>What happens to the full-screen adverts of one kind.</summary>
public interface IFullscreenAd
{
    event Action Loaded;

    event Action<AdError> FailedToLoad;

    event Action<AdImpression> Opening;

    event Action<string> FailedToShow;

    event Action Clicked;

    /// <summary>The reward is earned; only rewarded adverts raise it, before they close.</summary>
    event Action Completed;

    event Action Closed;
}

public interface IBannerView
{
    event Action<IBannerView> Loaded;

    event Action<IBannerView, AdError> Failed;

    event Action<IBannerView, AdImpression> Impression;

    bool IsReady { get; }

    /// <summary>The size code; 1 is the standard banner.</summary>
    int Size { get; }

    BannerPosition Position { get; set; }

    /// <summary>Where it lies, in screen pixels.</summary>
    Rect Area { get; }

    void SetActive(bool active);
}
