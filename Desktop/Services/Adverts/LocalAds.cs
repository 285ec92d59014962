namespace Fluffins.Desktop;

/// <summary>A mediation service with no network behind it: its adverts are play tips, marked as placeholders.</summary>
public sealed class LocalAds : IMediationService
{
    public const string Network = "LocalTips";

    private const string DepthKey = "LocalAds.impressions";

    private LocalAdsManager? manager;
    private double intervalStart;

    public string ShortName => "LocalAds";

    public string Version => Device.Version;

    public MediationSettings Settings { get; } = new()
    {
        Audience = AdAudience.Children,
        Consent = AdConsent.Denied,
        BannerRefreshInterval = 30,
        InterstitialInterval = 180,
    };

    public IReadOnlyList<string> ManagerIds { get; } = ["fluffins"];

    /// <summary>With this off, the last-page advert is prepared, and shown whenever there is no fill.</summary>
    public bool IsTestAdMode { get; set; } = true;

    /// <summary>Off, it behaves as a network with nothing to show.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>On, every full-screen advert that is accepted then fails to show.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>Nothing is earned here; set it to try the revenue milestones.</summary>
    public double RevenuePerImpression { get; set; }

    internal bool HasIntervalPassed => Clock.PreciseRealNow - intervalStart >= Settings.InterstitialInterval;

    public ManagerOptions NewOptions() => new()
    {
        ManagerId = ManagerIds[0],
        AllowedFormats = AdTypeFlags.Small | AdTypeFlags.Interstitial | AdTypeFlags.Rewarded,
    };

    public IMediationManager Initialize(ManagerOptions options)
    {
        manager ??= new SceneObject("LocalAds").KeepAcrossScenes().Add(new LocalAdsManager(this));
        foreach (var kind in Enum.GetValues<AdKind>())
            if (options.EnabledTypes is { } types) manager.SetEnabled(kind, types.HasFlag(kind.Flag()));
        if (options.Initialized is { } listeners) NextFrameCall.Add(() => Log.Guard(listeners, true, null));
        return manager;
    }

    public void RestartInterstitialInterval() => intervalStart = Clock.PreciseRealNow;

    public void ValidateIntegration()
    {
        var missing = Tip.All
            .Where(tip => !Picture.Exists(tip.Icon) || LocalizationManager.GetString(tip.TextKey, "") == "")
            .ToList();
        if (missing.Count == 0) Log.Info($"{ShortName}: all {Tip.All.Count} tips have their words and pictures.");
        foreach (var tip in missing) Log.Error($"{ShortName}: the tip '{tip.TextKey}' lacks its words or its picture.");
    }

    /// <summary>Counts an impression, and picks the tip for it: they take turns.</summary>
    internal AdImpression Count(AdKind kind, out Tip tip)
    {
        var depth = Math.Clamp(Preferences.GetInt(DepthKey), 0, int.MaxValue - 1) + 1;
        Preferences.SetInt(DepthKey, depth);
        tip = Tip.All[depth % Tip.All.Count];
        return new AdImpression(kind, Network, tip.TextKey, depth * RevenuePerImpression, depth);
    }
}
