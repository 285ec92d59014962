namespace Fluffins.Playtest;

/// <summary>
/// Runs a scenario in an application of its own: the game's assemblies are loaded anew, so every static starts afresh and
/// scenarios can run side by side. What the scenario captures is copied in and its result is copied out; assignments to
/// captured variables stay inside.
/// </summary>
public static class Fresh
{
    public static void Run(Action<Player> scenario) => Run(new Setup(), scenario);

    public static T Run<T>(Func<Player, T> scenario) => Run(new Setup(), scenario);

    public static void Run(Setup setup, Action<Player> scenario) => Run(setup, player =>
    {
        scenario(player);
        return true;
    });

    /// <summary>Starts the engine with no scene, plays the scenario and quits. An unexpected error in the log fails it.</summary>
    public static T Run<T>(Setup setup, Func<Player, T> scenario)
    {
        using var scratch = setup.DataFolder is null ? new TempFolder() : null;
        var settled = setup with { DataFolder = setup.DataFolder ?? scratch!.Path };
        return Sandbox.Call(() => Player.Play(settled, scenario));
    }
}
