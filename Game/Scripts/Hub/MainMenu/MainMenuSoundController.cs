/*
 * Plays voice lines on one source and keeps itself going: CheckHelpSound speaks and then schedules
 * its own next call through HelpAfter, until StopSound breaks the chain.
 */
namespace Fluffins;

/// <summary>The title screen's voice: a greeting, and then an invitation every so often.</summary>
public class MainMenuSoundController : Component
{
    public required SoundSource audioScrs;
    public float timeWaitHelpSound;

    private Tween? waitHelpSoundTween;

    public static MainMenuSoundController? Instance { get; private set; }

    /// <summary>
    /// What Say returns is added to the wait before the first invitation.
    /// </summary>
    public void StartSound() => HelpAfter(Say("n-1") + timeWaitHelpSound);

    public void CheckHelpSound()
    {
        Say("n-" + Chance.Range(2, 6));
        HelpAfter(timeWaitHelpSound);
    }

    public void StopSound()
    {
        // Left alive, the pending call would speak again after the stop.
        waitHelpSoundTween?.Kill();
        audioScrs.Stop();
    }

    protected override void WhenCreated() => Instance = this;

    private float Say(string voice) => AudioController.PlaySound(voice, audioScrs, StreamGroup.VOICE);

    private void HelpAfter(float seconds) => waitHelpSoundTween = this.After(seconds, CheckHelpSound);
}
