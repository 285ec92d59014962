namespace Fluffins;

/// <summary>The open book of one world: a page for each level, and the unlocking of the next one after a win.</summary>
public partial class AdventureJournal : Component
{
    public const string FirstOpenKey = "firstOpen";
    public const string FinalSoundKey = "isFinalSoundComplete";

    private const float ButtonsOffSeconds = 0.5f;

    /// <summary>How far a finger must travel to turn a page, in world units.</summary>
    public float swipeLenght;

    public required PageController pageController;
    public PageLevel[] pages = [];

    /// <summary>Hidden when a level is chosen.</summary>
    public List<SceneObject> buttons = [];

    /// <summary>The arrow back, then the arrow on.</summary>
    public SceneObject[] levelArrows = [];

    public Picture[] journalSprites = [];
    public required Sprite journalSprite;
    public required SceneObject arrowsObj;
    public float pageShowTime;

    /// <summary>The pause before the first page on the very first opening.</summary>
    public float pageFlipTime;

    public required SoundSource sayngSrc;

    /// <summary>Shrunk away when a level is chosen.</summary>
    public List<Button> mainButtons = [];

    public SceneObject? dailyChestsPanel;

    public bool isFinalSoundPlaing;
    public bool isFinalSoundComplete;
    public bool isFirstOpenJournal;

    /// <summary>The page whose content is on show.</summary>
    public int openPageNmbr;

    /// <summary>The page that the book is turned to; after a swipe it runs ahead of <see cref="openPageNmbr"/>.</summary>
    public int numberOfPages;

    private float timeOnStartJournal;
    private Tween? openingTween;

    /// <summary>Set by whoever builds the book, since the book is inactive until a journal is chosen.</summary>
    public static AdventureJournal? Instance { get => field.Exists() ? field : null; set; }

    public bool IsSwitchFromCaptainBridge { get; set; }

    public float TimeOnJournal => Clock.Now - timeOnStartJournal;

    private static LevelManager levelManager => LevelManager.Instance!;

    private static int Grade => (int)levelManager.selectJournalGrade;

    private PageLevel CurrentPage => pages[numberOfPages];

    /// <summary>
    /// Has a world's cover and paper, and the boss of the page it opens at, painted before the book is dressed for it. The cover
    /// and the paper are too large to be painted unasked, and a boss's pictures are read only when its page shows them.
    /// </summary>
    public void PrepareGreid(int journalGrade)
    {
        Picture.Need(journalSprites[journalGrade]);
        pageController.PrepareJournalGrade(journalGrade);
        pages[levelManager.LastSelectedLevelOnGrade].PrepareMonster(journalGrade);
    }

    /// <summary>Dresses the book for a world and lays it open at that world's stored page.</summary>
    public void SetJournalGreid(int journalGrade)
    {
        pageController.SetJournalGrade(journalGrade);
        journalSprite.Picture = journalSprites[journalGrade];
        openPageNmbr = numberOfPages = levelManager.LastSelectedLevelOnGrade;
        for (var i = 0; i < numberOfPages; i++) LeftIdlePage();
    }

    /// <summary>Brings the book to life once it is in view.</summary>
    public void JournalEnable()
    {
        CheckOpenLevels();
        timeOnStartJournal = Clock.Now;
        if (Preferences.GetInt(FirstOpenKey) == 0)
        {
            isFirstOpenJournal = true;
            Preferences.SetInt(FirstOpenKey, 1);
            AudioController.PlayVoice("n-6");
            openingTween = this.After(pageFlipTime, DefaultJournalActive);
            return;
        }

        HidePages();
        if (levelManager.isCompleteSelectedLevel && levelManager.completeLevelGrade == Grade) OpenAfterWin();
        else DefaultJournalActive();
    }

    public void ResetJournal()
    {
        CurrentPage.HidePage(0, 0).Complete();
        CloseLevels();
        HidePages();
        pageController.ResetPages();
        HideArrows();
        arrowsScale?.Kill();
        arrowsObj.Scaled(PageLevel.HiddenScale);
    }

    /// <summary>Clears the screen for the start of a level.</summary>
    public void ButtonsOff()
    {
        isOpeningNewLevel = false;
        StopTurning();
        foreach (var button in buttons) button.SetActive(false);
        foreach (var button in mainButtons)
        {
            button.Interactable = false;
            button.Transform.TweenScale(0, ButtonsOffSeconds);
        }
        dailyChestsPanel?.SetActive(false);
    }

    public void CloseLevels()
    {
        foreach (var page in pages) page.CloseLevel();
        Log.Info("CloseLevels count = " + pages.Length);
    }

    /// <summary>
    /// Opens the pages that the player has reached, but leaves a new one locked so that its unlocking can be shown.
    /// </summary>
    public void CheckOpenLevels()
    {
        Log.Info("CheckOpenLevels");
        for (var i = 0; i <= levelManager.CompleteLevelsCountOnGradeForJournal; i++)
            if (!IsUnlockDue(i)) pages[i].OpenLevel();
    }

    protected override void WhenCreated()
    {
        Instance = this;
        isFinalSoundComplete = Preferences.GetInt(FinalSoundKey) == 1;
    }

    protected override void WhenEnabled() => swipeType = Swipes.Both;

    protected override void WhenDisabled()
    {
        StopTurning();
        unlockLevelTween?.Kill();
    }

    private void OpenAfterWin()
    {
        Log.Info($"SelectJournalGrade = {Grade} CompleteLevelGrade = {levelManager.completeLevelGrade}");
        if (levelManager.lastSelectedLevel >= levelManager.LevelsCount - 1)
        {
            DefaultJournalActive();
            return;
        }

        FastPageOpen();

        // The win is remembered until the next level is chosen. A later arrival finds the book on the newly opened page,
        // and must not turn on from there.
        var isOnWonPage = numberOfPages == levelManager.lastSelectedLevel;
        if (IsSwitchFromCaptainBridge || LevelManager.isShowRewardedForLevelComplete || !isOnWonPage)
        {
            SubscribeToTouches();
            return;
        }

        CurrentPage.HideLevelButton();
        openingTween = this.After(pageShowTime, () =>
        {
            SubscribeToTouches();
            TurnForward();
        });
    }

    private void DefaultJournalActive()
    {
        Log.Info("DefaultJournalActive");
        SubscribeToTouches();
        ShowCurrentPage();
    }

    private void HidePages()
    {
        foreach (var page in pages) page.Owner.SetActive(false);
    }
}
