/*
 * Checks how pools are registered by name, hand out copies, grow and survive bad entries. A
 * PoolManager placed in the scene registers its list, after which pools are looked up through its
 * static method. The error texts a bad entry should log are claimed with ExpectError. The last
 * test covers the cached size alone.
 */
namespace Fluffins.Tests;

public class PoolTests
{
    private static Pool Puffs(int size, bool grows = true) =>
        new("Smoke", new Template(() => new SceneObject("Puff")), size, grows);

    private static void Manage(params Pool[] pools) => new SceneObject("Pools").Add(new PoolManager { pools = [.. pools] });

    [Fact]
    public void APoolHandsOutItsFirstFreeCopyAndGrowsByOne() => Fresh.Run(player =>
    {
        Manage(Puffs(2));
        // Names are matched with their case.
        Assert.Null(PoolManager.GetPoolByName("smoke"));
        var pool = PoolManager.GetPoolByName("Smoke")!;
        // Two copies exist, so the third request grows the pool by one, and that copy stands at X
        // 2.
        var taken = Enumerable.Range(0, 3).Select(x => pool.GetPooledObject(new(x, 0, 0), true)!).ToList();
        Assert.Equal(taken, pool.pooledObjects);
        Assert.Equal(2, taken[2].Transform.X);

        taken[2].SetActive(false);
        // This copy is still active itself, but its inactive parent makes it count as free. It
        // stands before the switched-off third copy in the list, so it is handed out first.
        taken[1].SetParent(new SceneObject("Recycled").Inactive());
        Assert.Same(taken[1], pool.GetPooledObject());

        pool.ReloadPool();
        player.Frame();
        // Reloading destroys only the copy that was itself switched off, and the frame before this
        // lets the destruction take effect.
        Assert.Equal([false, false, true], taken.Select(copy => copy.IsGone));
    });

    [Fact]
    public void FullBrokenAndDoubledPoolsGiveNothing() => Fresh.Run(player =>
    {
        Assert.Null(PoolManager.GetPoolByName("Smoke"));
        // The first of two pools with one name wins. Its single copy cannot be added to, so the
        // second request gives null, where the pool of five would still have had copies.
        Manage(Puffs(1, grows: false), Puffs(5), new Pool("Bare"));
        Assert.NotNull(PoolManager.GetPoolByName("Smoke")!.GetPooledObject(true));
        Assert.Null(PoolManager.GetPoolByName("Smoke")!.GetPooledObject(true));
        Assert.Null(PoolManager.GetPoolByName("Bare")!.GetPooledObject());
        player.ExpectError("\"Bare\"");
        player.ExpectError("\"Smoke\"");
    });

    [Fact]
    public void EmptyAndBrokenPoolsLeaveTheOthersRegistered() => Fresh.Run(player =>
    {
        var puff = Puffs(0).objectToPool;
        var broken = new Template(() => throw new InvalidOperationException("The art is missing."));
        // The broken pool stands before the last good one, so its exception must not end the
        // registration of the rest.
        Manage(new Pool("Negative", puff, -3), new Pool("Zero", puff, 0), new Pool("Broken", broken, 2), Puffs(4));

        Assert.Null(PoolManager.GetPoolByName("Broken"));
        player.ExpectError("\"Broken\"");
        Assert.Equal(4, PoolManager.GetPoolByName("Smoke")!.pooledObjects.Count);
        foreach (var name in (string[])["Negative", "Zero"])
        {
            var empty = PoolManager.GetPoolByName(name)!;
            Assert.Empty(empty.pooledObjects);
            // Pools of size 0 and -3 both start empty and make their first copy on request.
            Assert.Same(empty.GetPooledObject(true), Assert.Single(empty.pooledObjects));
        }
    });

    [Fact]
    public void ACachedSizeIsARunningAverage() => Fresh.Run(_ =>
    {
        // The starting size counts as the first update: (10 + 20) / 2 = 15, then (15 * 2 + 6) / 3
        // = 12, after three updates.
        var cache = new PoolCache("Smoke", 10);
        cache.UpdateSize(20);
        cache.UpdateSize(6);
        Assert.Equal((12, 3), (cache.poolSize, cache.updatesCount));
    });
}
