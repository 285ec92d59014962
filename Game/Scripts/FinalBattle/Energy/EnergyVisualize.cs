namespace Fluffins;

/// <summary>
/// The energy meter. Hits charge it; a miss drains it and blocks it for a while; when it is full the battle is won.
/// </summary>
public sealed class EnergyVisualize : Component
{
    private const int SparksPerMiss = 5;
    private const float SparkInterval = 0.3f, FullFrameSeconds = 2, SlideSeconds = 0.8f;

    public Slider energySlider = null!;
    public Particles radioWave = null!, energyParticle = null!;
    public SceneObject energyAlarmOutline = null!, energyBlueOutline = null!;

    /// <summary>Real seconds that the alarm lasts after the last miss.</summary>
    public float alarmTime;

    /// <summary>Seconds that the glow lasts after the last charge.</summary>
    public float energyTime;

    public Transform energyDisablePos = null!;

    private Tween? waitAlarmTween, waitEnergyTween;
    private bool isPause, isFail;
    private float energyPowerPercentDown;

    public delegate void CallBack(int line);

    /// <summary>A shot on that line has flown into the portal.</summary>
    public static event CallBack? OnMissBulet;

    public static EnergyVisualize Instance { get; private set; } = null!;

    /// <summary>The meter is full.</summary>
    public bool IsWin { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float EnergySliderPercent => energySlider.Value / energySlider.Max;

    private bool IsAlarm => waitAlarmTween is { IsAlive: true };

    public void StartGame() => radioWave.Owner.SetActive(true);

    /// <summary>Energy that the meter cannot take now is lost.</summary>
    public void PowerUp(float energy)
    {
        if (isPause || IsWin || isFail || IsAlarm) return;
        energySlider.Value += energy;
        waitEnergyTween = ShowFor(energyParticle.Owner, energyTime, waitEnergyTween);
        if (energySlider.Value >= energySlider.Max) GyperRayLaunch();
    }

    public void MissBulet(int line)
    {
        if (IsWin) return;
        energySlider.Value = Math.Max(0, energySlider.Value - energyPowerPercentDown);
        waitAlarmTween = ShowFor(energyAlarmOutline, alarmTime, waitAlarmTween).Unscaled();
        for (var i = 0; i < SparksPerMiss; i++) this.After(i * SparkInterval, SendSparkToBoss);
        AudioController.PlaySound("Portarl");
        OnMissBulet?.Invoke(line);
        EventsManager.HitThePortal();
    }

    public void GyperRayLaunch()
    {
        IsWin = true;
        radioWave.Loops = false;
        ShowFor(energyBlueOutline, FullFrameSeconds).Then(HideEnergy);

        // The tutorial has this meter, but neither of these.
        if (IngenerHero.Instance.Exists()) IngenerHero.Instance.WinGame();
        if (FinalBattleManager.Instance.Exists()) FinalBattleManager.Instance.GyperRayLaunchReaction();
    }

    public void Fail() => isFail = true;

    public void HideEnergy() => energySlider.Transform.TweenPosition(energyDisablePos.Position, SlideSeconds).Eased(Ease.Linear);

    public void EnergyRestart() => waitEnergyTween?.Restart();

    public void Pause()
    {
        radioWave.Pause();
        isPause = true;
    }

    public void Play()
    {
        radioWave.Play();
        isPause = false;
    }

    protected override void WhenCreated()
    {
        Instance = this;
        energyPowerPercentDown = LevelManager.Instance?.selectedLevelParams.energyPowerPercentDown ?? 1;
    }

    // A developers' shortcut. Players press the same key to jump, so it must never reach them.
    protected override void EachFrame()
    {
        var director = FinalBattleManager.Instance;
        if (Device.IsDebugBuild && Input.WasPressed(Key.W) && director.Exists() && director.IsFighting) GyperRayLaunch();
    }

    /// <summary>Shows something for a time; if it is still being shown, that time starts over.</summary>
    private Tween ShowFor(SceneObject sign, float seconds, Tween? running = null)
    {
        running?.Kill();
        sign.SetActive(true);
        return this.After(seconds, () => sign.SetActive(false));
    }

    private void SendSparkToBoss()
    {
        var spark = PoolManager.GetPoolByName(RewartEnergyEffect.PoolName)?.GetPooledObject(Transform.Position, true);
        if (spark is not null) RewartEnergyEffect.Instance!.Move(spark, SuperBoss.Instance.bossPosition());
    }
}
