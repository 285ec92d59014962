namespace Fluffins;

// What is put on a ground piece: a coin or a booster, a coin row or the chest on its ledge, and obstacles.
public sealed partial class WorldManager
{
    private const float ItemDepth = -1, ItemLift = 1.35f, ObstacleSink = 0.8f;
    private const float CoinRowY = 13, ChestY = 12.25f;

    /// <summary>One piece in so many gets a single coin; the others try for a booster.</summary>
    public int randKoofMonet;

    /// <summary>One try in so many succeeds, for the multiplier, the extra hero, the magnet and the shield.</summary>
    public int[] boostRandKoof = [];

    public Template chestTemplate = null!;
    public float chestSpawnChance;
    public float _dynamycObstaclesSpawnShiftPosition = 27;

    /// <summary>The tops of the height bands that the lead hero may be in, and where a moving obstacle is put for each.</summary>
    public float[] linesPosition = [], monsterPosiotionOnLines = [];

    private readonly HashSet<Platform> platformsWithStaticObstacles = [];
    private bool isChestSpawn;

    /// <summary>An inactive booster of any kind, for a destroyed obstacle to drop.</summary>
    public SceneObject GetRandBooster()
    {
        playGroundControl.BoostersCount++;
        return Chance.Pick(poolsBoosters).GetPooledObject()!;
    }

    private static bool OneIn(int odds) => Chance.Range(0, Math.Max(1, odds)) == 0;

    private static bool HasLedge(Platform piece) => piece.typePlatf is Platform.TypePlatform.PlatformAndSmalPlatf
        or Platform.TypePlatform.PlatformAndBigPlatf or Platform.TypePlatform.CuttingAndSmalPlatf;

    private static void Put(SceneObject item, Platform piece, float x, float y)
    {
        item.SetParent(piece.Owner, keepWorldPlace: false);
        item.At(x, y, ItemDepth).SetActive(true);
    }

    private static void Attach(SceneObject item, Platform piece, float x, float y)
    {
        piece.AddBoost(item);
        Put(item, piece, x, y);
    }

    private void CheckBoostersSpawn(Platform piece)
    {
        if ((OneIn(randKoofMonet) ? InstMonet(piece) : CheckBoostType(piece)) is not { } item) return;
        piece.haveBoosters = true;
        Attach(item, piece, HasLedge(piece) ? 1 : piece.GetWidth() / 2, piece.GetHeight() + ItemLift);
    }

    private SceneObject? CheckBoostType(Platform piece)
    {
        var index = Chance.Range(0, poolsBoosters.Length);
        if (!OneIn(boostRandKoof[index])) return null;
        playGroundControl.BoostersCount++;
        var booster = poolsBoosters[index].GetPooledObject()!;
        booster.Get<Boosters>().platformScript = piece;
        return booster;
    }

    /// <summary>Takes a coin and registers it with the director, so that the magnet can pull it.</summary>
    private SceneObject InstMonet(Platform piece)
    {
        var coin = poolMonets.GetPooledObject()!.Get<MonetControl>();
        coin.platformScript = piece;
        playGroundControl.ActiveMonet.Add(coin.Owner);
        playGroundControl.MonetCntrl.Add(coin);
        playGroundControl.MonetsCount++;
        return coin.Owner;
    }

    private void SpawnDependingOnTypeOfPlatform(Platform piece)
    {
        if (!HasLedge(piece)) return;
        var (count, start) = piece.typePlatf == Platform.TypePlatform.PlatformAndBigPlatf ? (7, 2.5f) : (5, 2.3f);
        if (!isChestSpawn && Chance.Value < chestSpawnChance)
        {
            isChestSpawn = true;
            Attach(chestTemplate.Make(), piece, start + 2, ChestY);
            return;
        }

        for (var i = 0; i < count; i++) Attach(InstMonet(piece), piece, start + i, CoinRowY);
    }

    private void CheckSpawnObsctacle(Platform piece)
    {
        var isClearApproach = activePlatforms is [.., { platfHeightType: 0, isFatalPit: false }, _];
        if (Passes(staticObstacleChance) && isClearApproach && piece is { platfHeightType: <= 1, haveBoosters: false }
            && platformsWithStaticObstacles.Add(piece))
        {
            Put(TakeObstacle(poolStaticObstacle), piece, piece.GetWidth() * Chance.Range(0.4f, 0.6f),
                piece.GetHeight() - ObstacleSink);
        }

        // Between a continue and its hero's arrival there is no lead to aim at.
        if (Passes(dynamicObstacleChance) && playGroundControl.ActivePersons is [var lead, ..]) SpawnDynamicObst(piece, lead);
    }

    private void SpawnDynamicObst(Platform piece, SceneObject lead)
    {
        var obstacle = TakeObstacle(poolDynamicObstacle);
        var height = CheckHeightLine(lead.Transform.Y) + obstacle.Get<DynamicObstacle>().yFactorOnLocation;
        obstacle.Transform.Place = new Vector2(CameraX + _dynamycObstaclesSpawnShiftPosition, height);
        obstacle.SetParent(piece.Owner);
        obstacle.SetActive(true);
    }

    private float CheckHeightLine(float heroY) =>
        Array.FindIndex(linesPosition, top => top > heroY) is >= 0 and var band ? monsterPosiotionOnLines[band] : 0;

    private SceneObject TakeObstacle(Pool[] pools)
    {
        playGroundControl.ObstacleCount++;
        return Chance.Pick(pools).GetPooledObject()!;
    }
}
