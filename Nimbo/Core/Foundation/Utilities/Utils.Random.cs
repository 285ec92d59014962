/*
 * Picks and shuffles, all drawing on Chance. The searches with a predicate start at a random index
 * and walk once round the collection through Cycle, so they end even when nothing matches. Both
 * Shuffle overloads leave the swapping to ShuffleThis and differ only in how they copy.
 */
namespace Nimbo;

// Random picks and shuffles.
public static partial class Utils
{
    public static bool RandomBool() => Chance.Value > 0.5f;

    public static T GetRandomElement<T>(this IList<T> list) => list[Chance.Range(0, list.Count)];

    /// <summary>
    /// A null or empty list throws in GetRandomIndex before the indexing here. When nothing
    /// matches, the element returned does not satisfy the predicate.
    /// </summary>
    public static T GetRandomElement<T>(this IList<T>? list, Predicate<T> predicate)
    {
        var index = list.GetRandomIndex(predicate);
        return list![index];
    }

    /// <summary>The first match from a random place on, or that place when nothing matches.</summary>
    public static int GetRandomIndex<T>(this IList<T>? list, Predicate<T> predicate)
    {
        if (list is not { Count: > 0 })
            throw new ArgumentException("Get Random Element from empty list");
        var start = Chance.Range(0, list.Count);
        return Cycle(start, list.Count).FirstOrDefault(index => predicate(list[index]), start);
    }

    /// <summary>The first value that a child yields, from a random child on.</summary>
    public static T? GetRandomElement<T>(this SceneObject container, Func<SceneObject, T?> predicate) where T : class =>
        Cycle(Chance.Range(0, container.Children.Count), container.Children.Count)
            .Select(index => predicate(container.Children[index]))
            .FirstOrDefault(value => value is not null);

    public static T GetRandomEnum<T>() where T : struct, Enum => Chance.Pick(Enum.GetValues<T>());

    public static void ShuffleThis<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            // The range includes n - 1 itself, so an element may stay where it is. Places from n -
            // 1 up are final after each pass.
            var other = Chance.Range(0, n);
            (list[n - 1], list[other]) = (list[other], list[n - 1]);
        }
    }

    /// <summary>
    /// By default the caller's list keeps its order; with create_copy false it is shuffled in place
    /// and returned.
    /// </summary>
    public static List<T> Shuffle<T>(this List<T> list, bool create_copy = true)
    {
        var result = create_copy ? list.CopyList() : list;
        result.ShuffleThis();
        return result;
    }

    public static T[] Shuffle<T>(this T[] array, bool create_copy = true)
    {
        var result = create_copy ? array.CopyArray() : array;
        result.ShuffleThis();
        return result;
    }

    /// <summary>
    /// Start 3 with count 5 gives 3, 4, 0, 1, 2. A count of 0 gives an empty sequence, so the
    /// remainder is never taken.
    /// </summary>
    private static IEnumerable<int> Cycle(int start, int count) => Enumerable.Range(start, count).Select(index => index % count);
}
