/*
 * Exercises offers, which may step in when the player leaves a scene: who is asked first, how a
 * redirect resumes its target, how a simulation runs, and how an offer keeps the screen awake.
 * AtticOffer answers for the hall and leads to the attic. LeaveTheHall makes one trip from the
 * hall towards the garden and reports where it ended, so a redirect shows in its result. Calling
 * OnComplete on the offer sends the player on.
 */
namespace Fluffins.Tests;

public class SceneOfferTests
{
    [Fact]
    public void OffersAreAskedFromTheTopUntilOneTakesOverAndAnAdvertKeepsTheTarget() => Fresh.Run(player =>
    {
        player.EnterRooms();
        List<int> asked = [];
        // The rank is noted only when the offer is really asked to show itself, so the list leaves
        // out offers that are not valid.
        AtticOffer Answering(int rank, OfferReply reply, bool wanted = true) => new(rank, () =>
        {
            asked.Add(rank);
            return reply;
        })
        { IsWanted = wanted };
        // Added out of order on purpose, as priority decides. 500 skips, 100 is not valid, 40
        // throws and is logged, and -300 answers with an advert, which ends the search before the
        // lowest offer gets its turn.
        SceneLoaderBase.AddOffer(Answering(-300, OfferReply.ShowWithAds));
        SceneLoaderBase.AddOffer(Answering(int.MinValue, OfferReply.ShownNoAds));
        SceneLoaderBase.AddOffer(Answering(500, OfferReply.Skipped));
        SceneLoaderBase.AddOffer(Answering(100, OfferReply.ShownNoAds, wanted: false));
        SceneLoaderBase.AddOffer(new AtticOffer(40, () => throw new InvalidOperationException("broken")));

        SceneLoaderBase.SwitchToScene("Garden");
        player.Seconds(1);
        // While the advert is visible the transition must wait. Once it is gone the player reaches
        // the garden, because this answer does not change the target.
        AdsInterop.isFullscreenAdVisible = true;
        player.Seconds(1);
        Assert.Equal("Hall", Stage.Active.Name);
        AdsInterop.isFullscreenAdVisible = false;

        player.WaitForScene("Garden");
        Assert.Equal([500, -300], asked);
        player.ExpectError("offer InvalidOperationException - broken");
    });

    [Fact]
    public void ARedirectResumesItsTargetAndRestsForItsInterval() => Fresh.Run(player =>
    {
        player.EnterRooms();
        var offer = new AtticOffer();
        SceneLoaderBase.AddOffer(offer);

        Assert.Equal("Attic", LeaveTheHall(player));
        Assert.Equal("Garden", SceneLoaderBase.GetSuspendedSceneName());
        offer.OnComplete();
        player.WaitForScene("Garden");
        // The attic was a detour, so the previous scene is still the hall, and nothing remains
        // suspended.
        Assert.Equal(("Hall", null), (SceneLoaderBase.GetPreviousSceneName(), SceneLoaderBase.GetSuspendedSceneName()));

        // Straight after its run the offer rests, and the trip goes through undisturbed.
        Assert.Equal("Garden", LeaveTheHall(player));
        player.Seconds(65);
        // The rest is over by now, so only the missing network keeps the offer back. With mobile
        // data it steps in again.
        Device.Reachability = Reachability.None;
        Assert.Equal("Garden", LeaveTheHall(player));
        Device.Reachability = Reachability.MobileData;
        Assert.Equal("Attic", LeaveTheHall(player));
    });

    [Fact]
    public void ASimulationShowsAnOffersSceneBesideTheCurrentOne() => Fresh.Run(player =>
    {
        player.EnterRooms();
        var (offer, hall, changed) = (new AtticOffer(), Stage.Active, false);
        SceneLoaderBase.AddOffer(offer);
        List<string> reported = [];
        AnalyticsManager.OnLogEvent += (name, fields) => reported.Add($"{name} {fields?["message"]}");

        SceneLoaderBase.SimulateTransition("Hall", () => changed = true);
        player.Seconds(2);
        // The attic is opened in addition to the hall, with no fade covering it, and the callback
        // has to wait until the offer completes.
        Assert.Equal(("Attic", 0f, true, false), (Stage.Active.Name, Rooms.Cover, hall.IsOpen, changed));

        offer.OnComplete();
        player.WaitForScene("Hall");
        // The very same hall object is the only scene left: it was never closed and loaded again.
        Assert.Equal((hall, true), (Assert.Single(Stage.LoadedScenes), changed));

        // Two changes of the active scene, and then the simulated screen itself.
        Assert.Equal(["LogScreen Attic", "LogScreen Hall", "LogScreen Hall"], reported);
    });

    [Fact]
    public void TheScreenStaysAwakeOnlyInTheListedScenes() => Fresh.Run(player =>
    {
        player.EnterRooms();
        SceneLoaderBase.AddOffer(new SleeplessGarden());

        LeaveTheHall(player);
        Assert.Equal(Device.NeverSleep, Device.SleepTimeout);
        SceneLoaderBase.SwitchToScene("Hall");
        player.WaitForTransition();
        // Leaving the listed scene brings the ordinary timeout of 60 back.
        Assert.Equal(60, Device.SleepTimeout);
    });

    /// <summary>Asks for the garden from the hall, and says where that led.</summary>
    private static string LeaveTheHall(Player player)
    {
        // Going to the hall first gives each trip the same start. Each transition must end before
        // the next is asked for.
        foreach (var scene in new[] { "Hall", "Garden" })
        {
            SceneLoaderBase.SwitchToScene(scene);
            player.WaitForTransition();
        }
        // The active scene is returned, not the one asked for, since an offer may have led
        // elsewhere.
        return Stage.Active.Name;
    }

    private sealed class SleeplessGarden : SleeplessSceneBaseOffer
    {
        public override HashSet<string> ScenesList() => ["Garden"];
    }
}
