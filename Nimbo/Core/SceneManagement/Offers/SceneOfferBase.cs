namespace Nimbo.SceneManagement;

/// <summary>The base of offers that lead a transition to a scene of their own, with a pause between two showings.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 65;

    /// <summary>The game time of the last completion.</summary>
    protected float last_show_time = float.MinValue;

    /// <summary>Whether a transition that restarts a scene may show the offer.</summary>
    protected bool allowOnSameScene;

    public abstract int priority { get; }

    public string target_scene => SceneLoaderBase.GetTargetSceneName();

    public abstract string? OfferScene();

    /// <summary>The scenes after which the offer may be shown.</summary>
    public abstract HashSet<string>? ScenesList();

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList()) || IsInvalidOfferScene(OfferScene());

    public virtual bool CanBeShown(string current_scene) => Device.IsOnline && ScenesList()?.Contains(current_scene) == true;

    /// <summary>Game seconds from one completion to the next showing.</summary>
    public virtual float Interval(string current_scene) => default_interval;

    /// <summary>The last chance to decline, or to show an advert instead.</summary>
    public virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    public virtual void OnComplete()
    {
        last_show_time = Clock.Now;
        this.CompleteOffer();
        OnClose();
    }

    public virtual bool OnClose() => false;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene == OfferScene())
        {
            NimboDebug.SceneLoader.Error(
                $"You can't call transition to {OfferScene()}! You must configure offer handler in CustomSettings scripts.");
            return OfferReply.Skipped;
        }

        if (current_scene == OfferScene() || (!allowOnSameScene && current_scene == target_scene))
            return OfferReply.Skipped;
        if (!IsDelayShowPassed(current_scene) || !CanBeShown(current_scene))
            return OfferReply.Skipped;

        var reply = OnShow(current_scene);
        if (reply == OfferReply.ShownNoAds)
            SceneLoaderBase.SetTargetScene(OfferScene());
        return reply;
    }

    public bool IsDelayShowPassed(string current_scene) => Clock.Now > last_show_time + Interval(current_scene);

    public bool IsInvalidOfferScene(string? scene_name) =>
        scene_name is null or "" or SceneLoaderBase.none_scene || !SceneExistInBuild(scene_name);

    public bool IsInvalidScenesList(ICollection<string>? scenes_list) => scenes_list is not { Count: > 0 };

    private bool SceneExistInBuild(string scene_name)
    {
        if (Stage.CanLoad(scene_name))
            return true;
        if (Utils.isEditor)
        {
            NimboDebug.SceneLoader.Error(
                $"{GetType().Name}: scene {OfferScene()} in build not found and offer logic is disabled.");
        }

        return false;
    }
}
