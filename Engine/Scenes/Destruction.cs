namespace Fluffins.Engine;

/// <summary>Holds destructions back until the frame's end, so that nothing vanishes under running code.</summary>
internal static class Destruction
{
    private static readonly List<(IPerishable Victim, double Due)> pending = [];

    public static void Schedule(IPerishable victim, float delay) => pending.Add((victim, Clock.PreciseNow + delay));

    public static void RunDue()
    {
        for (var i = 0; i < pending.Count;)
        {
            var (victim, due) = pending[i];
            if (!victim.IsGone && !Clock.HasReached(due))
            {
                i++;
                continue;
            }
            pending.RemoveAt(i);
            if (victim is SceneObject node) Carry([node]);
            else ((Component)victim).Bury();
        }
    }

    /// <summary>Destroys branches now: all their disable hooks, then all their destroy hooks.</summary>
    public static void Carry(ReadOnlySpan<SceneObject> branches)
    {
        foreach (var branch in branches) branch.MarkDying();
        Activation.Refresh(branches);
        foreach (var branch in branches) branch.Bury();
    }
}
