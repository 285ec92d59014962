namespace Fluffins.Engine;

/// <summary>A number that differs from one particle to the next. A plain number converts to one that does not.</summary>
public readonly record struct Spread(float Min, float Max)
{
    // Apart from the game's chance, so that the number of sparks never changes what happens next.
    private static readonly Random random = new(1);

    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>From minus that much to plus that much.</summary>
    public static Spread Around(float reach) => new(-reach, reach);

    internal float Draw() => Min + (Max - Min) * random.NextSingle();
}
