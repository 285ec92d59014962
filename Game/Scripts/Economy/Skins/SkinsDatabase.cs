/*
 * Holds the heroes' records as an editable list, with a lookup by hero type for use in the game.
 * Initialize builds the lookup, has each hero read its saved skins and reads the chest count, so
 * it must come before those are used. The editing methods work on the list through a cursor and
 * leave the lookup untouched until the next Initialize.
 */
namespace SkinsManagerSpace;

/// <summary>Every hero's record, and the count of unopened chests of skins.</summary>
public class SkinsDatabase
{
    public const string ResourcePath = "SkinsDatabase/SkinsDatabaseSettings";

    private const string ChestsKey = "chestOfSkins";

    public List<HeroData> heroDatas = [];

    private Dictionary<HeroType, HeroData> heroDatasOfType = [];
    private int chestsOfSkinsAmount;

    /// <summary>The cursor of the operations that edit the list of records.</summary>
    public int currentIndex { get; private set; }

    /// <summary>
    /// Null when the list is empty.
    /// </summary>
    public HeroData? currentHeroData => heroDatas.ElementAtOrDefault(currentIndex);

    public HeroData this[int index] { get => heroDatas[index]; set => heroDatas[index] = value; }

    public void Initialize()
    {
        // Throws if two records have the same hero type.
        heroDatasOfType = heroDatas.ToDictionary(hero => hero.heroType);
        foreach (var hero in heroDatas) hero.Initialize();
        chestsOfSkinsAmount = DataStorage.Get(ChestsKey, 0);
        Log.Info("Skins database initialize complete");
    }

    public HeroData GetHeroDataByType(HeroType hero) => heroDatasOfType[hero];

    /// <summary>
    /// The array is new, but the records in it are the shared ones.
    /// </summary>
    public HeroData[] GetHeroDatas() => [.. heroDatas];

    public int GetChestsOfSkinsAmount() => chestsOfSkinsAmount;

    /// <summary>
    /// The count is raised before it is stored: from 2, both memory and store get 3.
    /// </summary>
    public void AddChestOfSkins() => DataStorage.Set(ChestsKey, ++chestsOfSkinsAmount, instantSave: true);

    public void TakeChestOfSkins() => DataStorage.Set(ChestsKey, --chestsOfSkinsAmount, instantSave: true);

    /// <summary>Appends an empty record and puts the cursor on it.</summary>
    public HeroData AddElement()
    {
        heroDatas.Add(new HeroData());
        return MoveCursor(heroDatas.Count - 1)!;
    }

    public void RemoveCurrentElement()
    {
        if (currentHeroData is not null) heroDatas.RemoveAt(currentIndex);
        // Steps to the record before the removed one; at index 0 the cursor stays, and so lands on
        // the record that followed.
        MoveCursor(currentIndex - 1);
    }

    public HeroData? GetNext() => MoveCursor(currentIndex + 1);

    public HeroData? GetPrev() => MoveCursor(currentIndex - 1);

    public void ClearDatabase()
    {
        heroDatas.Clear();
        MoveCursor(0);
    }

    private HeroData? MoveCursor(int index)
    {
        // Stops at either end without wrapping. For an empty list the upper bound is -1, and the
        // outer Max lifts it to 0.
        currentIndex = Math.Max(0, Math.Min(index, heroDatas.Count - 1));
        return currentHeroData;
    }
}
