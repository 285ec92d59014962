namespace Fluffins.Content;

/// <summary>The runner's half of the ten level records. "Playtest runs" shows what a change does to a child's chances.</summary>
public static class RunnerLevels
{
    // Speed is in units a second; a bar is the score that opens one of a hero's five bars; the rest are percentages.
    private static readonly (float Speed, int Bar, int Standing, int Flying, int Booster)[] Rows =
    [
        (8.4f, 3, 80, 3, 20),
        (8.4f, 3, 100, 3, 20),
        (8.4f, 3, 60, 8, 20),
        (8.4f, 3, 80, 10, 20),
        (9.2f, 3, 80, 10, 20),
        (9.5f, 3, 80, 12, 20),
        (9.8f, 3, 80, 14, 20),
        (10.0f, 3, 80, 16, 20),
        (10.3f, 3, 80, 18, 20),
        (10.6f, 4, 80, 20, 15),
    ];

    /// <summary>Fills in the runner's numbers for the record's level number.</summary>
    public static Level WithRunner(this Level record)
    {
        var row = Rows[(int)record.level];
        record.runnerSpeed = row.Speed;
        record.incNeedSpawnScore = row.Bar;
        record.staticObstacleChance = row.Standing;
        record.dynamicObstacleChance = row.Flying;
        record.percentBoosterOnObstacle = row.Booster;
        record.gameEasingValue = 4;

        // The desert and the volcano use 0.7 of both chances together; this makes them as hard as the other worlds.
        record.hangingObstacleChance = (int)MathF.Ceiling(row.Standing * 0.3f / 0.7f);
        return record;
    }
}
