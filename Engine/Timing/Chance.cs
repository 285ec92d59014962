namespace Fluffins.Engine;

/// <summary>The game's one source of randomness: the same seed gives the same draws.</summary>
public static class Chance
{
    private const int Steps = 1 << 24;

    private static Random random = new(0);

    /// <summary>From 0 to 1, both ends possible.</summary>
    public static float Value => random.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from the first bound toward the second, which is left out; equal bounds give that number.</summary>
    public static int Range(int from, int toExcluded) =>
        from <= toExcluded ? random.Next(from, toExcluded) : random.Next(toExcluded, from) + 1;

    /// <summary>Both ends are possible.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Fill(Span<byte> bytes) => random.NextBytes(bytes);
}
