namespace Fluffins.Tests;

/// <summary>Empty scenes behind the game's own fade, with none of its services or offers.</summary>
internal static class Rooms
{
    public static float Cover => ServiceFade.Instance is { Owner: { IsLive: true } fade } ? fade.Get<UiGroup>().Alpha : 0;

    /// <summary>Starts in "Hall". The others are "Garden", "Attic" and the first scene, "Porch".</summary>
    public static void EnterRooms(this Player player)
    {
        player.UseCatalogue();
        NimboSettings.settings.first_scene_name = "Porch";
        foreach (var name in new[] { "Porch", "Hall", "Garden", "Attic" }) Stage.Register(name, () => { });
        Runtime.Launch("Hall");
        player.Frame();
    }

    public static List<float> WatchProgress()
    {
        List<float> reports = [];
        SceneLoaderBase.OnLoadProgressChange += progress => reports.Add(MathF.Round(progress, 3));
        return reports;
    }
}

/// <summary>An offer that leads from the hall to the attic.</summary>
internal sealed class AtticOffer(int rank = 50, Func<OfferReply>? answer = null) : SceneOfferBase
{
    public bool IsWanted { get; init; } = true;

    public override int priority => rank;

    public override string OfferScene() => "Attic";

    public override HashSet<string> ScenesList() => ["Hall"];

    public override bool IsValid() => IsWanted;

    public override OfferReply OnShow(string current_scene) => answer?.Invoke() ?? base.OnShow(current_scene);
}
