namespace Nimbo.SceneManagement;

/// <summary>Marks an offer class of which the registry makes one, with its parameterless constructor.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;

/// <summary>The way back from an offer's scene.</summary>
public static class SceneOfferExtension
{
    /// <summary>An offer that redirected a transition calls this when its scene is done.</summary>
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } transition)
        {
            transition.CompleteOffer(offer);
            return;
        }

        var suspended = SceneLoaderBase.GetSuspendedSceneName();
        NimboDebug.SceneLoader.Log($"Complete Offer and continue load: {suspended}");
        SceneLoaderBase.SwitchToScene(suspended);
    }
}
