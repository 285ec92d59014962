/*
 * Decides in WhenStarted whether the hub begins with the tour, the bridge or the book, and
 * afterwards moves the player between bridge and book. A move starts a fade to black and does the
 * swap in that fade's callback, out of sight; the swap then starts the fade back. Whatever was
 * touched to start the move stops taking touches before the fade has run. SetTutorialState has to
 * come before WhenStarted to affect the choice.
 */
namespace Fluffins;

/// <summary>Directs the hub: the bridge with its four journals, the open book, and the fades between the two.</summary>
public class CaptainBridgeManager : Component
{
    public const string VisitedKey = "isFirstEnable_V2";

    private const float BlackSeconds = 0.2f;

    public static bool isFirstEnable;

    public Journal[] journals = [];
    public required AdventureJournal adventureJournal;
    public JournalsKatScenes tutorialKatScene = null!;
    public required SceneObject journalsOnBridge;
    public SceneObject[] borders = [];
    public required Button toCaptainBridgeButton;
    public required SceneObject _toMainMenuButton;

    /// <summary>A hint holds the bridge, and the journals ignore touches.</summary>
    public bool isTutorial;

    public static CaptainBridgeManager? Instance { get; private set; }

    // The camera has to know its size, and a hint has to claim the bridge, before the visit begins.
    public override int HookOrder => 10;

    private static FadeCanvas Curtain => FadeCanvas.Instance!;

    public void JournalSelect(int journalGrade)
    {
        // The journals go deaf first, so that a second tap during the fade cannot start another
        // selection.
        JournalsTouchDisable();
        LevelManager.SetJournalGrade(journalGrade);
        adventureJournal.IsSwitchFromCaptainBridge = true;
        adventureJournal.PrepareGreid(journalGrade);
        Curtain.Fade(1, () => AdventureJournalActive(journalGrade), imageActive: true);
    }

    /// <summary>Goes from the book back to the bridge.</summary>
    public void CaptainBridgeSwitch()
    {
        // The swap waits for the curtain to close. The button stays off from here until
        // AdventureJournalActive next opens the book.
        Curtain.Fade(1, CaptainBridgeActive, imageActive: true);
        toCaptainBridgeButton.Interactable = false;
        adventureJournal.StopSaing();
    }

    public void SetTutorialState()
    {
        isTutorial = true;
        JournalsTouchActive(false);
    }

    public void ShowGradeIcons() => GradeIcons.Instance!.ShowGradeIcons();

    public void JournalsTouchActive(bool active) => Array.ForEach(journals, journal => journal.JournalTouchActive(active));

    public void JournalsTouchDisable() => Array.ForEach(journals, journal => journal.TouchDisable());

    public void BordersActive(bool active) => Array.ForEach(borders, border => border.SetActive(active));

    public void AdventureJournalActive(int journalGrade)
    {
        ShowBook(true);
        adventureJournal.SetJournalGreid(journalGrade);
        toCaptainBridgeButton.Interactable = true;
        // Holds the black for BlackSeconds before lifting it; JournalEnable runs when the fade has
        // finished.
        Curtain.Fade(0, adventureJournal.JournalEnable, imageActive: false, BlackSeconds);
    }

    public void CaptainBridgeActive()
    {
        adventureJournal.ResetJournal();
        ShowBook(false);
        Curtain.Fade(0, imageActive: false);
    }

    public void DefaultActive()
    {
        if (!isTutorial) JournalsTouchActive(true);
        GradeIcons.Instance!.MainState();
    }

    /// <summary>Skips the bridge and opens the book that the player was last in.</summary>
    public void FastJournalActive()
    {
        // Sets the flag for a later return to the bridge, then unsubscribes for now: the flag
        // outlasts the stay in the book, and a journal subscribes again when it is next enabled.
        JournalsTouchActive(true);
        JournalsTouchDisable();
        GradeIcons.Instance!.MainState();
        // AdventureJournalActive fades from whatever alpha it finds, so the curtain has to be
        // black before it is called.
        Curtain.FastFade();
        AdventureJournalActive((int)LevelManager.Instance!.selectJournalGrade);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        AudioController.PlayMusic("fon myzika levels");
        isFirstEnable = Preferences.GetInt(VisitedKey) == 0;
        if (isFirstEnable)
        {
            // Stored before the tour begins, so that a tour broken off half way does not start
            // again on the next visit.
            Preferences.SetInt(VisitedKey, 1);
            tutorialKatScene.StartState();
        }
        else if (isTutorial || SceneLoaderBase.GetPreviousSceneName() == nameof(Scenes.MainMenu))
        {
            DefaultActive();
        }
        else
        {
            // Reached, for example, on coming back from a level with no hint waiting.
            FastJournalActive();
        }
    }

    private void ShowBook(bool shown)
    {
        journalsOnBridge.SetActive(!shown);
        BordersActive(!shown);
        _toMainMenuButton.SetActive(!shown);
        adventureJournal.Owner.SetActive(shown);
        toCaptainBridgeButton.Owner.SetActive(shown);
    }
}
