/*
 * Turns taps into shots and plays out the hero's part in the result. The hero listens for taps
 * only from OnStartGame on, so those during the intro do nothing. An accepted tap plays the firing
 * clip, and that clip's Fire signal, not the tap, sends the bullet. A struck hero plays Death,
 * then its last light hides, and only then does it report to the director, which waits for all
 * struck heroes before it shows a menu.
 */
namespace Fluffins;

/// <summary>A shooting hero of the battle. It fires when it is tapped, and falls when a monster gets through its line.</summary>
public sealed class Hero : LaneHero
{
    private const float FlashSeconds = 1;

    /// <summary>The least time between two accepted taps.</summary>
    public float rechargeTime;

    public GunInHero gun = null!;
    public Skeleton shield = null!, shadow = null!;
    public string[] happyAnimations = [];

    private Tween? rechargeTween, reloadTween;
    private Action? recharged;
    private bool isRecharge, isShoting, isStruck;
    private string shotSound = "";

    public void StartGame()
    {
        Gestures.Started += On_TouchStart;
        FinalBattleManager.OnEndGame += EndGame;
        FinalBattleManager.WinStation += WinStation;
        // The event's signature picks the overload: this one only stops taps, while OnEndGame
        // passes a line and may also fell the hero.
        FinalBattleManager.OnGyperRayLaunch += EndGame;
        FinalBattleManager.OnGyperRayLaunch += ShieldActive;
    }

    public override void ShotCheck()
    {
        if (isPause || isRecharge || isEndGame) return;

        // The clip starts over, so a shot that it still owes goes now.
        if (isShoting) Shot();
        // Two flags, since recharging may end before the clip fires. With a recharge of 0.3
        // seconds and a Fire signal at 0.5, a second tap at 0.4 sends the first bullet at once,
        // and its own follows at 0.9.
        isShoting = isRecharge = true;
        heroAnimation.Play("IdleFire");
        rechargeTween = this.After(rechargeTime, recharged ??= () => isRecharge = false);
    }

    public void Shot()
    {
        isShoting = false;
        if (Launch(shotSound) is { } flash) reloadTween = this.After(FlashSeconds, static flash => flash.SetActive(false), flash);
    }

    public void ShieldActive() => shield.Owner.SetActive(true);

    public void EndGame(int line)
    {
        EndGame();
        // A loss stops every hero, but only the one on that line falls. The director counts a line
        // once, so a second strike must not replay the death and report it twice.
        if (line != (int)playerType || isStruck) return;
        isStruck = true;
        shadow.Play("Hide");
        heroAnimation.Play("Death");
        lastLight.Owner.SetActive(true);
        gun.Fade(0, 0.4f, 0.7f);
    }

    public void WinStation()
    {
        var happy = Chance.Pick(happyAnimations);
        if (happy == "Happy2") shadow.Play("Bouncy", loop: true);
        shadow.Transform.TweenLocalX(0, 0.1f);
        heroAnimation.Play(happy, loop: true);
        shield.Play("Disable");
    }

    public override void Pause()
    {
        base.Pause();
        reloadTween?.Pause();
        // The recharge stands still too, or a pause would let the hero reload for free.
        rechargeTween?.Pause();
    }

    public override void Play()
    {
        base.Play();
        reloadTween?.Play();
        rechargeTween?.Play();
    }

    protected override void HearEvent(ClipPlay clip, string name)
    {
        // After the end of the fight the idle must not replace the Death or happy clip.
        if (name == "Fire") Shot();
        else if (name == "FireEnd" && !isEndGame && !isShoting) heroAnimation.Play("Idle", loop: true);
    }

    protected override void HearClipEnd(ClipPlay clip)
    {
        if (clip.Name != "Death") return;
        lastLight.Play("Hide");
        lastLight.Completed += HearLastLightEnd;
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        shotSound = $"Shot{(int)SkinsDataManager.GetCurrentGunSkin(playerType)}";
    }

    protected override void WhenEnabled() => FinalBattleManager.OnStartGame += StartGame;

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        // Some handlers are missing if the intro never ended; removing one that was not added does
        // nothing.
        FinalBattleManager.OnStartGame -= StartGame;
        FinalBattleManager.OnEndGame -= EndGame;
        FinalBattleManager.WinStation -= WinStation;
        FinalBattleManager.OnGyperRayLaunch -= EndGame;
        FinalBattleManager.OnGyperRayLaunch -= ShieldActive;
    }

    private void HearLastLightEnd(ClipPlay clip)
    {
        FinalBattleManager.Instance.CheckShowFailMenu();
        // Taken off after one run, so that each fallen hero lowers the director's count once.
        lastLight.Completed -= HearLastLightEnd;
        lastLight.Owner.SetActive(false);
    }
}

/// <summary>Marks the object that holds the heroes. They pause one by one, so it has nothing to do.</summary>
public sealed class HeroesManager : Component
{
    public static HeroesManager? Instance { get; private set; }

    public void Pause() { }

    public void Play() { }

    protected override void WhenCreated() => Instance = this;
}
