/*
 * Shows the selected hero's skeleton, skin and gun, and loops one animation at a time.
 * ChangeSkeleton swaps the whole figure, while ChangeSkin and ChangeGun alter the current one.
 * NextAnimation is driven both by a five-second routine and by touches on this object.
 */
namespace Fluffins;

/// <summary>The large figure of the selected hero. It goes through its tricks by itself, and sooner when it is tapped.</summary>
public class HeroOnShop : BaseSubscriber
{
    private const float SecondsPerAnimation = 5;

    public required Skeleton mainSkeletonAnimation;

    /// <summary>By <see cref="HeroType"/>.</summary>
    public required SkeletonData[] mainSkeletons;

    public required GunInHero gun;
    public required GunRotationChanger gunRotationChanger;
    public required string[] animations;

    private int curentAnimation;

    public static HeroOnShop Instance { get; private set; } = null!;

    public HeroType SelectedHero { get; private set; }

    public void ChangeSkeleton(HeroType playerType)
    {
        mainSkeletonAnimation.Data = mainSkeletons[(int)playerType];
        // The enum's name serves as the skin's name in the skeleton, so the two must match. The
        // data goes in first because the skin is looked up for that hero.
        ChangeSkin(SkinsDataManager.GetCurrentBodySkin(playerType).ToString());
        mainSkeletonAnimation.Play("Idle", loop: true);
        (SelectedHero, curentAnimation) = (playerType, 0);
        // ChangeGun reads SelectedHero, so it must follow the assignment above.
        ChangeGun((int)SkinsDataManager.GetCurrentGunSkin(playerType));
        gunRotationChanger.ChangeRotation(playerType);
    }

    public void ChangeSkin(string skin) => mainSkeletonAnimation.Skin = skin;

    public void ChangeGun(int gunSkinNmbt) => gun.ChangeGun(SelectedHero, gunSkinNmbt);

    public void NextAnimation()
    {
        // Wraps round: with three entries the index goes 0, 1, 2, 0. After a hero change "Idle"
        // plays at index 0, so the first step shows entry 1. An empty array would throw here.
        curentAnimation = (curentAnimation + 1) % animations.Length;
        mainSkeletonAnimation.Play(animations[curentAnimation], loop: true);
    }

    public void ActiveHeroInitialize() => ChangeSkeleton(HeroType.BlueRescuer);

    // The shop changes heroes and skins at a tap, which should not wait for files.
    protected override void WhenCreated()
    {
        Instance = this;
        foreach (var data in mainSkeletons) data.AskForEverySkin();
    }

    protected override void WhenStarted()
    {
        ActiveHeroInitialize();
        StartRoutine(CycleAnimations());
    }

    protected override void Subscribe() => Gestures.Started += TouchStart;

    protected override void Unsubscribe() => Gestures.Started -= TouchStart;

    private void TouchStart(Gesture gesture)
    {
        // Gestures report touches anywhere, so those that picked another object are dropped.
        if (gesture.Picked == Owner) NextAnimation();
    }

    private IEnumerator CycleAnimations()
    {
        var showing = Wait.Seconds(SecondsPerAnimation);
        while (true)
        {
            // A tap does not restart this wait: after a tap at 4 s, the routine still moves on at
            // 5 s.
            yield return showing;
            NextAnimation();
        }
    }
}
