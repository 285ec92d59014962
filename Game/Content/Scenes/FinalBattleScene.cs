/*
 * Puts the battle scene together in code and wires its parts to each other. Build makes the
 * camera, pools, field and heroes first, then the screen, then the director that takes references
 * to them. The helpers after that fill in the fields of the screen's manager: lives, ray button
 * and closing menus. Parts meet only through the references passed here, so a step has to stay
 * below the ones whose results it uses.
 */
using static Fluffins.Content.BattleTuning;

namespace Fluffins.Content;

/// <summary>The battle. It holds all four worlds and all ten bosses; the level model says which are shown.</summary>
public static class FinalBattleScene
{
    public static void Build()
    {
        var camera = BattleField.Camera();
        var pools = Pools();
        BattleField.Lanes();
        BattleField.Boss();
        Spawner();

        var team = new SceneObject("Heroes").With(new HeroesManager());
        var heroes = Array.ConvertAll(BattleHeroes.Shooters, type => BattleHeroes.Shooter(team, type));
        BattleHeroes.Engineer(team);

        // Made before the director, which takes its pause panel. The skip button is wired only
        // afterwards, since its handler is a method of the director.
        var screen = new BattleScreen(camera);
        var director = new SceneObject("Director").With(new HintPhraseController()).Add(new FinalBattleManager
        {
            platforms = Array.ConvertAll(WorldLooks.All, BattleField.Backdrop),
            gyperLazer = HyperRay.Build(),
            pausePanel = screen.PausePanel,
        });

        var (manager, clock) = (screen.Manager, screen.Root.LevelClock(-226, -60));
        manager.skipButton.OnClick(director.SkipKatScene);
        // Has to be set before gamePanels, which reads manager.lives.Owner. The heroes keep the
        // order of BattleHeroes.Shooters, and so do the chest marks made from them.
        manager.lives = Lives(screen, camera, heroes);
        manager.gamePanels = [screen.Meter.Owner, manager.lives.Owner];
        RayButton(screen, director);
        ClosingMenus(screen, clock, pools);
    }

    private static PoolManager Pools() => new SceneObject("Pools").Add(new PoolManager
    {
        pools =
        [
            .. BattleMonsters.Pools(),
            .. BattleHeroes.Shots.Pools(
                () => BattleHeroes.Aimed(new BuletFinalBattle()), () => new FireOnFinalBattle(), () => new HitOnFinalBattle()),
            EnergyFlight.Pool(),
        ],
    });

    // The last four values, which a level record replaces, are those of a battle without one.
    private static void Spawner() => new SceneObject("Monsters").Add(new MonstersManager
    {
        xPos = SpawnX,
        linePosY = LineY,
        lineSpawnChances = LineWeights,
        intervalReduction = IntervalCut,
        speedReduction = SpeedGain,
        intervalNewMonsterOnWave = WaveGapSeconds,
        startSpawnInterval = 2.2f,
        startMoveSpeed = 1.6f,
        monstersOnWaveAmount = 2,
        monsterPowerRate = [100, 80, 60],
    });

    private static Lives Lives(BattleScreen screen, Camera game, Hero[] heroes)
    {
        const float Step = 72;
        // Hearts are 72 apart with 14 spare at either end, hence the 28. Their middles fall at 50,
        // 122 and so on from the left edge, so hearts of 64 leave gaps of 8.
        var pill = screen.Root.Plate("Lives", "Pill", LevelRecords.MaxFails * Step + 28, 80).Pinned(Anchor.TopLeft, 140, -60);
        var slots = Enumerable.Range(0, LevelRecords.MaxFails)
            .Select(i => pill.Art("UI/HeartEmpty").Sized(64).Pinned(Anchor.Left, 14 + Step * (i + 0.5f)).Owner).ToList();
        // The full hearts lie over the empty slots, index for index, and start hidden, so the row
        // first shows as empty.
        return pill.Add(new Lives
        {
            lives = [.. slots.Select(slot => slot.Art("UI/Heart").Stretched().Owner.Inactive())],
            positions = [.. heroes.Select(hero => hero.Owner.Child("Chest").At(0, 1.4f).Transform)],
            viewGameCamera = game,
            ui_Camera = screen.Overlay,
            moveTime = 0.9f,
            easing_X = Ease.OutQuad,
            easing_Y = Ease.InBack,
        });
    }

    private static void RayButton(BattleScreen screen, FinalBattleManager director)
    {
        var root = screen.Root.Box("RayButton").Sized(230).Pinned(Anchor.Center, -40, -40).Scaled(BattleScreen.Shrunk).Inactive();
        var highlight = root.Box("Highlight").Inactive();
        var rays = highlight.Art("UI/Effects/Rays").Sized(620);
        rays.Color = Look.Gold;
        rays.Owner.Add(new EndlessRotation { current_speed = new(0, 0, -0.6f) });
        // A margin of -40 turns into a SizeDelta of +80, so the halo reaches 40 past each side of
        // the 230 button, 310 across before the root's scale.
        highlight.Art("UI/Buttons/Halo").Stretched(-40);
        var face = root.Art("Battle/RayButton", "Face").Stretched();
        // The animation is given the face's transform and not the root's, so the clear image and
        // the button on the root keep their size while the face changes.
        face.Owner.Add(new ButtonAnimations { button = face.Transform, scale = 1.08f, speed = 0.5f });

        screen.Manager.gyperRayButton = root.With(new Image { Color = Color.Clear }).Pressable(new Button())
            .OnClick(director.GyperRayLaunch);
        screen.Manager.gyperRayButtonOutline = highlight;
    }

    private static void ClosingMenus(BattleScreen screen, TimeManager clock, PoolManager pools)
    {
        var manager = screen.Manager;
        // The group starts at Alpha 0 on a hidden object, so switching it on shows nothing until
        // its alpha is raised.
        manager.fadeImage = screen.Menus.Dimmer("Backdrop").Owner.Inactive().Add(new UiGroup { Alpha = 0 });
        manager.failMenu = FailPanel.Build(screen.Menus, BattleScreen.GoHome).Root;
        manager.endGameMenu = BattleMenus.EndGame(screen.Menus, BattleScreen.GoHome);

        // Over the menus, and under the pause panel.
        var chests = ChestScreens.AfterLevel(screen.Overlay, EnergyFlight.Order + 15, pools);
        ChestHint(chests.chestsPanel, EnergyFlight.Order + 19);
        (manager.winMenu, manager.starsVisualizer) = BattleMenus.Win(screen.Menus, clock, next: chests.ShowRewardet);
    }

    private static void ChestHint(ChestsPanelBase panel, int order)
    {
        HintFinger.DrawAt(order);
        var first = panel.chests[0].Rect;
        // The mark shares the chest's parent, so the chest's anchored position can be reused: a
        // chest at (-200, 0) gives a mark at (-170, -40). This holds while the chest is anchored
        // to the parent's centre, as the mark is.
        var spot = first.Owner.Parent!.Mark(Anchor.Center, first.AnchoredPosition.X + 30, first.AnchoredPosition.Y - 40);
        new SceneObject("ChestHint").Add(new Tutorials.RewardChestsTutorial { chestsPanel = panel, fingerPositions = [spot] });
    }
}
