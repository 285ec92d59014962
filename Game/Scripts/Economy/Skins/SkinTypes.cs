namespace SkinsManagerSpace;

public enum SkinType { Body, Gun }

/// <summary>The names are stored, and are the skin names of the hero skeletons.</summary>
public enum BodySkinType { DefaultSkin, BatDogSkin, AutobotSkin, KnightSkin, IronDogSkin, KiborgSkin }

/// <summary>The names are stored; the numbers pick the gun's picture and its shot sound.</summary>
public enum GunSkinType { DefaultSkin, RedSkin, GreenSkin, PinkSkin, GreenGreySkin, GreyGreenSkin }

/// <summary>A row of a hero's table of skins: the skin and its picture.</summary>
public abstract record SkinData<TSkin>(TSkin skinType, Picture sprite)
{
    public Picture GetSprite() => sprite;
}

public sealed record BodySkinData(BodySkinType skinType, Picture sprite) : SkinData<BodySkinType>(skinType, sprite);

public sealed record GunSkintData(GunSkinType skinType, Picture sprite) : SkinData<GunSkinType>(skinType, sprite);
