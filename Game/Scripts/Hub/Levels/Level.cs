namespace Fluffins;

/// <summary>The tuning of one level number, shared by all four worlds.</summary>
public class Level
{
    public LevelManager.Levels level;
    public float bestTime;

    /// <summary>In play the selected journal's world replaces this.</summary>
    public LevelManager.WorldType worldType;

    public float runnerSpeed;

    /// <summary>The score that fills one of the five bars toward the next hero.</summary>
    public int incNeedSpawnScore;

    public int hangingObstacleChance;
    public int staticObstacleChance;
    public int dynamicObstacleChance;
    public int percentBoosterOnObstacle = 100;

    /// <summary>Each failure lowers the three obstacle chances by this much.</summary>
    public int gameEasingValue = 10;

    public LevelManager.Monsters monster;

    /// <summary>The energy that a hit on a monster gives.</summary>
    public float energyPowerUp;

    /// <summary>The energy that a missed shot costs, in the meter's own units.</summary>
    public float energyPowerPercentDown;

    public float monstersOnWaveAmount;
    public float repulsionPowerMin;
    public float repulsionPowerMax;
    public float monsterStartSpeed;
    public float monsterStartSpawnInterval;

    /// <summary>The weights of weak, middle and strong monsters.</summary>
    public float[] monsterPowerRate = new float[3];
}
