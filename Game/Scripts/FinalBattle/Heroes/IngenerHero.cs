/*
 * Plays the engineer's clips. Until the meter fills, each End signal of an idle may choose the
 * next one. Then the meter calls WinGame, which stops that choice and plays the call for the ray,
 * while the director's events raise the shield and later drop it.
 */
namespace Fluffins;

/// <summary>The engineer, who idles behind the shooters and calls the hyper ray when the meter is full.</summary>
public sealed class IngenerHero : Component
{
    public Skeleton heroAnimation = null!, shield = null!;
    public string[] idleAnimations = [];

    private int curentAnimationNmbr = -1;
    private bool isEndGame;

    public static IngenerHero? Instance { get; private set; }

    public void WinGame()
    {
        // Set for good, so that no End signal can replace the call or the idle queued behind it.
        isEndGame = true;
        heroAnimation.Play("LazerCall");
        heroAnimation.Queue("Idle1", loop: true);
    }

    public void WinStation() => shield.Play("Disable");

    public void ShieldActive() => shield.Owner.SetActive(true);

    public void Pause() => heroAnimation.TimeScale = 0;

    public void Play() => heroAnimation.TimeScale = 1;

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        heroAnimation.Skin = SkinsDataManager.GetCurrentBodySkin(HeroType.GreenRescuer).ToString();
        heroAnimation.Signalled += HearEvent;
    }

    protected override void WhenEnabled()
    {
        FinalBattleManager.WinStation += WinStation;
        FinalBattleManager.OnGyperRayLaunch += ShieldActive;
    }

    protected override void WhenDisabled()
    {
        FinalBattleManager.WinStation -= WinStation;
        FinalBattleManager.OnGyperRayLaunch -= ShieldActive;
    }

    private void HearEvent(ClipPlay clip, string name)
    {
        if (name != "End" || isEndGame) return;
        // Idle 1 is always followed by idle 0; otherwise the draw is free. Drawing the current
        // number lets its loop run on, and the starting value of -1 matches no index, so the first
        // signal always starts a clip.
        var next = curentAnimationNmbr == 1 ? 0 : Chance.Range(0, idleAnimations.Length);
        if (next == curentAnimationNmbr) return;
        curentAnimationNmbr = next;
        heroAnimation.Play(idleAnimations[next], loop: true);
    }
}
