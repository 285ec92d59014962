using static Fluffins.Content.BattleTuning;

namespace Fluffins.Content;

/// <summary>
/// The team on the battlefield. The parts are built one by one, so that the tutorial's heroes can be made of them too.
/// </summary>
public static class BattleHeroes
{
    // Small enough for a hero to stay clear of the one above it.
    private const float Scale = 0.42f;

    // The figure's muzzle is as far from its feet as a shot starts from a hero's place only at this scale.
    private const float MuzzleScale = 0.52f;

    public static readonly ShotTemplates Shots = new(0.62f, BattleOrder.Shot);

    /// <summary>The heroes who hold a line, in the order of the lines.</summary>
    public static readonly HeroType[] Shooters = HeroView.Types[..FinalBattleManager.LinesCount];

    private static readonly Vector2 EngineerPlace = new(-14, -3.1f);
    private static readonly Vector2 Feet = LaneHero.Muzzle.XY * (1 - Scale / MuzzleScale);

    public static Hero Shooter(SceneObject team, HeroType type)
    {
        var (view, shadow) = Post(team, type);
        return view.Owner.Parent!.Add(new Hero
        {
            playerType = type,
            heroAnimation = view.Figure,
            gun = view.Gun,
            shadow = shadow,
            shield = view.Effect("Shield", "Enable"),
            lastLight = view.Effect("Beam", "Show"),
            rechargeTime = RechargeSeconds,
            happyAnimations = ["Happy1", "Happy2", "Happy3"],
        });
    }

    /// <summary>
    /// A hero on its pad at the end of its line. The figure's parent is what a finger picks, and takes the behaviour.
    /// </summary>
    public static (HeroView View, Skeleton Shadow) Post(SceneObject team, HeroType type)
    {
        var line = (int)type;
        var root = team.Child($"{type}").At(HeroPlace(line));

        // The four targets fill the column without a gap, and are wider than the figures.
        const float Bottom = -0.1f;
        var isLowest = line == LineY.Length - 1;
        root.Add(BoxCollider.Between(-2.4f, isLowest ? Bottom - 1 : Bottom, 2.8f, Bottom + LineY[0] - LineY[1]));

        var pad = root.Child("Pad").At(Feet).With(new Sprite($"Battle/Pad{(Bulets.BulletsType)type}", BattleOrder.Pad));
        var view = HeroView.Build(root, type, "Idle", BattleOrder.Hero + 2 * line);
        view.Owner.At(Feet).Scaled(Scale);
        return (view, Shadow(pad));
    }

    public static IngenerHero Engineer(SceneObject team)
    {
        var figure = EngineerFigure(team);
        var root = figure.Owner.Parent!;
        return root.Add(new IngenerHero
        {
            heroAnimation = figure,
            idleAnimations = ["Idle1", "Idle2", "Idle3"],
            shield = HeroView.Effect(figure, "Shield", "Enable"),
        });
    }

    /// <summary>The green hero, beside the cannon of the hyper ray. It has neither gun nor pad, since it holds no line.</summary>
    public static Skeleton EngineerFigure(SceneObject team)
    {
        team.Child("Cannon").At(HyperRay.CannonPlace).Add(new Skeleton("Battle/Cannon", "Idle", BattleOrder.Hero - 1));
        var root = team.Child("Engineer").At(EngineerPlace);
        Shadow(root);
        return root.Child("Figure").Scaled(Scale).Add(new Skeleton("Heroes/GreenRescuer", "Idle1", BattleOrder.Hero));
    }

    /// <summary>
    /// Gives a bullet the battle's speed, the portals for its goal, and a hit line that reaches back to the gun.
    /// </summary>
    public static T Aimed<T>(T bullet) where T : Bulets
    {
        (bullet.speed, bullet.rightDestroyPos, bullet.targetLayers) = (BulletSpeed, PortalX, 1 << Layers.Targets);
        (bullet.startPositions, bullet.widthRay) = ([-1, 0], 1.2f);
        return bullet;
    }

    private static Skeleton Shadow(SceneObject ground) =>
        ground.Child("Shadow").Scaled(Scale).Add(new Skeleton("Heroes/Effects/Shadow", "Idle", BattleOrder.Shadow));
}
