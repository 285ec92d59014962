/*
 * Sets up the stage and passes it from one phase to the next. WhenStarted reads the level, fetches
 * the managers, subscribes and plays the opening voice; after a short delay or a skip, StartGame
 * drops the first hero and has CheckFirstContact watch it. WalkingStart then sets the camera,
 * background, world and heroes moving. From there EachFrame walks the chain and works the magnet,
 * while events bring in coins, losses and continues. The manager fields are filled in WhenStarted,
 * so the chain, booster and ending methods depend on it having run.
 */
namespace Fluffins;

/// <summary>The run director: takes a level's runner stage from the first hero's drop to the win or the fail.</summary>
public sealed partial class PlayGroundControl : Component
{
    public delegate void CallBack();

    private const float OpeningSeconds = 0.7f;

    /// <summary>
    /// Whether a full chain wins the run.
    /// </summary>
    public bool CheckEndGame;
    public Scenes nextScene, nextSceneTutorial;
    public PausePanel pausePanel = null!;
    public float winFlyingTime;
    public float magnetRadius, magnetPower;
    public float magnetTime, multiplierTime, shieldTime;
    public int rewartOnMonsterHit;
    public float xDistanceOnPersons;
    public SceneObject persParent = null!;

    // The selected level's record replaces these three.
    public float moveSpeed;
    public int incNeedSpawnScore;
    public int percentBoosterOnObstacle = 100;

    /// <summary>
    /// Null when the scene has no level manager. The speeds and scores set on the component then
    /// stay in force, and nothing is reported or counted as a failure.
    /// </summary>
    private LevelManager? levelManager;
    private UIManager UIManagerScript = null!;
    private UpWorldManager upWorlsManager = null!;
    private VisualizerBoosters VisualizerBoostersScript = null!;
    /// <summary>
    /// The pending StartGame of the opening, kept so that a skip can cancel it.
    /// </summary>
    private Tween? delayTween;
    /// <summary>
    /// hasStarted makes a skip that comes after the start do nothing.
    /// </summary>
    private bool hasStarted, isPause;
    private int collectedMonetsCount, collectedBoostersCount, destroyObstacleCount, deathPersonCount;

    /// <summary>The last hero has been lost.</summary>
    public static event CallBack? EndGame;

#pragma warning disable CS0067 // Pausing stops the clock, which halts the whole run; these are for a host that would not.
    public static event CallBack? OnPause, OnPlay;
#pragma warning restore CS0067

    public static PlayGroundControl Instance { get; private set; } = null!;

    /// <summary>The run is over, won or failed; a continue clears it.</summary>
    public bool IsEndGame { get; set; }

    /// <summary>The first hero has landed and the world runs.</summary>
    public bool IsFirstContact { get; private set; }

    public int MonetsCount { get; set; }
    public int BoostersCount { get; set; }
    public int ObstacleCount { get; set; }

    public float MoveSpeed { get => moveSpeed; set => moveSpeed = value; }
    public float DistanceOnPersons { get => xDistanceOnPersons; set => xDistanceOnPersons = value; }

    public void OnButtonPress(ControlButton.ButtonType type)
    {
        if (type == ControlButton.ButtonType.Skip) SkipKatScene();
    }

    public void SkipKatScene()
    {
        if (hasStarted) return;
        AudioController.Release(StreamGroup.VOICE);
        // Otherwise the delayed call would run StartGame a second time and drop another hero.
        delayTween?.Kill();
        StartGame();
    }

    public void StartGame()
    {
        hasStarted = true;
        UIManagerScript.HideSkipButton();
        // Has to come before the next two lines, which need ActivePersons[0] to exist.
        InstNewPers();
        CameraControl.Instance.MainPlayer = ActivePersons[0];
        CheckFirstContact.Instance.StartCheck(ActivePersons[0].Transform);
    }

    public void WalkingStart()
    {
        CameraControl.Instance.SetCanMove(true);
        ActiveParalaxControl.Instance.StartParalaxMove();
        WorldManager.Instance.StartChecking();
        // IsFirstContact stays set through a fail and a continue; CreateHero allows walking again
        // by itself.
        _isCharactersCanWalking = IsFirstContact = true;
    }

    public void Pause() => isPause = true;

    public void Play() => isPause = false;

    public bool IsPause() => isPause;

    public void CheckEndChange() => CheckEndGame = !CheckEndGame;

    public float GetPlatfDistOnSecond() => moveSpeed;

    public float GetDistOnUpPLatform() => upWorlsManager.interimDistance;

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        AudioController.PlayMusic($"Fon Gameplay Musik {Chance.Range(1, 7)}");
        RateMeOffer.isCanShow = false;
        ReadLevel();
        PersonsPoolsInitialize();
        upWorlsManager = UpWorldManager.Instance;
        UIManagerScript = UIManager.Instance;
        VisualizerBoostersScript = VisualizerBoosters.Instance;
        // Comes after the managers are fetched, because the handlers use them as soon as an event
        // arrives.
        Subscribe();
        MakeRoomForCoins();
        KatScene();
    }

    protected override void EachFrame()
    {
        // Walking comes first, so the magnet measures its radius from where the lead stands in
        // this frame.
        CharactersWalking();
        CheckMagnetActive();
    }

    protected override void WhenDisabled()
    {
        // These events are static and outlive the scene; a handler left behind would keep this
        // component alive and call it in the next run.
        UnSubscribe();
        Tweens.KillAll(this);
        // The call that ends the slow motion may be among the tweens just killed, which would
        // leave the next scene running at 0.8.
        Clock.Scale = 1;
        // A continue clears both flags, so only a run that is left while failed is counted.
        if (IsEndGame && isFail) GameEnd();
    }

    private void ReadLevel()
    {
        if (!LevelManager.Instance.Exists()) return;
        levelManager = LevelManager.Instance;
        // Reports the attempt's number: after two recorded failures this is the third.
        GameAnalyticsMessageCreator.StartLevel(GameEventsManager.LevelType.Runner, levelManager.runnerFailQuantity + 1);
        var level = levelManager.selectedLevelParams;
        moveSpeed = level.runnerSpeed;
        incNeedSpawnScore = level.incNeedSpawnScore;
        percentBoosterOnObstacle = level.percentBoosterOnObstacle;
    }

    private void KatScene()
    {
        AudioController.PlaySound("n-14", StreamGroup.VOICE);
        delayTween = this.After(OpeningSeconds, StartGame);
    }

    /// <summary>
    /// Each subscription and key added here needs its counterpart in UnSubscribe.
    /// </summary>
    private void Subscribe()
    {
        UIManager.OnPlay += Play;
        UIManager.OnPause += Pause;
        PlayerControl.failPers += FailCHeck;
        PlayerControl.reactionMonet += MonetCHeck;
        ControlButton.OnButtonPress += OnButtonPress;
        FailMenuManager.OnContinueGame += ContinueGame;
        foreach (var key in PlayerControl.Keys) KeyListener.AddKey(key);
    }

    private void UnSubscribe()
    {
        UIManager.OnPlay -= Play;
        UIManager.OnPause -= Pause;
        PlayerControl.failPers -= FailCHeck;
        PlayerControl.reactionMonet -= MonetCHeck;
        ControlButton.OnButtonPress -= OnButtonPress;
        FailMenuManager.OnContinueGame -= ContinueGame;
        foreach (var key in PlayerControl.Keys) KeyListener.RemoveKey(key);
    }
}
