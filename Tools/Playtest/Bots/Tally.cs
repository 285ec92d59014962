namespace Fluffins.Playtest;

/// <summary>How one kind of bot has fared on one level, played with so many seeds in each world.</summary>
public sealed record Tally(BotProfile Profile, int Level, int Seeds, (int World, float Seconds)[] Wins)
{
    public const string Heading = "bot      level   won in Jungle, Winter, Desert, Volcano   all   seconds (10%, median, 90%)";

    private float Share => (float)Wins.Length / (Seeds * LevelManager.GradesCount);

    /// <summary>A skilled player always wins, an idle one never, and a child often enough and in a fair time.</summary>
    public bool IsFair(float shortest, float longest) =>
        Profile == BotProfile.Skilled ? Share == 1
        : Profile == BotProfile.Idle ? Share == 0
        : Share >= (Level == 1 ? 0.9f : 0.4f) && Time(5) >= shortest && Time(5) <= longest;

    public override string ToString()
    {
        var byWorld = Enumerable.Range(0, LevelManager.GradesCount)
            .Select(world => $"{Wins.Count(win => win.World == world),6}/{Seeds}");
        return $"{Profile.Name,-8} {Level,5}   {string.Concat(byWorld),-38} {Share * 100,4:0}%   "
            + $"{Time(1),8:0} {Time(5),6:0} {Time(9),6:0}";
    }

    private float Time(int tenths) => Wins.Select(win => win.Seconds).Order().ElementAtOrDefault(Wins.Length * tenths / 10);
}
