namespace Fluffins;

/// <summary>The card of a body skin, which looks different on every hero.</summary>
public class BodySkinInShop : SkinInShop
{
    public BodySkinType skinType;

    public override int Skin => (int)skinType;

    public override void ChangeSkinsStyle() => skinImage.Picture = skinsSprite[(int)Hero];

    public override void BuySkin() => shopManager.BuyBodySkin(skinType, Hero, price);

    public override void ChangeSkin() => shopManager.ChangeBodySkin(skinType);

    public override bool CheckUnlock() => SkinsDataManager.CheckBodySkinUnlocked(Hero, skinType);
}

/// <summary>The card of a gun skin. Only the default gun is a hero's own.</summary>
public class GunSkinInShop : SkinInShop
{
    public GunSkinType skinType;

    public override int Skin => (int)skinType;

    public override void ChangeSkinsStyle()
    {
        if (skinType == GunSkinType.DefaultSkin) skinImage.Picture = skinsSprite[(int)Hero];
    }

    public override void BuySkin() => shopManager.BuyGunSkin(skinType, Hero, price);

    public override void ChangeSkin() => shopManager.ChangeGunSkin(skinType);

    public override bool CheckUnlock() => SkinsDataManager.CheckGunSkinUnlocked(Hero, skinType);
}
