using static Fluffins.Content.BattleTuning;
using static Fluffins.LaneMonster.TypeMonster;

namespace Fluffins.Content;

/// <summary>The battle's tutorial, on the field and before the boss of the battle that follows it.</summary>
public static class FinalBattleTutorialScene
{
    private const int EmptyLine = FinalBattleTutorialManager.MissingHero;

    // Near enough for a shot to strike before its hero's clip ends and the battle freezes again.
    private const float WaitingX = -0.5f;

    private const float HitEnergy = 12, WalkingSpeed = 1;

    // The wave, whose last monster ends the tutorial, and the alarm both outlast the words about the miss.
    private const float WaveGap = 2.4f, AlarmShown = 7.5f;

    public static void Build()
    {
        var camera = BattleField.Camera();
        BattleField.Backdrop(WorldLooks.All[WorldManager.SelectedGrade]).SetActive(true);
        BattleField.Lanes();
        BattleField.Boss();
        Pools();

        var team = new SceneObject("Heroes");
        var engineer = BattleHeroes.EngineerFigure(team);
        engineer.Owner.Add(new GreenRescuerOnTutorial { heroAnimation = engineer });

        var screen = new BattleScreen(camera);
        screen.Meter.alarmTime = AlarmShown;
        HintFinger.DrawAt(EnergyFlight.Order + 5);

        var director = new SceneObject("Director").Add(new FinalBattleTutorialManager
        {
            heroes = Array.ConvertAll(BattleHeroes.Shooters, type => Hero(team, type)),

            // A line without one would start the wave with its first shot.
            monsters =
            [
                Monster("MiddleMonster", middle, 0, WaitingX),
                Monster("WeakMonster", weak, EmptyLine, WaitingX + 1),
                Monster("StrongMonster", strong, 2, WaitingX),
                Monster("MiddleMonsterElectro", middle, 3, WaitingX + 1),
            ],
            monstersOnWave = [.. new[] { EmptyLine, 2, 0, 3, EmptyLine }.Select(WaveMonster)],
            monsterMoveSpeed = WalkingSpeed,
            intervalNewMonsterOnWave = WaveGap,
            viewGameCamera = camera,
            ui_Camera = screen.Overlay,
            fingerStations = Stations(camera, screen),
        });
        screen.Manager.skipButton.OnClick(director.SkipKatScene);
        screen.Manager.skipTutorialButton.OnClick(director.Skip);
    }

    private static void Pools() => new SceneObject("Pools").Add(new PoolManager
    {
        pools =
        [
            .. BattleHeroes.Shots.Pools(
                () => BattleHeroes.Aimed(new BuletOnTutorial()),
                () => new FireOnFinalBattleTutorial(),
                () => new HitOnFinalBattle(),
                size: 2),
            EnergyFlight.Pool(),
        ],
    });

    private static HeroOnTutorial Hero(SceneObject team, HeroType type)
    {
        var view = BattleHeroes.Post(team, type).View;
        return view.Owner.Parent!.Add(
            new HeroOnTutorial { playerType = type, heroAnimation = view.Figure, lastLight = view.Effect("Beam", "Show") });
    }

    private static MonsterOnTutorial Monster(string figure, LaneMonster.TypeMonster type, int line, float x)
    {
        var monster = BattleMonsters.Body(figure, type, new MonsterOnTutorial());
        monster.energyPowerUp = HitEnergy;
        monster.Owner.At(x, LineY[line], -line);
        return monster;
    }

    private static SceneObject WaveMonster(int line, int place) =>
        Monster(place % 2 == 0 ? "WeakMonsterDrago" : "WeakMonster", weak, line, SpawnX).Owner;

    private static Transform[] Stations(Camera game, BattleScreen screen)
    {
        // Places are carried between the two views, so the game's must have its size for this screen already.
        game.Owner.Get<CameraSizeController>().CheckCamSize();
        var underMeter = screen.Meter.Owner.Mark(Anchor.Bottom, -140, -6);
        var portal = new Vector2(PortalX - 0.6f, LineY[EmptyLine] + 1.1f);
        var besidePortal = Station(screen.Overlay.ScreenToWorld(game.WorldToScreen(portal)));
        return
        [
            OnHero(0), OnHero(1), OnHero(2), OnHero(3),
            Station(game.ScreenToWorld(screen.Overlay.WorldToScreen(underMeter.Place))),
            besidePortal, OnHero(EmptyLine), underMeter, besidePortal,
        ];

        static Transform OnHero(int line) => Station(HeroPlace(line) + new Vector2(0.8f, 1.3f));

        static Transform Station(Vector2 place) => new SceneObject("FingerMark").At(place).Transform;
    }
}
