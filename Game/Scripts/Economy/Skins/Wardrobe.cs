namespace SkinsManagerSpace;

/// <summary>One hero's skins of one kind: which there are, which are owned and which is worn, kept in the save store.</summary>
internal sealed class Wardrobe<TSkin> where TSkin : struct, Enum
{
    private static readonly string DefaultName = default(TSkin).ToString();

    private readonly OrderedDictionary<TSkin, SkinData<TSkin>> rows = [];
    private readonly Dictionary<string, TSkin> byName = [];
    private readonly string ownedKey, wornKey;

    /// <summary>Stored names that the table lacks are passed over, so that one bad entry cannot cost the whole save.</summary>
    public Wardrobe(IEnumerable<SkinData<TSkin>> table, string ownedKey, string wornKey)
    {
        (this.ownedKey, this.wornKey) = (ownedKey, wornKey);
        foreach (var row in table)
        {
            rows.Add(row.skinType, row);
            byName.Add(row.skinType.ToString(), row.skinType);
        }
        Owned = [.. DataStorage.GetArray(ownedKey, [DefaultName])!.Where(byName.ContainsKey).Select(name => byName[name])];
        Closed = [.. rows.Keys.Except(Owned)];
        Worn = byName.GetValueOrDefault(DataStorage.Get(wornKey, DefaultName)!);
    }

    /// <summary>In the order in which they were opened.</summary>
    public List<TSkin> Owned { get; }

    /// <summary>In table order.</summary>
    public List<TSkin> Closed { get; }

    public TSkin Worn { get; private set; }

    public Picture PictureOf(TSkin skin) => rows[skin].GetSprite();

    public void Wear(TSkin skin)
    {
        Worn = skin;
        DataStorage.Set(wornKey, skin.ToString(), instantSave: true);
    }

    public void Open(TSkin skin)
    {
        Owned.Add(skin);
        Closed.Remove(skin);
        DataStorage.SetArray(ownedKey, [.. Owned.Select(owned => owned.ToString())], instantSave: true);
    }

    public TSkin WinClosed() => Win(Chance.Pick(Closed));

    /// <summary>Draws from the whole table, so the prize may be a skin that is owned already.</summary>
    public TSkin WinAny() => Win(Chance.Pick(rows.Keys));

    private TSkin Win(TSkin skin)
    {
        if (Closed.Contains(skin)) Open(skin);
        return skin;
    }
}
