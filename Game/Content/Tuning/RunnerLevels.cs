namespace Fluffins.Content;

/// <summary>The runner's half of the ten level records. "Playtest runs" shows what a change does to a child's chances.</summary>
public static class RunnerLevels
{
    // Speed is in units a second; a bar is the score that opens one of a hero's five bars; the rest are percentages.
    private static readonly (float Speed, int Bar, int Standing, int Flying, int Booster)[] Rows =
    [
        (8.4f, 2, 30, 6, 30),
        (8.6f, 2, 36, 8, 30),
        (8.8f, 2, 42, 10, 28),
        (9.0f, 2, 48, 12, 26),
        (9.2f, 2, 54, 14, 24),
        (9.5f, 3, 58, 16, 22),
        (9.8f, 3, 62, 18, 20),
        (10.0f, 3, 66, 20, 20),
        (10.3f, 3, 70, 22, 18),
        (10.6f, 3, 74, 24, 16),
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
