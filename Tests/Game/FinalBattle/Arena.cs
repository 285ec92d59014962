using static Fluffins.LaneMonster;

namespace Fluffins.Tests;

/// <summary>The real battle with its fight begun and its lines empty, for a test to put monsters on.</summary>
internal static class Arena
{
    public static MonstersManager Spawner => MonstersManager.Instance;
    public static EnergyVisualize Meter => EnergyVisualize.Instance;
    public static UIManagerFinalBattle Screen => UIManagerFinalBattle.Instance;
    public static Level Tuned => LevelManager.Instance!.selectedLevelParams;
    public static float Energy { get => Meter.energySlider.Value; set => Meter.energySlider.Value = value; }
    public static List<Monster> Monsters => Stage.FindAll<Monster>();

    /// <summary>The texts of the progress reports from now on.</summary>
    public static List<string> Reports()
    {
        List<string> reports = [];
        AnalyticsManager.OnLogEvent += (name, fields) =>
        {
            if (name == "ProgressReport") reports.Add($"{fields!.Values.Single()}");
        };
        return reports;
    }

    public static void Open(Player player, int level = 0)
    {
        player.LaunchBattle(level: level);
        Clear(player);
    }

    public static void Clear(Player player)
    {
        player.SkipBattleIntro();
        Spawner.SpawnEnd();
        Monsters.Single().Death();
        player.Until(() => Monsters.Count == 0);
    }

    public static Monster Put(TypeMonster type, int line, float x)
    {
        var before = Monsters;
        Spawner.monsterPowerRate = [.. Enum.GetValues<TypeMonster>().Select(each => each == type ? 1f : 0)];
        Spawner.Spawn(line);
        Spawner.monsterPowerRate = [1, 0, 0];
        var monster = Monsters.Except(before).Single();
        monster.Transform.X = x;
        return monster;
    }

    /// <summary>Taps the hero of the monster's line, and waits for the shot to strike.</summary>
    public static void Shoot(Player player, Monster monster)
    {
        var health = monster.healthPoint;
        player.Tap($"{(HeroType)monster.SpawnLine}");
        player.Until(() => monster.healthPoint < health, within: 1);
    }

    /// <summary>Fires down an empty line, and waits for the shot to enter the portal.</summary>
    public static void Miss(Player player, int line)
    {
        player.SoundsPlayed.Clear();
        player.Tap($"{(HeroType)line}");
        player.Until(() => player.Heard("Portarl"), within: 1);
    }

    public static string? Clip(this Monster monster) => monster.mainAnimation.Current()?.Name;
}
