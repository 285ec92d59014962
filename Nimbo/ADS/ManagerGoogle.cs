/*
 * Forwards each call to static methods inherited from AdsManager, so no state is held here. The
 * network, not_used_arg and ignore_delay arguments are dropped on the way: passing true or false
 * for ignore_delay gives the same call.
 */
namespace Nimbo;

/// <summary>The facade under its older name and signatures.</summary>
public sealed class ManagerGoogle : AdsManager
{
    private ManagerGoogle() { }

    public static bool Show(AdKind type, int network) => Show(type);

    public static bool IsAdmobEnabled() => IsAdsEnabled();

    public static void HideSmallBanner(bool not_used_arg) => HideSmallBanner();

    public static void ShowSmallBanner(bool not_used_arg, BannerPosition ad_pos) => ShowSmallBanner(ad_pos);

    public static bool ShowInterstitial(bool not_used_arg, bool ignore_delay) => ShowInterstitial(false);

    public static void ShowFullscreenBanner(bool not_used_arg, bool ignore_delay) => ShowInterstitial();

    public static bool ShowRewardedVideoAd(bool not_used_arg, bool ignore_delay) => ShowRewardedVideoAd(false);
}
