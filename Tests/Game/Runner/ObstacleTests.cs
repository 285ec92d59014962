/*
 * Checks what becomes of obstacles, boosters and bullets once they are hit, taken or hidden, and
 * whether they can be used again. Objects are placed at a distance ahead of the lead, then shot,
 * run into or switched off while the clock steps on. Many come from pools, so several tests look
 * for leftovers of one use, such as a running animation or a timer, that would disturb the next.
 */
using static Fluffins.Tests.Track;

namespace Fluffins.Tests;

public class ObstacleTests
{
    [Fact]
    public void EveryKindCanBeShotRunIntoAndUsedAgain() => Fresh.Run(player =>
    {
        // The need of 1000 points keeps the shots from earning a new hero, which would upset the
        // head counts below.
        var track = new Track(player, heroes: 2);
        (Director.percentBoosterOnObstacle, Director.incNeedSpawnScore) = (-1, 1000);
        var templates = Enum.GetValues<LevelManager.WorldType>()
            .SelectMany(world => ObstacleTemplates.Static(world).Concat(ObstacleTemplates.Dynamic(world)));
        // Worlds share obstacle types, so one of each type is kept, nine in all.
        var kinds = templates.Select(template => template.Make<Obstacle>()).DistinctBy(obstacle => obstacle.GetType()).ToList();
        Assert.Equal(9, kinds.Count);
        foreach (var obstacle in kinds)
        {
            // A flyer is its own root and brings its own height. A static obstacle sits under a
            // holder, and it is the holder that gets placed, at height 0.
            var (root, height) = obstacle is DynamicObstacle flyer
                ? (flyer.Owner, flyer.yFactorOnLocation) : (obstacle.Owner.Parent!, 0);
            Ahead(root, 16, height);
            player.Tap("Attack");
            player.Seconds(2.5f);
            Assert.Equal(2, Director.PersonsValue);
            // A shot static obstacle leaves its holder active, while a flyer is switched off
            // whole.
            Assert.Equal(obstacle is StaticObstacle, root.IsActive);

            // Used a second time, the obstacle must cost one hero, which shows that the shot did
            // not leave it disarmed. The join after it restores the two heroes for the next kind.
            Ahead(root.SetActive(false), 12, height);
            player.Seconds(2.5f);
            Assert.Equal(1, Director.PersonsValue);
            track.Join();
        }
    });

    [Fact]
    public void AnObstacleHiddenWithItsPlatformDoesNotComeBackWithIt() => Fresh.Run(player =>
    {
        _ = new Track(player);
        var (piece, holder) = (new SceneObject("Piece"), Ahead("StaticObstacle0", 20));
        holder.SetParent(piece);
        piece.SetActive(false).SetActive(true);
        Assert.False(holder.IsActive);
    });

    [Fact]
    public void ABoosterTakenWhileItPopsOutGoesBackToItsPoolAtRest() => Fresh.Run(player =>
    {
        _ = new Track(player);
        Director.percentBoosterOnObstacle = 100;
        Ahead("StaticObstacle0", 20).FindInChildren<Obstacle>()!.DestroyObstacle();
        var booster = player.The<BonusBoosters>().Owner;
        // Five frames leave the booster in the middle of popping out when it is taken.
        player.Frames(5);
        booster.Get<Boosters>().ReactionToCollision();

        booster.SetParent(null);
        // The booster is placed anew as a pool would reuse it. A movement left over from popping
        // out would shift its place or scale within the next second.
        var place = Ahead(booster, 30, 2).Transform.Place;
        player.Seconds(1);
        Assert.Equal((place, Vector2.One, null, true),
            (booster.Transform.Place, booster.Transform.Scale, booster.Parent, booster.IsLive));
        Assert.Null(booster.Find<BonusBoosters>());
    });

    [Fact]
    public void AShotStopsAtItsTargetAndStaysInSightForASecondOfGameTime() => Fresh.Run(player =>
    {
        _ = new Track(player);
        Director.percentBoosterOnObstacle = -1;
        Ahead("StaticObstacle0", 10);
        player.Tap("Attack");
        player.Until(() => Stage.Find<BuletOnRunner>() is not null, within: 1);
        var bullet = player.The<BuletOnRunner>();
        var hits = PoolManager.GetPoolByName($"{bullet.type}Hit")!.pooledObjects;
        player.Until(() => hits.Exists(hit => hit.IsActive), within: 2);
        var (hit, place) = (hits.Find(hit => hit.IsActive)!, bullet.Transform.Place);

        Clock.Scale = 0.5f;
        // At half speed 1.9 seconds are 0.95 of game time, so the shot is still in sight. The 0.2
        // that follow bring it to 1.05, past the one second.
        player.Seconds(1.9f);
        var look = bullet.Owner.FindInChildren<Sprite>()!.Owner;
        Assert.Equal((true, true, place), (look.IsLive, hit.IsActive, bullet.Transform.Place));
        player.Seconds(0.2f);
        Assert.Equal((false, false), (bullet.Owner.IsActive, hit.IsActive));
    });

    [Fact]
    public void ABulletRetiredByDistanceAfterAHitLeavesItsNextFlightAlone() => Fresh.Run(player =>
    {
        _ = new Track(player);
        var pool = $"{Lead.playerType}Bulet";
        // The bullet starts beyond its range and half a unit short of the obstacle, so the hit and
        // the retirement by distance fall in the same frame.
        Ahead("StaticObstacle0", RunnerTuning.BulletRange + 1);
        var bullet = Ahead(pool, RunnerTuning.BulletRange + 0.5f, HeroClips.Muzzle.Y);
        player.Frame();
        var hit = player.The<FireOnRunner>().Owner;
        Assert.False(bullet.IsActive);

        player.Seconds(0.8f);
        // The pool must hand out the very same bullet, or the test would prove nothing. At height
        // 20 its new flight meets no obstacle.
        Assert.Same(bullet, Ahead(pool, 0, 20));
        player.Seconds(0.4f);
        // 1.2 seconds after the hit its effect has been put away, but that same timer must not
        // switch off the bullet in its new flight.
        Assert.Equal((true, false), (bullet.IsActive, hit.IsActive));
    });
}
