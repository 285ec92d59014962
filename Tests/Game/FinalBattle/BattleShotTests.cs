/*
 * Checks what a tap, a hit and a miss do in the final battle, and how the energy meter answers.
 * LaunchBattle brings up the scene with the fight not yet running, and Clear then gets it going;
 * tests that need no such early moment call Open instead. Shots go through Shoot, Miss or real
 * taps, while Meter.MissBulet reports a miss without any bullet. Results are read from the meter,
 * the sounds played and the objects left on the stage.
 */
using static Fluffins.LaneMonster.TypeMonster;
using static Fluffins.Tests.Arena;

namespace Fluffins.Tests;

public class BattleShotTests
{
    [Fact]
    public void OnlyATapOnAChargedHeroInARunningFightFires() => Fresh.Run(player =>
    {
        player.LaunchBattle();
        player.Tap("BlueRescuer");
        player.Seconds(0.2f);
        Clear(player);
        // This tap lands on a lane and not on a hero, so it must be as silent as the hero tap made
        // before the fight was running.
        player.Tap(Camera.Main!.WorldToScreen(new Vector2(0, BattleTuning.LineY[1])));
        player.Seconds(0.2f);
        Assert.False(player.Heard("Shot0"));

        player.Tap("PinkRescuer");
        player.Seconds(0.2f);
        // The second tap comes 0.2 seconds after the first, while the hero is still recharging, so
        // just one bullet may exist.
        player.Tap("PinkRescuer");
        player.Seconds(0.2f);
        Assert.Equal(Bulets.BulletsType.Pink, Assert.Single(Stage.FindAll<Bulets>()).type);

        // A tap that cuts the firing clip short must not swallow its shot.
        var hero = player.Named("YellowRescuer").Get<Hero>();
        (hero.rechargeTime, hero.heroAnimation.TimeScale) = (0, 0.5f);
        player.Tap(hero);
        player.Tap(hero);
        player.Seconds(0.3f);
        // One shot from the pink hero and two from the yellow one make three.
        Assert.Equal(3, player.SoundsPlayed.Count(sound => sound == "Shot0"));
    });

    /// <summary>
    /// Probes four points of each hero's body, given as offsets from its place. A point that hits
    /// nothing fails as well, since the pick then gives null instead of the owner.
    /// </summary>
    [Fact]
    public void EveryPartOfAHeroBelongsToThatHeroAlone() => Fresh.Run(player =>
    {
        player.LaunchBattle();
        Vector2[] feetPackGunAndHelmet = [new(0.3f, 0.3f), new(-1, 1.4f), LaneHero.Muzzle.XY, new(0.3f, 2.9f)];
        foreach (var hero in Stage.FindAll<Hero>())
            Assert.All(feetPackGunAndHelmet, part => Assert.Same(hero.Owner, Physics.Pick(hero.Transform.Place + part)?.Owner));
    });

    [Fact]
    public void AMissDrainsTheMeterCallsAWaveAndBlocksChargingUntilTheAlarmEnds() => Fresh.Run(player =>
    {
        Open(player, level: 9);
        Spawner.monstersOnWaveAmount = 2.5f;
        Energy = 50;
        Miss(player, line: 3);
        Meter.PowerUp(10);
        Assert.Equal(50 - Tuned.energyPowerPercentDown, Energy);

        player.Seconds(BattleTuning.AlarmSeconds - 0.2f);
        (Spawner.monstersOnWaveAmount, Energy) = (0, 0.5f);
        Meter.MissBulet(0);
        player.Seconds(BattleTuning.AlarmSeconds - 0.1f);
        Meter.PowerUp(10);
        Assert.Equal((0, true), (Energy, Meter.energyAlarmOutline.IsLive));

        player.Seconds(2);
        Meter.PowerUp(10);
        Assert.Equal((10, false), (Energy, Meter.energyAlarmOutline.IsLive));
        Assert.Equal([3, 3, 3], Monsters.Select(monster => monster.SpawnLine));

        // The hint comes at every fifth miss, three times.
        var hintedAt = Enumerable.Range(3, 25).Where(_ =>
        {
            // Two misses came before, so the range starts at 3 and its number equals the misses so
            // far. The filter is lazy: the misses happen while the assertion below walks the
            // sequence, and walking it twice would add more of them.
            player.SoundsPlayed.Clear();
            Meter.MissBulet(0);
            player.Frame();
            return player.Heard("n-18");
        });
        Assert.Equal([5, 10, 15], hintedAt);
    });

    [Fact]
    public void AShotIsAHitOrAMissAndItsCleanUpSparesTheNextOne() => Fresh.Run(player =>
    {
        Open(player);
        Spawner.monstersOnWaveAmount = 0;
        // The monster is paused close in front of the portal, where a bullet that flew on after
        // its hit would soon be counted as a miss too.
        var monster = Put(weak, line: 0, x: BattleTuning.PortalX + 0.8f);
        monster.Pause();
        Shoot(player, monster);
        player.Seconds(1.2f);
        Assert.False(player.Heard("Portarl"));

        // The same bullet is in the air again when its first flight is cleaned up, a second after the portal.
        Miss(player, line: 1);
        player.Seconds(0.7f);
        Miss(player, line: 1);
        player.Seconds(1.1f);
        Assert.Empty(Stage.FindAll<HitOnFinalBattle>());
    });

    [Fact]
    public void AMissBeforeTheFightHasBegunStillSendsItsSparks() => Fresh.Run(player =>
    {
        player.LaunchBattle();
        Meter.MissBulet(0);
        player.Seconds(0.4f);
        Assert.Equal(2, Stage.Objects().Count(node => node.Name == "Energy"));
    });

    [Fact]
    public void TheKeyThatFillsTheMeterWorksOnlyInARunningFightOfADebugBuild() => Fresh.Run(player =>
    {
        // Each refusal lacks one condition: first the running fight, then the debug build, and
        // last the fight again, ended by a monster at the hero line. The final win in a reloaded
        // scene proves that the key does work when both hold.
        player.LaunchBattle();
        Device.IsDebugBuild = true;
        Assert.False(Wins());
        Clear(player);
        Device.IsDebugBuild = false;
        Assert.False(Wins());
        Device.IsDebugBuild = true;
        Put(weak, line: 0, x: BattleTuning.HeroLineX);
        player.Frames(2);
        Assert.False(Wins());

        player.GoTo(Scenes.FinalBattle);
        Clear(player);
        Assert.True(Wins());

        bool Wins()
        {
            player.Hit(Key.W);
            return Meter.IsWin;
        }
    });
}
