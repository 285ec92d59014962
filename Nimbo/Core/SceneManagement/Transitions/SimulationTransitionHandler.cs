namespace Nimbo.SceneManagement;

/// <summary>Looks like a change of scene, with an advert in between if one is given, and asks no offers.</summary>
public class SimulationTransitionHandler(Action? screen_changed, Action? show_ads, float override_duration)
    : SimulatedTransition(SceneLoaderBase.transition_simulation, screen_changed, override_duration)
{
    protected override void ScreenGotObscured()
    {
        if (show_ads is null || AdsInterop.isFullscreenAdVisible)
        {
            ContinueLoad();
            return;
        }

        ContinueAfter(OfferReply.ShowWithAds);
        show_ads();
    }

    protected override IEnumerator LoadAction()
    {
        yield return WaitUntilReady();
        CompleteAndCallBack();
    }
}
