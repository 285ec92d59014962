namespace Fluffins.Content;

/// <summary>
/// The times, run and battle together, that earn stars. The win menu and the journal's pages both grade by these.
/// </summary>
public static class StarLimits
{
    // Seconds, by level. Three stars are about the skilled bot's usual time; the child bot's usual time earns two. The first
    // two levels call heroes sooner, so their runs are shorter.
    private static readonly (float Three, float Two)[] Rows =
    [
        (85, 125),
        (87, 135),
        (100, 145),
        (102, 150),
        (102, 150),
        (104, 155),
        (105, 160),
        (106, 165),
        (104, 170),
        (103, 175),
    ];

    public static StarsVisualizer WithLimitsOf(this StarsVisualizer stars, LevelManager.Levels level)
    {
        (stars.stars_3_Time, stars.stars_2_Time) = Rows[(int)level];
        return stars;
    }
}
