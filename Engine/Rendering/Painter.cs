namespace Fluffins.Engine;

/// <summary>Turns the state of the scenes into a <see cref="DrawList"/>. It changes nothing, so a host may skip it.</summary>
public static class Painter
{
    private const int SmallestSweep = 256;

    private static readonly List<Renderer> renderers = [];
    private static int sweepAt = SmallestSweep;

    public static void Paint(DrawList list)
    {
        list.Clear();
        DropStopped();
        SortBackToFront();
        foreach (var camera in Camera.All)
        {
            if (camera.Background is { } background)
            {
                list.Clear();
                list.Background = background;
            }
            var toScreen = camera.ToScreen;
            foreach (var renderer in renderers)
            {
                if (!renderer.IsSeenBy(camera)) continue;
                var before = AllocationTrace.Begin();
                renderer.Draw(list, toScreen);
                AllocationTrace.End(renderer.GetType(), before);
            }
        }
        AllocationTrace.Mark("the draw list's renderers");
        Canvas.PaintOverlays(list);
        AllocationTrace.Mark("the draw list's overlays");
        Gui.Paint(list);
    }

    internal static void Enlist(Renderer renderer)
    {
        if (renderer.IsListed) return;

        // A host that never paints must not keep every renderer it ever saw.
        if (renderers.Count >= sweepAt) DropStopped();
        renderer.IsListed = true;
        renderers.Add(renderer);
    }

    private static void DropStopped()
    {
        renderers.RemoveAll(static renderer => !(renderer.IsListed = renderer.IsRunning));
        sweepAt = Math.Max(SmallestSweep, 2 * renderers.Count);
    }

    // An insertion sort: stable, and one pass when nothing has changed since the last frame.
    private static void SortBackToFront()
    {
        for (var i = 1; i < renderers.Count; i++)
        {
            for (var j = i; j > 0 && IsInFront(renderers[j - 1], renderers[j]); j--)
                (renderers[j - 1], renderers[j]) = (renderers[j], renderers[j - 1]);
        }
    }

    private static bool IsInFront(Renderer a, Renderer b) =>
        a.SortingLayer != b.SortingLayer ? a.SortingLayer > b.SortingLayer
        : a.Order != b.Order ? a.Order > b.Order
        : a.Transform.Position.Z < b.Transform.Position.Z;
}
