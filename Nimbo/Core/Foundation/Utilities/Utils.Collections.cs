using System.Collections;
using System.Text.RegularExpressions;

namespace Nimbo;

// Conversions, copies and text dumps.
public static partial class Utils
{
    /// <summary>Reads a member's name in any case, or a number.</summary>
    public static T ToEnum<T>(this string? value, T defaultValue) where T : struct, Enum =>
        Enum.TryParse(value, ignoreCase: true, out T result) ? result : defaultValue;

    /// <summary>Lets a set of names be written with enumeration members.</summary>
    public static bool Add(this HashSet<string> set, Enum value) => set.Add(value.ToString());

    public static T[] CopyArray<T>(this T[] array) => [.. array];

    public static List<T> CopyList<T>(this IEnumerable<T> list) => [.. list];

    public static T[] CopyAndAddToEnd<T>(this T[]? array, T element) => [.. array ?? [], element];

    public static T[] CopyAndRemoveAt<T>(this T[] array, int index) => [.. array.Where((_, at) => at != index)];

    public static string ConvertToString<T>(this IList<T> list) => $"Length = {list.Count}\n{EnumerableToString(list)}";

    public static string ConvertToString<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        $"Length = {dictionary.Count}\n{string.Concat(dictionary.Select(entry => $"{entry.Key}:\t{entry.Value}\n"))}";

    public static string EnumerableToString(IEnumerable collection) =>
        string.Concat(collection.Cast<object?>().Select((element, index) => $"{index}:\t{element}\n"));

    /// <summary>Removes numeric character references; it does not decode them.</summary>
    public static string UnencodeHtml(string str) => CharacterReference().Replace(str, "");

    [GeneratedRegex("&#[^;]*;")]
    private static partial Regex CharacterReference();
}
