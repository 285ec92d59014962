namespace Fluffins.Content;

/// <summary>
/// The battle's half of the ten level records. "Playtest battles" shows what a change does to a child's chances.
/// </summary>
public static class BattleLevels
{
    // Gain and drain are in hundredths of the meter, for a hit and for a miss; speed is in units a second and the interval in
    // seconds; middle and strong are weights against the weak monsters' 100.
    private static readonly (float Gain, float Drain, int Wave, float Speed, float Interval, float Middle, float Strong)[] Rows =
    [
        (5.2f, 2, 1, 1.30f, 2.40f, 30, 0),
        (4.8f, 2, 1, 1.45f, 2.40f, 45, 0),
        (4.3f, 2, 1, 1.60f, 2.35f, 60, 25),
        (3.9f, 2, 1, 1.70f, 2.30f, 70, 35),
        (3.6f, 3, 1, 1.80f, 2.25f, 80, 45),
        (3.4f, 3, 1, 1.90f, 2.20f, 85, 55),
        (3.1f, 3, 1, 1.95f, 2.20f, 90, 60),
        (2.9f, 3, 1, 2.00f, 2.15f, 95, 70),
        (2.7f, 3, 1, 2.05f, 2.15f, 100, 75),
        (2.8f, 3, 1, 2.10f, 2.10f, 100, 85),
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
