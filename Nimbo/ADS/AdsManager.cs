/*
 * Fronts the ads mediation service for the game: it creates the manager once after launch, then
 * passes on requests for adverts and changes of the ad and mute settings. AwakeManager schedules
 * CreateManager, which gets the manager from BuildManager, stores it in current and only then
 * subscribes to AdsInterop and lets the banner lifecycle apply its rules. Until current is set,
 * queries that go through it answer false and initialization handlers wait in
 * mediationInitializationEvent.
 */
namespace Nimbo;

/// <summary>The one way to adverts. It builds the service's manager some seconds after launch.</summary>
public partial class AdsManager
{
    public const string lastNetworkPrefs = "LastActiveNetwork";

    /// <summary>Logged once the manager exists: until then every advert asked for is refused.</summary>
    public const string ReadyNotice = "The advert manager is ready.";

    private const float CreationDelay = 5;
    private const int StandardBanner = 1;

    private static Action<bool, string?>? mediationInitializationEvent;
    private static SafeEvent<Action<bool>>? adsEnabledEvent;

    /// <summary>
    /// The lifecycle gets null as its predecessor, so its constructor leaves bannerLifecycle alone
    /// and this assignment is what makes it the current one.
    /// </summary>
    static AdsManager() => bannerLifecycle = new SmallBannerAdLifecycle(null);

    protected AdsManager() { }

    public static event Action<bool> OnAdsEnabled { add => adsEnabledEvent += value; remove => adsEnabledEvent -= value; }

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => AdsInterop.OnEnabledAdsChanged += value;
        remove => AdsInterop.OnEnabledAdsChanged -= value;
    }

    public static event Action<bool, string?> onMediationManagerInitialized
    {
        add
        {
            // Before the creation step the handler joins the queue that BuildManager hands to the
            // service. Afterwards that queue is no longer read, so a late handler goes to the
            // service in an Initialize call of its own.
            if (current is null)
            {
                mediationInitializationEvent += value;
                return;
            }
            var options = Service.NewOptions();
            options.Initialized = value;
            Service.Initialize(options);
        }
        remove => mediationInitializationEvent -= value;
    }

    /// <summary>None before the creation step, and for good if that failed.</summary>
    public static IMediationManager? current { get; private set; }

    internal static IMediationService Service =>
        PlatformServices.Mediation ?? throw new NotSupportedException("This device has no ads mediation service.");

    public static bool IsAdsEnabled() => AdsInterop.AllowAdditionalAd;

    /// <summary>
    /// HasFlag asks for all the bits given: a combination counts as enabled only if each of its
    /// types is, and None gives true.
    /// </summary>
    public static bool IsAdsEnabled(AdTypeFlags types) => AdsInterop.enabledAds.HasFlag(types);

    public static bool IsAdsProcessing(AdKind type) => current?.IsEnabled(type) ?? false;

    /// <summary>A rewarded video counts as ready while they are switched off, because the reward is then free.</summary>
    public static bool IsAdReady(AdKind type) => type switch
    {
        AdKind.Rewarded when !IsAdsEnabled(AdTypeFlags.Rewarded) => true,
        AdKind.Banner => bannerView?.IsReady ?? false,
        _ => current?.IsReady(type) ?? false,
    };

    public static string GetInfoLastActiveAd(AdKind type) => Preferences.GetString(lastNetworkPrefs + type);

    /// <summary>
    /// For a banner, true means that the request was passed on, not that a banner is visible: the
    /// lifecycle may still refuse it.
    /// </summary>
    public static bool Show(AdKind type)
    {
        if (type != AdKind.Banner) return ShowInternal(type, current);
        ShowSmallBanner();
        return true;
    }

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    private static void AwakeManager()
    {
        AwakeStatic.Done(typeof(AdsManager));
        NimboDebug.ADS.SetEnabled(PlatformServices.Mediation?.Settings.DebugMode ?? false);
        if (Utils.isEditor) CreateManager();
        else DelayedCallHandler.DelayedCallScaled(CreateManager, CreationDelay);
    }

    private static void CreateManager()
    {
        AdTypeFlags enabled;
        try
        {
            current = BuildManager(out enabled);
        }
        catch (Exception e)
        {
            if (e is NotSupportedException) NimboDebug.ADS.Error(e.Message);
            else NimboDebug.ADS.Exception("Initialization", e);
            return;
        }
        // The options already carried these handlers to the service. After a failure the method
        // has returned above, so they stay queued.
        mediationInitializationEvent = null;

        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;

        // The audio layer set the mute long before there was anyone to hear of the change.
        Service.Settings.MutedSounds = AdsInterop.muteSounds;

        CreateBannerView(current);
        ListenToFullscreenAds(current);
        current.AppReturnAdsEnabled = true;
        RevenueLevelAnalytics.Init();
        // LastPageAd writes through current, and its content would be dropped if this ran before
        // current was assigned.
        if (enabled != AdTypeFlags.None && !current.IsTestAdMode) LastPageAd.Init();
        // The lifecycle refuses to show while bannerView is null, so this has to follow the
        // creation of the view.
        bannerLifecycle?.RestoreImpression();
        Log.Info(ReadyNotice);
    }

    private static IMediationManager BuildManager(out AdTypeFlags enabled)
    {
        Service.RestartInterstitialInterval();
        Service.Settings.EventsOnMainThread = true;
        Service.Settings.AllowsInterstitialsWhenVideoCostsLess = true;

        var options = Service.NewOptions();
        // Zero means that no size was chosen. With bannerSize 0 and an options size of 3 the
        // result is 3, with both 0 it is 1, and a bannerSize of 2 stays 2. The options are read
        // here before their size is cleared.
        if (bannerSize == 0) bannerSize = options.BannerSize == 0 ? StandardBanner : options.BannerSize;
        options.BannerSize = 0;

        enabled = AdsInterop.InitAndGetAd(options.AllowedFormats, AdTypeFlags.None);
        options.EnabledTypes = enabled & options.AllowedFormats;
        options.Extras[ManagerOptions.DataProcessingExtra] = "LDU";
        options.Extras[ManagerOptions.AdvertiserTrackingExtra] = Service.Settings.Consent == AdConsent.Denied ? "0" : "1";
        options.Initialized = mediationInitializationEvent;
        return Service.Initialize(options);
    }

    private static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        NimboDebug.ADS.Log("Call Enabled Ads Changed to " + flags);
        foreach (var kind in Enum.GetValues<AdKind>()) current?.SetEnabled(kind, flags.HasFlag(kind.Flag()));
        // Listeners get the general AllowAdditionalAd answer, not the flags, and get it after the
        // manager has been switched.
        adsEnabledEvent?.Invoke(IsAdsEnabled());
    }

    private static void CallMuteSoundsChanged(bool mute)
    {
        NimboDebug.ADS.Log("Call Mute Sounds Changed to " + mute);
        Service.Settings.MutedSounds = mute;
    }

    private static void CallbackSaveImpression(AdImpression impression)
    {
        // The key is the prefix plus the kind, such as LastActiveNetworkBanner, and
        // GetInfoLastActiveAd must build it the same way.
        Preferences.SetString(lastNetworkPrefs + impression.Kind, impression.Source);
        RevenueLevelAnalytics.Collect(impression);
    }
}
