/*
 * Covers the screen, swaps the current scene for an empty one, and only then asks the offers,
 * whose reply starts LoadAction at once or after an advert.
 */
namespace Nimbo.SceneManagement;

/// <summary>Unloads the current scene before the offers are asked, so that an advert plays over nothing.</summary>
public class TransitionViaEmpty(string? scene) : SceneChangingTransition(scene, -1)
{
    protected override void PrepareTransition()
    {
        NimboDebug.SceneLoader.Log("Prepare transition via empty");
        CoverScreen(then: SceneFaded);
    }

    protected override IEnumerator LoadAction()
    {
        // Covers the screen again after an advert, for which SceneFaded made the fade transparent.
        ServiceFade.SetAlpha(1);
        yield return LoadTarget();
    }

    protected override float ShownProgress(float load_progress) => load_progress * 0.5f + 0.6f;

    private void SceneFaded()
    {
        if (!ScreenObscured())
            return;
        ShowLoading();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);

        NimboDebug.SceneLoader.Log("Load empty scene");
        // Read before CreateEmpty, because the old scene is still to be unloaded and named to the
        // offers.
        var current_scene = Stage.Active;
        Stage.CreateEmpty(SceneLoaderBase.none_scene);
        Stage.Unload(current_scene);
        if (!IsStopped && CheckAllOffers(current_scene.Name) == OfferReply.ShowWithAds)
            ServiceFade.SetAlpha(0);
    }
}
