namespace Fluffins;

/// <summary>A piece of the runner's ground, with its pivot at the bottom left.</summary>
public sealed class Platform : Component
{
    /// <summary>"Cutting" pieces hold a ramp up to a raised level; "Platf" ones carry a ledge with a row of coins.</summary>
    public enum TypePlatform
    {
        StandartType, PlatformAndSmalPlatf, PlatformAndBigPlatf, NarrowType, CuttingType, NarrowCuttingType, CuttingAndSmalPlatf,
    }

    /// <summary>How far neighbouring pieces overlap.</summary>
    public const float Overlap = 0.4f;

    public bool isUpper, isFatalPit, haveBoosters;
    public TypePlatform typePlatf;

    /// <summary>0 is ground level; 1 and 2 are raised.</summary>
    public int platfHeightType;

    /// <summary>The sprite that gives the piece its size.</summary>
    public Sprite SprRend = null!;

    private readonly List<SceneObject> boostObj = [];

    public float GetWidth() => SprRend.Bounds.Width - Overlap;

    public float GetHeight() => SprRend.Bounds.Height;

    public void AddBoost(SceneObject item) => boostObj.Add(item);

    public void RemoveBooster(SceneObject item) => boostObj.Remove(item);

    /// <summary>Gives back whatever was not picked up. A piece that was picked clean keeps <see cref="haveBoosters"/>.</summary>
    public void Relese()
    {
        if (boostObj.Count == 0) return;
        foreach (var item in boostObj) item.SetActive(false);
        haveBoosters = false;
        boostObj.Clear();
    }
}

/// <summary>
/// A kind of ground piece: what the generator knows of it before making one. Copies are told apart by its name.
/// </summary>
public sealed record PlatformTemplate(string Name, Platform.TypePlatform Type, int HeightType, Template Body)
{
    public bool IsFatalPit { get; init; }

    public bool IsUpper { get; init; }

    public Platform Make(SceneObject? parent) => Body.Make(parent, copy =>
    {
        copy.Name = Name;
        var piece = copy.Get<Platform>();
        (piece.typePlatf, piece.platfHeightType, piece.isFatalPit, piece.isUpper) = (Type, HeightType, IsFatalPit, IsUpper);
    }).Get<Platform>();
}
