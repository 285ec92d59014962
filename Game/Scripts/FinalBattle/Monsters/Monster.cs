namespace Fluffins;

/// <summary>
/// A pooled monster of the battle. It walks left until it is shot down, is stopped, or reaches its line's hero.
/// </summary>
public sealed class Monster : LaneMonster
{
    public const float FurthestPushX = 7;

    private const float SparksDelay = 0.1f, SparksLinger = 0.2f;

    /// <summary>The factor for the energy of a hit that leaves one hit point.</summary>
    public float energyDiferentionalOfType;

    public int defaultHealthPoint;

    /// <summary>Left of this it has reached the hero.</summary>
    public float leftDestroyPos;

    public Particles sparks = null!;

    private Tween? sparksWaitTween;
    private Action? retire;
    private int hitPoint, walks;
    private bool isDeath, isKillHero, isWin;

    public int SpawnLine { get; private set; }

    private bool SparksIsActive => sparks.Owner.IsActive;

    public void Init(int line)
    {
        walks++;
        (healthPoint, hitPoint, SpawnLine) = (defaultHealthPoint, 0, line);
        isStan = isDeath = false;
        colliderComponent.Enabled = true;
        mainAnimation.Owner.SetActive(true);
        mainAnimation.Play("Move", loop: true);
    }

    public override void reacionToHit()
    {
        hitPoint++;
        base.reacionToHit();
    }

    public override float EneregyValueOfSituation() =>
        energyPowerUp * healthPoint switch { 1 => energyDiferentionalOfType, 3 => Sturdiness, _ => 1 };

    public void StopSelf()
    {
        // Only the end of its death returns a dying monster to its pool, from which a late wave may take it again.
        if (isDeath) return;
        isPause = true;
        mainAnimation.Play("Idle", loop: true);
    }

    public void DestroySelf()
    {
        if (isDeath) return;
        isWin = isPause = true;
        this.After(SparksDelay, () => sparks.Owner.SetActive(true));
        Death();
    }

    public override void Death()
    {
        if (!isWin) AudioController.PlaySound($"Monster Death {Chance.Range(1, 5)}");
        isDeath = true;
        mainAnimation.Play("Death");
        MonstersManager.Instance.RemoveMonsterAtLine(SpawnLine);
        colliderComponent.Enabled = false;
    }

    public void Pause()
    {
        (isPause, mainAnimation.TimeScale) = (true, 0);
        Array.ForEach([stanTween, repulsionTween, sparksWaitTween], TweenController.TweenPause);
        if (SparksIsActive) sparks.Pause();
    }

    public void Play()
    {
        (isPause, mainAnimation.TimeScale) = (false, 1);
        Array.ForEach([stanTween, repulsionTween, sparksWaitTween], TweenController.TweenPlay);
        if (SparksIsActive) sparks.Play();
    }

    protected override void Stan()
    {
        AudioController.PlaySound("Vistrel 3");
        var walk = walks;
        stanTween = this.After(StanSeconds, () =>
        {
            // Meanwhile it may have been killed, and even been sent out again.
            if (walk == walks && !isDeath) EndStan();
        });
        Repulsion(FurthestPushX);
    }

    protected override void WhenCreated()
    {
        mainAnimation.Completed += HearClipEnd;
        // Made here, so that the end of the death clip makes nothing new in the middle of play.
        retire = Retire;
    }

    protected override void WhenStarted()
    {
        if (LevelManager.Instance?.selectedLevelParams is not { } level) return;
        energyPowerUp = level.energyPowerUp;
        (repulsionPowerMin, repulsionPowerMax) = (level.repulsionPowerMin, level.repulsionPowerMax);
    }

    protected override void WhenEnabled()
    {
        MonstersManager.OnDestroy += DestroySelf;
        MonstersManager.OnStop += StopSelf;
        MonstersManager.ActiveMonstersTypes[(int)monsterType]++;
    }

    protected override void WhenDisabled()
    {
        MonstersManager.OnDestroy -= DestroySelf;
        MonstersManager.OnStop -= StopSelf;
        MonstersManager.ActiveMonstersTypes[(int)monsterType]--;
    }

    protected override void EachStep()
    {
        if (isKillHero) return;
        var isMeterFull = EnergyVisualize.Instance.IsWin;
        if (!isPause && !isStan && !isDeath)
        {
            Transform.X -= MonstersManager.Instance.MoveSpeed * Clock.Step;
            if (isMeterFull)
            {
                Log.Info("StopSelf");
                StopSelf();
            }
        }

        if (Transform.X >= leftDestroyPos) return;
        isKillHero = true;
        if (isMeterFull) StopSelf();
        else FinalBattleManager.Instance.FailGame(SpawnLine);
    }

    private void EndStan()
    {
        // One that was stopped during its stun goes on standing, rather than marching on the spot.
        if (!isPause) mainAnimation.Play($"Move{hitPoint + 1}", loop: true);
        colliderComponent.Enabled = true;
        isStan = false;
    }

    private void HearClipEnd(ClipPlay clip)
    {
        if (clip.Name == "PushBack")
            mainAnimation.Play(StandingClip(), loop: true);
        else if (clip.Name == "Death" && isWin)
            sparksWaitTween = this.After(SparksLinger, retire!);
        else if (clip.Name == "Death")
            Retire();
    }

    // A figure need not have an idle for every number of hits.
    private string StandingClip() => Array.Find([$"Idle{hitPoint + 1}", $"Idle{hitPoint}"], mainAnimation.HasClip) ?? "Idle";

    private void Retire()
    {
        sparks.Owner.SetActive(false);
        Owner.SetActive(false);
    }
}
