namespace Fluffins.Content;

/// <summary>The runner's half of the ten level records. "Playtest runs" shows what a change does to a child's chances.</summary>
public static class RunnerLevels
{
    // Speed is in units a second; a bar is the score that opens one of a hero's five bars; the rest are percentages.
    private static readonly (float Speed, int Bar, int Standing, int Flying, int Booster)[] Rows =
    [
        (8.4f, 3, 70, 4, 30),
        (8.6f, 3, 45, 4, 30),
        (8.8f, 3, 50, 6, 30),
        (9.0f, 3, 55, 8, 30),
        (9.2f, 3, 60, 10, 28),
        (9.5f, 3, 65, 13, 26),
        (9.8f, 4, 65, 13, 24),
        (10.0f, 4, 70, 15, 22),
        (10.3f, 4, 75, 16, 20),
        (10.6f, 4, 80, 18, 20),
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
