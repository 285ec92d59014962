/*
 * Opens the main menu's load at four screen sizes and checks where the parts of the loading
 * display land. A slow load is queued before the scene switch, so the display is still up when it
 * is measured two seconds later. Screen rectangles are then gathered for the middle parts and the
 * planets, and checked against the screen's edges and against each other.
 */
namespace Fluffins.Tests;

public class LoadingDisplayTests
{
    // A load that reports a download, so that the notice of its bytes stands under the display too.
    private sealed class SlowDownload() : LoadableObject(nameof(SlowDownload))
    {
        private float elapsed;

        /// <summary>
        /// Runs from 0 to 1 as elapsed goes from 0 to 4 seconds of real time, so the measurement at
        /// two seconds falls inside the load.
        /// </summary>
        public override float progress => elapsed / 4;

        protected override IEnumerator GetInstruction()
        {
            for (; elapsed < 4; elapsed += Clock.RealDelta)
            {
                // 12 << 20 is 12,582,912 bytes, or 12 MiB.
                content_length = 12 << 20;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData(1024, 768, DeviceLanguage.Russian)]
    [InlineData(1280, 800, DeviceLanguage.English)]
    [InlineData(1280, 720, DeviceLanguage.Russian)]
    [InlineData(1440, 720, DeviceLanguage.English)]
    public void TheLoadingDisplayKeepsItsPartsApartAndOnTheScreen(int width, int height, DeviceLanguage language) =>
        Fresh.Run(new Setup { Width = width, Height = height }, player =>
        {
            Device.Language = language;
            player.Launch();
            new SlowDownload().LoadForNextScene();
            SceneLoader.SwitchToScene(Scenes.MainMenu);
            player.Seconds(2);

            var screen = new Rect(0, 0, width, height);
            Rect Of(string path) => player.Named(path).Rect.ScreenBounds;
            (string Name, Rect Area)[] middle =
            [
                ("porthole", Of("Loading/Porthole")), ("bar", Of("Loading/Bar")), ("figure", Of("Loading/PercentPlate")),
                ("notice", Of($"{ServiceMessage.template_path}/Pill")),
            ];
            var worlds = player.Named("Loading").Branch().Where(node => node.Name == "Planet")
                .Select(planet => ScreenBoundsOf(planet.Find<Skeleton>()!)).ToArray();

            // Without this count, a planet that was not found would simply drop out of both checks
            // below.
            Assert.Equal(4, worlds.Length);
            (string Name, Rect Area)[] all = [.. middle, .. worlds.Select(world => ("world", world))];
            Assert.All(all, part => Assert.True(Inside(part.Area, screen), $"{part.Name} leaves the screen"));

            // Worlds stand only on the left side of the pairing, so two worlds may overlap each
            // other, but none may cover a middle part.
            var crowded = from a in all
                          from b in middle
                          where a.Name != b.Name && a.Area.Overlaps(b.Area)
                          select $"{a.Name} over {b.Name}";
            Assert.Equal([], crowded);
        });

    private static bool Inside(Rect area, Rect screen) =>
        area.X > screen.X - 0.5f && area.Y > screen.Y - 0.5f && area.Right < screen.Right + 0.5f && area.Top < screen.Top + 0.5f;

    // In a canvas a skeleton's pixel is a UI unit, but its bounds count pixels at the world's scale, so they are
    // scaled back up about the figure's origin.
    private static Rect ScreenBoundsOf(Skeleton figure)
    {
        var (origin, bounds) = (figure.Transform.Place, figure.Bounds);
        // With an origin at 100, a minimum of 99, a size of 2 and a unit of 50, the figure starts
        // at 100 - 50 = 50 and is 100 wide.
        var inCanvas = new Rect(origin + (bounds.Min - origin) * figure.Data.Unit, bounds.Size * figure.Data.Unit);
        return inCanvas.Transformed(figure.Owner.FindInParents<Canvas>()!.WorldToScreen);
    }
}
