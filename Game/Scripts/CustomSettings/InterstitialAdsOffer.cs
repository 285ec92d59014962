namespace Nimbo.SceneManagement;

/// <summary>Names the scenes after which the game shows no interstitial.</summary>
[InitializeSceneOffer]
public class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    private readonly HashSet<string> not_allowed_interstitial =
    [
        nameof(Scenes.None), nameof(Scenes.MainMenu), nameof(Scenes.RateMeScene), nameof(Scenes.HomeADSBox),
        nameof(Scenes.RunnerTutorial),
    ];

    public override HashSet<string> ScenesList() => not_allowed_interstitial;
}
