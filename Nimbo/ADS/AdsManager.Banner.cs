/*
 * Gives the game static calls for the small banner and passes them to two objects. Show, hide and
 * position requests go to bannerLifecycle, while size, place and area are read from bannerView.
 * SetBannerActiveInternal is where a decision about visibility reaches the view and the two
 * events. Either object may still be null: requests then do nothing and are not kept, and queries
 * give defaults.
 */
namespace Nimbo;

// The game only makes wishes about the banner; the lifecycle decides. Each wish lasts until the scene ends.
public partial class AdsManager
{
    private static SafeEvent<Action>? bannerShownEvent, bannerHiddenEvent;

    public static event Action OnBannerShown { add => bannerShownEvent += value; remove => bannerShownEvent -= value; }

    public static event Action OnBannerHidden { add => bannerHiddenEvent += value; remove => bannerHiddenEvent -= value; }

    public static BaseBannerLifecycle? smallBannerLifecycle => bannerLifecycle;

    /// <summary>The banner's size code; 0 until the manager is created.</summary>
    public static int bannerSize { get; private set; }

    internal static BaseBannerLifecycle? bannerLifecycle { get; set; }

    internal static IBannerView? bannerView { get; private set; }

    /// <summary>
    /// Asks the lifecycle, not the view, and is false while there is no lifecycle.
    /// </summary>
    public static bool GetBannerVisible() => bannerLifecycle?.IsVisible() ?? false;

    public static int GetAdSize() => bannerView?.Size ?? StandardBanner;

    public static BannerPosition GetAdPos() => bannerView?.Position ?? BannerPosition.BottomCenter;

    /// <summary>
    /// Zero until a view exists, whereas GetAdSize falls back to the standard size.
    /// </summary>
    public static Vector2 GetBannerSizeInPX() => bannerView?.Area.Size ?? Vector2.Zero;

    public static void HideSmallBanner() => bannerLifecycle?.Hide();

    public static void ShowSmallBanner() => bannerLifecycle?.Show();

    public static void ShowSmallBanner(BannerPosition ad_pos)
    {
        // The position goes first, so that the banner doesn't appear at its old place and then
        // move.
        SetBannerPosition(ad_pos);
        ShowSmallBanner();
    }

    public static void SetBannerPosition(BannerPosition position) => bannerLifecycle?.SetPositionInternal(position);

    public static void RefreshSmallBanner(BannerPosition ad_pos, int ad_size) => SetBannerPosition(ad_pos);

    /// <summary>Drops the game's wishes and applies the scene's own rules again.</summary>
    public static void RefreshSmallBannerForCurrentScene() => bannerLifecycle?.RefreshForCurrentScene();

    internal static void SetBannerActiveInternal(bool active)
    {
        // Without a view, a request to show counts as hidden: SetBannerActiveInternal(true) then
        // raises OnBannerHidden. The event comes before the view changes, and a repeated call
        // raises it again.
        var shown = active && bannerView is not null;
        (shown ? bannerShownEvent : bannerHiddenEvent)?.Invoke();
        bannerView?.SetActive(shown);
    }

    /// <summary>
    /// Set bannerSize beforehand, because the view is requested with it here.
    /// </summary>
    private static void CreateBannerView(IMediationManager manager)
    {
        bannerView = manager.GetBannerView(bannerSize);
        bannerView.Impression += CallbackBannerImpression;
        bannerView.Failed += CallbackBannerFail;
    }

    private static void CallbackBannerImpression(IBannerView view, AdImpression impression)
    {
        NimboDebug.ADS.Log("Callback Banner Ad Shown");
        CallbackSaveImpression(impression);
    }

    /// <summary>
    /// A failure is only logged; neither the visibility events nor the lifecycle hear of it.
    /// </summary>
    private static void CallbackBannerFail(IBannerView view, AdError error) =>
        NimboDebug.ADS.Log("Callback Banner Ad Failed to Show with error: " + error);
}
