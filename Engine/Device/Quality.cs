namespace Fluffins.Engine;

/// <summary>The graphics quality levels that the host offers, lowest first, and the one in use.</summary>
public static class Quality
{
    /// <summary>Told the new level, and whether changes that take a while may be made now.</summary>
    public static event Action<int, bool>? Changed;

    public static IReadOnlyList<string> Names
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfZero(value.Count);
            field = value;
            Level = value.Count - 1;
        }
    } = ["Low", "Medium", "High"];

    public static int Level { get; private set; } = Names.Count - 1;

    public static void SetLevel(int level, bool applyExpensiveChanges = true)
    {
        Level = Math.Clamp(level, 0, Names.Count - 1);
        Changed?.Invoke(Level, applyExpensiveChanges);
    }
}
