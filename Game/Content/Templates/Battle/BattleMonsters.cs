using static Fluffins.Content.BattleTuning;

namespace Fluffins.Content;

/// <summary>The monsters that walk the lanes.</summary>
public static class BattleMonsters
{
    private const float EmergeSeconds = 0.3f;

    /// <summary>A pool for each figure, under the figure's name.</summary>
    public static IEnumerable<Pool> Pools() => MonstersPoolsInitializer.All.SelectMany((names, type) =>
        names.Select(name => new Pool(name, new(() => Build(name, (LaneMonster.TypeMonster)type)), 6)));

    /// <summary>
    /// Makes an inactive monster of that figure around the component, with the numbers of a battle without a level.
    /// </summary>
    public static T Body<T>(string figureName, LaneMonster.TypeMonster type, T monster) where T : LaneMonster
    {
        var root = new SceneObject(figureName).OnLayer(Layers.Targets).Inactive();
        var figure = root.Child("Figure");
        figure.Add(new Animator(new AnimatorClip("Emerge", EmergeSeconds,
            t => figure.Scaled(Ease.OutBack.At(t / EmergeSeconds)))));
        monster.mainAnimation = figure.Add(new Skeleton($"Monsters/{figureName}", "Move", BattleOrder.Monster));

        // Only as high as its own line's bullets fly, however tall the figure is.
        monster.colliderComponent = root.Add(BoxCollider.Between(-0.6f, 0.8f, 0.8f, 2.4f));
        (monster.monsterType, monster.healthPoint, monster.energyPowerUp) = (type, HitPoints[(int)type], 5);
        (monster.repulsionPowerMin, monster.repulsionPowerMax, monster.repulsionTime) = (1, 1.5f, PushBackSeconds);
        return root.Add(monster);
    }

    private static SceneObject Build(string figureName, LaneMonster.TypeMonster type)
    {
        var monster = Body(figureName, type, new Monster
        {
            defaultHealthPoint = HitPoints[(int)type],
            energyDiferentionalOfType = WoundingEnergy,
            leftDestroyPos = HeroLineX,
        });
        var sparks = monster.Owner.Child("Sparks").At(0, 1.1f).Inactive();
        monster.sparks = sparks.Add(new Particles("UI/Effects/Sparkle", BattleOrder.Shot)
        {
            Burst = 12,
            Life = new(0.5f, 0.85f),
            Speed = new(3, 7),
            Drag = 3,
            Size = new(0.6f, 1.1f),
            EndScale = 0.2f,
            Palette = HyperRay.Colours,
        });
        return monster.Owner;
    }
}
