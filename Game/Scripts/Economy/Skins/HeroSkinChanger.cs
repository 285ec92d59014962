namespace Fluffins;

/// <summary>Dresses a hero's figure in the body and gun skins that it wears.</summary>
public class HeroSkinChanger : Component
{
    public HeroType heroType;
    public required Skeleton heroAnimation;
    public required GunInHero gunAnimation;

    public void SetSkin()
    {
        heroAnimation.Skin = SkinsDataManager.GetCurrentBodySkin(heroType).ToString();
        gunAnimation.ChangeGun(heroType, (int)SkinsDataManager.GetCurrentGunSkin(heroType));
    }

    protected override void WhenStarted() => SetSkin();
}
