/*
 * Keeps the old scene loaded under the cover while the offers are asked; their reply starts
 * LoadAction at once or after the advert.
 */
namespace Nimbo.SceneManagement;

/// <summary>The ordinary transition: cover the screen, ask the offers, load, uncover.</summary>
public class TransitionHandlerMain(string? scene, float duration) : SceneChangingTransition(scene, duration)
{
    protected override void PrepareTransition()
    {
        NimboDebug.SceneLoader.Log("Prepare default transition");
        CoverScreen(then: ChangeScene);
    }

    protected override IEnumerator LoadAction()
    {
        ShowLoading();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);
        yield return LoadTarget();
    }

    /// <summary>
    /// A load at 0 shows as 0.05, above the FirstProgress already reported, so progress does not
    /// drop.
    /// </summary>
    protected override float ShownProgress(float load_progress) => load_progress + 0.05f;

    private void ChangeScene()
    {
        if (ScreenObscured())
            CheckAllOffers(SceneLoaderBase.GetCurrentSceneName());
    }
}
