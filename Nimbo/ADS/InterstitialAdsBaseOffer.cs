/*
 * Lets a scene transition show an interstitial through TryShow, which checks the scene that is
 * being left, asks AdsManager for the advert and calls OnShow only if it was accepted.
 */
namespace Nimbo.ADS.Core;

/// <summary>Offers an interstitial while a transition holds the screen black.</summary>
public abstract class InterstitialAdsBaseOffer : ISceneOffer
{
    public virtual int priority => -300;

    public virtual bool IsEmpty() => false;

    public virtual bool IsValid() => true;

    public virtual string? OfferScene() => null;

    /// <summary>The scenes after which no interstitial is shown.</summary>
    public abstract HashSet<string>? ScenesList();

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (!CanBeShown(current_scene) || !AdsManager.ShowInternal(AdKind.Interstitial, AdsManager.current))
            return OfferReply.Skipped;
        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    /// <summary>
    /// A null list excludes no scene: the comparison with true also lets a missing answer pass.
    /// </summary>
    protected virtual bool CanBeShown(string current_scene) =>
        current_scene != "InitScene" && ScenesList()?.Contains(current_scene) != true;

    protected virtual void OnShow(string current_scene) { }
}
