/*
 * Prepares the looping chase behind the title. Build first makes a bullet pool and a fire pool for
 * each hero, then a root with a start, an end, the monsters and the dogs. The figures begin
 * inactive and are handed to MainMenuKatScene, which gets the distances and times of the run.
 * Shots take their looks from ShotTemplates but carry menu components in place of the battle's.
 */
namespace Fluffins.Content;

/// <summary>The heroes, monsters and shots of the title screen's chase.</summary>
public static class MenuChase
{
    /// <summary>
    /// Edge is both half the length of the run, from -34 to 34, and the x at which bullets are told
    /// to disappear.
    /// </summary>
    private const float HeroScale = 1.12f, Edge = 34;

    private static readonly string[] Monsters =
    [
        "WeakMonster", "WeakMonsterDrago", "MiddleMonster", "MiddleMonsterElectro",
        "StrongMonster", "StrongMonsterAlien", "StrongMonsterRoboSpider",
    ];

    public static void Build(float groundY)
    {
        var shots = new ShotTemplates(HeroScale, order: 5);
        new SceneObject("Pools").Add(new PoolManager { pools = [.. HeroView.Types.SelectMany(hero => Pools(shots, hero))] });

        var root = new SceneObject("Chase");
        var chase = root.Add(new MainMenuKatScene
        {
            startPosition = root.Child("Start").At(-Edge, groundY).Transform,
            endPosition = root.Child("End").At(Edge, groundY).Transform,
            monstersAnimation = [.. Monsters.Select(name => Monster(root, name))],
            distanceOnHeroAndMonster = 15,
            moveSpeed = 10,
            cycleRestartTime = 0.3f,
            easing = Ease.Linear,
            minTimeOnShot = 0.8f,
            maxTimeOnShot = 1.6f,
            buletsSpeed = 42,
        });
        // Each dog keeps a reference to the chase, so the dogs can only be made once the chase
        // exists.
        chase.dogs = [.. HeroView.Types.Select(hero => Dog(chase, hero))];
    }

    private static MainMenuDog Dog(MainMenuKatScene chase, HeroType type)
    {
        var root = chase.Owner.Child(type.ToString()).Inactive();
        var view = HeroView.Build(root, type);
        view.Owner.Scaled(HeroScale);
        // HeroView.Build adds a skin changer to any hero it makes. Here it is switched off, while
        // the root is still inactive.
        view.Skins.Enabled = false;
        return root.Add(new MainMenuDog
        {
            playerType = type,
            dogAnimation = view.Figure,
            gun = view.Gun,
            audSrc = root.Add<SoundSource>(),
            mainMenuKatScene = chase,
            randomRotation = 5,
        });
    }

    // Monsters are drawn facing left. They flee in hops, a little nearer than the shots, which whizz past behind them.
    private static SceneObject Monster(SceneObject chase, string name)
    {
        // The negative x scale mirrors the figure, so it faces right, the way from Start to End.
        // Hops move only the child, which leaves the root's position free for the chase.
        var root = chase.Child(name).Inactive();
        var figure = root.Child("Figure").Scaled(-1.9f, 1.9f)
            .With(new Skeleton($"Monsters/{name}", "Move", 10) { TimeScale = 2 });
        // The absolute value turns one swing to and fro into two hops: the feet are at -0.5 when
        // the swing is 0, and at 0.2 when it is 1 or -1.
        figure.Sways(0.9f, swing => figure.At(0, 0.7f * Math.Abs(swing) - 0.5f));
        return root;
    }

    private static Pool[] Pools(ShotTemplates shots, HeroType hero) =>
    [
        new($"{hero}Bulet", new(() =>
        {
            // BulletLook has already put a Trail on the root, and the menu component is given that
            // very one. The lambda makes a new bullet on each call, so no two share a trail.
            var bullet = shots.BulletLook(hero);
            return bullet.With(new BuletOnMenu { disablePos_X = Edge, trailRend = bullet.Get<Trail>() });
        }), 2),
        new($"{hero}Fire", new(() => shots.Fire(hero, new FireEffects()).With(new FireOnMenu())), 1),
    ];
}
