namespace RateMePlugin;

/// <summary>The game's rate-me offer. It never shows: the game asks inside its own menus instead.</summary>
[InitializeSceneOffer]
public class RateMeOffer : RataMeBaseOffer
{
    public static bool isCanShow = true;

    private readonly HashSet<string> rate_me_after_end = [];

    public static void ShowRateUsEnable(bool enable) => isCanShow = enable;

    public override HashSet<string> ScenesList() => rate_me_after_end;

    public override string OfferScene() => nameof(Scenes.RateMeScene);

    public override bool CanBeShown(string current_scene) => false;
}
