namespace Fluffins;

/// <summary>The way on from a won level: through the chests, or straight on when there are no adverts to offer.</summary>
public class RewardetManager : BaseSubscriber
{
    public required ChestsPanelBase chestsPanel;
    public required LootGenerator lootGenerator;
    public Scenes nextScene;

    public bool isTutorial { get; private set; }

    public void ShowRewardet()
    {
        if (!AdsManager.IsAdsEnabled())
        {
            CheckNextScene();
            return;
        }
        AdsManager.HideSmallBanner();
        chestsPanel.Owner.SetActive(true);
        Owner.SetActive(true);
    }

    public void CheckNextScene() => SceneLoader.SwitchToScene(nextScene);

    protected override void WhenStarted()
    {
        isTutorial = !HintFlags.IsSet(HintFlags.Shop);
        if (isTutorial) lootGenerator.SetTutorialState();
    }

    protected override void Subscribe() => chestsPanel.OnClose += CheckNextScene;

    protected override void Unsubscribe() => chestsPanel.OnClose -= CheckNextScene;
}
