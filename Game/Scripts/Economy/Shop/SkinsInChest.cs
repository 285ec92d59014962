namespace Fluffins;

/// <summary>The picture of the prize that comes out of a chest of skins.</summary>
public class SkinsInChest : Component
{
    public required Sprite skinObj;

    public void SetSkin(Picture skinSprite) => skinObj.Picture = skinSprite;

    public void ShowSkin(Ease easing, float time) => skinObj.Transform.TweenScale(1, time).Eased(easing);

    public Tween CloseSkin(Ease easing, float time) => skinObj.Transform.TweenScale(ShopUIManager.Tiny, time).Eased(easing);
}

public class BodySkinInChest : SkinsInChest;

public class GunSkinInChest : SkinsInChest;
