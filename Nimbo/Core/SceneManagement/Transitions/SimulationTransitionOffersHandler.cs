/*
 * Runs a simulated transition in which an offer may open a scene of its own. Once the screen is
 * covered, CheckAllOffers answers, and only ShownNoAds leads to loading target_scene additively
 * and uncovering it; other replies go through ContinueAfter to LoadAction. The transition then
 * stays open until CompleteOffer covers the screen again, and LoadAction unloads the offer's scene
 * and finishes.
 */
namespace Nimbo.SceneManagement;

/// <summary>Asks the offers as if a screen of that name were left. An offer's scene is shown beside the current one.</summary>
public class SimulationTransitionOffersHandler : SimulatedTransition
{
    private readonly string transition_name;

    public SimulationTransitionOffersHandler(string transition_name, Action? screen_changed, float override_duration)
        : base(transition_name, screen_changed, override_duration) => this.transition_name = transition_name;

    public override void CompleteOffer(ISceneOffer sceneOffer)
    {
        NimboDebug.SceneLoader.Log("Complete offer");
        CoverScreen(then: ContinueLoad);
    }

    protected override void ScreenGotObscured()
    {
        var reply = SceneLoaderBase.CheckAllOffers(transition_name, SceneLoaderBase.transition_simulation);
        if (reply != OfferReply.ShownNoAds)
        {
            ContinueAfter(reply);
            return;
        }

        ShowLoading();
        NimboDebug.SceneLoader.Log($"Load Offer scene: {target_scene}");
        // Holding the routine in loadAction lets Stop kill it, and makes ContinueLoad ignore calls
        // until the offer's scene is showing.
        if (Stage.Load(target_scene, additive: true) is { } load)
            loadAction = CoroutineHandler.Start(ShowOfferScene(load));
        else
            ContinueLoad();
    }

    protected override IEnumerator LoadAction()
    {
        // When the names are equal there is no offer scene to unload.
        if (target_scene != transition_name && Stage.FindScene(target_scene) is { } offer_scene)
            Stage.Unload(offer_scene);
        target_scene = transition_name;
        yield return WaitUntilReady();
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        CompleteAndCallBack();
    }

    private IEnumerator ShowOfferScene(SceneLoad load)
    {
        // The load was started before this wait, so the two overlap.
        if (animation_duration > 0)
            yield return Wait.RealSeconds(animation_duration);
        while (!load.IsDone)
            yield return null;

        Stage.SetActive(Stage.FindScene(load.Name)!);
        ServiceFade.HideLoadingUI();

        // The load routine proper is still to come, when the offer completes.
        loadAction = null;
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
        CanvasConstructor.CreateEventSystemIfNotExist();
    }
}
