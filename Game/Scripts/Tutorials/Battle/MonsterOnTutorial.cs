/*
 * Walks a tutorial monster left while neither isPause nor isStan is set. It joins TutorialFreeze
 * only while enabled, and freezes reach it through Pause and Play.
 */
namespace Fluffins;

/// <summary>A monster that walks left and takes hits, but never reaches a hero.</summary>
public sealed class MonsterOnTutorial : LaneMonster
{
    public const float FurthestPushX = 11;

    public override void Death() => Owner.SetActive(false);

    public void Pause() => (isPause, mainAnimation.TimeScale) = (true, 0);

    public void Play() => (isPause, mainAnimation.TimeScale) = (false, 1);

    protected override void Stan()
    {
        colliderComponent.Enabled = false;
        // Unscaled, so the stun runs out in real time even if the game clock is slowed; EndStan
        // then turns the collider back on.
        stanTween = this.After(StanSeconds, EndStan).Unscaled();
        Repulsion(FurthestPushX);
    }

    protected override void WhenEnabled() => TutorialFreeze.Join(Pause, Play);

    protected override void WhenDisabled() => TutorialFreeze.Leave(Pause, Play);

    protected override void EachStep()
    {
        if (!isPause && !isStan) Transform.X -= FinalBattleTutorialManager.Instance.MonsterMoveSpeed * Clock.Step;
    }

    private void EndStan()
    {
        // A healthPoint of 2 picks "Move3".
        mainAnimation.Play($"Move{healthPoint + 1}", loop: true);
        colliderComponent.Enabled = true;
        isStan = false;
    }
}
