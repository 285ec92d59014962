/*
 * Plays the runner tutorial with a simulated player and checks the sounds, finger hints, hero
 * position and the scene that follows. A test runs inside Fresh.Run and calls Begin, which
 * launches the tutorial scene and returns a FingerBot. The bot then plays until a named voice clip
 * has been heard, so the clips n-9 to n-14 serve as marks of how far the lessons have got.
 * Director and Hero read the manager's singleton, so they are of use once Begin has launched the
 * scene.
 */
namespace Fluffins.Tests;

public class RunnerTutorialTests
{
    /// <summary>
    /// Evaluated at each use, so a test never holds on to a manager from an earlier run or scene.
    /// </summary>
    private static TutorialRunnerManager Director => TutorialRunnerManager.Instance;

    private static PlayerControlTutorial Hero => Director.player;

    [Theory]
    [InlineData(DeviceLanguage.English, false)]
    [InlineData(DeviceLanguage.Russian, true)]
    public void FollowingTheFingerTeachesAllAndLeadsIntoTheRun(DeviceLanguage language, bool isMuted) => Fresh.Run(player =>
    {
        // The language is set before Begin, so that the scene already starts in it.
        Device.Language = language;
        var bot = Begin(player);
        // The Russian case mutes the voices, yet the expectations below are the same for both
        // rows: a muted clip still counts as played and still paces the lessons.
        AudioController.MuteStreams(StreamGroup.VOICE, isMuted);
        var hints = bot.HintsUntil(() => Director.IsEndTutorial);

        Assert.Equal(["Tap", "Tap", "Tap", "Point_Up", "Point_Up", "Point_Up", "Point_Up"], hints);
        // SkipWhile drops whatever sounded before the first lesson, and Take(15) fixes the exact
        // order from n-9 up to n-14.
        Assert.Equal(
            [
                "n-9", "prichok", "n-10", "prichok", "moneta", "moneta", "n-11", "Shot0", "n-12", "Kystu",
                "n-13", "Shit", "Kystu", "Kystu", "n-14",
            ],
            player.SoundsPlayed.SkipWhile(sound => sound != "n-9").Take(15));
        // The fifteen sounds above hold this clip once, so its second playing lies outside that
        // stretch.
        Assert.Equal(2, player.SoundsPlayed.Count(sound => sound == "Shit"));
        Assert.False(Director.jumpButton.IsActive || Director.attackButton.IsActive);
        Assert.Equal(1, Preferences.GetInt(LevelKeys.RunnerTutorialComplete));

        // The coins beyond the fifth arrive meanwhile, and must leave the third icon alone.
        player.Seconds(0.8f);
        Assert.Equal(7, player.SoundsPlayed.Count(sound => sound == "moneta"));
        Assert.Equal(3, UIManager.Instance.personIcons.Count);
        Assert.All(UIManager.Instance.personIcons[0].splints, bar => Assert.Equal(1, bar.Alpha));
        player.WaitForScene(Scenes.MainScene, within: 3);
    });

    [Fact]
    public void TheHeroHangsInMidAirForAsLongAsTheDoubleJumpTakesAndThenReachesTheLedge() => Fresh.Run(player =>
    {
        var bot = Begin(player);
        bot.PlayUntil(() => player.Heard("n-10"));
        var place = Hero.Transform.Place;
        player.Seconds(20);
        // The place is compared without tolerance after 20 seconds: the hero must not drift at all
        // while the lesson waits for its tap.
        Assert.Equal(place, Hero.Transform.Place);
        Assert.InRange(place.Y - GroundPieces.GroundLevel, 3.5f, RunnerTuning.JumpHeight);

        player.Tap("Jump");
        player.Seconds(1.2f);
        Assert.Equal(GroundPieces.LedgeLevel, Hero.Transform.Y, 0.2f);
    });

    [Fact]
    public void ReportsOutOfTurnSkipNoLessonAndAJumpFromTheGroundEndsTheSecond() => Fresh.Run(player =>
    {
        var bot = Begin(player);
        // Moves the second lesson two seconds of running further on, which leaves the first jump
        // time to land before that lesson begins.
        Director.tutorialPositions[1].X += 2 * TutorialCourse.Speed;
        // Reported before the first lesson has begun, so n-9 must still be heard afterwards. The
        // two reports below come during the first lesson and must not stand in for its jump.
        Director.JumpComplete();
        bot.PlayUntil(() => player.Heard("n-9"));
        Director.AttackComplete();
        Director.DoubleJumpComplete();
        bot.PlayUntil(() => player.Heard("prichok"));

        player.Seconds(1.2f);
        player.Tap("Jump");
        player.Until(() => player.Heard("n-10"));
        // The second lesson now finds the hero at ground level, where in an ordinary run it
        // catches him in mid-air.
        Assert.Equal(GroundPieces.GroundLevel, Hero.Transform.Y, 0.3f);

        bot.PlayUntil(() => player.Heard("n-11"), within: 10);
        Assert.False(Director.jumpButton.IsActive);
        // Takes the graphic under the hint's pixel and climbs to its Button, so the finger must
        // point at the attack button itself and not merely near it.
        Assert.Same(Director.attackButton, Canvas.GraphicAt(bot.Hint!.Value.Pixel)!.Owner.FindInParents<Button>()!.Owner);

        // That jump fell short of the ledge and its coins.
        bot.PlayTo(Scenes.MainScene);
    });

    [Fact]
    public void MissingVoicesHoldNothingUp() => Fresh.Run(player =>
    {
        var bot = Begin(player);
        // Swapped after the launch, because the replacement wraps the storage that the launch has
        // set up.
        LocalizationManager.Initialize(new Voiceless(LocalizationManager.storage!));
        bot.PlayUntil(() => Director.IsEndTutorial, within: 30);
        Assert.Null(bot.Hint);
        // Three is also the number heard among the first fifteen sounds with voices present, so no
        // lesson was dropped for want of its clip.
        Assert.Equal(3, player.SoundsPlayed.Count(sound => sound == "Kystu"));
        player.ExpectError("not found");
    });

    [Fact]
    public void TheBoosterLessonDividesItsVoiceBetweenTwoPoints() => Fresh.Run(player =>
    {
        var bot = Begin(player);
        bot.PlayUntil(() => player.Heard("n-13"));
        // Time, hint and clip length are taken together as the voice starts, since both checks
        // below measure from this moment. A clip of 4 seconds would move the hint at 2 and remove
        // it at 4, each within 0.1.
        var (start, first, length) = (Clock.Now, bot.Hint!.Value, LocalizationManager.GetSound("n-13")!.Length);
        Assert.InRange(Vector2.Distance(first.Pixel, player.PixelOf(player.Named("Shield/Face"))), 20, 60);

        player.Until(() => bot.Hint != first);
        Assert.Equal(length / 2, Clock.Now - start, 0.1f);
        player.Until(() => bot.Hint is null);
        Assert.Equal(length, Clock.Now - start, 0.1f);
    });

    [Theory]
    [InlineData("n-9")]
    [InlineData("n-10")]
    [InlineData("n-11")]
    [InlineData("n-12")]
    [InlineData("n-13")]
    [InlineData("n-14")]
    public void APauseHoldsALessonAndASkipLeavesNothingOfItInTheRun(string voice) => Fresh.Run(player =>
    {
        var bot = Begin(player);
        bot.PlayUntil(() => player.Heard(voice));
        // Hint and place are compared as a pair, both across the pause and for half a second after
        // it, when a restarted lesson or a released hero would show.
        var before = (bot.Hint, Hero.Transform.Place);
        player.Tap("Pause");
        player.Seconds(7);
        player.Tap("Resume");
        player.Seconds(0.5f);
        Assert.Equal(before, (bot.Hint, Hero.Transform.Place));

        player.Tap("Skip");
        player.WaitForScene(Scenes.MainScene);
        // Cleared once the run has begun, so that what the tutorial itself played is not held
        // against it.
        player.SoundsPlayed.Clear();
        player.Seconds(6);
        Assert.True(LevelManager.isRunnerTutorialComplete);
        Assert.Null(bot.Hint);
        Assert.DoesNotContain(player.SoundsPlayed, sound => sound is "n-10" or "n-11" or "n-12" or "n-13");
        Assert.True(PlayGroundControl.Instance.IsFirstContact);
    });

    private static FingerBot Begin(Player player)
    {
        player.LaunchLevel(Scenes.RunnerTutorial);
        return new FingerBot(player);
    }

    /// <summary>
    /// Loads no language and forwards nothing but the lookup of sounds without a language, so
    /// effects still play while the lesson voices are not found.
    /// </summary>
    private sealed class Voiceless(LocalizationStorage shipped) : LocalizationStorage
    {
        public override void InitLanguage() { }

        public override void InitLanguage(Languages.Language required_lang) { }

        public override bool TryGetSoundNonLang(string name, out SoundClip? result) => shipped.TryGetSoundNonLang(name, out result);
    }
}
