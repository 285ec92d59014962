using System.Collections.Concurrent;

namespace Fluffins.Desktop;

/// <summary>
/// Paints pictures on worker threads and moves the finished ones into the atlas. Call it from the drawing thread.
/// </summary>
internal sealed class Workshop : IDisposable
{
    // Copying pixels to the device holds up the frame, so pictures that nothing waits for trickle in.
    private const int PixelsPerFrame = 400_000;

    // Sharing out work costs the frame the sharing, and on a busy machine the wait for a free thread, which is more than a few
    // letters or icons take to paint.
    private const float SmallestSharedArea = 256 * 256;

    private readonly Atlas atlas;
    private readonly BlockingCollection<Lazy<Painting>> orders = [];
    private readonly List<Raster> underWay = [];
    private readonly Thread[] workers = new Thread[Math.Clamp(Environment.ProcessorCount / 2, 1, 4)];

    public Workshop(Atlas atlas)
    {
        this.atlas = atlas;
        foreach (ref var worker in workers.AsSpan())
        {
            worker = new Thread(Work) { Name = "Picture painter", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
    }

    public bool IsIdle => underWay.Count == 0;

    public void Order(Raster raster)
    {
        if (raster.Placement is null && raster.Work is null)
            Begin(raster);
    }

    /// <summary>Has these pictures in the atlas by the time it returns, ahead of whatever else has been ordered.</summary>
    public void Rush(List<Raster> rasters)
    {
        foreach (var raster in rasters)
            Order(raster);

        if (rasters.Count == 1 || AreaToPaint(rasters) < SmallestSharedArea)
        {
            foreach (var raster in rasters)
                _ = raster.Work?.Value;
        }
        else
        {
            Parallel.ForEach(rasters, static raster => _ = raster.Work?.Value);
        }

        foreach (var raster in rasters)
            Deliver(raster);
    }

    /// <summary>Moves finished pictures into the atlas, as many as a frame can afford, and adds them to a list.</summary>
    public void DeliverFinished(List<Raster> delivered)
    {
        var budget = PixelsPerFrame;
        for (var i = 0; i < underWay.Count && budget > 0; i++)
        {
            if (underWay[i] is not { Work.IsValueCreated: true } raster)
                continue;
            Deliver(raster);
            delivered.Add(raster);
            budget -= raster.Area;
            i--;
        }
    }

    public void Dispose()
    {
        orders.CompleteAdding();
        while (orders.TryTake(out _)) { }
        foreach (var worker in workers)
            worker.Join();
        foreach (var raster in underWay.Where(raster => raster.Work!.IsValueCreated))
            raster.Work!.Value.Pixels.Dispose();
        orders.Dispose();
    }

    private static float AreaToPaint(List<Raster> rasters)
    {
        var area = 0f;
        foreach (var raster in rasters)
        {
            if (raster.Work is { IsValueCreated: false })
                area += raster.Picture.PixelSize.X * raster.Picture.PixelSize.Y * raster.Density * raster.Density;
        }
        return area;
    }

    private void Begin(Raster raster)
    {
        raster.Work = new Lazy<Painting>(() => Painting.Of(raster.Picture, raster.Density));
        underWay.Add(raster);
        orders.Add(raster.Work);
    }

    private void Deliver(Raster raster)
    {
        if (raster.Work?.Value is not { } painting)
            return;
        if (painting.Problem is { } problem)
            Log.Error(problem);
        atlas.Place(raster, painting);
        painting.Pixels.Dispose();
        raster.Work = null;
        underWay.Remove(raster);
    }

    private void Work()
    {
        foreach (var order in orders.GetConsumingEnumerable())
            _ = order.Value;
    }
}
