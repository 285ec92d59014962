/*
 * Checks casts, picks and overlap reports on colliders placed in the scene. Queries answer at once
 * from the current transforms, with no frame between, whereas overlaps are reported to an
 * IOverlapListener as player runs frames. Ear is such a listener and passes the other collider to
 * a lambda, so a test can record who was told, and in what order.
 */
namespace Fluffins.Tests;

public class PhysicsTests
{
    /// <summary>
    /// The ball has radius 1 around x 3, so at height 0.5 its right edge is 3 + sqrt(1 - 0.25) =
    /// 3.866. A cast that starts inside a shape hits at its start. Of the two misses, one ends
    /// above the notch's dip, which is at y 1 there, and the other starts in the corner of the
    /// ball's bounding box but outside its circle.
    /// </summary>
    [Theory]
    [InlineData(-5, 0.5f, 5, 0.5f, "notch", -4)]
    [InlineData(5, 0.5f, -5, 0.5f, "ball", 3.866f)]
    [InlineData(-3.5f, 0.5f, -3.5f, 0.6f, "notch", -3.5f)]
    [InlineData(3, 0, 3, 0, "ball", 3)]
    [InlineData(-3, 3, -3, 1.5f, null, 0)]
    [InlineData(3.9f, 0.9f, 3.9f, 5, null, 0)]
    public void ACastFindsTheNearestShapeEvenFromInsideIt(float x, float y, float toX, float toY, string? name, float atX) =>
        Fresh.Run(_ =>
        {
            // The notch is mirrored by its parent, and so lies between x -4 and -2.
            new SceneObject("parent").Scaled(-2, 2).Child("notch").At(1, 0)
                .Add(new PolygonCollider { Points = [new(0, 0), new(1, 0), new(1, 1), new(0.5f, 0.5f), new(0, 1)] });
            new SceneObject("ball").At(3, 0, 9).Scaled(2).Add<CircleCollider>();

            var hit = Physics.Cast(new(x, y), new(toX, toY));
            Assert.Equal(name, hit?.Collider.Owner.Name);
            Assert.Equal(atX, hit?.Point.X ?? 0, 0.001f);
        });

    [Fact]
    public void QueriesHeedLayersSwitchesDepthAndFreshMoves() => Fresh.Run(_ =>
    {
        var far = new SceneObject("far").At(4, 0).OnLayer(3).Add<BoxCollider>();
        var near = new SceneObject("near").At(2, 0, -1).Add<BoxCollider>();
        List<CastHit> hits = [];
        Physics.CastAll(new(0, 0), new(9, 0), hits);
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        Assert.Equal(far, Physics.Cast(new(0, 0), new(9, 0), 1 << 3)?.Collider);

        near.Transform.X = 4;
        // Both now lie at x 4, and near wins by its lower z of -1.
        Assert.Equal(near, Physics.Pick(new(4, 0)));
        near.Enabled = false;
        Assert.Equal(far, Physics.Pick(new(4, 0)));
        far.Owner.SetActive(false);
        Assert.Null(Physics.Pick(new(4, 0)));
    });

    [Fact]
    public void AnOverlapIsToldOnceToBothSidesUntilThePairParts() => Fresh.Run(player =>
    {
        var told = "";
        var room = new SceneObject("R").Scaled(9).With(new BoxCollider()).With(new Ear(other => told += other.Owner.Name));
        var ball = new SceneObject("b").With(new CircleCollider()).With(new Ear(other => told += other.Owner.Name));
        player.Frames(3);
        Assert.Equal("bR", told);

        ball.At(9, 0);
        player.Frame();
        // The room reaches to 4.5 and the ball begins at 4.4, so they meet again.
        ball.At(4.9f, 0);
        player.Frames(3);
        room.SetActive(false).SetActive(true);
        player.Frames(3);
        // Three meetings make three pairs of names; after the room was switched off and on, the
        // ball is told first.
        Assert.Equal("bRbRRb", told);
    });

    [Fact]
    public void ACoinThatTwoReachTogetherPaysOnce() => Fresh.Run(player =>
    {
        var paid = 0;
        new SceneObject("coin").Add<CircleCollider>();
        foreach (var x in (float[])[-0.8f, 0.8f])
        {
            new SceneObject("hero").At(x, 0).With(new BoxCollider()).Add(new Ear(coin =>
            {
                paid++;
                // Both heroes overlap the coin in the same frame, so the second must not be told
                // once the first has switched it off.
                coin.Owner.SetActive(false);
            }));
        }
        player.Frames(2);
        Assert.Equal(1, paid);
    });

    private sealed class Ear(Action<Collider> hear) : Component, IOverlapListener
    {
        public void WhenOverlapped(Collider other) => hear(other);
    }
}
