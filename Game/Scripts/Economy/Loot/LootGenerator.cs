namespace ChestSpace;

/// <summary>Decides what a chest gives: coins, except for the one skin that leads a beginner to the shop.</summary>
public class LootGenerator : Component
{
    private const HeroType FirstHero = HeroType.BlueRescuer;

    public required LootInChestSkins lootOfSkins;
    public required LootInChestMonets lootMonets;

    public bool isLootForTutorial { get; private set; }

    public void SetTutorialState() => isLootForTutorial = true;

    /// <param name="iteration">How many chests of the panel were opened before this one. They all give the same.</param>
    public LootInChestBase GenerateLoot(int iteration)
    {
        bool givesSkin = isLootForTutorial && SkinsDataManager.IshaveClosedBodySkins(FirstHero);
        isLootForTutorial = false;
        if (!givesSkin) return lootMonets;

        var skin = SkinsDataManager.GetRandomClosedBodySkin(FirstHero);
        SkinsDataManager.SetSkinForTutorial(skin);
        lootOfSkins.SetLootParams(
            SkinsDataManager.GetBodySkinSpriteByType(FirstHero, skin), SkinsDataManager.GetHeroIconByType(FirstHero));
        return lootOfSkins;
    }
}
