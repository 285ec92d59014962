using System.Globalization;

namespace Fluffins.Playtest;

/// <summary>What follows a command's name: plain words, then "--name value" options.</summary>
public sealed class Arguments(string[] words)
{
    public string? Word(int index) =>
        words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(index);

    public string RequiredWord(int index, string meaning) => Word(index) ?? throw new UsageException($"Give {meaning}.");

    public string? Option(string name) => Array.IndexOf(words, "--" + name) is var at and >= 0
        ? words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"--{name} needs a value.")
        : null;

    /// <summary>Whether a "--name" with no value was given.</summary>
    public bool Flag(string name) => words.Contains("--" + name);

    /// <summary>The entries whose names start as --only says; all of them without it.</summary>
    public T[] Only<T>(T[] entries, Func<T, string> nameOf)
    {
        var start = Option("only") ?? "";
        var some = Array.FindAll(entries, entry => nameOf(entry).StartsWith(start, StringComparison.OrdinalIgnoreCase));
        return some.Length > 0
            ? some
            : throw new UsageException($"--only takes the start of one of: {string.Join(", ", entries.Select(nameOf))}.");
    }

    /// <summary>The level numbers that --levels lists, counted from 1; without it the first, a middle one and the last.</summary>
    public int[] Levels() => Array.ConvertAll((Option("levels") ?? "1,5,10").Split(','), word =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var level) && level is >= 1 and <= 10
            ? level
            : throw new UsageException("--levels takes numbers from 1 to 10, with commas between them."));

    public int Number(string name, int otherwise) => Option(name) switch
    {
        null => otherwise,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new UsageException($"--{name} needs a whole number, not '{text}'."),
    };
}
