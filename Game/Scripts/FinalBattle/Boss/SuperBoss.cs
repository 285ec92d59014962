/*
 * Runs the boss's figure from its idling to its death. On start one skeleton is chosen and shown,
 * and then two idles alternate: the main one loops until a random wait is over, and the IdleEnd
 * signal of the alternative one begins the next round. The ray breaks this off through EndGame,
 * and from there the clips carry the sequence: a signal named Hit starts the Death clip, whose end
 * leads to WinLevel and the director's win scene. The chosen figure is set in WhenStarted, so
 * whatever moves or reads it must come later.
 */
namespace Fluffins;

/// <summary>The level's boss. It idles behind the portals until the ray strikes it, and its death wins the level.</summary>
public sealed class SuperBoss : Component
{
    private const float TargetHeight = 2, WinDelay = 0.1f;
    private const int GradeWithoutModel = 2;

    /// <summary>By <see cref="LevelManager.Monsters"/>; all inactive until one is chosen.</summary>
    public Skeleton[] superMonsters = [];

    /// <summary>The range of the wait before the alternative idle.</summary>
    public float minChangeAnimationTime, maxChangeAnimationTime;

    /// <summary>The main idle, then the alternative one.</summary>
    public string[] idleAnimations = [];

    private Skeleton monsterBossAnimation = null!;
    private Tween? waitNewAnimTween;
    // Made with the boss, so that the battle's calls make no garbage.
    private Action playSecondIdle = null!, winLevel = null!;
    private int curentAnimationNmbr = 1;

    public static SuperBoss Instance { get; private set; } = null!;

    public bool IsPause { get; private set; }

    /// <summary>The ray has struck.</summary>
    public bool IsEndGame { get; private set; }

    /// <summary>
    /// The ray and the energy sparks aim here, two units above the figure's origin: a figure
    /// standing at height 1 is struck at height 3.
    /// </summary>
    public Vector3 bossPosition() => monsterBossAnimation.Transform.Position + TargetHeight * Vector3.UnitY;

    public void EndGame()
    {
        IsEndGame = true;
        // A wait left running would put a looping idle over the Hit clip, and the signal that
        // starts the death could be lost.
        waitNewAnimTween?.Kill();
        FinalBattleManager.Instance.StopMonsters();
        monsterBossAnimation.Play("Hit");
        AudioController.PlaySound("boom");
    }

    public void PauseOnRuntime()
    {
        monsterBossAnimation.TimeScale = 0;
        waitNewAnimTween?.Pause();
    }

    public void PlayOnRuntime()
    {
        monsterBossAnimation.TimeScale = 1;
        waitNewAnimTween?.Play();
    }

    public void Pause() => IsPause = true;

    public void Play() => IsPause = false;

    protected override void WhenCreated()
    {
        Instance = this;
        (playSecondIdle, winLevel) = (() => PlayIdle(1), WinLevel);
    }

    protected override void WhenStarted()
    {
        var model = LevelManager.Instance;
        monsterBossAnimation = model is null ? Chance.Pick(superMonsters) : superMonsters[(int)model.selectedLevelParams.monster];
        monsterBossAnimation.Owner.SetActive(true);
        // Skin numbers are one above the grade's value, so a grade of 0 wears Grade1; without a
        // level model the boss wears Grade2.
        monsterBossAnimation.Skin = $"Grade{(model is null ? GradeWithoutModel : (int)model.selectJournalGrade + 1)}";
        monsterBossAnimation.Completed += HearClipEnd;
        monsterBossAnimation.Signalled += HearEvent;
        StartIdle();
    }

    private void StartIdle()
    {
        PlayIdle(0);
        waitNewAnimTween = this.After(Chance.Range(minChangeAnimationTime, maxChangeAnimationTime), playSecondIdle);
    }

    private void PlayIdle(int number) => monsterBossAnimation.Play(idleAnimations[curentAnimationNmbr = number], loop: true);

    private void HearEvent(ClipPlay clip, string name)
    {
        // IdleEnd counts only during the alternative idle, number 1; during the main idle it would
        // start a second wait beside the running one.
        if (name == "Hit") monsterBossAnimation.Play("Death");
        else if (name == "IdleEnd" && curentAnimationNmbr == 1) StartIdle();
    }

    private void HearClipEnd(ClipPlay clip)
    {
        if (clip.Name == "Death") this.After(WinDelay, winLevel).Unscaled();
    }

    private void WinLevel()
    {
        monsterBossAnimation.Completed -= HearClipEnd;
        monsterBossAnimation.Signalled -= HearEvent;
        Log.Info("WinLevel");
        FinalBattleManager.Instance.winKatScene();
    }
}
