/*
 * Builds one row of pools for each monster type, in the order weak, middle, strong, from the names
 * that the current grade and level allow. MonstersManager indexes the rows by the monster type's
 * number, so their order must match that enum.
 */
using static Fluffins.Journal.JournalGrade;
using static Fluffins.LevelManager.Levels;

namespace Fluffins;

/// <summary>Which figures each type of monster may use. New ones appear as the player gets further.</summary>
public static class MonstersPoolsInitializer
{
    public static readonly string[] weakMonsters = ["WeakMonster", "WeakMonsterDrago"];
    public static readonly string[] midleMonsters = ["MiddleMonster", "MiddleMonsterElectro"];
    public static readonly string[] strongMonsters = ["StrongMonster", "StrongMonsterRoboSpider", "StrongMonsterAlien"];

    /// <summary>The pool names of every figure, by type.</summary>
    public static string[][] All => [weakMonsters, midleMonsters, strongMonsters];

    public static Pool?[][] InitializePools()
    {
        // Without a level manager there is no progress to go by, so every figure is let in.
        var names = LevelManager.Instance is { } model ? Names(model.selectJournalGrade, model.selectedLevel) : All;
        return Array.ConvertAll(names, type => Array.ConvertAll(type, PoolManager.GetPoolByName));
    }

    /// <summary>
    /// The arms are tried from the top, so grade_1 at Level_8 gets the second middle figure, and
    /// beyond that the second strong one too.
    /// </summary>
    public static string[][] Names(Journal.JournalGrade grade, LevelManager.Levels level) => (grade, level) switch
    {
        (grade_1, <= Level_7) or (grade_2, <= Level_6) or (grade_3, <= Level_4) =>
            [weakMonsters[..1], midleMonsters[..1], strongMonsters[..1]],
        (grade_1, Level_8) => [weakMonsters[..1], midleMonsters[1..2], strongMonsters[..1]],
        (grade_1, _) => [weakMonsters[..1], midleMonsters[1..2], strongMonsters[1..2]],
        (grade_2, _) => [weakMonsters[..1], midleMonsters, strongMonsters],
        _ => All,
    };
}
