namespace Nimbo;

/// <summary>Something that every transition asks, while the screen is black, whether it wants to take over.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is asked first.</summary>
    int priority { get; }

    /// <summary>An offer with nothing to offer is never registered.</summary>
    bool IsEmpty();

    /// <summary>An offer that is no longer wanted is removed.</summary>
    bool IsValid();

    OfferReply TryShow(string current_scene, string target_scene);

    /// <summary>The scenes that the offer cares about.</summary>
    ICollection<string>? ScenesList();

    /// <summary>The offer's own scene, if it has one.</summary>
    string? OfferScene();
}

/// <summary>Whether, and how, an offer takes a transition over.</summary>
public enum OfferReply : byte
{
    Skipped = 0,

    /// <summary>The offer has made its own scene the target; the former target waits until the offer completes.</summary>
    ShownNoAds = 1,

    /// <summary>The offer has started a full-screen advert; the transition waits until it closes.</summary>
    ShowWithAds = 2,
}
