namespace Fluffins.Engine;

/// <summary>Runs the hooks that follow when branches become live or stop being so.</summary>
internal static class Activation
{
    // Used as a stack: a hook that switches another branch works on the tail beyond its caller's part.
    private static readonly List<Component> affected = [];

    /// <summary>First every flag changes, then all creation hooks run, then the enable and disable hooks.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> branches)
    {
        var from = affected.Count;
        foreach (var branch in branches) branch.UpdateLiveness(affected);
        var to = affected.Count;
        if (to > from) Stage.Switches++;

        Hooks.Sort(affected, from);
        for (var i = from; i < to; i++) affected[i].Create();
        for (var i = from; i < to; i++) affected[i].Sync();
        affected.RemoveRange(from, to - from);
    }
}
