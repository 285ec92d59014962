/*
 * Turns a world into the templates of its obstacles: Static gives the standing ones, Dynamic the
 * flying ones. Both pair a kind of obstacle with a lambda that makes its behaviour, and Standing
 * or Flying wraps the building steps in a Template. A build makes the body first and then hands
 * its figure to the lambda, since the behaviour keeps a reference to it. The object comes out
 * inactive, so whoever takes it has to switch it on.
 */
using static Fluffins.LevelManager.WorldType;

namespace Fluffins.Content;

/// <summary>Which obstacles each world has. All standing ones share one collider and all flying ones another.</summary>
public static class ObstacleTemplates
{
    // Standing obstacles have their feet as deep in the ground's top band as the heroes.
    private const float FootDepth = 0.25f;

    /// <summary>
    /// Winter is the one world without an AliveMonster. Volcano has no arm of its own and falls to
    /// the last one, as would any world added later.
    /// </summary>
    public static Template[] Static(LevelManager.WorldType world) => world switch
    {
        Jungle =>
        [
            Standing("Bush", "Idle1", (figure, smoke) => new Bush { bushAnimation = figure, rend = figure, smoke = smoke }),
            Standing("Lians", "Idle2", (figure, smoke) => new Lians { liansAnimation = [figure], smoke = smoke }),
            Monster(world),
        ],
        Winter =>
        [
            Standing("SnowMan", "Idle2",
                (figure, smoke) => new SnowMan { snowmanAnimation = figure, rend = figure, smoke = smoke }),
            Standing("Icicles", "Idle", (figure, smoke) => new Icicles { iciclesAnimation = [figure], effects = [smoke] }),
        ],
        Desert =>
        [
            Standing("Kaktus", "Idle", (figure, smoke) => new Kaktus { kaktusAnimation = figure, rend = figure, smoke = smoke }),
            Monster(world),
        ],
        _ =>
        [
            Standing("Minecart", "Idle",
                (figure, smoke) => new Minecart { mainAnimation = figure, rend = figure, smoke = smoke }),
            Monster(world),
        ],
    };

    public static Template[] Dynamic(LevelManager.WorldType world)
    {
        var monster = Flying("FlyMonster", "idle", $"{world}", figure => new FlyMonster
        {
            obstacleAnimation = figure,
            speed = RunnerTuning.FlyerSpeed,
            _idleAnimation = "idle",
            _deathAnimation = "death",
        });
        var ball = Flying("SnowBall", "Move", null,
            figure => new SnowBall { obstacleAnimation = figure, speed = RunnerTuning.SnowBallSpeed });
        // The ball's template is made for each world but handed out only in Winter, where it comes
        // first.
        return world == Winter ? [ball, monster] : [monster];
    }

    /// <summary>
    /// A standing obstacle without its behaviour: a tagged child of <paramref name="holder"/> with figure and collider.
    /// </summary>
    public static Skeleton StandingBody(SceneObject holder, string kind, string idleClip, string? skin = null) =>
        holder.Child(kind).At(0, -FootDepth).Tagged(RunnerTags.Obstacle).OnLayer(Layers.Targets)
            .With(BoxCollider.Between(-0.9f, -0.3f, 0.9f, 3.3f))
            .Add(new Skeleton($"Obstacles/{kind}", idleClip, RunnerOrder.Obstacle) { Skin = skin });

    /// <summary>
    /// The world's name is the skin, so Jungle asks for a skin called "Jungle"; renaming an enum
    /// member changes which skin is looked up.
    /// </summary>
    private static Template Monster(LevelManager.WorldType world) =>
        Standing("AliveMonster", "idle1", (figure, smoke) => new AliveMonster
        {
            _selfSkeleton = figure,
            rend = figure,
            smoke = smoke,
            _idleAnimations = ["idle1", "idle2"],
            _deathAnimation = "death2",
        }, $"{world}");

    private static Template Standing(
        string kind, string idleClip, Func<Skeleton, SceneObject, StaticObstacle> behaviour, string? skin = null) => new(() =>
    {
        var holder = new SceneObject($"{kind}Holder").Inactive();
        // The body hangs 0.25 below the holder, so its collider reaches from -0.55 to 3.05 in the
        // holder's space.
        var figure = StandingBody(holder, kind, idleClip, skin);
        // The behaviours receive this child as their smoke. It belongs to the figure's object, not
        // to the holder, and so moves with the figure.
        var shadow = figure.Owner.Child("Shadow").With(new Sprite("Runner/Shadow", RunnerOrder.Shadow));
        figure.Owner.Add(behaviour(figure, shadow)).obstacleDefinition = Obstacle.Definition.Static;
        return holder;
    });

    /// <summary>
    /// A flyer has no holder and no shadow: tag, collider, figure and behaviour all sit on the one
    /// object that is returned.
    /// </summary>
    private static Template Flying(string kind, string clip, string? skin, Func<Skeleton, DynamicObstacle> behaviour) => new(() =>
    {
        var root = new SceneObject(kind).Tagged(RunnerTags.Obstacle).OnLayer(Layers.Targets).Inactive();
        var figure = root.With(new CircleCollider { Radius = 1 })
            .Add(new Skeleton($"Obstacles/{kind}", clip, RunnerOrder.Obstacle) { Skin = skin });
        root.Add(behaviour(figure)).yFactorOnLocation = RunnerTuning.FlyerHeight;
        return root;
    });
}
