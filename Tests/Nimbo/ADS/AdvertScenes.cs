namespace Fluffins.Tests;

internal static class AdvertScenes
{
    /// <summary>Launches into empty rooms under the real scenes' names, since advert rules go by name alone.</summary>
    public static void LaunchEmpty(this Player player, Scenes first)
    {
        player.UseCatalogue();
        foreach (var scene in Enum.GetValues<Scenes>().Except([Scenes.InitScene])) Stage.Register(scene.ToString(), () => { });
        player.Launch(first);
        player.WaitForAdverts();
        player.Frames(2);
    }
}
