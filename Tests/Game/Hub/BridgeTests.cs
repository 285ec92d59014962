/*
 * Checks the captain's bridge, where the player picks a journal, goes back to the menu or starts a
 * new game. Most tests store some progress first, launch the game, and then press, tap or lift
 * like a player before looking at the journals and the book. The longest one starts the game three
 * times over one data folder to see what is kept between sessions. BridgeHolder is a small
 * component that puts the bridge into its tutorial state for one test.
 */
namespace Fluffins.Tests;

public class BridgeTests
{
    /// <summary>
    /// A press lights only the journal under the finger. Lifting elsewhere must both leave the book
    /// closed and put the light out again, so opening depends on where the finger comes up and not
    /// on where it went down.
    /// </summary>
    [Fact]
    public void AJournalLightsUpUnderAFingerAndOpensOnlyWhereItIsLifted() => Fresh.Run(player =>
    {
        HubVisit.StoreProgress(page: 9, won: 10);
        player.Launch();
        player.EnterHub();
        var journals = CaptainBridgeManager.Instance!.journals;
        Assert.Equal(["10/10", "0/10", "0/10", "0/10"],
            journals.Select(journal => journal.completeLevelsStars.completeLevelsCountText.Text));

        player.Press(player.PixelOf(journals[2].Owner));
        player.Seconds(1);
        Assert.Equal([false, false, true, false], journals.Select(journal => journal.outlineEffects[0].Alpha > 0.5f));
        player.Lift(new Vector2(640, 700));
        player.Seconds(1);
        Assert.False(player.Book.Owner.IsLive);
        Assert.Equal(0, journals[2].outlineEffects[0].Alpha);

        player.OpenJournal(2);
        Assert.Equal(2, Preferences.GetInt(LevelKeys.SelectedGrade));

        // The first Escape closes the book and the second leaves for the main menu. The wait
        // between them matters, because the journals must be within reach again before the bridge
        // can take the second one.
        player.Hit(Key.Escape);
        player.Until(() => player.CanTap("DesertJournal"));
        player.Hit(Key.Escape);
        player.WaitForScene(Scenes.MainMenu);
    });

    /// <summary>
    /// The sizes run from 4:3 through 16:10 to 2:1, so both a narrow and a wide view have to hold
    /// the layout.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1440, 720)]
    public void TheWholeBookAndEveryJournalAreWithinReachOnAnyScreen(int width, int height) =>
        Fresh.Run(new Setup { Width = width, Height = height }, player =>
        {
            player.ArriveAtPage(1, won: 1);
            player.WaitForAdverts();
            player.Seconds(1);
            Assert.All(["NextPage", "PreviousPage", "OpenBook/Level"], name => Assert.True(player.CanTap(name), name));

            player.Tap("Screen/Back");
            player.Seconds(1);
            Assert.All(CaptainBridgeManager.Instance!.journals, journal =>
            {
                // The bounds are a box along the axes, so if its two opposite corners are in view,
                // the rest of it is too.
                var reach = journal.Owner.Get<Collider>().Bounds;
                Assert.True(Camera.Main!.View.Contains(reach.Min) && Camera.Main.View.Contains(reach.Max));
            });
        });

    [Fact]
    public void AHintThatHoldsTheBridgeKeepsTheJournalsShut() => Fresh.Run(player =>
    {
        HubVisit.StoreProgress(page: 0, won: 0);
        player.UseCatalogue();
        // The scene is registered under its usual name with the normal Build plus one extra
        // object, so the bridge differs from the real one just by the hint.
        Stage.Register(nameof(Scenes.LevelSelectScene), () =>
        {
            LevelSelectScene.Build();
            new SceneObject("Hint").Add<BridgeHolder>();
        });
        player.Launch(Scenes.LevelSelectScene);

        player.Tap("JungleJournal");
        player.Seconds(1);

        Assert.False(player.Book.Owner.IsLive);
    });

    /// <summary>
    /// The first session wins a level and returns the best time shown on its page. The second
    /// expects that same text, cancels a new game without loss, and then accepts one. The third
    /// starts from the same folder and shows that the wipe reached the disk and not just memory.
    /// </summary>
    [Fact]
    public void AWonLevelSurvivesARestartAndANewGameWipesItForGood()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        var time = Fresh.Run(setup, player =>
        {
            // With both tutorials marked as done, the bots play a plain level and battle.
            LevelManager.RunnerTutorialComplete();
            LevelManager.FinalBattleTutorialComplete();
            player.Launch();
            player.ForgoHints();
            player.EnterHub();
            player.StartLevel(world: 1, level: 0);
            PlayGroundControl.Instance.incNeedSpawnScore = 1;
            new RunnerBot(player, BotProfile.Skilled).Finish();
            player.WaitForScene(Scenes.FinalBattle);
            Assert.True(BattleBot.Finish(player, BotProfile.Skilled));
            player.CollectLevelChests(videos: 0);
            player.WaitForPage();
            Assert.True(player.CanTap("Page2/Level"));
            return player.Book.pages[0].bestTimeText.Text;
        });

        Fresh.Run(setup, player =>
        {
            player.Launch();
            player.EnterHub();
            player.TapWhenReady("NewGame");
            player.TapWhenReady("WarningPanel/Cancel");
            player.OpenJournal(1);
            // The win has moved the book on to the second page, so it is turned back to reach the
            // time of the first.
            player.TurnTo(0);
            // Makes sure that a real time was carried over; the dashes of an unplayed level would
            // match themselves in the next check and prove nothing.
            Assert.Matches(@"^\d+\.\d\d$", time);
            Assert.Equal(time, player.The<PageLevel>().bestTimeText.Text);
            Assert.True(player.CanTap("Screen/Back") && player.The<PageLevel>().starsVisualizer.stars[0].IsLive);

            player.Tap("Screen/Back");
            player.TapWhenReady("NewGame");
            player.TapWhenReady("WarningPanel/Accept");
            player.WaitForTransition();
            // n-36 is the first line of the bridge tour, so a new game presents the journals
            // again.
            Assert.True(player.Heard("n-36"));
            AssertNothingIsWon(player);
        });

        Fresh.Run(setup, player =>
        {
            player.Launch();
            player.EnterHub();
            AssertNothingIsWon(player);
        });

        static void AssertNothingIsWon(Player player)
        {
            player.OpenJournal(1);
            Assert.Equal((0, "- - -"), (player.Book.numberOfPages, player.The<PageLevel>().bestTimeText.Text));
            // With nothing won only the first page, number 0, is open, so the level on page 1 must
            // refuse a tap.
            player.TurnTo(1);
            Assert.False(player.CanTap("OpenBook/Level"));
        }
    }

    private sealed class BridgeHolder : Component
    {
        /// <summary>
        /// Runs at the start and not at creation; CaptainBridgeManager.Instance must be set by
        /// then, or the call throws.
        /// </summary>
        protected override void WhenStarted() => CaptainBridgeManager.Instance!.SetTutorialState();
    }
}
