namespace Fluffins.Tests;

public class StarLimitsTests
{
    /// <summary>The balance table must count the stars that the win menu and the journal would show for the same time.</summary>
    [Fact]
    public void EveryLevelGradesAsTheGameDoes()
    {
        foreach (var level in Enum.GetValues<LevelManager.Levels>())
        {
            var limits = new StarsVisualizer().WithLimitsOf(level);
            Assert.True(limits.stars_3_Time < limits.stars_2_Time, $"{level}: three stars must be the faster limit");

            var n = (int)level;
            Assert.Equal(3, BalanceCommand.StarsFor(n, limits.stars_3_Time - 0.01f));
            Assert.Equal(2, BalanceCommand.StarsFor(n, limits.stars_3_Time));
            Assert.Equal(1, BalanceCommand.StarsFor(n, limits.stars_2_Time));
            Assert.Equal(0, BalanceCommand.StarsFor(n, 1));
        }
    }
}
