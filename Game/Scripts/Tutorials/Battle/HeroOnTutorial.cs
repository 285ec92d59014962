/*
 * A shot passes back and forth between this hero and the director. ShootEnable grants one shot,
 * ShotCheck spends it and starts the firing clip, the clip's "Fire" event launches the bullet, and
 * the clip's end reports to the director, which may then enable another hero.
 */
namespace Fluffins;

/// <summary>A hero on a battle line who fires once each time that the tutorial allows it.</summary>
public sealed class HeroOnTutorial : LaneHero
{
    private bool isShotEnable;

    private static FinalBattleTutorialManager Director => FinalBattleTutorialManager.Instance;

    public void ShootEnable() => isShotEnable = true;

    public override void ShotCheck()
    {
        if (!isShotEnable || isEndGame) return;
        // Spent before the clip starts, so another check during the clip cannot fire again.
        isShotEnable = false;
        Director.ShotStart();
        heroAnimation.Play("IdleFire");
    }

    public void Shot() => Launch("Blaster_Fire");

    public void EndGame(int line)
    {
        // Runs for a hero on any line; only the one whose playerType equals the lost line goes on
        // to die.
        EndGame();
        if (line != (int)playerType) return;
        heroAnimation.Play("Death");
        lastLight.Owner.SetActive(true);
    }

    protected override void HearEvent(ClipPlay clip, string name)
    {
        if (name == "Fire") Shot();
    }

    protected override void HearClipEnd(ClipPlay clip)
    {
        if (clip.Name == "IdleFire")
        {
            // Idle starts before the report, because ShotComplete may freeze the battle at once.
            heroAnimation.Play("Idle", loop: true);
            Director.ShotComplete();
        }
        else if (clip.Name == "Death")
        {
            lastLight.Play("Hide");
            Director.EndTutorial();
        }
    }

    protected override void WhenEnabled()
    {
        Gestures.Started += On_TouchStart;
        FinalBattleTutorialManager.OnEndGame += EndGame;
        TutorialFreeze.Join(Pause, Play);
        FinalBattleTutorialManager.OnShotEnable += ShootEnable;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        FinalBattleTutorialManager.OnEndGame -= EndGame;
        TutorialFreeze.Leave(Pause, Play);
        FinalBattleTutorialManager.OnShotEnable -= ShootEnable;
    }
}
