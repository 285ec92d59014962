/*
 * Leads the battle from its intro to its result. WhenStarted fetches the monsters' manager and
 * starts the intro, whose end or skipping leads to StartGame. A full meter calls
 * GyperRayLaunchReaction, which ends the fight and brings up the ray button after a voice line;
 * GyperRayLaunch then sends the ray. The struck boss calls StopMonsters and, once it has died,
 * winKatScene. A monster that gets through leads to FailGame instead. Static events tell the
 * heroes of these turns, so listeners have to unhook themselves when they are disabled.
 */
namespace Fluffins;

/// <summary>
/// The battle's director: the intro, the fight, the ray and the win. Line n belongs to the hero whose type is n.
/// </summary>
public sealed partial class FinalBattleManager : Component
{
    public const int LinesCount = 4;
    public const string IntroVoice = "n-15";

    /// <summary>The world that is shown without a level model.</summary>
    public LevelManager.WorldType worldType;

    /// <summary>The backdrops, in the order of the worlds.</summary>
    public SceneObject[] platforms = [];

    public PausePanel pausePanel = null!;
    public SceneObject gyperLazer = null!;
    public Button? rewardedVideoButton;

    private Tween? delayTween;
    private MonstersManager monstersManager = null!;
    /// <summary>
    /// Goes into the reports of both a win and a loss. TryAgain loads the scene again, so a new
    /// attempt counts from zero.
    /// </summary>
    private int missBuletCount;
    private bool hasFightBegun, isPause;

    public delegate void CallBack();

    public delegate void CallBackValue(int line);

    /// <summary>The ray has struck the boss.</summary>
    public static event CallBack? WinStation;

    public static event CallBack? OnStartGame;

    /// <summary>The meter is full.</summary>
    public static event CallBack? OnGyperRayLaunch;

    public static FinalBattleManager Instance { get; private set; } = null!;

    /// <summary>The intro is over, nothing is decided yet, and the pause menu is closed.</summary>
    public bool IsFighting => hasFightBegun && !isPause && !isFail && !EnergyVisualize.Instance.IsWin;

    /// <summary>The selected journal's world, if there is a level model.</summary>
    public static LevelManager.WorldType? SelectedWorld => (LevelManager.WorldType?)LevelManager.Instance?.selectJournalGrade;

    private static UIManagerFinalBattle Screen => UIManagerFinalBattle.Instance;

    /// <summary>
    /// The number of this attempt: no failures so far give 1, one failure gives 2. Without a level
    /// model it stays 1.
    /// </summary>
    private static int Effort => (LevelManager.Instance?.failQuantity ?? 0) + 1;

    public static void FonMusik() => AudioControllerBase.PlayMusic($"Fon Gameplay Musik {Chance.Range(1, 7)}", 1, true);

    /// <summary>
    /// Must run once per battle: heroes add their tap and result handlers on OnStartGame, so a
    /// second run would make each tap count twice.
    /// </summary>
    public void StartGame()
    {
        hasFightBegun = true;
        TimeManager.Instance!.StartTiming();
        Screen.SkipButtonDeactivate();
        EnergyVisualize.Instance.StartGame();
        Portals.Instance.StartGame();
        monstersManager.StartSpawningMonsters();
        OnStartGame?.Invoke();
    }

    public void SkipKatScene()
    {
        AudioController.Release(StreamGroup.VOICE);
        // The wait for the intro's voice would otherwise still end and start the fight a second
        // time.
        delayTween?.Kill();
        StartGame();
    }

    public void MissBullet(int line)
    {
        missBuletCount++;
        monstersManager.WaveMonsters(line);
    }

    /// <summary>
    /// Called by the meter when it fills. The heroes hear of it first, stop taking taps and raise
    /// their shields; then the waves end. The button has to wait for the voice line, so the ray
    /// cannot be called before it is over.
    /// </summary>
    public void GyperRayLaunchReaction()
    {
        OnGyperRayLaunch?.Invoke();
        EndFight();
        TimeManager.Instance!.CompleteGame(false);
        AudioController.PlaySound("n-19", StreamGroup.VOICE).OnComplete(GyperRayButtonActive);
    }

    public void GyperRayButtonActive()
    {
        // The voice that leads here may outlive the scene.
        if (!IsGone) Screen.GyperRayButtonActive();
    }

    public void GyperRayLaunch()
    {
        // Waking the object is enough: the ray launches itself when it starts, and tells the boss
        // when it arrives.
        gyperLazer.SetActive(true);
        AudioController.PlaySound("Perelet");
        Screen.GyperRayButtonDisactive();
    }

    /// <summary>
    /// Called by the boss when the ray strikes. Unlike EndFight, which halts the monsters and their
    /// spawning, this removes them, closes the portals and lets the heroes celebrate.
    /// </summary>
    public void StopMonsters()
    {
        monstersManager.DestroyMonsters();
        Portals.Instance.EndGame();
        WinStation?.Invoke();
    }

    public void winKatScene()
    {
        if (LevelManager.Instance is { } model)
        {
            model.LevelComplete();
            CheckShowRateUsEnable(model.selectedLevel);
        }

        RandomWinSound();
        AdsManager.HideSmallBanner();
        Screen.RewardetState();
        TimeManager.Instance!.Disable();
        Screen.ShowWinMenu();
        GameAnalyticsMessageCreator.BossComplete(missBuletCount);
        pausePanel.ignore_application_pause = true;
    }

    public void Pause() => isPause = true;

    public void Play() => isPause = false;

    public void RewardedVideoShow()
    {
        // Without a ready video the button stays usable, so the player can try again later; after
        // one showing it is switched off.
        if (!AdsManager.IsRewardedReady()) return;
        AdsManager.ShowRewardedVideoAd();
        rewardedVideoButton?.Interactable = false;
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        FonMusik();
        Screen.StartGame();
        monstersManager = MonstersManager.Instance;
        WorldInit();
        startKatScene();
        GameAnalyticsMessageCreator.StartLevel(GameEventsManager.LevelType.Booss, Effort);

        // These events are static and outlive the scene, so every handler added here is taken off
        // again in WhenDisabled; one left behind would call a director that is gone.
        EnergyVisualize.OnMissBulet += MissBullet;
        UIManagerFinalBattle.OnPause += Pause;
        UIManagerFinalBattle.OnPlay += Play;
        FailMenuManager.OnContinueGame += TryAgain;
    }

    protected override void WhenDisabled()
    {
        EnergyVisualize.OnMissBulet -= MissBullet;
        UIManagerFinalBattle.OnPause -= Pause;
        UIManagerFinalBattle.OnPlay -= Play;
        FailMenuManager.OnContinueGame -= TryAgain;
        Clock.Scale = 1;
    }

    /// <summary>
    /// Writes the flag both ways: a win on level 3 or 8 sets it, and a win on another level clears
    /// it.
    /// </summary>
    private static void CheckShowRateUsEnable(LevelManager.Levels level) =>
        RateMeOffer.isCanShow = level is LevelManager.Levels.Level_3 or LevelManager.Levels.Level_8;

    private static void RandomWinSound() => AudioController.PlaySound($"n-{Chance.Range(20, 25)}", StreamGroup.VOICE);

    private void WorldInit()
    {
        // The journal's world wins over the one set in the scene, which serves only without a
        // level model. Its number is also the index into platforms, so the two orders must agree.
        worldType = SelectedWorld ?? worldType;
        platforms[(int)worldType].SetActive(true);
    }

    // The intro lasts as long as its voice.
    private void startKatScene()
    {
        Screen.SkipButtonActivate();
        delayTween = this.After(AudioController.PlaySound(IntroVoice, StreamGroup.VOICE), StartGame);
    }

    /// <summary>
    /// Shared by the loss and the full meter. It needs the manager that WhenStarted fetches.
    /// </summary>
    private void EndFight()
    {
        monstersManager.StopMonsters();
        monstersManager.SpawnEnd();
    }
}
