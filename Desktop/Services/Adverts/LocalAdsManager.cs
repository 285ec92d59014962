/*
 * Answers whether each kind of advert can be shown and passes show calls on to the object that
 * does the showing. LoadError combines the enabled switches, the fill setting and the house
 * advert; IsReady builds on it, and Show builds on IsReady. EachFrame hands the full-screen
 * results to their adverts, while banners ask LoadError themselves.
 */
namespace Fluffins.Desktop;

/// <summary>The stand-in's manager. App-return adverts are only a switch here; nothing is shown for them.</summary>
internal sealed class LocalAdsManager(LocalAds service) : Component, IMediationManager
{
    private readonly LocalFullscreenAd interstitial = new(service, AdKind.Interstitial);
    private readonly LocalFullscreenAd rewarded = new(service, AdKind.Rewarded);
    private readonly Dictionary<int, LocalBanner> banners = [];
    /// <summary>
    /// Indexed by the number of the AdKind, so a new kind needs another entry here.
    /// </summary>
    private readonly bool[] enabled = [true, true, true];

    public IFullscreenAd Interstitial => interstitial;

    public IFullscreenAd Rewarded => rewarded;

    public bool IsTestAdMode => service.IsTestAdMode;

    public bool AppReturnAdsEnabled { get; set; }

    public LastPageAdContent? LastPage { get; set; }

    /// <summary>What full-screen adverts show in place of a tip: the house advert, when there is no fill.</summary>
    private LastPageAdContent? HouseAd => service.HasFill || IsTestAdMode ? null : LastPage;

    public bool IsEnabled(AdKind kind) => enabled[(int)kind];

    public void SetEnabled(AdKind kind, bool enabled) => this.enabled[(int)kind] = enabled;

    /// <summary>
    /// Loaded and ready differ for an interstitial: while its interval runs, LoadError is null but
    /// this is false, which OpenDebugger words as "waiting".
    /// </summary>
    public bool IsReady(AdKind kind) => LoadError(kind) is null && (kind != AdKind.Interstitial || service.HasIntervalPassed);

    public void Show(AdKind kind)
    {
        if (kind == AdKind.Banner) throw new ArgumentException("A banner is shown through its view.", nameof(kind));
        // Settled at the moment of the call, although the advert reports it on a later frame. Not
        // being ready takes precedence over being told to fail.
        var refusal = !IsReady(kind) ? "The advert is not ready." : service.FailsToShow ? "The advert was told to fail." : null;
        (kind == AdKind.Rewarded ? rewarded : interstitial).Show(refusal, HouseAd);
    }

    public IBannerView GetBannerView(int size)
    {
        // One banner is kept for each size, so asking again returns the same view with its
        // listeners and position.
        if (!banners.TryGetValue(size, out var banner)) banners[size] = banner = Owner.Add(new LocalBanner(service, this, size));
        return banner;
    }

    public void OpenDebugger() =>
        Toast.Show($"{service.ShortName} {service.Version}", string.Join(", ", Enum.GetValues<AdKind>().Select(kind =>
            $"{kind}: {LoadError(kind)?.Message() ?? (IsReady(kind) ? "ready" : "waiting")}")));

    /// <summary>Why nothing of this kind is loaded, or null if something is.</summary>
    public AdError? LoadError(AdKind kind) =>
        !IsEnabled(kind) ? AdError.Disabled
        : service.HasFill || (kind != AdKind.Banner && HouseAd is not null) ? null
        : AdError.NoFill;

    protected override void EachFrame()
    {
        // Called every frame, since fill and switches can change at any time; ReportLoad drops
        // repeated answers. It gets LoadError rather than IsReady, so the interval does not delay
        // the loaded event.
        interstitial.ReportLoad(LoadError(AdKind.Interstitial));
        rewarded.ReportLoad(LoadError(AdKind.Rewarded));
    }
}
