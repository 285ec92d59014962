namespace Fluffins.Content;

/// <summary>The runner's half of the ten level records. "Playtest runs" shows what a change does to a child's chances.</summary>
public static class RunnerLevels
{
    // Speed is in units a second; a bar is the score that opens one of a hero's five bars; the rest are percentages. The
    // first two levels open bars sooner, so that a beginner's chain grows quickly while the first pits come.
    private static readonly (float Speed, int Bar, int Standing, int Flying, int Booster)[] Rows =
    [
        (8.2f, 2, 36, 1, 45),
        (8.4f, 2, 40, 1, 45),
        (8.7f, 3, 44, 1, 44),
        (9.05f, 3, 51, 3, 43),
        (9.1f, 3, 52, 3, 42),
        (9.5f, 3, 58, 4, 41),
        (9.7f, 3, 59, 5, 40),
        (10.0f, 3, 66, 7, 39),
        (10.3f, 3, 70, 10, 38),
        (10.4f, 3, 68, 10, 37),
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
