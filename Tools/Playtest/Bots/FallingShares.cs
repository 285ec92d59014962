namespace Fluffins.Playtest;

/// <summary>
/// Judges whether a bot's share of wins falls steadily from level to level. A share won over n seeds wobbles by chance
/// alone, by the square root of p(1 - p) / n: eleven points at twenty seeds, five at a hundred. So a rise is a fault only
/// when it is larger than chance would make it: twice the standard error of the difference between the two shares.
/// </summary>
public static class FallingShares
{
    private const float StandardErrors = 2;

    /// <summary>How far back a level is compared, so that a slow climb over two levels is seen as well as a sudden one.</summary>
    private const int Reach = 2;

    /// <summary>The largest rise from one share to a later one that chance alone explains, both won over so many seeds.</summary>
    public static float Allowance(float earlier, float later, int seeds)
    {
        var pooled = (earlier + later) / 2;
        return StandardErrors * MathF.Sqrt(2 * pooled * (1 - pooled) / seeds);
    }

    /// <summary>
    /// Each level, counted from 1, whose share stands above that of one of the two levels before it by more than chance
    /// allows, with the level it rose from.
    /// </summary>
    public static IEnumerable<(int Level, int From)> Rises(IReadOnlyList<float> shares, int seeds)
    {
        for (var level = 1; level < shares.Count; level++)
        {
            for (var back = 1; back <= Reach && back <= level; back++)
            {
                var earlier = shares[level - back];
                if (shares[level] - earlier <= Allowance(earlier, shares[level], seeds)) continue;
                yield return (level + 1, level - back + 1);
                break;
            }
        }
    }

    public static string Rule(int seeds, int worlds) =>
        $"The child's share falls steadily when no level's is above that of either of the two levels before it by more than "
        + $"chance allows: twice the standard error of the difference, in one world at {seeds} seeds "
        + $"{Allowance(0.9f, 0.9f, seeds):P0} between shares of 90 % and {Allowance(0.5f, 0.5f, seeds):P0} between shares of "
        + $"50 %, in every world together at {seeds * worlds} seeds {Allowance(0.9f, 0.9f, seeds * worlds):P0} and "
        + $"{Allowance(0.5f, 0.5f, seeds * worlds):P0}.";
}
