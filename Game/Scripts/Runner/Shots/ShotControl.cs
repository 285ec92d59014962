/*
 * Enabling the object plays "Go", and its completion tells the hero that the attack is over and
 * switches the object off, which also unsubscribes the handlers. A pause sets the animation's time
 * scale to 0, so completion waits until play resumes.
 */
namespace Fluffins;

/// <summary>A shot's own animation, whose end is the end of a hero's attack.</summary>
public sealed class ShotControl : Component
{
    public Skeleton shotAnimation = null!;
    public PlayerControl playerControl = null!;

    private float deafultTimeScale = 1;

    public void Pause() => shotAnimation.TimeScale = 0;

    public void Play() => shotAnimation.TimeScale = deafultTimeScale;

    /// <summary>
    /// Read once at start, so that Play restores the animation's own speed after a pause.
    /// </summary>
    protected override void WhenStarted() => deafultTimeScale = shotAnimation.TimeScale;

    protected override void WhenEnabled()
    {
        PlayGroundControl.OnPause += Pause;
        PlayGroundControl.OnPlay += Play;
        shotAnimation.Completed += State_Complete;
        shotAnimation.Play("Go");
    }

    protected override void WhenDisabled()
    {
        PlayGroundControl.OnPause -= Pause;
        PlayGroundControl.OnPlay -= Play;
        shotAnimation.Completed -= State_Complete;
    }

    private void State_Complete(ClipPlay trackEntry)
    {
        // After a fail the attack is not ended and the shot is left switched on.
        if (playerControl.IsFail) return;
        playerControl.AttackEnd();
        Owner.SetActive(false);
    }
}
