/*
 * Drives a running hero whose shots are timed by its animation. The fire clip plays on its own
 * track over the run, and its "Fire" signal calls Shot, which takes a flash and a bullet from the
 * hero's pools. Enabling the hero subscribes to the skeleton and dresses it anew; disabling it
 * unsubscribes, unless SceneEnd has already done so.
 */
namespace Fluffins;

/// <summary>A hero of the title screen's chase. It comes in a new costume each time, and shoots as it runs.</summary>
public class MainMenuDog : Component
{
    private const string FireClip = "MenuFire";
    /// <summary>
    /// Beyond this X the hero no longer fires, though it may still be running.
    /// </summary>
    private const float LastShotX = 9, ShotVolume = 0.2f;

    private static readonly Vector3 Muzzle = new(4, 3.2f, 0);

    public HeroType playerType;
    public required Skeleton dogAnimation;

    /// <summary>How far a bullet may stray either way, in degrees.</summary>
    public float randomRotation;

    public required GunInHero gun;
    public required SoundSource audSrc;
    public required MainMenuKatScene mainMenuKatScene;

    /// <summary>
    /// Found by name from the hero type, such as the type's name followed by "Bulet", so the pools
    /// must be named after the enum's members.
    /// </summary>
    private Pool bulets = null!, firePool = null!;
    private Tween? tween;
    private SceneObject? shotObj;
    private bool isEndScene;

    public static MainMenuDog? Instance { get; private set; }

    private bool MayShoot => Transform.X < LastShotX;

    public void Shot()
    {
        audSrc.Volume = ShotVolume;
        AudioController.PlaySound("Blaster_Fire", audSrc, volume_override: ShotVolume);
        var muzzle = Transform.Position + Muzzle;
        shotObj = firePool.GetPooledObject(muzzle, true);
        // The bullet is fetched inactive and turned before it is switched on, because it flies
        // along its own axis from its first step.
        bulets.GetPooledObject(muzzle, false)?.Turned(Chance.Range(-randomRotation, randomRotation + 1)).SetActive(true);
    }

    public void ShotStart() => dogAnimation.Play(FireClip, track: 1);

    /// <summary>Fires a single shot after a random wait.</summary>
    public void CheckShot() =>
        tween = this.After(Chance.Range(mainMenuKatScene.MinTimeOnShot, mainMenuKatScene.MaxTimeOnShot), () =>
    {
        // Checked after the wait, since the hero has run on in the meantime.
        if (MayShoot) ShotStart();
    });

    public void SceneEnd()
    {
        // Tells WhenDisabled that the listeners are already gone.
        isEndScene = true;
        StopListening();
    }

    protected override void WhenCreated()
    {
        Instance = this;
        bulets = PoolManager.GetPoolByName(playerType + "Bulet")!;
        firePool = PoolManager.GetPoolByName(playerType + "Fire")!;
    }

    protected override void WhenEnabled()
    {
        dogAnimation.Completed += ClipCompleted;
        dogAnimation.Signalled += ClipSignalled;
        dogAnimation.Play("RunBottom", loop: true);
        // Track 1 leaves the running clip on the main track undisturbed.
        dogAnimation.Play(FireClip, loop: true, track: 1);
        dogAnimation.Skin = Chance.Pick(Enum.GetNames<BodySkinType>());
        gun.ChangeGun(playerType, (int)Chance.Pick(Enum.GetValues<GunSkinType>()));
    }

    protected override void WhenDisabled()
    {
        if (isEndScene) return;
        StopListening();
        tween?.Kill();
    }

    private void StopListening()
    {
        dogAnimation.Completed -= ClipCompleted;
        dogAnimation.Signalled -= ClipSignalled;
    }

    private void ClipCompleted(ClipPlay clip)
    {
        // The flash lasts as long as the fire clip. There is none before the first shot.
        if (clip.Name == FireClip) shotObj?.SetActive(false);
    }

    private void ClipSignalled(ClipPlay clip, string signal)
    {
        // The looped clip goes on signalling after the hero passes the last shooting place, so the
        // place is tested at each signal.
        if (signal == "Fire" && MayShoot) Shot();
    }
}
