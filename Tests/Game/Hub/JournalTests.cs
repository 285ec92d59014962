/*
 * Checks the journal's book: turning pages, its covers, what a page shows, and how a won level
 * unlocks the next. Most tests arrive at a stored page with a number of levels won, then swipe,
 * tap or return from a win, and wait until the page has settled. Pages and levels are counted from
 * 0 in the stored progress, while object names such as Page4 and values such as Level_5 count from
 * 1. The sounds tell whether an unlock was played: Zamok goes with the lock and the n- lines are
 * speech.
 */
namespace Fluffins.Tests;

public class JournalTests
{
    /// <summary>
    /// Reaches the level button of whichever page is open; a path such as Page4/Level also pins
    /// down which page that is.
    /// </summary>
    private const string LevelButton = "OpenBook/Level";

    [Fact]
    public void QuickSwipesLeafThroughTheBookAndOnlyTheLastPageIsShown() => Fresh.Run(player =>
    {
        player.ArriveAtPage(1, won: 3);

        // A swipe of 40 pixels is too short to turn a leaf.
        player.SwipeBook(-40);
        Assert.Equal(1, player.Book.numberOfPages);
        for (var i = 0; i < 3; i++) player.SwipeBook(-300);
        // Three swipes forward lead from page 1 to page 4. This one against the direction comes
        // while leaves are still turning and does not count, so the book settles on Level_5 with
        // four leaves turned.
        player.SwipeBook(300);
        player.Seconds(1);
        Assert.Null(Stage.Find<PageLevel>());

        player.WaitForPage();
        Assert.Equal(LevelManager.Levels.Level_5, Assert.Single(Stage.FindAll<PageLevel>()).level);
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0, 0, 0],
            player.Book.pageController.pages.Select(leaf => leaf.Owner.Get<PaperPage>().Turned));
        // Three levels are won, so page 3 is the furthest that can be played and page 4 is locked.
        Assert.False(player.CanTap(LevelButton));

        player.SwipeBook(300);
        player.WaitForPage();
        Assert.True(player.CanTap("Page4/Level"));
        Assert.Equal(0, player.Book.pageController.pages[3].Owner.Get<PaperPage>().Turned);
    });

    [Fact]
    public void AWorldsCoverPaperAndBossAreAskedForWhileTheCurtainFallsBeforeTheBook() => Fresh.Run(player =>
    {
        HubVisit.StoreProgress(page: 3, won: 3);
        player.Launch();
        player.EnterHub();
        HashSet<string> early = [];
        // Notes a picture's name only while the book is not yet live. The right side of the || is
        // not evaluated once the book is open, so later requests leave no trace in the set.
        Action<Picture> note = picture => _ = player.Book.Owner.IsLive || early.Add(picture.Name);
        Picture.Needed += note;
        Picture.Wanted += note;
        try
        {
            player.OpenJournal(2);
        }
        finally
        {
            // The events are static and would go on calling this handler in later tests, so it is
            // removed even when opening the journal fails.
            Picture.Needed -= note;
            Picture.Wanted -= note;
        }

        var world = Scenery.Worlds[2];
        // Subset takes the larger set first: each listed picture must be among the early ones,
        // while other early pictures are allowed.
        Assert.Subset(early, new HashSet<string> { $"Hub/Book/Cover{world}", $"Hub/Book/Page{world}", "Hub/Book/PageBack" });
        var boss = player.Book.pages[LevelManager.Instance!.LastSelectedLevelOnGrade].monsterAnimation.Data;
        Assert.Subset(early, boss.Pictures("Grade3").OfType<Picture>().Select(picture => picture.Name).ToHashSet());
    });

    /// <summary>
    /// Pages run from 0 to 9. At either end a swipe outward changes nothing, and the arrow pointing
    /// that way cannot be tapped.
    /// </summary>
    [Theory]
    [InlineData(0, 300, "PreviousPage")]
    [InlineData(9, -300, "NextPage")]
    public void TheBookEndsAtItsCovers(int page, float swipe, string missingArrow) => Fresh.Run(player =>
    {
        player.ArriveAtPage(page, won: page);

        player.SwipeBook(swipe);

        Assert.Equal(page, player.Book.numberOfPages);
        Assert.False(player.CanTap(missingArrow));
    });

    [Fact]
    public void APageShowsTheBossTimeAndStarsOfItsOwnWorld() => Fresh.Run(player =>
    {
        Preferences.SetFloat(LevelKeys.BestTime(LevelManager.Levels.Level_1, Journal.JournalGrade.grade_3), 31.5f);
        player.ArriveAtPage(0, won: 0);
        // The world with a stored time comes first and the one without follows, so a time or stars
        // left over from the previous book would show up in the second round.
        foreach (var expected in new[] { (World: 2, "Grade3", "31.50", 3), (World: 1, "Grade2", "- - -", 0) })
        {
            player.OpenJournal(expected.World);
            var page = player.The<PageLevel>();
            Assert.Equal(
                expected,
                (expected.World, page.monsterAnimation.Skin!, page.bestTimeText.Text,
                    page.starsVisualizer.stars.Count(star => star.IsLive)));
        }
    });

    /// <summary>
    /// Level 8 is the last one whose win still unlocks a page; level 3 stands for the middle of the
    /// book.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void AWinTurnsToTheNextPageAndUnlocksItOnce(int level) => Fresh.Run(player =>
    {
        player.ArriveAtPage(level, won: level);
        player.ReturnFromWin(level);

        player.Until(() => player.Heard("Zamok"));
        // A swipe during the unlock must not turn the book away from the new page.
        player.SwipeBook(300);
        Assert.False(player.CanTap(LevelButton));
        player.WaitForPage();
        // The next page has index level + 1 and its name counts from 1, so winning level 3 leads
        // to Page5.
        Assert.True(player.CanTap($"Page{level + 2}/Level"));
        Assert.Matches("^n-3[123]$", Assert.Single(player.Voices));
        Assert.Equal(level + 1, Preferences.GetInt(LevelKeys.Page(0)));

        // As when coming back from the shop.
        player.SoundsPlayed.Clear();
        player.GoTo(Scenes.LevelSelectScene);
        player.WaitForPage();
        Assert.True(player.CanTap($"Page{level + 2}/Level"));
        Assert.False(player.Heard("Zamok"));
    });

    /// <summary>
    /// After the coin flight the book stays on the page just won and plays no unlock by itself.
    /// Turning to the next page sets it off.
    /// </summary>
    [Fact]
    public void AfterTheCoinFlightTheUnlockWaitsForThePlayerToTurn() => Fresh.Run(player =>
    {
        player.ArriveAtPage(3, won: 3);
        player.ReturnFromWin(3, afterCoinFlight: true);
        player.WaitForPage();
        Assert.True(player.CanTap("Page4/Level"));

        player.TurnTo(4);

        Assert.True(player.Heard("Zamok"));
        Assert.True(player.CanTap("Page5/Level"));
    });

    /// <summary>
    /// The unlock is interrupted right at its beginning or a second later. Leaving the book must
    /// stop it without a word, but keep it pending until a book is opened again.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void AnUnlockThatWasBrokenOffIsPlayedAtTheNextOpening(float seconds) => Fresh.Run(player =>
    {
        player.ArriveAtPage(0, won: 0);
        player.ReturnFromWin(0);
        player.Until(() => AdventureJournal.isOpeningNewLevel);
        player.Seconds(seconds);
        player.Tap("Screen/Back");
        player.Seconds(3);
        Assert.Empty(player.Voices);

        // The lock may already have sounded before the interruption, so the list is emptied to
        // count the replay alone.
        player.SoundsPlayed.Clear();
        player.OpenJournal(0);
        player.Until(() => player.Voices.Count > 0);

        Assert.True(player.Heard("Zamok"));
        Assert.True(player.CanTap("Page2/Level"));
        Assert.False(AdventureJournal.isOpeningNewLevel);
    });

    [Fact]
    public void TheLastLevelIsPraisedOnceEver() => Fresh.Run(player =>
    {
        player.ArriveAtPage(9, won: 9);
        player.ReturnFromWin(9);
        player.Until(() => player.Heard("n-35"));
        Assert.Equal(["n-34", "n-35"], player.Voices);

        // Winning the last level again brings no praise, as that was already given.
        player.ReturnFromWin(9);
        player.WaitForPage();
        Assert.Empty(player.Voices);
        Assert.True(player.CanTap("Page10/Level"));
    });

    [Fact]
    public void OnlyTheVeryFirstOpeningIsExplained() => Fresh.Run(player =>
    {
        // Only the bridge visit is stored here and not the first opening of a book, unlike in
        // StoreProgress. The arrival is therefore the first opening and speaks n-6, and the
        // journal opened next stays silent.
        Preferences.SetInt(CaptainBridgeManager.VisitedKey, 1);
        player.Launch(Scenes.LevelSelectScene);
        player.WaitForPage();
        player.OpenJournal(1);

        Assert.Equal(["n-6"], player.Voices);
    });

    [Fact]
    public void TheLevelButtonClosesInOnThePageAndNothingElseCanBeDoneMeanwhile() => Fresh.Run(player =>
    {
        LevelManager.RunnerTutorialComplete();
        player.ArriveAtPage(2, won: 5);

        player.Tap(LevelButton);
        // Both the swipe and Escape come after the tap and must be ignored: the page is still 2
        // when the screen starts to close, and the level that loads is Level_3.
        player.SwipeBook(-300);
        player.Hit(Key.Escape);
        Assert.DoesNotContain([LevelButton, "NextPage", "Screen/Back"], player.CanTap);
        player.Until(() => !player.IsScreenClear);
        Assert.Equal((2, new Vector2(3.3f, 1.2f), 1.8f),
            (player.Book.numberOfPages, Camera.Main!.Transform.Place, Camera.Main.Size));

        player.WaitForScene(Scenes.MainScene);
        Assert.Equal(LevelManager.Levels.Level_3, LevelManager.Instance!.selectedLevelParams.level);
    });
}
