/*
 * Loads the skins database on first use and passes requests to it, mostly by way of the HeroData
 * of the hero in question. Every access goes through the Database property, which calls Init, so
 * callers need no set-up of their own. The database stays in memory between scenes, and Reload
 * makes it read the save store again. The tutorial's skin is kept here alone and is not saved.
 */
namespace SkinsManagerSpace;

/// <summary>The one way to the skins database, for every scene.</summary>
public static class SkinsDataManager
{
    private static SkinsDatabase? database;
    /// <summary>
    /// DefaultSkin, the starting value, stands for no skin remembered.
    /// </summary>
    private static BodySkinType bodySkinTypeForTutorial;

    // A scene that is the first one may ask before the start-up step has run.
    private static SkinsDatabase Database
    {
        get
        {
            Init();
            return database!;
        }
    }

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void Init()
    {
        // Makes repeated calls cheap and keeps the start-up step from loading again what a scene
        // has already asked for.
        if (database is not null) return;
        // A failed load throws before the assignment, so the field stays null and the next access
        // tries again.
        database = ResourceStore.Load<SkinsDatabase>(SkinsDatabase.ResourcePath)
            ?? throw new InvalidOperationException($"The resource '{SkinsDatabase.ResourcePath}' is missing.");
        database.Initialize();
    }

    /// <summary>For after the save store was wiped: else the next save would bring back what is held in memory.</summary>
    public static void Reload()
    {
        bodySkinTypeForTutorial = BodySkinType.DefaultSkin;
        // If nothing is loaded yet there is nothing to refresh, as the first load reads the store
        // anyway. Otherwise each hero gets new wardrobes, and lists fetched earlier no longer
        // follow the state.
        database?.Initialize();
    }

    /// <summary>
    /// Throws if the database has no record for the hero.
    /// </summary>
    public static HeroData GetHeroData(HeroType hero) => Database.GetHeroDataByType(hero);

    public static HeroData[] GetHeroDatas() => Database.GetHeroDatas();

    public static Picture GetHeroIconByType(HeroType hero) => GetHeroData(hero).heroIcon;

    public static BodySkinType GetCurrentBodySkin(HeroType hero) => GetHeroData(hero).GetCurrentBodySkin();

    public static GunSkinType GetCurrentGunSkin(HeroType hero) => GetHeroData(hero).GetCurrentGunSkin();

    /// <summary>
    /// Saves at once and does not look at ownership, so open the skin first, as ShopManager does
    /// when one is bought.
    /// </summary>
    public static void SetCurrentBodySkin(HeroType hero, BodySkinType bodySkinType) =>
        GetHeroData(hero).SetCurrentBodySkin(bodySkinType);

    public static void SetCurrentGunSkin(HeroType hero, GunSkinType gunSkinType) =>
        GetHeroData(hero).SetCurrentGunSkin(gunSkinType);

    public static void OpenBodySkin(HeroType hero, BodySkinType bodySkinType) => GetHeroData(hero).OpenBodySkin(bodySkinType);

    public static void OpenGunSkin(HeroType hero, GunSkinType gunSkinType) => GetHeroData(hero).OpenGunSkin(gunSkinType);

    /// <summary>
    /// The skin comes back already opened and saved; a further OpenBodySkin would list it twice.
    /// Ask IshaveClosedBodySkins first, since the draw is made from the closed skins alone.
    /// </summary>
    public static BodySkinType GetRandomClosedBodySkin(HeroType hero) => GetHeroData(hero).GetRandomClosedBodySkin();

    public static GunSkinType GetRandomClosedGunSkin(HeroType hero) => GetHeroData(hero).GetRandomClosedGunSkin();

    /// <summary>
    /// To learn whether the prize is new, ask CheckBodySkinUnlocked before drawing, because
    /// afterwards the skin is owned either way.
    /// </summary>
    public static BodySkinType GetRandomBodySkin(HeroType hero) => GetHeroData(hero).GetRandomBodySkin();

    public static GunSkinType GetRandomGunSkin(HeroType hero) => GetHeroData(hero).GetRandomGunSkin();

    public static Picture GetBodySkinSpriteByType(HeroType hero, BodySkinType bodySkinType) =>
        GetHeroData(hero).GetBodySpriteByType(bodySkinType);

    public static Picture GetGunSkinSpriteByType(HeroType hero, GunSkinType gunSkinType) =>
        GetHeroData(hero).GetGunSpriteByType(gunSkinType);

    /// <summary>
    /// With nothing saved, the owned list falls back to DefaultSkin, so only that skin can pass.
    /// </summary>
    public static bool CheckBodySkinUnlocked(HeroType hero, BodySkinType bodySkinType) =>
        GetHeroData(hero).openedBodySkins.Contains(bodySkinType);

    public static bool CheckGunSkinUnlocked(HeroType hero, GunSkinType gunSkinType) =>
        GetHeroData(hero).openedGunSkins.Contains(gunSkinType);

    public static bool IshaveClosedBodySkins(HeroType hero) => GetHeroData(hero).closedBodySkins.Count > 0;

    public static bool IshaveClosedGunSkins(HeroType hero) => GetHeroData(hero).closedGunSkins.Count > 0;

    public static int GetChestsOfSkinsAmount() => Database.GetChestsOfSkinsAmount();

    public static void AddChestOfSkins() => Database.AddChestOfSkins();

    /// <summary>
    /// Subtracts one without a lower limit, so call it only while GetChestsOfSkinsAmount is above
    /// zero.
    /// </summary>
    public static void TakeChestOfSkins() => Database.TakeChestOfSkins();

    /// <summary>Remembers, for this run only, the skin that the shop tutorial is to present.</summary>
    public static void SetSkinForTutorial(BodySkinType bodySkinType) => bodySkinTypeForTutorial = bodySkinType;

    /// <summary>
    /// KnightSkin comes back as it was set, but setting DefaultSkin counts as setting nothing and
    /// gives BatDogSkin.
    /// </summary>
    public static BodySkinType GetBodySkinForTutorial() =>
        bodySkinTypeForTutorial == BodySkinType.DefaultSkin ? BodySkinType.BatDogSkin : bodySkinTypeForTutorial;
}
