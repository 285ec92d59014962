namespace Fluffins.Tests;

public class FallingSharesTests
{
    private static readonly float[] Measured = [0.93f, 0.86f, 0.8f, 0.74f, 0.68f, 0.63f, 0.59f, 0.55f, 0.52f, 0.48f];

    /// <summary>
    /// Level 6 made easier by so many points: a hundred seeds put a small wobble down to chance and catch a level as easy as
    /// the one three before it; twenty seeds catch only a far larger bump. The last level has no level after it to hide by.
    /// </summary>
    [Theory]
    [InlineData(100, 6, 0, null)]
    [InlineData(100, 6, 0.10f, null)]
    [InlineData(100, 6, 0.19f, 6)]
    [InlineData(20, 6, 0.19f, null)]
    [InlineData(20, 6, 0.33f, 6)]
    [InlineData(100, 10, 0.2f, 10)]
    public void ARiseCountsOnlyBeyondChance(int seeds, int level, float easier, int? flagged)
    {
        var shares = (float[])Measured.Clone();
        shares[level - 1] += easier;
        Assert.Equal(flagged, FallingShares.Rises(shares, seeds).Select(rise => (int?)rise.Level).SingleOrDefault());
    }

    [Fact]
    public void ASlowClimbIsCaughtAgainstTheLevelTwoBefore()
    {
        float[] climbing = [0.9f, 0.8f, 0.7f, 0.77f, 0.84f, 0.7f, 0.6f, 0.55f, 0.5f, 0.45f];
        Assert.Equal([(5, 3)], FallingShares.Rises(climbing, 100));
    }

    [Fact]
    public void SharesThatCannotWobbleAllowNoRise()
    {
        Assert.Equal(0, FallingShares.Allowance(1, 1, 100));
        Assert.Equal(0, FallingShares.Allowance(0, 0, 100));
        Assert.True(FallingShares.Allowance(0.5f, 0.5f, 20) > FallingShares.Allowance(0.5f, 0.5f, 100));
    }
}
