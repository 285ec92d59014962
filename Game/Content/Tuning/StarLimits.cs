namespace Fluffins.Content;

/// <summary>The times, run and battle together, that earn stars. The win menu and the journal's pages both grade by these.</summary>
public static class StarLimits
{
    // Seconds, by level. Three stars take a nearly faultless level; a child's usual time earns two.
    private static readonly (float Three, float Two)[] Rows =
    [
        (95, 140),
        (95, 140),
        (95, 140),
        (95, 140),
        (95, 140),
        (120, 170),
        (120, 170),
        (120, 170),
        (120, 170),
        (120, 170),
    ];

    public static StarsVisualizer WithLimitsOf(this StarsVisualizer stars, LevelManager.Levels level)
    {
        (stars.stars_3_Time, stars.stars_2_Time) = Rows[(int)level];
        return stars;
    }
}
