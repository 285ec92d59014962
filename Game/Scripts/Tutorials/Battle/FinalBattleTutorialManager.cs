namespace Fluffins;

/// <summary>
/// The director of the battle's tutorial. Each hero fires once, with the battle frozen between the taps; then one shot is made
/// to miss, and the wave that this calls leads into the real battle.
/// </summary>
public sealed partial class FinalBattleTutorialManager : Component
{
    /// <summary>Inactive until the first shot is asked for.</summary>
    public MonsterOnTutorial[] monsters = [];

    /// <summary>In the order in which they fire.</summary>
    public HeroOnTutorial[] heroes = [];

    /// <summary>Units a second.</summary>
    public float monsterMoveSpeed;

    public float intervalNewMonsterOnWave;

    /// <summary>Inactive until they are spawned, in this order.</summary>
    public SceneObject[] monstersOnWave = [];

    private Tween? delayTween;
    private int activeMonstersOnWave;
    private bool isEndScene;

    public delegate void CallBack();

    public delegate void CallBackValue(int line);

    /// <summary>The battle's actors freeze. Game time runs on.</summary>
    public static event CallBack? OnStop;

    public static event CallBack? OnPlay;

#pragma warning disable CS0067 // The lessons let heroes fire one by one, and no line can be lost.
    public static event CallBack? OnShotEnable;

    public static event CallBackValue? OnEndGame;
#pragma warning restore CS0067

    public static FinalBattleTutorialManager Instance { get; private set; } = null!;

    public float MonsterMoveSpeed => monsterMoveSpeed;

    public bool IsPause { get; private set; }

    public void SkipKatScene()
    {
        AudioController.Release(StreamGroup.VOICE);
        delayTween?.Kill();
        TutorialStart();
    }

    public void Skip()
    {
        LevelManager.FinalBattleTutorialComplete();
        SceneLoader.SwitchToScene(Scenes.FinalBattle);
    }

    public void EndTutorial()
    {
        if (isEndScene) return;
        isEndScene = true;
        PauseOnWaitAction();
        Skip();
    }

    public void MissBullet(int line) => WaveMonsters();

    public void BannerSetPosition() => AdsManager.SetBannerPosition(BannerPosition.BottomLeft);

    public void Pause()
    {
        IsPause = true;
        if (isFingerActive) fingerTutorial.Hide();
    }

    public void Play()
    {
        IsPause = false;
        if (isFingerActive) fingerTutorial.Show();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled()
    {
        UIManagerFinalBattle.OnPause += Pause;
        UIManagerFinalBattle.OnPlay += Play;
        EnergyVisualize.OnMissBulet += MissBullet;
    }

    protected override void WhenStarted()
    {
        Portals.Instance.StartGame();
        fingerTutorial = BuildHint();
        UIManagerFinalBattle.Instance.SkipButtonActivate();
        delayTween = this.After(Say("n-15"), TutorialStart);
        FinalBattleManager.FonMusik();
    }

    protected override void WhenDisabled()
    {
        UIManagerFinalBattle.OnPause -= Pause;
        UIManagerFinalBattle.OnPlay -= Play;
        EnergyVisualize.OnMissBulet -= MissBullet;
        Tweens.KillAll(this);
        FingerManager.KillAll();
    }

    /// <summary>Speaks a line and gives its seconds.</summary>
    private static float Say(string voice) => AudioController.PlaySound(voice, StreamGroup.VOICE);

    private static void PauseOnWaitAction()
    {
        OnStop?.Invoke();
        SuperBoss.Instance.PauseOnRuntime();
        Portals.Instance.Pause();
    }

    private static void PlayTutorial()
    {
        OnPlay?.Invoke();
        SuperBoss.Instance.PlayOnRuntime();
        Portals.Instance.Play();
    }

    private void TutorialStart()
    {
        UIManagerFinalBattle.Instance.SkipButtonDeactivate();
        UIManagerFinalBattle.Instance.SkipTutorialActivate();
        this.After(Say("n-16"), ShotTutorial);
    }

    private void WaveMonsters()
    {
        for (var i = 0; i < monstersOnWave.Length; i++) this.After(intervalNewMonsterOnWave * i, SpawnWaveMonster);
    }

    private void SpawnWaveMonster()
    {
        if (activeMonstersOnWave == monstersOnWave.Length) return;
        monstersOnWave[activeMonstersOnWave++].SetActive(true);
        if (activeMonstersOnWave == monstersOnWave.Length) EndTutorial();
    }
}
