/*
 * Drives the running heroes through jumps, ledges, ramps, pits, shields and losses, and checks
 * where they end up and who is left. Nearly all tests build a Track in a fresh game, act through
 * buttons, keys or placed obstacles, and step frames until a state is reached. The lead is the
 * hero at the front, and the followers repeat its jumps later at the same places, so several tests
 * turn on what is still pending for a follower when something happens. The last test checks a
 * plain calculation and needs no game.
 */
using static Fluffins.Tests.Track;

namespace Fluffins.Tests;

public class HeroTests
{
    [Fact]
    public void FollowersRepeatBothJumpsWhereTheLeadMadeThem() => Fresh.Run(player =>
    {
        _ = new Track(player, heroes: 3);
        // Starting from negative infinity lets the first frame's height count as a peak, whatever
        // it is.
        var peaks = Heroes.ToDictionary(hero => hero, _ => Vector2.NegativeInfinity);
        for (var frame = 0; frame < 200; frame++)
        {
            // The tap at frame 25 makes the second jump in the air. The one at 40 must add
            // nothing, since the limit of 2.05 jump heights below leaves no room for a third.
            if (frame is 0 or 25 or 40) player.Tap("Jump");
            player.Frame();
            foreach (var hero in Heroes.Where(hero => hero.Transform.Y > peaks[hero].Y)) peaks[hero] = hero.Transform.Place;
        }

        Assert.InRange(peaks[Lead].Y - GroundPieces.GroundLevel, 1.9f * RunnerTuning.JumpHeight, 2.05f * RunnerTuning.JumpHeight);
        // The distance covers both axes, so a follower that jumps as high but at another spot
        // fails too.
        Assert.All(peaks.Values, peak => Assert.InRange(Vector2.Distance(peak, peaks[Lead]), 0, 0.5f));
        Assert.All(Heroes, hero => Assert.True(hero.IsGround));
    });

    [Fact]
    public void KeysPlayTooButNotWhileTheGameIsPaused() => Fresh.Run(player =>
    {
        _ = new Track(player);
        player.Tap("Pause");
        player.Hit(Key.W);
        player.TapWhenReady("Resume");
        // Checked after the game resumes, so a key pressed during the pause must not be kept and
        // played later either.
        Assert.False(player.Heard("prichok"));

        player.Hit(Key.W);
        player.Hit(Key.A);
        player.Seconds(0.3f);
        Assert.True(Lead.InJump && player.Heard("Shot0"));
    });

    [Fact]
    public void DownDropsThroughALedgeButNeverIntoTheGround() => Fresh.Run(player =>
    {
        _ = new Track(player, kinds: "BigLedge");
        var ledge = World.platformControls[0].Transform;
        player.Until(() => Lead.Transform.X > ledge.X - 6);
        player.Hit(Key.W);
        // The second jump comes 0.4 seconds after the first, because the ledge is reached with a
        // double jump.
        player.Seconds(0.4f);
        player.Hit(Key.W);
        player.Until(() => Lead.IsGround);
        Assert.Equal(GroundPieces.LedgeLevel, Lead.Transform.Y, 0.2f);

        // The first press drops the hero through the ledge. The second comes while it is already
        // falling and must do no harm.
        player.Hit(Key.S);
        player.Hit(Key.S);
        Assert.False(Lead.IsGround);
        // The presses go on through the fall and after the landing, so one that pushed the hero
        // into the ground would show in its height.
        for (var i = 0; i < 60; i++) player.Tap("Down");
        Assert.Equal(GroundPieces.GroundLevel, Lead.Transform.Y, 0.3f);
    });

    [Theory]
    [InlineData("RampLow", 8, 0)]
    [InlineData("RampHigh", 8.8f, 9)]
    [InlineData("RampHighLate", 8.8f, 0)]
    public void EveryHeroClimbsARampWithoutLeavingIt(string kind, float height, int level) => Fresh.Run(player =>
    {
        _ = new Track(player, heroes: 2, kinds: $"FlatA {kind}", level);
        // The flat piece comes first, so the first piece with a height type above 0 is the ramp.
        var ramp = World.platformControls.First(piece => piece.platfHeightType > 0).SprRend.Bounds;
        // The second hero runs behind the lead, so once it has passed the ramp's left edge both
        // are on the ramp.
        player.Until(() => Heroes[1].Transform.X > ramp.X);
        while (Lead.Transform.X < ramp.Right - 0.5f)
        {
            Assert.All(Heroes, hero => Assert.True(hero.IsGround));
            player.Frame();
        }
        Assert.All(Heroes, hero => Assert.Equal(GroundPieces.Floor + height, hero.Transform.Y, 0.15f));
    });

    [Fact]
    public void APitTakesTheLeadAloneAndGivesItsCopyBack() => Fresh.Run(player =>
    {
        _ = new Track(player, heroes: 3, kinds: "FlatA FlatB Pit");
        var (first, second) = (Heroes[0], Heroes[1]);
        player.Until(() => first.IsFail, within: 60);
        Assert.True(first.catchOnPitObj.IsLive);
        player.Seconds(1.5f);
        // The hero lost in the pit has left the list, and the others have moved up to numbers 0
        // and 1.
        Assert.Equal([0, 1], Heroes.Select(hero => hero.PersNmbr));
        Assert.Same(second.Owner, CameraControl.Instance.MainPlayer);
        player.Until(() => !first.Owner.IsActive, within: 4);
    });

    [Fact]
    public void AFollowerLostWithJumpsStillToMakeStaysLost() => Fresh.Run(player =>
    {
        _ = new Track(player, heroes: 4);
        var last = Heroes[3];
        player.Tap("Jump");
        player.Tap("Jump");
        // Ahead measures from the lead. With the lead at 0 and the last hero at -6, the offset is
        // -5, one unit in front of the last hero, which is hit before it reaches the place of the
        // jumps.
        Ahead("StaticObstacle0", last.Transform.X - Lead.Transform.X + 1, last.Transform.Y - Lead.Transform.Y);
        player.Until(() => last.IsFail, within: 0.2f);
        var height = last.Transform.Y;
        player.Until(() => !last.Owner.IsActive, within: 5);
        // The height must be exactly the one at the moment of loss, as a jump still pending would
        // lift the lost hero.
        Assert.Equal((3, height), (Director.PersonsValue, last.Transform.Y));
    });

    [Fact]
    public void AShieldSmashesObstaclesForAllUntilItsRestartedTimeIsUp() => Fresh.Run(player =>
    {
        var track = new Track(player);
        // Keeps a smashed obstacle from releasing a booster, which could disturb the shield being
        // timed.
        Director.percentBoosterOnObstacle = -1;
        track.Collect(Boosters.BoosterType.Shield);
        player.Seconds(Director.shieldTime - 1);
        // Taken one second before the first shield ends. With a shield time of 10, the obstacle is
        // checked 9 seconds after this one, when the first would have run out, and the shield must
        // be gone after 11.
        track.Collect(Boosters.BoosterType.Shield);
        // This hero joins after the shield was taken and must be covered by it all the same.
        track.Join();
        var obstacle = Ahead("StaticObstacle0", 4).FindInChildren<Collider>()!;
        player.Seconds(Director.shieldTime - 1);
        Assert.False(obstacle.Enabled);
        Assert.Equal([true, true], Heroes.Select(hero => hero.shieldCollider.Enabled));

        player.Seconds(2);
        Assert.DoesNotContain(Heroes, hero => hero.shield.mainAnimation.Owner.IsActive);
        // With the shield gone, the lead can be lost again.
        track.LoseLead();
    });

    // Joins and losses at any moment of any jump, which is where catch-up jumps tangle.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoMixOfJumpsJoinsAndLossesLeavesAHeroHanging(int seed) => Fresh.Run(new Setup { Seed = seed }, player =>
    {
        _ = new Track(player);
        using var watch = new RunWatch();
        for (var frame = 0; frame < 15000; frame++)
        {
            if (Chance.Range(0, 22) == 0) player.Hit(Chance.Range(0, 4) == 0 ? Key.S : Key.W);
            // Joins stop at four heroes and losses at one, so the run neither fills its team and
            // ends nor fails.
            if (Chance.Range(0, 30) == 0 && Director.PersonsValue < 4) Director.AddPersCHeck();
            // The obstacle stands far behind and above so that no hero meets it by chance. Its
            // collider is handed straight to the hero picked to be lost.
            if (Chance.Range(0, 50) == 0 && Director.PersonsValue > 1)
                Chance.Pick(Heroes).WhenOverlapped(Ahead("StaticObstacle0", -40, 60).FindInChildren<Collider>()!);
            player.Frame();
            watch.Check();
        }
        Assert.Empty(watch.Faults);
        // Enough losses prove that the mix really took place, as a run in which nothing happened
        // would also show no faults.
        Assert.InRange(watch.Losses, 50, 1000);
    });

    /// <summary>
    /// The hero stands at 10 and the result is a distance from it, not a position. An obstacle at
    /// 11 and one at 7 both give 1.5, so even an obstacle already passed puts the smoke in front.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(4, 2)]
    [InlineData(-1, 0.5f)]
    [InlineData(-3, 1.5f)]
    public void SmokeIsAlwaysAheadOfTheHero(float obstacleAhead, float smokeAhead) =>
        Assert.Equal(smokeAhead, HeroCollisionController.CalculatePosX(10 + obstacleAhead, 10));
}
