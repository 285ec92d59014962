/*
 * Pictures the loading screen at three stages, with a made-up download to keep it up. The download
 * is queued before the scene switch, so that the switch has something to wait for.
 */
namespace Fluffins.Playtest;

internal static class LoadingShots
{
    /// <summary>
    /// Must outlast the waits in Visit, which put the last picture 3.05 seconds after the switch.
    /// </summary>
    private const float DownloadSeconds = 4;

    public static void Visit(Player player, Photographer photographer)
    {
        player.Launch();
        new SlowDownload().LoadForNextScene();
        SceneLoader.SwitchToScene(Scenes.MainMenu);
        player.Seconds(0.25f);
        photographer.Take("Fade");
        player.Seconds(0.4f);
        photographer.Take("Begun");
        player.Seconds(2.4f);
        photographer.Take("Downloading");
    }

    private sealed class SlowDownload() : LoadableObject(nameof(SlowDownload))
    {
        private float elapsed;

        public override float progress => elapsed / DownloadSeconds;

        protected override IEnumerator GetInstruction()
        {
            for (; elapsed < DownloadSeconds; elapsed += Clock.RealDelta)
            {
                // Reports no size for the first second, then 12 << 20, which is 12,582,912.
                content_length = elapsed > 1 ? 12 << 20 : 0;
                yield return null;
            }
        }
    }
}
