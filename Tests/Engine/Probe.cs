namespace Fluffins.Tests;

/// <summary>Writes its hooks into a shared diary as "name.hook", and can act on any of them.</summary>
public sealed class Probe(string name, List<string> diary) : Component
{
    public Action<string>? On { get; set; }

    /// <summary>Gives the diary as one line and empties it.</summary>
    public static string Read(List<string> diary)
    {
        var line = string.Join(' ', diary);
        diary.Clear();
        return line;
    }

    protected override void WhenCreated() => Note("create");

    protected override void WhenEnabled() => Note("enable");

    protected override void WhenStarted() => Note("start");

    protected override void EachStep() => Note("step");

    protected override void EachFrame() => Note("frame");

    protected override void AfterFrame() => Note("late");

    protected override void WhenDisabled() => Note("disable");

    protected override void WhenDestroyed() => Note("destroy");

    private void Note(string hook)
    {
        diary.Add($"{name}.{hook}");
        On?.Invoke(hook);
    }
}
