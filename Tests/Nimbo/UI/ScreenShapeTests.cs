/*
 * Checks components that fit cameras, objects and containers to the screen's shape, safe area and
 * orientation, and a few that animate by time or by frames. Each test sets up the simulated Device
 * or camera, attaches a component with Make, runs frames where the component needs them and
 * compares the resulting transform. Marker supplies plain objects at a known x, so that a result
 * tells which one was used.
 */
using static Fluffins.Tests.UiFixture;

namespace Fluffins.Tests;

public class ScreenShapeTests
{
    [Theory]
    [InlineData(1920, 1080, 1f, 9, 9, 9)]
    [InlineData(2560, 1600, 10f / 9, 10, 10, 10)]
    [InlineData(2048, 1536, 8f / 7, 4, 4, 4)]
    [InlineData(2160, 1080, 16f / 17, 9, 18, 18)]
    [InlineData(2400, 1080, 8f / 9, 9, 10, 0)]
    [InlineData(1280, 1024, 1f, 9, 10, 0)]
    public void EachScreenShapeGetsItsCameraSizeAndPlaces(int width, int height, float zoom, int marker, int scale, int place) =>
        Fresh.Run(new Setup { Width = width, Height = height }, _ =>
        {
            // Starting from size 1 makes the final size equal to the factor that SmartAspectRatio
            // applied.
            var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
            camera.Owner.Add<SmartAspectRatio>();
            // Each setting holds a number taken from its ratio, so the result names the setting
            // chosen. At 2400 by 1080 and 1280 by 1024 no ratio matches: the marker falls back to
            // 9, the scale to 10, and the placed object stays at 0.
            var moved = Make(
                new PosWithScreenSize { posFor_16_9 = Marker(9), posFor_16_10 = Marker(10), posFor_4_3 = Marker(4) });
            var scaled = Make(
                new ScaleWithScreenSize { scaleFor_16_9 = 9, scaleFor_16_10 = 10, scaleFor_4_3 = 4, scaleFor_18_9 = 18 });
            var placed = Make(new SetPositionForScreenAspect
            {
                positionFor_16_9 = new Vector3(9),
                positionFor_16_10 = new Vector3(10),
                positionFor_4_3 = new Vector3(4),
                positionFor_18_9 = new Vector3(18),
            });

            Assert.Equal(zoom, camera.Size, 1e-4f);
            Assert.Equal((marker, scale, place), (moved.X, scaled.Scale.X, placed.X));
        });

    [Fact]
    public void ObjectsAlignToTheViewOrTheSafeArea() => Fresh.Run(player =>
    {
        // The view runs from (3.6, -3.6) to (16.4, 3.6), at a hundred pixels to the unit.
        var camera = new SceneObject("Camera").At(10, 0).Add(new Camera { IsMain = true, Size = 3.6f });
        Device.SafeInsets = (100, 0, 200, 50);
        // Relative offsets count in half extents of the view: x is 10 + 1 × 6.4 = 16.4 and y is
        // -0.5 × 3.6 = -1.8.
        var corner = Make(new Alignment { relative = true, xOffset = 1, yOffset = -0.5f });
        // Without awakeApply nothing moves until a frame runs. Then x becomes the left edge plus
        // one, 4.6, and the y set by hand is kept.
        var late = Make(new Alignment { awakeApply = false, hAlign = Alignment.hAlignment.left, xOffset = 1 });
        var safe = Make(new SafeAreaAlignment
        {
            hAlign = SafeAreaAlignment.hAlignment.right,
            vAlign = SafeAreaAlignment.vAlignment.top,
            xOffset = -1,
            yOffset = -1,
        });
        late.Y = 7;
        Assert.Equal(0, late.X);
        player.Frame();

        AssertNear(new Vector2(16.4f, -1.8f), corner.Place);
        AssertNear(new Vector2(4.6f, 7), late.Place);
        // The right inset of 200 pixels is 2 units, so x is 16.4 - 2 - 1 = 13.4. The top inset of
        // 50 is half a unit, so y is 3.6 - 0.5 - 1 = 2.1.
        AssertNear(new Vector2(13.4f, 2.1f), safe.Place);
        // This is the reverse calculation, from a position back to offsets: (16.4 - 10) / 6.4 = 1
        // across, and -1.8 + 3.6 = 1.8 above the bottom edge.
        AssertNear(new Vector2(1, 1.8f), Offset(Alignment.vAlignment.bottom));
        // A view of no size has no extent to divide by, and the offset must then come out as zero.
        camera.Size = 0;
        AssertNear(Vector2.Zero, Offset(Alignment.vAlignment.centerRelative));

        Vector2 Offset(Alignment.vAlignment vertical) =>
            Alignment.CalculateOffsetForPosition(corner.Position, camera, Alignment.hAlignment.centerRelative, vertical);
    });

    [Fact]
    public void AContainerFollowsTheSafeAreaOnTheAxesItMinds() => Fresh.Run(player =>
    {
        var container = NewCanvas().Box("Safe").With(new SafeAreaContainer { ignoreY = true }).Rect;
        Make(new SafeAreaContainer());
        // The insets change after the container is made, so it must follow them. The left 80
        // narrows it from 1280 to 1200, while ignoreY keeps the full height of 720.
        Device.SafeInsets = (80, 10, 0, 50);
        player.Frame();

        AssertNear(new Rect(80, 0, 1200, 720), container.Bounds);
        player.ExpectError("no RectTransform found on Thing");
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TurnsAreReportedOnlyWhereTheScreenMayTurn(bool mayTurn, int expected) => Fresh.Run(player =>
    {
        int turns = 0;
        Device.AllowedOrientations |= mayTurn ? Orientation.Portrait : 0;
        OrientationMonitor.OnOrientationChanged += () => turns++;
        // Just the step from landscape to portrait counts as a turn; turning upside down stays
        // within portrait. IsLandscape follows the device even where no turn is reported.
        foreach (var orientation in new[] { Orientation.LandscapeRight, Orientation.Portrait, Orientation.PortraitUpsideDown })
        {
            Device.Orientation = orientation;
            player.Frame();
        }

        Assert.Equal((expected, false), (turns, OrientationMonitor.IsLandscape()));
    });

    [Fact]
    public void TheBarEffectSitsAtTheTipOfTheFill() => Fresh.Run(player =>
    {
        var bar = NewCanvas().Box("Bar").Add(new Image { Fill = 0.25f });
        var spark = Marker(0);
        Make(new ProgressBarEffect
        {
            _progressImage = bar,
            _effectTransform = spark,
            _startEffectPosition = Marker(2),
            _targetEffectPosition = Marker(10),
        });
        // The place is 2 + 8 × fill, so 0.25 gives 4 and 0.5 gives 6. The first step repeats the
        // fill the bar already has, so the effect must place itself without waiting for a change.
        foreach (var (fill, x) in new[] { (0.25f, 4f), (1, 10), (0.5f, 6) })
        {
            bar.Fill = fill;
            player.Frames(2);
            Assert.Equal(x, spark.X, 1e-4f);
        }
    });

    [Fact]
    public void ButtonsGoOnPulsingAsDeepAsAtFirst() => Fresh.Run(player =>
    {
        var pulsing = Make(new ButtonPulsation());
        var breathing = Marker(0);
        breathing.Owner.Add(new ButtonAnimations { button = breathing, scale = 2, speed = 1 });
        player.Seconds(0.5f);
        // Switching off catches the animation part-way. If it took that scale as its new base, it
        // would not be back at 1 two seconds later.
        breathing.Owner.SetActive(false).SetActive(true);

        player.Seconds(2);
        Assert.Equal(1, breathing.LocalScale.X, 0.01f);
        player.Seconds(3.03f);
        Assert.Equal(1.1f, pulsing.LocalScale.X, 0.01f);
    });

    [Theory]
    [InlineData(0, 0, 1, 60, 2, 2)]
    [InlineData(0, 1, 0, 0, 1, 2)]
    [InlineData(3, 0, 0, 0, 2, -2)]
    public void ARotationGoesByFramesAboutAnyAxis(float x, float y, float z, float angle, float width, float height) =>
        Fresh.Run(player =>
        {
            // With the clock stopped, whatever turns must be counted in frames: 60 frames at speed
            // 1 make 60 degrees.
            Clock.Scale = 0;
            var coin = Make(new EndlessRotation { speed = new Vector3(x, y, z) }).Owner.Scaled(2).Transform;
            player.Frames(60);
            // A turn about x or y shows as a changed scale: 60 degrees about y gives a width of 2
            // × cos 60° = 1, and 180 about x gives a height of -2. Packing width, height and angle
            // into one vector checks all three at once.
            Assert.Equal(0, Vector3.Distance(new Vector3(width, height, angle), coin.LocalScale.WithZ(coin.LocalAngle)), 0.001f);
        });

    /// <summary>
    /// The object starts at the origin, which the tests rely on when they expect an untouched
    /// coordinate of 0.
    /// </summary>
    private static Transform Make(Component component) => new SceneObject("Thing").With(component).Transform;

    private static Transform Marker(float x) => new SceneObject("Marker").At(x, 0).Transform;
}
