using static Fluffins.Content.RunnerTuning;

namespace Fluffins.Content;

/// <summary>A hero who runs. The parts are built one by one, so that the tutorial's hero can be made of them too.</summary>
public static class RunnerHero
{
    private const float PitSink = 0.7f;

    public static readonly ShotTemplates Shots = new(order: RunnerOrder.Shot);

    /// <summary>An inactive hero for the runner's pools, with its origin at the feet.</summary>
    public static SceneObject Build(HeroType type)
    {
        var root = new SceneObject($"{type}").Tagged(RunnerTags.Player).Inactive();
        var view = View(root, type);
        var hero = root.Add(new PlayerControl
        {
            playerType = type,
            jumpPower = JumpHeight,
            jumpTime = JumpSeconds,
            startDownPower = FallSpeed,
            maxDownCounter = TopFallSpeed,
            startDownSpeedAdditional = FallGain,
            downerSpeed = FallGainGrowth,
            epicFailPos_Y = PitSink,
            epicFailMoveOn_Y_Time = 0.2f,
            playerAnimation = view.Figure,
            gun = view.Gun,
            triggerColider = Trigger(root),
            shieldCollider = root.Add(new CircleCollider { Offset = new(0, 2.5f), Radius = 2.7f, Enabled = false }),
            shield = Shield(view),
            lastLight = root.Add(new LastLight { mainAnimation = view.Effect("Beam") }),
            catchOnPitObj = root.Child("PitCatcher").At(0, -PitSink).Inactive()
                .With(ShotTemplates.OneShot("Runner/PitCatcher", "Catch", RunnerOrder.Hero + 1)),
            heroCollisionController = root.Add<HeroCollisionController>(),
        });
        hero.groundChecker = root.Child("Sensor").Inactive().Add(Rays(new GroundChecker { playerControl = hero }));
        return root;
    }

    /// <summary>The figure at the runner's size, with a shadow on whatever is below it.</summary>
    public static HeroView View(SceneObject root, HeroType type)
    {
        var view = HeroView.Build(root, type, order: RunnerOrder.Hero);
        view.Owner.At(0, PlayerControl.SkeletonY).Scaled(HeroScale);
        var shadow = root.Child("Shadow").Add(new Sprite("Runner/Shadow", RunnerOrder.Shadow));
        root.Add(new GroundShadow { shadow = shadow, figure = view.Figure, groundLayers = 1 << Layers.Ground });
        return view;
    }

    public static Collider Trigger(SceneObject root) =>
        root.Add(BoxCollider.Between(-HeroHalfWidth, 0.2f, HeroHalfWidth, HeroHeight));

    public static PlayerShield Shield(HeroView view) =>
        view.Owner.Parent!.Add(new PlayerShield { mainAnimation = view.Effect("Shield") });

    /// <summary>Sets a sensor's four rays across the hero's width.</summary>
    public static T Rays<T>(T sensor, float length = RayLength) where T : GroundRays
    {
        sensor.groundLayers = 1 << Layers.Ground;
        sensor.lengthGroundRay = length;
        sensor.x_RayPosStart = sensor.x_RayPosEnd = [-HeroHalfWidth, -HeroHalfWidth / 3, HeroHalfWidth / 3, HeroHalfWidth];
        return sensor;
    }

    /// <summary>Gives a bullet the runner's speed and a hit line from its hero's feet to just over its head.</summary>
    public static T Aimed<T>(T bullet) where T : Bulets
    {
        (bullet.speed, bullet.rightDestroyPos, bullet.targetLayers) = (BulletSpeed, BulletRange, 1 << Layers.Targets);
        bullet.startPositions = [-1.2f, 0.1f - HeroClips.Muzzle.Y];
        (bullet.widthRay, bullet.heightRay) = (1, HeroHeight + 0.3f);
        return bullet;
    }

    public static SceneObject Smoke() => new SceneObject("Smoke").Inactive()
        .With(ShotTemplates.OneShot("Heroes/Effects/Smoke", "Go", RunnerOrder.Shot))
        .With(new CollisionSmoke { time = 1 });
}
