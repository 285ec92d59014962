/*
 * Assembles the runner scene: camera, pools, a director with the rules of the run, the world
 * generator and the screen. Everything for the four worlds is built up front, with the start
 * platforms and backgrounds hidden, and handed to the generator as lists in the order of
 * WorldLooks.All. The director is made before the world and the screen because both take a
 * reference to it, and the screen gives it the pause panel in return. Fail, win and pause panels
 * get their actions as delegates.
 */
using static Fluffins.Content.RunnerTuning;
using static Fluffins.LevelManager.WorldType;

namespace Fluffins.Content;

/// <summary>The runner. It holds all four worlds; the generator switches on the one of the selected journal.</summary>
public static class MainScene
{
    /// <summary>Where the start platform ends and the generated ground begins.</summary>
    private const float RowStart = 14;

    public static void Build()
    {
        // One material serves both the pooled coins and the world manager, which also gets a coin
        // picture for each world. With a second instance, a change of picture by the manager would
        // not reach the pooled coins.
        var coins = new CoinMaterial();
        var camera = RunnerCamera.Build();
        camera.Owner.Add(new CameraControl().Following());
        Backgrounds.FixedCamera();
        new SceneObject("FrameRate").Add<GameFPSInitializer>();
        Pools(coins);

        var director = Director();
        World(director, coins);
        Screen(director, camera);
        new SceneObject("FirstLanding").Add(RunnerHero.Rays(new CheckFirstContact(), LandingRayLength));
    }

    /// <summary>
    /// Hero and booster pools are named after their enum members, so the magnet's pool is "Magnet"
    /// and renaming a member renames its pool. FireOnRunner fills the hit's place too, where the
    /// battle has HitOnFinalBattle.
    /// </summary>
    private static void Pools(CoinMaterial coins) => new SceneObject("Pools").Add(new PoolManager
    {
        pools =
        [
            .. HeroView.Types.Select(hero => new Pool($"{hero}", new(() => RunnerHero.Build(hero)), 1)),
            .. RunnerHero.Shots.Pools(
                () => RunnerHero.Aimed(new BuletOnRunner()), () => new FireOnRunner(), () => new FireOnRunner()),
            .. Enum.GetValues<Boosters.BoosterType>()
                .Select(type => new Pool($"{type}", new(() => PickUpTemplates.Booster(type)), 2)),
            new("Monetka", new(() => PickUpTemplates.Coin(coins)), 50),
            new("Smoke", new(RunnerHero.Smoke), 2),
            EnergyFlight.Pool(),
        ],
    });

    // The three values that a level record replaces are those of a run without one.
    private static PlayGroundControl Director() => new SceneObject("Director").Add(new PlayGroundControl
    {
        CheckEndGame = true,
        nextScene = Scenes.FinalBattle,
        nextSceneTutorial = Scenes.FinalBattleTutorial,
        winFlyingTime = FlyOffSeconds,
        magnetRadius = MagnetRadius,
        magnetPower = MagnetPull,
        magnetTime = MagnetSeconds,
        multiplierTime = MultiplierSeconds,
        shieldTime = ShieldSeconds,
        rewartOnMonsterHit = ObstacleScore,
        xDistanceOnPersons = Spacing,
        persParent = new SceneObject("PulledCoins"),
        moveSpeed = 8.6f,
        incNeedSpawnScore = 2,
        percentBoosterOnObstacle = 25,
    });

    private static void World(PlayGroundControl director, CoinMaterial coins)
    {
        // One entry per world, in the order of WorldLooks.All. Below, the array is indexed by
        // world type, as in grounds[(int)Jungle], so that list must keep the order of the
        // WorldType values. Otherwise a world would get another's ground under its own obstacles.
        var grounds = Array.ConvertAll(WorldLooks.All, look => new GroundPieces(look));
        var rigs = Array.ConvertAll(WorldLooks.All, Backgrounds.Build);
        var world = new SceneObject("World").With(new Paralax { paralaxes = rigs });
        // The sky manager is an argument here, so it joins the object before this one does. The
        // row's parent stands at RowStart, the same value the start platforms are built with, so
        // the generated ground begins where they end.
        world.Add(new WorldManager
        {
            playGroundControl = director,
            upWorldManager = world.Add(Sky(world, grounds)),
            platfParent = world.Child("Ground").At(RowStart, GroundPieces.Floor),
            startPlatf = [.. grounds.Select(ground => ground.Start(RowStart).Inactive())],
            backGrounds = [.. rigs.Select(rig => rig.Owner.Inactive())],
            uppers = [.. grounds.Select(ground => ground.Upper)],
            jungle = grounds[(int)Jungle].Kinds,
            winter = grounds[(int)Winter].Kinds,
            desert = grounds[(int)Desert].Kinds,
            volcano = grounds[(int)Volcano].Kinds,
            countPool = RowLength,
            endLeftPos = RecycleLine,
            minDifferentPlatf = Variety,
            upperReloadTime = UpperCoolDown,

            randKoofMonet = CoinOdds,
            boostRandKoof = BoosterOdds,
            chestTemplate = new(PickUpTemplates.Chest),
            chestSpawnChance = ChestChance,
            monetMaterial = coins,
            monetTextures = [.. WorldLooks.All.Select(look => Picture.Load(look.Art("Coin")))],

            staticObstacleChance = 50,
            dynamicObstacleChance = 12,
            // Only two bands: raised ground and ledges end before a flyer aimed at them would arrive.
            linesPosition = [9, float.MaxValue],
            monsterPosiotionOnLines = [GroundPieces.GroundLevel, GroundPieces.UpperLevel],
            jungleObstStatic = ObstacleTemplates.Static(Jungle),
            jungleObstDynamic = ObstacleTemplates.Dynamic(Jungle),
            winterObstStatic = ObstacleTemplates.Static(Winter),
            winterObstDynamic = ObstacleTemplates.Dynamic(Winter),
            desertObstStatic = ObstacleTemplates.Static(Desert),
            desertObstDynamic = ObstacleTemplates.Dynamic(Desert),
            volcanoObstStatic = ObstacleTemplates.Static(Volcano),
            volcanoObstDynamic = ObstacleTemplates.Dynamic(Volcano),
        });
    }

    /// <summary>
    /// The two coin lists go together by index and need the same length. They step 1.3 to the right
    /// each time, from (-0.6, 4.6) over the top at (2, 6.2) down to (4.6, 4.6).
    /// </summary>
    private static UpWorldManager Sky(SceneObject world, GroundPieces[] grounds) => new()
    {
        platfParent = world.Child("Sky").At(0, GroundPieces.FlyingFloor),
        countPool = FlyingRowLength,
        interimDistance = FlyingGap,
        junglePlatforms = grounds[(int)Jungle].FlyingPlatforms,
        winterPlatforms = grounds[(int)Winter].FlyingPlatforms,
        desertPlatforms = grounds[(int)Desert].FlyingPlatforms,
        volcanoPlatforms = grounds[(int)Volcano].FlyingPlatforms,

        // The arc of a jump taken a little before the edge.
        monetPositionsX = [-0.6f, 0.7f, 2, 3.3f, 4.6f],
        monetPositionsY = [4.6f, 5.8f, 6.2f, 5.8f, 4.6f],
    };

    private static void Screen(PlayGroundControl director, Camera camera)
    {
        var screen = new RunnerScreen(camera);
        screen.Skip.Pinned(Anchor.TopRight, -66, -176).Owner.Add(new ControlButton { btnType = ControlButton.ButtonType.Skip });

        var clock = screen.Root.LevelClock(-226, -66).timePanelObj!;
        // Appends to the panels that the screen has already listed; assigning the clock alone
        // would drop them.
        screen.Manager.infoPanels = [.. screen.Manager.infoPanels, clock.Transform];

        var look = WorldLooks.All[WorldManager.SelectedGrade];
        // The order here fixes the indexes used below: 0 is the magnet, 1 the shield, 2 the
        // multiplier. A new type in the middle would shift the later ones. BoosterIcon returns the
        // ring, and its parent is the object handed over as the whole icon.
        var rings = new[] { Boosters.BoosterType.Magnet, Boosters.BoosterType.Shield, Boosters.BoosterType.Multiplier }
            .Select(type => screen.BoosterIcon(type, look)).ToArray();
        screen.Root.Add(new VisualizerBoosters
        {
            playGroundControl = director,
            magnetIcon = rings[0],
            magnetIconObj = rings[0].Owner.Parent!,
            shieldIcon = rings[1],
            shieldIconObj = rings[1].Owner.Parent!,
            multiplierIcon = rings[2],
            multiplierIconObj = rings[2].Owner.Parent!,
        });

        // Taken from the main screen's canvas, so the pause screen is drawn by the same camera and
        // only its order, EnergyFlight.Order + 10, sets it apart.
        var overlay = screen.Root.Get<Canvas>().Camera;
        // The target is this very scene, so a restart builds the run anew. The fail panel offers
        // it beside the way home, which the battle's fail panel has alone.
        var restart = screen.Root.Add(new RestartManager { target = Scenes.MainScene });
        screen.Manager.failMenu = FailPanel.Build(screen.Root, GoHome, restart.Restart).Root;
        screen.Manager.weelDone = WellDonePanel.Build(screen.Root, director.NextSceneCheck);
        // Set here and not in Director, because the panel needs the overlay camera of a screen
        // that is made after the director.
        director.pausePanel = PauseMenu.Build(Widgets.Screen("PauseScreen", EnergyFlight.Order + 10, overlay), GoHome);
    }

    /// <summary>
    /// Leads to the hub, not to the main menu. The fail panel and the pause menu share it.
    /// </summary>
    private static void GoHome() => SceneLoader.SwitchToScene(Scenes.LevelSelectScene);
}
