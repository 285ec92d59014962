namespace Fluffins;

/// <summary>
/// The world generator: picks the level's world and keeps a row of ground pieces under the heroes for as long as they run.
/// </summary>
public sealed partial class WorldManager : Component
{
    private const int ObstaclePoolSize = 3;
    private const float HotWorldShare = 0.7f;

    private static readonly string[] BoosterPoolNames = ["Multiplier", "AddPers", "Magnet", "Shield"];

    public PlayGroundControl playGroundControl = null!;
    public UpWorldManager upWorldManager = null!;

    // The selected level replaces the world and the three chances, which are percentages.
    public LevelManager.WorldType worldType;
    public int hangingObstacleChance, staticObstacleChance, dynamicObstacleChance;

    // One entry for each world.
    public SceneObject[] startPlatf = [], backGrounds = [];
    public PlatformTemplate[] uppers = [];
    public Picture[] monetTextures = [];

    public CoinMaterial monetMaterial = new();
    public PlatformTemplate[] jungle = [], winter = [], desert = [], volcano = [];
    public Template[] jungleObstStatic = [], winterObstStatic = [], desertObstStatic = [], volcanoObstStatic = [];
    public Template[] jungleObstDynamic = [], winterObstDynamic = [], desertObstDynamic = [], volcanoObstDynamic = [];

    private Pool[] poolStaticObstacle = [], poolDynamicObstacle = [], poolsBoosters = [];
    private Pool poolMonets = null!;

    public WorldManager() => (checkingPlatforms, checkingStartPlatfrom) = (CheckingPlatforms, CheckingStartPlatfrom);

    public static WorldManager Instance { get; private set; } = null!;

    /// <summary>The journal grade whose coins and boosters are shown; the first when there is no level model.</summary>
    public static int SelectedGrade => LevelManager.Instance.Exists() ? (int)LevelManager.Instance.selectJournalGrade : 0;

    /// <summary>The index of the world being played.</summary>
    public int platformsTypeNmbr => (int)worldType;

    /// <summary>A percentage draw. Both ends count, so even a chance of 0 passes once in 101.</summary>
    public static bool Passes(int chance) => Chance.Range(0, 101) <= chance;

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        if (LevelManager.Instance.Exists()) InitializeGameType(LevelManager.Instance);
        monetMaterial.MainTexture = monetTextures[SelectedGrade];
        InitializePools();
        GenerListPlatf();
        upWorldManager.Init(worldType);
        StartGener();
    }

    private static Pool[] MakePools(string prefix, Template[] templates) =>
        [.. templates.Select((template, i) => PoolManager.AddNewPool($"{prefix}{i}", template, ObstaclePoolSize))];

    private void InitializeGameType(LevelManager model)
    {
        var (level, grade) = (model.selectedLevelParams, (LevelManager.WorldType)model.selectJournalGrade);
        var screen = $"Episode:{(int)grade}.Level:{(int)model.selectedLevel}";
        AnalyticsManager.Log("LogScreen", "message", screen);
        worldType = Enum.IsDefined(grade) ? grade : level.worldType;

        // Every counted failure makes obstacles rarer.
        var easing = Math.Max(0, model.failQuantity) * level.gameEasingValue;
        hangingObstacleChance = level.hangingObstacleChance - easing;
        staticObstacleChance = level.staticObstacleChance - easing;
        dynamicObstacleChance = level.dynamicObstacleChance - easing;
        if (worldType >= LevelManager.WorldType.Desert)
            staticObstacleChance = (int)((hangingObstacleChance + staticObstacleChance) * HotWorldShare);
    }

    private void InitializePools()
    {
        poolMonets = PoolManager.GetPoolByName("Monetka")!;
        poolsBoosters = Array.ConvertAll(BoosterPoolNames, name => PoolManager.GetPoolByName(name)!);
        poolStaticObstacle = MakePools(
            "StaticObstacle", OfThisWorld(jungleObstStatic, winterObstStatic, desertObstStatic, volcanoObstStatic));
        poolDynamicObstacle = MakePools(
            "DynamicObstacle", OfThisWorld(jungleObstDynamic, winterObstDynamic, desertObstDynamic, volcanoObstDynamic));
    }

    private void GenerListPlatf()
    {
        var isFirstLevel = LevelManager.Instance.Exists() && LevelManager.Instance.selectedLevel == 0;
        needListPlatf = Array.FindAll(OfThisWorld(jungle, winter, desert, volcano), kind => !(kind.IsFatalPit && isFirstLevel));
        backGrounds[platformsTypeNmbr].SetActive(true);
    }

    private T OfThisWorld<T>(params ReadOnlySpan<T> choices) => choices[platformsTypeNmbr];
}
