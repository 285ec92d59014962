/*
 * Pictures the advert banner with a toast, a rewarded advert and the rating dialogue over an empty
 * scene that holds only a camera. The rewarded advert is closed before the dialogue is opened,
 * since its stars have to be tapped.
 */
namespace Fluffins.Playtest;

/// <summary>The stand-ins for a handheld's services, and the rate-me question.</summary>
internal static class ServiceShots
{
    public static void Visit(Player player, Photographer photographer)
    {
        player.LaunchInto(() => new SceneObject("Main Camera").Add(new Camera { IsMain = true, Background = Color.Hex(0x6cc7f5) }));
        player.WaitForAdverts();
        Device.OpenAddress(NimboSettings.settings.android_policy_url);
        Take("BannerAndToast", after: 1);

        AdsManager.ShowRewardedVideoAd();
        Take("Rewarded", after: 4);
        player.CloseAdvert();

        RateMeModule.ShowDialogue(true);
        player.TapWhenReady("Star3");
        Take("RateMe", after: 1);

        // Waits first, so `after` counts from the step just before the call.
        void Take(string name, float after)
        {
            player.Seconds(after);
            photographer.Take(name);
        }
    }
}
