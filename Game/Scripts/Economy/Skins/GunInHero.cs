namespace Fluffins;

/// <summary>The gun in a hero's paws: its own for skin 0, else one of the pictures that all heroes share.</summary>
public class GunInHero : Component
{
    public required Sprite gunSprite;

    /// <summary>By <see cref="HeroType"/>.</summary>
    public Picture[] defaultGuns = [];

    /// <summary>Gun skins 1 to 5.</summary>
    public Picture[] guns = [];

    public void ChangeGun(HeroType hero, int gunType) => ChangeGun((int)hero, gunType);

    public void ChangeGun(int heroType, int gunType) =>
        gunSprite.Picture = gunType < 1 ? defaultGuns[heroType] : guns[gunType - 1];

    public void Fade(float fade, float time, float delay) => gunSprite.TweenAlpha(fade, time).Delayed(delay);

    public void Fade(float fade) => gunSprite.Alpha = fade;
}
