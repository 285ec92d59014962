namespace Fluffins.Content;

/// <summary>The battle's half of the ten level records. "Playtest battles" shows what a change does to a child's chances.</summary>
public static class BattleLevels
{
    // Gain and drain are in hundredths of the meter, for a hit and for a miss; speed is in units a second and the interval in
    // seconds; middle and strong are weights against the weak monsters' 100.
    private static readonly (float Gain, float Drain, int Wave, float Speed, float Interval, float Middle, float Strong)[] Rows =
    [
        (5.5f, 2, 1, 1.3f, 2.4f, 30, 0),
        (5.0f, 2, 1, 1.5f, 2.3f, 45, 0),
        (4.6f, 2, 1, 1.7f, 2.2f, 60, 25),
        (4.2f, 3, 1, 1.8f, 2.1f, 70, 35),
        (3.9f, 3, 2, 1.9f, 2.0f, 80, 45),
        (3.6f, 3, 2, 2.0f, 1.9f, 85, 55),
        (3.3f, 3, 2, 2.1f, 1.8f, 90, 60),
        (3.1f, 3, 2, 2.2f, 1.7f, 95, 70),
        (2.9f, 3, 2, 2.3f, 1.6f, 100, 80),
        (2.7f, 3, 2, 2.4f, 1.5f, 100, 90),
    ];

    /// <summary>Fills in the battle's numbers for the record's level number.</summary>
    public static Level WithBattle(this Level record)
    {
        var row = Rows[(int)record.level];
        record.energyPowerUp = row.Gain;
        record.energyPowerPercentDown = row.Drain;
        record.monstersOnWaveAmount = row.Wave;
        record.monsterStartSpeed = row.Speed;
        record.monsterStartSpawnInterval = row.Interval;
        record.monsterPowerRate = [100, row.Middle, row.Strong];
        (record.repulsionPowerMin, record.repulsionPowerMax) = (1, 1.5f);
        return record;
    }
}
