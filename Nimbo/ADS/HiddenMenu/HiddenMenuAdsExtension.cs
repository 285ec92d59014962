/*
 * Connects the advert page to the hidden menu and keeps its status lines up to date while it is
 * open. The menu calls OnCreateMenu, which builds a new instance, creates the controls and
 * attaches handlers to the ad objects and to AdsManager. Follow records how to undo each
 * attachment in detach, and OnClosedMenu runs that and puts the interstitial interval back. The
 * build information and the debug toggle are static and need no open page.
 */
using System.Text;

namespace Nimbo.ADS;

/// <summary>The hidden menu's page for trying adverts. While it is open, interstitials need no pause between them.</summary>
public sealed partial class HiddenMenuAdsExtension : CanvasConstructor
{
    private static HiddenMenuAdsExtension? instance;

    /// <summary>
    /// Comes from the service and not from AdsManager.current, which is null before the creation
    /// step and after a failed one. On a device without the service this throws, and no page is
    /// created.
    /// </summary>
    private readonly IMediationManager adManager = Service.Initialize(Service.NewOptions());
    /// <summary>
    /// The interval found on opening, which OnClosedInstance has to put back.
    /// </summary>
    private int interstiitalInterval;
    /// <summary>
    /// The removals collected by Follow, run together on closing; null until the first one is
    /// added.
    /// </summary>
    private Action? detach;

    private HiddenMenuAdsExtension(UiRect content) : base(content)
    {
    }

    private static IMediationService Service => AdsManager.Service;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, priority = 100)]
    private static void AddAdsInfo(StringBuilder builder)
    {
        var settings = Service.Settings;
        builder.Append($"{Service.ShortName}: <b>{Service.Version}</b>|Audience:<b>{settings.Audience}</b>")
            .Append($"|Inter delay:<b>{settings.InterstitialInterval}</b>|Banner refresh:<b>{settings.BannerRefreshInterval}</b>")
            .Append($"|Consent:<b>{settings.Consent}</b>\n");
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddDebugModeToggle(UiRect row) =>
        AddToggle(row, "Debug Ads", Service.Settings.DebugMode, ToggleDebugMode);

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -100)]
    private static float OnCreateMenu(UiRect content, float height) =>
        (instance = new HiddenMenuAdsExtension(content)).OnCreateMenuInstance(height);

    [HiddenMenuExtension(HiddenMenuExtension.OnClosed)]
    private static void OnClosedMenu()
    {
        // There may be no page when the menu closes, and clearing the instance keeps a second
        // close from undoing things twice.
        instance?.OnClosedInstance();
        instance = null;
    }

    private static void ToggleDebugMode(ChangeToggle toggle, bool enabled)
    {
        // The framework's log and the service's setting change together, as AwakeManager sets the
        // one from the other at start-up.
        NimboDebug.ADS.SetEnabled(enabled);
        Service.Settings.DebugMode = enabled;
    }

    /// <summary>
    /// The right side of the tuple is read before anything is assigned, so the old interval is
    /// saved before it becomes 0. CreatePage has to run before the Follow calls, because it fills
    /// the array that Format reads.
    /// </summary>
    private float OnCreateMenuInstance(float top)
    {
        (interstiitalInterval, Service.Settings.InterstitialInterval) = (Service.Settings.InterstitialInterval, 0);
        var bottom = CreatePage(top);
        FollowBanner(Format(AdKind.Banner), adManager.GetBannerView(AdsManager.bannerSize));
        FollowFullscreen(Format(AdKind.Interstitial), adManager.Interstitial);
        FollowFullscreen(Format(AdKind.Rewarded), adManager.Rewarded);
        FollowFacade(Format(AdKind.Banner), Format(AdKind.Interstitial), Format(AdKind.Rewarded));
        return bottom;
    }

    private void OnClosedInstance()
    {
        Service.Settings.InterstitialInterval = interstiitalInterval;
        detach?.Invoke();
        // OnShowInterstitial attaches this handler outside Follow, so detach does not cover it if
        // the page closes before the advert does.
        AdsManager.OnInterstitialClosed -= ShowLastInterstitial;
        AdsManager.ResetLastInterstitialTime();

        // By then the scene that was left is back, and its own banner rules replace what was tried here.
        this.Invoke(AdsManager.RefreshSmallBannerForCurrentScene, 1, undestroyable: true);
    }

    /// <summary>
    /// These events are static and outlive the page: a handler left behind would keep the page in
    /// memory and go on writing to its labels.
    /// </summary>
    private void FollowFacade(AdFormat banner, AdFormat interstitial, AdFormat rewarded)
    {
        Follow<Action>(banner.OnShown, h => AdsManager.OnBannerShown += h, h => AdsManager.OnBannerShown -= h);
        Follow<Action>(banner.OnClosed, h => AdsManager.OnBannerHidden += h, h => AdsManager.OnBannerHidden -= h);
        Follow<Action>(interstitial.OnShown, h => AdsManager.OnInterstitialShown += h, h => AdsManager.OnInterstitialShown -= h);
        Follow<Action>(
            interstitial.OnClosed, h => AdsManager.OnInterstitialClosed += h, h => AdsManager.OnInterstitialClosed -= h);
        Follow<Action>(rewarded.OnShown, h => AdsManager.OnRewardedShown += h, h => AdsManager.OnRewardedShown -= h);
        Follow<Action>(rewarded.OnCompleted, h => AdsManager.OnRewardedComplete += h, h => AdsManager.OnRewardedComplete -= h);
        // The text depends on the order of events: OnClosed reports a received reward only if
        // OnCompleted has run since the last showing.
        Follow<Action>(rewarded.OnClosed, h => AdsManager.OnRewardedClosed += h, h => AdsManager.OnRewardedClosed -= h);
    }

    private void FollowBanner(AdFormat format, IBannerView view)
    {
        Follow<Action<IBannerView>>(_ => format.OnLoaded(), h => view.Loaded += h, h => view.Loaded -= h);
        Follow<Action<IBannerView, AdError>>(
            (_, e) => format.OnLoadFailed(e.Message()), h => view.Failed += h, h => view.Failed -= h);
        // The impression brings the network's name, so this sets both the status and the network
        // line, while OnBannerShown sets only the status.
        Follow<Action<IBannerView, AdImpression>>(
            (_, seen) => format.OnShown(seen), h => view.Impression += h, h => view.Impression -= h);
    }

    /// <summary>
    /// Takes only loading, failures and clicks from the advert itself. Showing and closing reach
    /// the page through FollowFacade.
    /// </summary>
    private void FollowFullscreen(AdFormat format, IFullscreenAd ad)
    {
        Follow<Action>(format.OnLoaded, h => ad.Loaded += h, h => ad.Loaded -= h);
        Follow<Action<AdError>>(e => format.OnLoadFailed(e.Message()), h => ad.FailedToLoad += h, h => ad.FailedToLoad -= h);
        Follow<Action<string>>(format.OnShowFailed, h => ad.FailedToShow += h, h => ad.FailedToShow -= h);
        Follow<Action>(format.OnClick, h => ad.Clicked += h, h => ad.Clicked -= h);
    }

    /// <summary>Attaches a handler until the page closes.</summary>
    private void Follow<T>(T handler, Action<T> add, Action<T> remove)
    {
        add(handler);
        // The closure holds the very delegate that was added. A lambda written anew for the
        // removal could be a different object, and removing it would do nothing.
        detach += () => remove(handler);
    }
}
