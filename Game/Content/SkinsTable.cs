/*
 * Generates the skins database from the enums, so a new hero or skin value appears by itself but
 * needs pictures at the paths composed here.
 */
namespace Fluffins.Content;

/// <summary>The skins database as shipped: every hero can have every body skin and every gun.</summary>
public static class SkinsTable
{
    public static SkinsDatabase Build() => new() { heroDatas = [.. Enum.GetValues<HeroType>().Select(Hero)] };

    private static HeroData Hero(HeroType hero) => new()
    {
        heroType = hero,
        heroIcon = Picture.Load($"Heroes/{hero}/Portrait"),
        bodySkinDatas = [.. Enum.GetValues<BodySkinType>().Select(skin => new BodySkinData(skin, Picture.Load($"Heroes/{hero}/Cards/{skin}")))],
        gunSkinDatas = [.. Enum.GetValues<GunSkinType>().Select(skin => new GunSkintData(skin, GunCard(hero, skin)))],
    };

    /// <summary>
    /// The default gun has a card per hero, while each other gun shares one card among all heroes.
    /// </summary>
    private static Picture GunCard(HeroType hero, GunSkinType skin) =>
        Picture.Load(skin == GunSkinType.DefaultSkin ? $"Heroes/Guns/Cards/{hero}" : $"Heroes/Guns/Cards/{skin}");
}
