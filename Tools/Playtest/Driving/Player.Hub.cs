namespace Fluffins.Playtest;

// From the title screen to a level, by touches alone. Worlds and levels count from 0.
public sealed partial class Player
{
    private const string LevelButton = "OpenBook/Level";

    /// <summary>The book is open and at rest: a page is on show, with its arrows.</summary>
    public bool IsPageShown => Stage.Find<PageLevel>() is { } page && page.infoOnPageCanvas.Transform.LocalScale == Vector2.One
        && (CanTap("NextPage") || CanTap("PreviousPage"));

    /// <summary>Presses play on the title screen and waits for the hub.</summary>
    public void EnterHub()
    {
        TapWhenReady("Screen/Play");
        WaitForScene(Scenes.LevelSelectScene);
    }

    /// <summary>Skips the first visit's tour if it is on.</summary>
    public void SkipTour()
    {
        if (Stage.Find<VideoController>() is null) return;
        TapWhenReady("Screen/Skip");
        Until(() => Stage.Find<VideoController>() is null);
    }

    /// <summary>Opens a world's journal from anywhere in the hub, and waits for its page.</summary>
    public void OpenJournal(int world)
    {
        SkipTour();
        if (Stage.Find<AdventureJournal>() is not null)
        {
            WaitForPage();
            if ((int)LevelManager.Instance!.selectJournalGrade == world) return;
            TapWhenReady("Screen/Back");
        }

        TapWhenReady($"{(LevelManager.WorldType)world}Journal");
        WaitForPage();
    }

    /// <summary>
    /// Waits until the book has done whatever it does by itself, such as turning to a new page and unlocking it.
    /// </summary>
    public void WaitForPage()
    {
        // After a win the old page shows briefly before the book turns.
        const int SteadyFrames = 30;
        var steady = 0;
        Until(() => (steady = IsPageShown ? steady + 1 : 0) > SteadyFrames, what: "a page of the journal is on show");
    }

    /// <summary>Leafs to a level's page with the arrows.</summary>
    public void TurnTo(int level)
    {
        var book = The<AdventureJournal>();
        while (book.numberOfPages != level)
        {
            Tap(book.numberOfPages < level ? "NextPage" : "PreviousPage");
            WaitForPage();
        }
    }

    /// <summary>The one shortcut here: leaves the hub, wins a level of the open journal unplayed, and comes back.</summary>
    public void ReturnFromWin(int level, bool afterCoinFlight = false)
    {
        const string Away = "Away";
        Stage.Register(Away, () => { });
        SceneLoader.SwitchToScene(Away);
        WaitForScene(Away);
        LevelManager.Instance!.Choose(level);
        LevelManager.Instance.LevelComplete();
        LevelManager.isShowRewardedForLevelComplete = afterCoinFlight;
        SoundsPlayed.Clear();
        GoTo(Scenes.LevelSelectScene);
    }

    /// <summary>Starts a level from anywhere in the hub, and waits for its first scene: the run, or the run's lesson.</summary>
    public void StartLevel(int world, int level)
    {
        OpenJournal(world);
        TurnTo(level);
        TapWhenReady(LevelButton);
        WaitForScene(LevelManager.isRunnerTutorialComplete ? LevelManager.Instance!.gameScene : Scenes.RunnerTutorial);
    }
}
