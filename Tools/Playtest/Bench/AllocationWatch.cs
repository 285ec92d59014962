namespace Fluffins.Playtest;

/// <summary>
/// Runs frames up to their draw list, and counts what those of a run or a battle allocate. A frame is quiet when nothing
/// appears or goes in it, nor did in the one before, whose newcomers may start only now.
/// </summary>
internal sealed class AllocationWatch(Player player, AllocationSites? sites = null)
{
    private readonly DrawList list = new();
    private long frames, quietFrames, bytes, switchesTwoFramesAgo;
    private int collectionsSeen;

    public long QuietFramesAllocating { get; private set; }

    public int FullCollections { get; private set; }

    public double BytesPerFrame => (double)bytes / frames;

    private bool IsInLevel => Stage.Active.Name is nameof(Scenes.MainScene) or nameof(Scenes.FinalBattle) && player.IsScreenClear;

    public void RunFrame(float seconds)
    {
        player.SoundsPlayed.Clear();
        if (sites is not null) AllocationSites.BeginFrame();
        sites?.Types?.BeginFrame();
        var (switches, collections, before) = (Stage.Switches, GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread());
        Runtime.RunFrame(seconds);
        Painter.Paint(list);
        AllocationTrace.Mark("the draw list's interface");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before - (sites is null ? 0 : AllocationSites.EndFrame());
        if (IsInLevel)
        {
            var isQuiet = Stage.Switches == switchesTwoFramesAgo;
            (frames, bytes) = (frames + 1, bytes + allocated);
            quietFrames += isQuiet ? 1 : 0;
            QuietFramesAllocating += isQuiet && allocated > 0 ? 1 : 0;
            if (isQuiet && allocated > 0) sites?.Note(allocated, GC.CollectionCount(0) != collections);
            FullCollections += GC.CollectionCount(2) - collectionsSeen;
        }
        (switchesTwoFramesAgo, collectionsSeen) = (switches, GC.CollectionCount(2));
    }

    public override string ToString() => $"{frames} frames of runs and battles, {quietFrames} of them quiet";
}
