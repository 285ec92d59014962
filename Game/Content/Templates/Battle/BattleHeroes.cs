using static Fluffins.Content.BattleTuning;

namespace Fluffins.Content;

/// <summary>
/// The team on the battlefield. The parts are built one by one, so that the tutorial's heroes can be made of them too.
/// </summary>
public static class BattleHeroes
{
    private const float Scale = 0.52f;

    public static readonly ShotTemplates Shots = new(0.62f, BattleOrder.Shot);

    /// <summary>The heroes who hold a line, in the order of the lines.</summary>
    public static readonly HeroType[] Shooters = HeroView.Types[..FinalBattleManager.LinesCount];

    private static readonly Vector2 EngineerPlace = new(-14.45f, -3.8f);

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

        // The whole figure with its pad, reaching out on the side where no neighbour stands; and a band across for the gun.
        var isInFront = line % 2 == 0;
        root.Add(BoxCollider.Between(isInFront ? -1.1f : -1.7f, -0.6f, isInFront ? 2.3f : 1.2f, 3.8f));
        root.Add(BoxCollider.Between(-1.7f, 0.9f, 2.3f, 2.3f));
        var view = HeroView.Build(root, type, "Idle", BattleOrder.Hero + 2 * line);
        view.Owner.Scaled(Scale);
        return (view, Pad(root, type));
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

    /// <summary>The green hero, without a gun, beside the cannon of the hyper ray.</summary>
    public static Skeleton EngineerFigure(SceneObject team)
    {
        team.Child("Cannon").At(HyperRay.CannonPlace).Add(new Skeleton("Battle/Cannon", "Idle", BattleOrder.Hero - 1));
        var root = team.Child("Engineer").At(EngineerPlace);
        Pad(root, HeroType.GreenRescuer);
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

    private static Skeleton Pad(SceneObject root, HeroType type)
    {
        root.Child("Pad").Add(new Sprite($"Battle/Pad{(Bulets.BulletsType)type}", BattleOrder.Pad));
        return root.Child("Shadow").Scaled(Scale).Add(new Skeleton("Heroes/Effects/Shadow", "Idle", BattleOrder.Shadow));
    }
}
