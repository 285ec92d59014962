namespace Fluffins.Content;

/// <summary>The ten level records that all four worlds share. The runner and the battle each fill in their own numbers.</summary>
public static class LevelRecords
{
    /// <summary>
    /// The failures of one level that are counted: each makes the run easier, and uses up one of the battle's retries.
    /// </summary>
    public const int MaxFails = 3;

    public static List<Level> Build() => [.. Enum.GetValues<LevelManager.Levels>().Select(Record)];

    private static Level Record(LevelManager.Levels number) =>
        new Level { level = number, monster = (LevelManager.Monsters)number }.WithRunner().WithBattle();
}
