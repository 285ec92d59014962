namespace SkinsManagerSpace;

/// <summary>Every hero's record, and the count of unopened chests of skins.</summary>
public class SkinsDatabase
{
    public const string ResourcePath = "SkinsDatabase/SkinsDatabaseSettings";

    private const string ChestsKey = "chestOfSkins";

    public List<HeroData> heroDatas = [];

    private Dictionary<HeroType, HeroData> heroDatasOfType = [];
    private int chestsOfSkinsAmount;

    /// <summary>The record that an editor of the list has selected; the game never moves it.</summary>
    public int currentIndex { get; }

    public HeroData? currentHeroData => heroDatas.ElementAtOrDefault(currentIndex);

    public void Initialize()
    {
        heroDatasOfType = heroDatas.ToDictionary(hero => hero.heroType);
        foreach (var hero in heroDatas) hero.Initialize();
        chestsOfSkinsAmount = DataStorage.Get(ChestsKey, 0);
        Log.Info("Skins database initialize complete");
    }

    public HeroData GetHeroDataByType(HeroType hero) => heroDatasOfType[hero];

    public HeroData[] GetHeroDatas() => [.. heroDatas];

    public int GetChestsOfSkinsAmount() => chestsOfSkinsAmount;

    public void AddChestOfSkins() => DataStorage.Set(ChestsKey, ++chestsOfSkinsAmount, instantSave: true);

    public void TakeChestOfSkins() => DataStorage.Set(ChestsKey, --chestsOfSkinsAmount, instantSave: true);
}
