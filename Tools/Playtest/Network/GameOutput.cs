namespace Fluffins.Playtest;

/// <summary>What the watched game writes to its console, gathered as it comes, so that a route can wait for a line of it.</summary>
internal sealed class GameOutput
{
    private readonly List<string> lines = [];

    public GameOutput(StreamReader reader) => Reading = Task.Run(() =>
    {
        for (string? line; (line = reader.ReadLine()) is not null;)
            lock (lines) lines.Add(line);
    });

    /// <summary>Done when the game has closed its console.</summary>
    public Task Reading { get; }

    public bool Holds(string text)
    {
        lock (lines) return lines.Exists(line => line.Contains(text, StringComparison.Ordinal));
    }

    public void AwaitLine(string what, string text) => XScreen.Await($"the game never said that {what} was there (\"{text}\")", () => Holds(text));
}
