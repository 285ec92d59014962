namespace Fluffins;

/// <summary>Brings monsters onto the lines: one at a time, ever faster, and in a wave for every miss.</summary>
public sealed class MonstersManager : Component
{
    public float startSpawnInterval, intervalReduction;
    public float[] linePosY = [];
    public float xPos;

    /// <summary>Rounded up.</summary>
    public float monstersOnWaveAmount;

    public float intervalNewMonsterOnWave;

    /// <summary>The weights of weak, middle and strong monsters.</summary>
    public float[] monsterPowerRate = new float[3];

    /// <summary>The weights of the lines, from the emptiest to the fullest.</summary>
    public float[] lineSpawnChances = new float[FinalBattleManager.LinesCount];

    public float startMoveSpeed;

    /// <summary>Added to the speed at every spawn.</summary>
    public float speedReduction;

    private readonly int[] monstersOnLines = new int[FinalBattleManager.LinesCount];
    private Pool?[][] monstersPools = [];
    private Tween? waitSpawnWaveTween;
    private float monsterSpawnInterval;

    public delegate void CallBack();

    /// <summary>Every live monster dies quietly.</summary>
    public static event CallBack? OnDestroy;

    /// <summary>Every live monster stops where it stands.</summary>
    public static event CallBack? OnStop;

    public static MonstersManager Instance { get; private set; } = null!;

    /// <summary>The live monsters of each type, as they count themselves.</summary>
    public static int[] ActiveMonstersTypes { get; set; } = new int[3];

    /// <summary>Units a second, shared by all that walk.</summary>
    public float MoveSpeed { get; private set; }

    public void StartSpawningMonsters() => MonsterSpawnCHeck();

    public void WaveMonsters(int line)
    {
        for (var k = 0; k < monstersOnWaveAmount; k++) this.After(k * intervalNewMonsterOnWave, () => Spawn(line));
    }

    public void SpawnMonster(int line) => Spawn(line);

    /// <summary>A monster that its pool cannot give is skipped.</summary>
    public void Spawn(int line)
    {
        monsterSpawnInterval -= intervalReduction;
        MoveSpeed += speedReduction;
        if (RandomMoster()?.GetPooledObject() is not { } monster) return;

        monstersOnLines[line]++;
        monster.Transform.Place = new Vector2(xPos, linePosY[line]);
        monster.SetActive(true).Get<Monster>().Init(line);
    }

    public void RemoveMonsterAtLine(int line) => monstersOnLines[line]--;

    public void StopMonsters() => OnStop?.Invoke();

    public void DestroyMonsters() => OnDestroy?.Invoke();

    /// <summary>Waves that are already called still arrive.</summary>
    public void SpawnEnd() => waitSpawnWaveTween?.Kill();

    public void TimeWaveChange(Slider slider) => monsterSpawnInterval = slider.Value;

    /// <summary>Lines are weighted by how full they are, so a line has no rate of its own to change.</summary>
    public void RateChange(int line, float value) { }

    /// <summary>The highest of weight times roll wins; of equal scores, the fuller line's.</summary>
    public int LineSelection()
    {
        List<int> unranked = [0, 1, 2, 3];
        var (chosen, best) = (0, 0f);
        foreach (var weight in lineSpawnChances)
        {
            var next = SelectionMinIndexOnList(unranked);
            unranked.Remove(next);
            var score = Roll(weight);
            if (score >= best) (chosen, best) = (next, score);
        }

        return chosen;
    }

    /// <summary>The highest of weight times roll wins; of equal scores, the weaker type's.</summary>
    public Monster.TypeMonster RandomMonsterType()
    {
        var (weak, middle, strong) = (Roll(monsterPowerRate[0]), Roll(monsterPowerRate[1]), Roll(monsterPowerRate[2]));
        if (weak >= middle && weak >= strong) return Monster.TypeMonster.weak;
        return middle >= strong ? Monster.TypeMonster.middle : Monster.TypeMonster.strong;
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        if (LevelManager.Instance?.selectedLevelParams is { } level)
        {
            startSpawnInterval = level.monsterStartSpawnInterval;
            startMoveSpeed = level.monsterStartSpeed;
            monsterPowerRate = level.monsterPowerRate;
            monstersOnWaveAmount = level.monstersOnWaveAmount;
        }

        monstersPools = MonstersPoolsInitializer.InitializePools();
        monsterSpawnInterval = startSpawnInterval;
        MoveSpeed = startMoveSpeed;
    }

    private static float Roll(float weight) => weight * Chance.Range(1, 101);

    private Pool? RandomMoster() => Chance.Pick(monstersPools[(int)RandomMonsterType()]);

    /// <summary>One of the emptiest of these lines, at random.</summary>
    private int SelectionMinIndexOnList(List<int> lines)
    {
        var fewest = lines.Min(line => monstersOnLines[line]);
        return Chance.Pick(lines.FindAll(line => monstersOnLines[line] == fewest));
    }

    private void MonsterSpawnCHeck()
    {
        Spawn(LineSelection());
        waitSpawnWaveTween = this.After(monsterSpawnInterval, MonsterSpawnCHeck);
    }
}
