namespace Fluffins;

/// <summary>Lays a row of flying platforms beyond each upper segment, with an arc of coins over every gap.</summary>
public sealed class UpWorldManager : Component
{
    private const int PoolSize = 4;
    private const float DepthStep = 0.1f, ArcSink = 0.5f;

    /// <summary>How many platforms a row holds.</summary>
    public int countPool;

    /// <summary>The width of the gaps.</summary>
    public float interimDistance;

    /// <summary>Each world's short platform and its long one.</summary>
    public Template[] junglePlatforms = [], winterPlatforms = [], desertPlatforms = [], volcanoPlatforms = [];

    public SceneObject platfParent = null!;

    /// <summary>The coins of one arc, from the end of the platform before the gap.</summary>
    public float[] monetPositionsX = [], monetPositionsY = [];

    private readonly List<FlyingPlatformControl> activePlatforms = [];
    private readonly Action movePrefs;
    private Pool[] platformsPools = [];
    private Pool monetsPool = null!;
    private float endLeftPos;

    public UpWorldManager() => movePrefs = MovePrefs;

    public static UpWorldManager Instance { get; private set; } = null!;

    public ListView<FlyingPlatformControl> activePlatformControls => new(activePlatforms);

    public void Init(LevelManager.WorldType worldType)
    {
        monetsPool = PoolManager.GetPoolByName("Monetka")!;
        endLeftPos = WorldManager.Instance.endLeftPos;
        Template[][] worlds = [junglePlatforms, winterPlatforms, desertPlatforms, volcanoPlatforms];
        if (worlds.ElementAtOrDefault((int)worldType) is [var shortOne, var longOne])
        {
            platformsPools =
            [
                PoolManager.AddNewPool("ShortUpPlatforms", shortOne, PoolSize),
                PoolManager.AddNewPool("LongUpPlatforms", longOne, PoolSize),
            ];
        }
        MovePrefs();
    }

    public void StartGener(float startPosX)
    {
        platfParent.Transform.X = startPosX + interimDistance;
        for (var i = 0; i < countPool; i++) InstPlatf();
    }

    protected override void WhenCreated() => Instance = this;

    private void InstPlatf()
    {
        var platform = Chance.Pick(platformsPools).GetPooledObject()!.Get<FlyingPlatformControl>();
        var x = activePlatforms is [.., var last] ? last.Transform.LocalX + last.SprRendCount("x") + interimDistance : 0;
        platform.Owner.SetParent(platfParent);
        platform.Owner.At(x, 0, DepthStep * activePlatforms.Count).SetActive(true);
        activePlatforms.Add(platform);
        InstManyMonet(platform.Owner, platform.SprRendCount("x"), platform.SprRendCount("y") - ArcSink);
    }

    // These coins are not registered with the director, so the magnet leaves them alone.
    private void InstManyMonet(SceneObject platform, float startX, float startY)
    {
        for (var i = 0; i < monetPositionsY.Length; i++)
        {
            var coin = monetsPool.GetPooledObject()!;
            coin.SetParent(platform);
            coin.At(startX + monetPositionsX[i], startY + monetPositionsY[i], -1).SetActive(true);
        }
    }

    private void MovePrefs()
    {
        CallAfter(Clock.Step, movePrefs);
        if (PlayGroundControl.Instance.IsEndGame) return;
        while (activePlatforms is [var first, ..] && first.Transform.X < CameraControl.Instance.Transform.X + endLeftPos)
        {
            activePlatforms.RemoveAt(0);

            // Coins left switched on would come back with the platform, on top of its next arc.
            foreach (var child in first.Owner.Children) child.Find<MonetControl>()?.Owner.SetActive(false);
            first.Owner.SetActive(false);
        }
    }
}
