/*
 * Checks what particles, trails and tiled, filled or mesh sprites draw by reading back their
 * quads. Drawn draws one renderer by itself, without a camera, and Extent turns the quads into one
 * rounded rectangle to compare. Where time matters, player moves it on in frames of a sixtieth of
 * a second, and the expected distances rest on that length.
 */
namespace Fluffins.Tests;

public class EffectTests
{
    [Fact]
    public void ABurstStartsWhereItsObjectWasPutHoldsWhilePausedAndComesAgainWhenReused() => Fresh.Run(player =>
    {
        var node = new SceneObject("Sparks");
        var sparks = node.Add(
            new Particles { Burst = 10, Duration = 0.1f, Life = 0.5f, Speed = 100, Direction = 0, Cone = 0, InWorld = true });
        node.At(300, 200);
        player.Frames(7);
        node.At(0, 0);

        sparks.Pause();
        player.Seconds(1);
        Assert.Equal(10, Drawn(sparks).Length);
        // Of the seven frames the first emits and six carry the particles: 100 * 6 / 60 = 10, so
        // 300 becomes 310. InWorld leaves them there when the node moves back.
        Assert.All(Drawn(sparks), quad => Assert.Equal(new(310, 200), Vector2.Round((quad.A.Position + quad.C.Position) / 2)));

        sparks.Play();
        player.Seconds(0.5f);
        Assert.Equal((0, false), (sparks.Count, sparks.IsPlaying));
        node.SetActive(false).SetActive(true);
        player.Frame();
        Assert.Equal(10, sparks.Count);
    });

    [Theory]
    [InlineData(2, 100)]
    [InlineData(0, 30)]
    public void AStreamFollowsTheQualityLeavesChanceAloneAndFinishesItsRound(int quality, int alive) => Fresh.Run(player =>
    {
        Quality.SetLevel(quality);
        Chance.Seed(5);
        // Notes the first value after the seed, then seeds again; if the stream drew from Chance,
        // the later read would give a different value.
        var expected = Chance.Value;
        Chance.Seed(5);
        var snow = new SceneObject("Snow").Add(new Particles { Rate = 100, Loops = true, Speed = new(1, 2) });

        player.Seconds(2.25f);
        Assert.InRange(snow.Count, alive - 3, alive + 3);
        Assert.Equal(expected, Chance.Value);

        snow.Loops = false;
        player.Seconds(0.7f);
        Assert.True(snow.IsEmitting);
        player.Seconds(1.1f);
        Assert.False(snow.IsPlaying);
    });

    [Fact]
    public void ATrailCoversItsLastSecondsWaitsWithTheClockAndForgetsAnEarlierFlight() => Fresh.Run(player =>
    {
        // At 10 units a frame, 0.255 s covers 15 frames (0.25 s) with a little to spare for
        // rounding, so after 60 frames the trail runs from 450 to 600.
        var trail = new SceneObject("Bullet").Add(new Trail { Seconds = 0.255f, Width = 4 });
        Fly(60);
        Assert.Equal(new Rect(450, -2, 150, 4), Extent(Drawn(trail)));

        Clock.Scale = 0;
        player.Seconds(1);
        Assert.Equal(150, Extent(Drawn(trail)).Width);

        Clock.Scale = 1;
        // No clock time passed during the halt, so the old points are still young enough to draw.
        // Unless switching off drops them, Right would be 600.
        trail.Owner.SetActive(false).At(0, 0).SetActive(true);
        Fly(3);
        Assert.Equal(30, Extent(Drawn(trail)).Right);
        player.Seconds(0.3f);
        Assert.Empty(Drawn(trail));

        void Fly(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                trail.Transform.Move(10, 0);
                player.Frame();
            }
        }
    });

    [Fact]
    public void TilesCoverJustTheirRectangleAndOnlyThoseInViewAreDrawn() => Fresh.Run(_ =>
    {
        var tile = new Picture("Tile", new(100)) { PixelsPerUnit = 1, Pivot = Vector2.Zero };
        var strip = new SceneObject("Strip").At(10, 10)
            .Add(new TiledSprite { Picture = tile, Size = new(250, 50), Scroll = new(125, 0) });

        var quads = Drawn(strip);
        Assert.Equal(strip.Bounds, Extent(quads));
        // Scroll 125 is one whole tile plus 25, so the first tile starts at a quarter and shows 75
        // units; then come 100 and 75, together 250.
        Assert.Equal([(0.25f, 1), (0, 1), (0, 0.75f)], quads.Select(quad => (quad.A.Uv.X, quad.C.Uv.X)));

        strip.Size = new(1e6f, 50);
        // The first tile ends at 85 and twelve more reach 1285, just past a screen 1280 wide; the
        // whole strip would take about 10,000.
        Assert.Equal(13, Drawn(strip).Length);
    });

    [Theory]
    [InlineData(FillKind.FromRight, 75, 0, 25, 100)]
    [InlineData(FillKind.FromBottom, 0, 0, 100, 25)]
    [InlineData(FillKind.Clockwise, 50, 50, 50, 50)]
    public void AQuarterFilledSpriteShowsThatQuarterOfItsPicture(
        FillKind kind, float x, float y, float width, float height) => Fresh.Run(_ =>
    {
        var gauge = new SceneObject("Gauge").At(50, 50).Scaled(100)
            .Add(new FilledSprite { Picture = Picture.White, Fill = 0.25f, FillKind = kind });

        Assert.Equal(new Rect(x, y, width, height), Extent(Drawn(gauge)));
        // The whole picture spans 0 to 100, so position equals 100 times Uv only if the picture is
        // cropped, not squeezed into the quarter.
        Assert.All(Drawn(gauge), quad => Assert.Equal(0, Vector2.Distance(quad.C.Position, 100 * quad.C.Uv), 0.01));
    });

    [Fact]
    public void AMeshTurnedInsideOutShowsItsOtherTriangles() => Fresh.Run(_ =>
    {
        var mesh = new Mesh { Points = [new(0, 0), new(10, 0), new(0, 10), new(0, -20)], Pieces = [[0, 1, 2], [0, 1, 3]] };
        var shape = new SceneObject("Shape").Add(new MeshSprite { Mesh = mesh, FrontOnly = true });
        Assert.Equal(new Rect(0, 0, 10, 10), Extent(Drawn(shape)));

        // Turns the index arrays round in place without setting Pieces or Mesh again, so the
        // sprite must judge the winding as it draws.
        Array.ForEach(mesh.Pieces, Array.Reverse);
        Assert.Equal(new Rect(0, -20, 10, 20), Extent(Drawn(shape)));
    });

    private static Quad[] Drawn(Renderer renderer)
    {
        var list = new DrawList();
        renderer.Draw(list, Matrix3x2.Identity);
        return list.Quads.ToArray();
    }

    /// <summary>
    /// Aggregate throws on an empty array, so a test for nothing drawn has to look at Drawn's
    /// result itself.
    /// </summary>
    private static Rect Extent(Quad[] quads)
    {
        var points =
            quads.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).Select(corner => Vector2.Round(corner.Position));
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
