/*
 * Lets registered offers take over a transition. The list is built on first use from the types
 * marked with InitializeSceneOfferAttribute, and AddOffer and RemoveOffer change it afterwards.
 * CheckAllOffers asks from the highest priority down until a reply other than Skipped ends the
 * walk. It then records the scene being left and any target put aside, which
 * SceneOfferExtension.CompleteOffer can read to resume the journey.
 */
namespace Nimbo.SceneManagement;

// The registry of offers, lowest priority first, and the walk that asks them.
public partial class SceneLoaderBase
{
    private const string CreateOfferPrefix = "create offer";

    private static List<ISceneOffer>? offers_list;
    private static string? suspended_scene;
    private static string previous_scene = none_scene;

    private static List<ISceneOffer> Offers => offers_list ?? InitializeOffers();

    /// <summary>The target that an offer has put aside.</summary>
    public static string? GetSuspendedSceneName() => suspended_scene;

    /// <summary>The scene that the last transition left, not counting the scenes of offers.</summary>
    public static string GetPreviousSceneName() => previous_scene;

    public static void AddOffer(ISceneOffer offer)
    {
        // IsEmpty can have effects of its own: SleeplessSceneBaseOffer may set the sleep timeout
        // in it.
        if (offer.IsEmpty() || Offers.Contains(offer))
            return;
        InsertByPriority(offer);
        NimboDebug.SceneLoader.Log($"Add Scene Offer: {Describe(offer)}");
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        // Reads the field and not Offers, so a removal before first use does not build the
        // registry.
        if (offer is null || offers_list is null)
            return;
        NimboDebug.SceneLoader.Log($"Remove Scene Offer: {Describe(offer)}");
        offers_list.Remove(offer);
    }

    public static void RemoveOffers<T>() where T : ISceneOffer
    {
        while (offers_list?.FindLast(offer => offer is T) is { } offer)
            RemoveOffer(offer);
    }

    public static T? FindOffer<T>() where T : class, ISceneOffer => Offers.OfType<T>().FirstOrDefault();

    internal static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        NimboDebug.SceneLoader.Log(
            Offers.Count == 0 ? "Check Scene Offers skipped, offers not found" : $"Check Scene Offers found: {Offers.Count}");
        var reply = FindTaker(current_scene, target_scene);

        // Uses the parameter, because by now the offer has changed the transition's own target. On
        // the way from A to B with a redirect to S, B is kept here while GetTargetSceneName gives
        // S.
        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        // Leaving an offer's scene changes nothing, so after A, S and B the previous scene is
        // still A.
        if (!Offers.Exists(offer => offer.OfferScene() == current_scene))
            previous_scene = current_scene;
        if (reply == OfferReply.Skipped)
            NimboDebug.SceneLoader.Log("All Offers are checked and skipped");
        return reply;
    }

    /// <summary>
    /// Contains is evaluated as the walk reaches each offer, so one removed by an earlier offer is
    /// not asked, and one added meanwhile waits for the next check.
    /// </summary>
    private static OfferReply FindTaker(string current_scene, string target_scene)
    {
        // An offer may add and remove offers while it is asked, so the walk goes over a copy.
        foreach (var offer in Enumerable.Reverse(Offers.ToArray()).Where(Offers.Contains))
        {
            if (!offer.IsValid())
            {
                NimboDebug.SceneLoader.Log($"Check Scene Offers removed invalid: {Describe(offer)}");
                Offers.Remove(offer);
                continue;
            }

            // Stays Skipped when TryShow throws, and the walk goes on to the next offer.
            var reply = OfferReply.Skipped;
            NimboDebug.SceneLoader.Guard(() => reply = offer.TryShow(current_scene, target_scene), "offer");
            switch (reply)
            {
                case OfferReply.ShownNoAds:
                    NimboDebug.SceneLoader.Log($"Scene Offer redirect to {GetTargetSceneName()}: {Describe(offer)}");
                    return reply;
                case OfferReply.ShowWithAds:
                    NimboDebug.SceneLoader.Log($"Scene Offer Shown with Ads: {Describe(offer)}");
                    return reply;
            }
        }

        return OfferReply.Skipped;
    }

    private static List<ISceneOffer> InitializeOffers()
    {
        // The field must be set before any offer is created, since InsertByPriority reads Offers
        // and would otherwise start this method again.
        offers_list = new List<ISceneOffer>(4);
        List<Type> marked = [];
        NimboDebug.SceneLoader.Guard(
            () => marked = [.. Runtime.Modules.SelectMany(module => module.GetTypes()).Where(IsMarked)], CreateOfferPrefix);
        foreach (var type in marked)
            NimboDebug.SceneLoader.Guard(() => CreateOffer(type), CreateOfferPrefix);

        NimboDebug.SceneLoader.Log($"Initialize Scene Offers count: {offers_list.Count}");
        return offers_list;

        static bool IsMarked(Type type) => type.IsDefined(typeof(InitializeSceneOfferAttribute), inherit: false);
    }

    private static void CreateOffer(Type type)
    {
        if (Activator.CreateInstance(type) is not ISceneOffer offer)
            NimboDebug.SceneLoader.Error($"Offer {type.FullName} are not ISceneOffer");
        else if (!offer.IsEmpty())
            InsertByPriority(offer);
    }

    /// <summary>
    /// A new offer goes behind those of equal priority, and is therefore asked before them. With
    /// priorities 40 and 80 listed, another 40 lands at index 1; a 20 finds no match, and -1 + 1
    /// puts it at 0.
    /// </summary>
    private static void InsertByPriority(ISceneOffer offer) =>
        Offers.Insert(Offers.FindLastIndex(other => other.priority <= offer.priority) + 1, offer);

    private static string Describe(ISceneOffer offer) => $"{offer.GetType().Name}:{offer.OfferScene()}";
}
