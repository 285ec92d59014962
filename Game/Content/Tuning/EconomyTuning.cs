namespace Fluffins.Content;

/// <summary>
/// Incomes and prices, in coins. The free chest after a level is the steady income: no skin costs more than four of them, and
/// the cheapest costs two, because a beginner's very first chest holds a skin instead.
/// </summary>
public static class EconomyTuning
{
    public const int LevelChestCoins = 50;
    public const int DailyChestCoins = 100;

    /// <summary>Under a day, so that a child who plays after supper finds it ready every evening.</summary>
    public const long DailyCooldownSeconds = 20 * TimeSpan.SecondsPerHour;

    /// <summary>By <see cref="BodySkinType"/>.</summary>
    public static readonly int[] BodyPrices = [0, 150, 150, 200, 200, 200];

    /// <summary>By <see cref="GunSkinType"/>.</summary>
    public static readonly int[] GunPrices = [0, 100, 150, 150, 200, 200];
}
