/*
 * Assembles the runner's tutorial level: course, two heroes, director, cameras and screen. Build
 * works in the order of dependence: the walker and the inactive joiner go into the director, the
 * director into Cameras, and both director and camera into Screen. Screen then completes the
 * director, handing over the buttons, the shield icon and the finger marks that could not exist
 * earlier. TutorialCourse supplies both the lesson positions and the places that the finger points
 * at, so the two agree.
 */
using static Fluffins.Content.RunnerTuning;

namespace Fluffins.Content;

/// <summary>The runner's tutorial, in the world of the journal that was opened.</summary>
public static class RunnerTutorialScene
{
    private const float DropHeight = 15;

    public static void Build()
    {
        var look = WorldLooks.All[WorldManager.SelectedGrade];
        TutorialCourse.Ground(look);
        TutorialCourse.PickUps(look);
        new SceneObject("Pools").Add(new PoolManager { pools = [EnergyFlight.Pool()] });
        new SceneObject("FirstLanding").Add(RunnerHero.Rays(new FirstContactCheckerOnTutorial(), LandingRayLength));

        var (walker, joiner) = (Hero(TutorialRunnerManager.Walker), Hero(TutorialRunnerManager.Joiner));
        walker.Owner.At(0, DropHeight);
        // Only the sensor object is switched off here; the walker itself stays active at its drop
        // height, while the joiner is inactive as a whole.
        walker.groundChecker.Owner.Inactive();

        // Made before the director, because the lesson marks become its children and the sound
        // source is added to it while the director's fields are being filled.
        var root = new SceneObject("Director").With(new GameFPSInitializer());
        var director = root.Add(new TutorialRunnerManager
        {
            player = walker,
            playerObject = walker.Owner,
            newPlayer = joiner.Owner.Inactive(),
            moveSpeed = TutorialCourse.Speed,
            shieldTime = TutorialCourse.ShieldSeconds,
            tutorialPositions = [.. TutorialCourse.LessonX.Select(x => root.Child("Lesson").At(x, 0).Transform)],
            obtacles = TutorialCourse.Obstacles(),
            audSrc = root.Add<SoundSource>(),
        });
        Screen(director, Cameras(director, look), look);
    }

    private static PlayerControlTutorial Hero(HeroType type)
    {
        var root = new SceneObject($"{type}").Tagged(RunnerTags.Player);
        var view = RunnerHero.View(root, type);
        var hero = root.Add(new PlayerControlTutorial
        {
            jumpPower = JumpHeight,
            jumpTime = JumpSeconds,
            startDownPower = FallSpeed,
            playerAnimation = view.Figure,
            triggerColider = RunnerHero.Trigger(root),
            shield = RunnerHero.Shield(view),
            bulet = RunnerHero.Shots.Bullet(type, RunnerHero.Aimed(new BuletOnRunnerTutorial())),
            fireOnShot = RunnerHero.Shots.Fire(type, new FireEffects()),
        });
        // Set after construction, since hero and sensor refer to each other: the checker needs a
        // finished hero for playerControl.
        hero.groundChecker = root.Child("Sensor").Add(RunnerHero.Rays(new GrounCheckerOnTutorial { playerControl = hero }));
        return hero;
    }

    private static Camera Cameras(TutorialRunnerManager director, WorldLook look)
    {
        // The background rides on its camera, so that its layers sink just as they do in a run.
        var behind = Backgrounds.FixedCamera();
        Backgrounds.Build(look).Owner.SetParent(behind.Owner);

        var camera = RunnerCamera.Build();
        camera.Owner.Add(new CameraOnTutorial
        {
            tutorialRunnerManager = director,
            backGroundCameraObj = behind.Transform,
        }.Following());
        return camera;
    }

    private static void Screen(TutorialRunnerManager director, Camera camera, WorldLook look)
    {
        var screen = new RunnerScreen(camera);
        screen.Skip.OnClick(director.Skip);
        screen.Down.Owner.Inactive();
        director.jumpButton = screen.Jump.Owner.Inactive();
        director.attackButton = screen.Attack.Owner.Inactive();

        // The finger points at the shield's icon before the shield is taken, so its place shows a pale one.
        var slot = screen.Root.Art("Runner/Slot", "ShieldSlot").Sized(84).Pinned(Anchor.TopLeft, 76, -172).Owner;
        slot.Art(look.Art("Shield")).Sized(66).Alpha = 0.6f;
        director.shieldIcon = screen.BoosterIcon(Boosters.BoosterType.Shield, look);
        director.shieldIconObj = director.shieldIcon.Owner.Parent!;
        // The icon's parent object moves, not just the picture. Pinning follows the move because
        // the anchor is measured against the new parent, the slot.
        director.shieldIconObj.SetParent(slot, keepWorldPlace: false);
        director.shieldIconObj.Pinned(Anchor.Center);

        // Must precede the finger marks: Below projects through this camera once, so a later
        // change of its view would leave those marks in the wrong spot.
        camera.Owner.Get<CameraOnScreenAspect>().CheckScreenAspect();
        var jump = screen.Jump.Owner.Mark(Anchor.Center, 36, 6);
        // The director takes these by index, so order matters: 0 and 1 share the jump button, 2 is
        // attack, 3 the booster, 4 the shield slot, 5 the coins, 6 the second booster icon.
        director.fingerTranforms =
        [
            jump, jump, screen.Attack.Owner.Mark(Anchor.Center, -36, 4),
            Below(TutorialCourse.BoosterPlace, 1.2f, lesson: 3),
            slot.Mark(Anchor.Bottom),
            Below(TutorialCourse.CoinsPlace, 0.7f, lesson: 4),
            screen.Manager.iconsPositions[1].Owner.Mark(Anchor.Bottom),
        ];

        HintFinger.DrawAt(EnergyFlight.Order + 5);
        PauseMenu.Build(Widgets.Screen("PauseScreen", EnergyFlight.Order + 10, screen.Overlay), GoHome);

        // The spot of the overlay under which a thing of the course will lie while the lesson holds the walk.
        Transform Below(Vector2 place, float radius, int lesson)
        {
            // Subtracting the lesson's x gives the place as seen once the walk has stopped there,
            // though the camera still stands at the start. With a lesson at x 40, a thing at (46,
            // 2) and radius 0.7, the point is (6, 1.3), which becomes a pixel and then a spot on
            // the overlay.
            var pixel = camera.WorldToScreen(place - new Vector2(TutorialCourse.LessonX[lesson], radius));
            return new SceneObject("FingerMark").At(screen.Overlay.ScreenToWorld(pixel)).Transform;
        }
    }

    private static void GoHome() => SceneLoader.SwitchToScene(Scenes.LevelSelectScene);
}
