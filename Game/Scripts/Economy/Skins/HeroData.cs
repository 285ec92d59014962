/*
 * Joins one hero's skin tables to its saved state through two wardrobes, one for bodies and one
 * for guns, to which the methods forward. Initialize must run before anything but the plain fields
 * is used. Opening, wearing or winning a new skin is saved at once by the wardrobe.
 */
namespace SkinsManagerSpace;

/// <summary>A hero's tables of body and gun skins, with what it owns and wears.</summary>
public class HeroData
{
    /// <summary>
    /// Its name begins the hero's storage keys and its value is the key in SkinsDatabase, so no two
    /// records may share it.
    /// </summary>
    public HeroType heroType;
    public Picture heroIcon = Picture.White;
    public List<BodySkinData> bodySkinDatas = [];
    public List<GunSkintData> gunSkinDatas = [];

    private Wardrobe<BodySkinType> bodies = null!;
    private Wardrobe<GunSkinType> guns = null!;

    /// <summary>
    /// This is the wardrobe's own list, not a copy: it grows as skins are opened, and a reference
    /// kept across InitSkinData goes stale.
    /// </summary>
    public IReadOnlyList<BodySkinType> openedBodySkins => bodies.Owned;
    public IReadOnlyList<GunSkinType> openedGunSkins => guns.Owned;
    public IReadOnlyList<BodySkinType> closedBodySkins => bodies.Closed;
    public IReadOnlyList<GunSkinType> closedGunSkins => guns.Closed;
    public BodySkinType currentBodySkin => bodies.Worn;
    public GunSkinType currentGunSkin => guns.Worn;

    public void Initialize() => InitSkinData();

    /// <summary>Reads what is owned and worn from the save store.</summary>
    public void InitSkinData()
    {
        // For BlueRescuer the keys are "BlueRescuer.openedBodySkins" and
        // "BlueRescuer.currentBodySkin".
        bodies = new Wardrobe<BodySkinType>(bodySkinDatas, heroType + ".openedBodySkins", heroType + ".currentBodySkin");
        guns = new Wardrobe<GunSkinType>(gunSkinDatas, heroType + ".openedGunSkins", heroType + ".currentGunSkin");
    }

    /// <summary>
    /// Throws if the hero's table has no row for the skin.
    /// </summary>
    public Picture GetBodySpriteByType(BodySkinType bodySkinType) => bodies.PictureOf(bodySkinType);

    public Picture GetGunSpriteByType(GunSkinType gunSkinType) => guns.PictureOf(gunSkinType);

    /// <summary>
    /// The drawn skin is opened and saved as well, but not worn.
    /// </summary>
    public BodySkinType GetRandomClosedBodySkin() => bodies.WinClosed();

    public GunSkinType GetRandomClosedGunSkin() => guns.WinClosed();

    public BodySkinType GetRandomBodySkin() => bodies.WinAny();

    public GunSkinType GetRandomGunSkin() => guns.WinAny();

    public void OpenBodySkin(BodySkinType bodySkinType) => bodies.Open(bodySkinType);

    public void OpenGunSkin(GunSkinType gunSkinType) => guns.Open(gunSkinType);

    public BodySkinType GetCurrentBodySkin() => bodies.Worn;

    public GunSkinType GetCurrentGunSkin() => guns.Worn;

    public void SetCurrentBodySkin(BodySkinType bodySkinType) => bodies.Wear(bodySkinType);

    public void SetCurrentGunSkin(GunSkinType gunSkinType) => guns.Wear(gunSkinType);
}
