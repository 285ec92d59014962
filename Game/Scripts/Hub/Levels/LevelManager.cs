namespace Fluffins;

/// <summary>
/// The level model: what is chosen, how far the player has come, and what one half of a level hands to the other. The hub makes
/// it once and it is kept from then on; a level scene opened directly has none.
/// </summary>
public partial class LevelManager : Component
{
    public const int GradesCount = 4;

    public static bool isGameComplete;
    public static bool isRunnerTutorialComplete;
    public static bool isFinalBattleTutorialComplete;

    /// <summary>The coin flight after the current level has run.</summary>
    public static bool isShowRewardedForLevelComplete;

    public Scenes gameScene = Scenes.MainScene;
    public Scenes runnerTutorialScene = Scenes.RunnerTutorial;
    public float cameraMoveTime;
    public float cameraOrtoTime;
    public int maxFailQuantity;
    public List<Level> levelParams = [];

    /// <summary>The runner's time, from which the battle's clock goes on.</summary>
    public float passageTime;

    public Levels selectedLevel;
    public Level selectedLevelParams = new();
    public Journal.JournalGrade selectJournalGrade;
    public int lastSelectedLevel;
    public int completeLevelGrade;
    public int completeLevelsCount;
    public readonly int[] lastSelectedLevelOnGrade = new int[GradesCount];
    public readonly int[] completeLevelsCountOnGrade = new int[GradesCount];

    /// <summary>Failures of the current level: they make the next run easier and use up the battle's retries.</summary>
    public int failQuantity;

    public int runnerFailQuantity;
    public int pickUpChestOnRunner;

    /// <summary>The last win opened a level whose unlocking the journal has not shown yet.</summary>
    public bool isOpenNewLevel;

    public bool isCompleteSelectedLevel;

    public enum WorldType { Jungle, Winter, Desert, Volcano }

    public enum Levels { Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9, Level_10 }

    /// <summary>The bosses.</summary>
    public enum Monsters { Cloud, Slug, Spider, Plant, Brain, Yeti, Ulitka, AlienWorm, Tarakan, Raptor }

    public static LevelManager? Instance { get; private set; }

    public static bool IsRunnerTutorialComplete { get => isRunnerTutorialComplete; set => isRunnerTutorialComplete = value; }

    public static bool IsFinalBattleTutorialComplete
    {
        get => isFinalBattleTutorialComplete;
        set => isFinalBattleTutorialComplete = value;
    }

    public int LevelsCount => levelParams.Count;
    public Levels SelectedLevel { get => selectedLevel; set => selectedLevel = value; }
    public bool IsCompleteSelectedLevel { get => isCompleteSelectedLevel; set => isCompleteSelectedLevel = value; }
    public Scenes GameScene { get => gameScene; set => gameScene = value; }
    public float PassageTime { get => passageTime; set => passageTime = value; }
    public int FailQuantity { get => failQuantity; set => failQuantity = value; }
    public bool IsOpenNewLevel { get => isOpenNewLevel; set => isOpenNewLevel = value; }
    public int MaxFailQuantity { get => maxFailQuantity; set => maxFailQuantity = value; }
    public int LastSelectedLevel { get => lastSelectedLevel; set => lastSelectedLevel = value; }
    public int RunnerFailQuantity { get => runnerFailQuantity; set => runnerFailQuantity = value; }
    public int CompleteLevelGrade { get => completeLevelGrade; set => completeLevelGrade = value; }
    public int PickUpChestOnRunner { get => pickUpChestOnRunner; set => pickUpChestOnRunner = value; }
    public int CompleteLevelsCount { get => completeLevelsCount; set => completeLevelsCount = value; }
    public Level SelectedLevelParams { get => selectedLevelParams; set => selectedLevelParams = value; }
    public Journal.JournalGrade SelectJournalGrade { get => selectJournalGrade; set => selectJournalGrade = value; }

    /// <summary>The page at which the selected journal opens.</summary>
    public int LastSelectedLevelOnGrade
    {
        get => lastSelectedLevelOnGrade[Grade];
        set => lastSelectedLevelOnGrade[Grade] = value;
    }

    /// <summary>The selected journal's last open page.</summary>
    public int CompleteLevelsCountOnGradeForJournal
    {
        get => Math.Min(completeLevelsCountOnGrade[Grade], LevelsCount - 1);
        set => completeLevelsCountOnGrade[Grade] = value;
    }

    private int Grade => (int)selectJournalGrade;

    public int CompleteLevelsOnGrade(int grade) => completeLevelsCountOnGrade[grade];

    protected override void WhenCreated()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.KeepAcrossScenes();
        LoadProgress();
    }
}
