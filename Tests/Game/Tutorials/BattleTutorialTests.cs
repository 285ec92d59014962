/*
 * Plays the tutorial of the final battle, both by following the finger and by straying from it, up
 * to the switch into the real battle. Begin launches the scene and returns a FingerBot, which
 * carries out the hints on screen until a condition holds. The tests read the monsters and heroes
 * from the scene's manager through Director, and tell how far the lesson has come by the voice
 * lines among the sounds played.
 */
namespace Fluffins.Tests;

public class BattleTutorialTests
{
    private const string Tap = "Tap_Scaling";

    private static FinalBattleTutorialManager Director => FinalBattleTutorialManager.Instance;

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Russian)]
    public void FollowingTheFingerShowsEveryStepBeforeTheWaveLeadsIntoTheBattle(DeviceLanguage language) => Fresh.Run(player =>
    {
        // Set before Begin, so that the scene is launched in this language.
        Device.Language = language;
        var bot = Begin(player);
        List<(int Line, float Time)> misses = [];
        EnergyVisualize.OnMissBulet += line => misses.Add((line, Clock.Now));

        var hints = bot.HintsUntil(() => !player.IsScreenClear);
        Assert.Equal([Tap, Tap, Tap, Tap, "Point_Up", Tap, "Point_Up", "Point_Left"], hints);
        Assert.Null(bot.Hint);
        Assert.Equal(["n-15", "n-16", "n-17", "n-18"], player.SoundsPlayed.Where(IsVoice));
        Assert.Equal(1, Assert.Single(misses).Line);
        // Measures from the one missed bullet to the moment the screen stops being clear, which
        // must take four monster intervals.
        Assert.Equal(4 * Director.intervalNewMonsterOnWave, Clock.Now - misses[0].Time, 0.1f);
        Assert.InRange(EnergyVisualize.Instance.EnergySliderPercent, 0.3f, 0.6f);
        Assert.Equal(1, Preferences.GetInt(LevelKeys.FinalBattleTutorialComplete));
        player.WaitForScene(Scenes.FinalBattle);
    });

    [Fact]
    public void OnlyTheHeroWhoIsAskedFiresAndOnlyOnceWhileTheBattleWaits() => Fresh.Run(player =>
    {
        var bot = Begin(player);
        player.Tap(Director.heroes[0]);
        player.TapWhenReady("BattleScreen/Skip");
        player.Until(() => bot.Hint is not null);
        // The list is a copy of the positions at this moment. Without ToList the query would run
        // again in the assertion and compare the monsters with themselves.
        var places = Director.monsters.Select(monster => monster.Transform.X).ToList();
        player.Tap(Director.heroes[2]);
        player.Seconds(8);
        Assert.Equal(places, Director.monsters.Select(monster => monster.Transform.X));
        Assert.Equal(["n-15", "n-16", "n-17"], player.SoundsPlayed.Where(IsVoice));

        // The sounds are not cleared after the earlier taps on heroes 0 and 2, so the single shot
        // allowed here covers those as well.
        for (var i = 0; i < 20; i++) player.Tap(Director.heroes[0]);
        Assert.Single(player.SoundsPlayed, "Blaster_Fire");
    });

    [Fact]
    public void ABulletThatHasHitStaysSpentThroughAThaw() => Fresh.Run(player =>
    {
        var bot = Begin(player);
        bot.PlayUntil(() => Director.monsters[0].healthPoint == 1);
        var bullet = player.The<BuletOnTutorial>();
        // Noted right after the hit. The tap on hero 1 then sets the battle moving again, and ten
        // frames later the bullet must still exist without having moved on.
        var x = bullet.Transform.X;
        player.Until(() => bot.Hint is not null);
        player.Tap(Director.heroes[1]);
        player.Frames(10);
        Assert.Equal((true, x), (bullet.Owner.IsLive, bullet.Transform.X));
    });

    [Fact]
    public void AStrongMonsterIsStunnedTwiceInRealTimeAndNeverPushedPastTheLimit() => Fresh.Run(player =>
    {
        Begin(player).PlayUntil(() => player.Heard("n-17"));
        var monster = Director.monsters[2];
        // Half a unit short of the limit, so that a push which ignored the limit would carry the
        // monster past it.
        monster.Transform.X = MonsterOnTutorial.FurthestPushX - 0.5f;
        foreach (var walk in (string[])["Move3", "Move2"])
        {
            monster.reacionToHit();
            player.Seconds(1);
            Assert.Equal((MonsterOnTutorial.FurthestPushX, false), (monster.Transform.X, monster.colliderComponent.Enabled));
            // With the game clock stopped, the stun can end only in real time. It must still hold
            // after the first second and be over 1.1 seconds later.
            Clock.Scale = 0;
            player.Seconds(1.1f);
            Clock.Scale = 1;
            Assert.Equal((walk, true), (monster.mainAnimation.Current()!.Value.Name, monster.colliderComponent.Enabled));
        }

        // The third hit, after two stuns, takes the monster out at once.
        monster.reacionToHit();
        Assert.False(monster.Owner.IsActive);
    });

    [Fact]
    public void AFullMeterDoesNoHarmAndAFallenHeroEndsTheTutorial() => Fresh.Run(player =>
    {
        Begin(player);
        EnergyVisualize.Instance.PowerUp(BattleTuning.FullMeter);
        Array.ForEach(Director.heroes, hero => hero.EndGame(line: 2));
        player.WaitForScene(Scenes.FinalBattle, within: 8);
        Assert.True(LevelManager.isFinalBattleTutorialComplete);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(7)]
    public void APauseHidesAStepUntilPlayGoesOnAndASkipLeavesNothingOfItInTheBattle(int step) => Fresh.Run(player =>
    {
        var bot = Begin(player);
        for (var i = 0; i < step; i++)
        {
            // The hint left from the previous pass. Waiting for a different one makes each pass
            // advance by one step instead of counting the same hint again.
            var last = bot.Hint;
            bot.PlayUntil(() => bot.Hint is { } hint && hint != last);
        }

        var shown = bot.Hint;
        player.Tap("Pause");
        player.Seconds(7);
        Assert.Null(bot.Hint);
        player.Tap("PauseMenu/Resume");
        player.Seconds(0.5f);
        Assert.Equal(shown, bot.Hint);

        player.Tap("SkipTutorial");
        player.WaitForScene(Scenes.FinalBattle);
        var battle = FinalBattleManager.Instance;
        // Lines already spoken in the tutorial must not count. In the 11 seconds that follow, a
        // late step of the tutorial would show itself by its voice, its finger, a slowed portal or
        // the loss of this battle.
        player.SoundsPlayed.Clear();
        player.Seconds(11);
        Assert.True(LevelManager.isFinalBattleTutorialComplete && battle.Exists());
        Assert.Null(bot.Hint);
        Assert.DoesNotContain(player.SoundsPlayed, sound => sound is "n-17" or "n-18");
        Assert.All(Portals.Instance.portalsAnimation, portal => Assert.Equal(1, portal.TimeScale));
    });

    private static bool IsVoice(string sound) => sound.StartsWith("n-", StringComparison.Ordinal);

    private static FingerBot Begin(Player player)
    {
        player.LaunchLevel(Scenes.FinalBattleTutorial);
        return new FingerBot(player);
    }
}
