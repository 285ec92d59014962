/*
 * Checks how battle monsters take hits, die, freeze and spawn. The battle tests run inside
 * Fresh.Run, call Open first, and then use the static helpers of Arena (Put, Shoot, Energy,
 * Monsters, Spawner, Meter) to set up a situation and let game time pass before looking at the
 * outcome. Those helpers act on the battle that is open at the moment, so nothing can be placed or
 * shot before Open. The theory on figure names needs no battle and asks the name lookup directly.
 */
using static Fluffins.Journal.JournalGrade;
using static Fluffins.LaneMonster.TypeMonster;
using static Fluffins.LevelManager.Levels;
using static Fluffins.Tests.Arena;

namespace Fluffins.Tests;

public class BattleMonsterTests
{
    /// <summary>
    /// Two rounds of the loop cover the hits a strong monster survives, and the shot after the loop
    /// kills it. The clip number is one more than the hits taken, so the first hit leads to Idle2
    /// and then Move2. The bystander on another line shows that damage and the removal from the
    /// type counts touch the struck monster alone.
    /// </summary>
    [Fact]
    public void AStrongMonsterIsStunnedTwiceAndFallsToTheThirdShot() => Fresh.Run(player =>
    {
        Open(player);
        var monster = Put(strong, line: 2, x: 0);
        var bystander = Put(strong, line: 1, x: 2);
        foreach (var (hits, push, energy) in new[] { (1, 0.7f, 1f), (2, 1f, BattleTuning.WoundingEnergy) })
        {
            // The meter is emptied each round, so the later check sees the gain of this one shot
            // and not a sum.
            Energy = 0;
            Shoot(player, monster);
            var struckAt = monster.Transform.X;
            // The two waits bracket the end of the stun: still idle after 1.9 seconds, walking
            // again by 2.1.
            player.Seconds(1.9f);
            Assert.InRange(monster.Transform.X - struckAt, push * Tuned.repulsionPowerMin, push * (Tuned.repulsionPowerMax + 1));
            Assert.Equal($"Idle{hits + 1}", monster.Clip());
            Assert.Equal(energy * Tuned.energyPowerUp, Energy, 3);
            player.Seconds(0.2f);
            Assert.Equal($"Move{hits + 1}", monster.Clip());
        }

        Shoot(player, monster);
        player.Seconds(1);
        Assert.Equal([bystander], Monsters);
        Assert.Equal(3, bystander.healthPoint);
        // The counts run weak, middle, strong, so the last 1 is the bystander.
        Assert.Equal([0, 0, 1], MonstersManager.ActiveMonstersTypes);
    });

    /// <summary>
    /// A middle monster dies at its second hit, while the stun of the first, about two seconds
    /// long, is still due to end. In the first half that end falls some 0.3 seconds into the dying
    /// and must not bring the monster back.
    /// </summary>
    [Fact]
    public void TheEndOfAStunNeitherRevivesADyingMonsterNorReachesItsNextWalk() => Fresh.Run(player =>
    {
        Open(player);
        var monster = Put(middle, line: 0, x: 0);
        monster.reacionToHit();
        player.Seconds(1.7f);
        monster.reacionToHit();
        player.Seconds(1);
        Assert.Empty(Monsters);

        monster = Put(middle, line: 0, x: 0);
        monster.reacionToHit();
        monster.reacionToHit();
        player.Seconds(1);
        // The pool hands out the same object again, one second after the earlier hits. Their stun
        // would end about a second into this new life, yet the monster must still be in Idle2 1.5
        // seconds after its own hit. Placed this far out, it also has to stop at FurthestPushX.
        Assert.Same(monster, Put(middle, line: 0, x: 6.5f));
        monster.reacionToHit();
        player.Seconds(1.5f);
        Assert.Equal(("Idle2", Monster.FurthestPushX), (monster.Clip(), monster.Transform.X));
    });

    [Fact]
    public void AFullMeterStopsTheLivingAndLetsTheDyingGo() => Fresh.Run(player =>
    {
        Open(player);
        var (victim, walker) = (Put(weak, line: 0, x: 0), Put(weak, line: 1, x: 0));
        // One point short of full, so the hit on the victim wins the battle while the victim is
        // still dying.
        Energy = BattleTuning.FullMeter - 1;
        Shoot(player, victim);
        player.Until(() => Meter.IsWin);
        Assert.True(victim.Owner.IsLive);
        // The latecomer stands on the hero line, where a monster would lose a running fight; after
        // the win no fail menu may appear.
        var (stoppedAt, latecomer) = (walker.Transform.X, Put(weak, line: 2, x: BattleTuning.HeroLineX));
        player.Seconds(3);

        Assert.Equal([walker, latecomer], Monsters.OrderBy(monster => monster.SpawnLine));
        Assert.Equal((stoppedAt, "Idle", "Idle"), (walker.Transform.X, walker.Clip(), latecomer.Clip()));
        Assert.False(Screen.failMenu.IsLive);
    });

    [Fact]
    public void TheRollsFollowTheirWeightsAndBreakTiesTowardFullLinesAndWeakTypes() => Fresh.Run(player =>
    {
        Open(player);
        foreach (var line in new[] { 0, 0, 0, 2, 2 }) Put(weak, line, x: 5);
        (float[] Weights, int[] Lines)[] lineCases = [([100, 0, 0, 0], [1, 3]), ([0, 0, 1, 0], [2]), ([0, 0, 0, 0], [0])];
        foreach (var (weights, lines) in lineCases)
        {
            Spawner.lineSpawnChances = weights;
            Assert.Equal(lines, Enumerable.Range(0, 50).Select(_ => Spawner.LineSelection()).Distinct().Order());
        }

        (float[] Weights, LaneMonster.TypeMonster[] Types)[] typeCases =
            [([0, 0, 0], [weak]), ([0, 1, 1], [middle, strong]), ([1, 0, 101], [strong])];
        foreach (var (weights, types) in typeCases)
        {
            Spawner.monsterPowerRate = weights;
            Assert.Equal(types, Enumerable.Range(0, 50).Select(_ => Spawner.RandomMonsterType()).Distinct().Order());
        }
    });

    [Fact]
    public void SpawnsComeEverFasterAndGoOnPastAnEmptyPool() => Fresh.Run(player =>
    {
        Open(player);
        (Spawner.monsterPowerRate, Spawner.lineSpawnChances, Spawner.intervalReduction) = ([1, 0, 0], [0, 0, 0, 1], 0.25f);
        var pool = PoolManager.GetPoolByName("WeakMonster")!;
        var copies = pool.pooledObjects;
        (pool.pooledObjects, pool.willGrow) = ([], false);
        var (start, speed) = (Clock.Now, Spawner.MoveSpeed);
        Spawner.StartSpawningMonsters();
        Assert.Equal(4, Enumerable.Range(0, 50).Select(_ => Spawner.LineSelection()).Distinct().Count());

        pool.pooledObjects = copies;
        player.Until(() => Monsters.Count == 2);
        var interval = Tuned.monsterStartSpawnInterval - BattleTuning.IntervalCut;
        // Each wait is 0.25 shorter than the last: (interval - 0.25) + (interval - 0.5) = 2 *
        // interval - 0.75. The failed spawn at the start still counts, which is why two monsters
        // go with three speed gains.
        Assert.Equal(2 * interval - 0.75f, Clock.Now - start, tolerance: 0.06f);
        Assert.Equal(speed + 3 * BattleTuning.SpeedGain, Spawner.MoveSpeed, 3);
    });

    /// <summary>
    /// A slot with a single possible name is compared by that name, a slot with several by their
    /// number. The rows sit on both sides of a change, such as Level_7 and Level_8 in grade_1,
    /// where the middle figure is replaced.
    /// </summary>
    [Theory]
    [InlineData(grade_1, Level_7, "WeakMonster MiddleMonster StrongMonster")]
    [InlineData(grade_1, Level_8, "WeakMonster MiddleMonsterElectro StrongMonster")]
    [InlineData(grade_1, Level_9, "WeakMonster MiddleMonsterElectro StrongMonsterRoboSpider")]
    [InlineData(grade_2, Level_6, "WeakMonster MiddleMonster StrongMonster")]
    [InlineData(grade_2, Level_7, "WeakMonster 2 3")]
    [InlineData(grade_3, Level_4, "WeakMonster MiddleMonster StrongMonster")]
    [InlineData(grade_3, Level_5, "2 2 3")]
    [InlineData(grade_4, Level_1, "2 2 3")]
    public void NewFiguresAppearAsThePlayerGetsFurther(Journal.JournalGrade grade, LevelManager.Levels level, string figures) =>
        Assert.Equal(figures.Split(' '),
            MonstersPoolsInitializer.Names(grade, level).Select(names => names is [var only] ? only : $"{names.Length}"));
}
