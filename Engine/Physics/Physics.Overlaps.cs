namespace Fluffins.Engine;

public static partial class Physics
{
    private static readonly List<(Shape Shape, bool Listens)> Placed = new(256);
    private static readonly List<(Collider A, int LifeA, Collider B, int LifeB)> Entered = new(16);
    // Given the pairs' comparer, which the runtime makes at its first use: otherwise the first two colliders to meet make it.
    private static HashSet<(int, int)> touching = new(64, EqualityComparer<(int, int)>.Default);
    private static HashSet<(int, int)> touchedBefore = new(64, EqualityComparer<(int, int)>.Default);

    /// <summary>
    /// Finds the pairs that have begun to overlap, then tells both sides, in the order the colliders were enabled.
    /// </summary>
    internal static void DeliverOverlaps()
    {
        FindPairs();
        foreach (var (a, lifeA, b, lifeB) in Entered)
        {
            // An earlier pair may have switched a side off: a coin that two heroes reach together pays once.
            if (a.Life != lifeA || b.Life != lifeB) continue;
            Tell(a, b);
            Tell(b, a);
        }

        Entered.Clear();
    }

    private static void FindPairs()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var collider in Colliders) Placed.Add((collider.InWorld, collider.Owner.Find<IOverlapListener>() is not null));

        for (int i = 0; i < Placed.Count; i++)
        {
            if (!Placed[i].Listens) continue;
            for (int j = 0; j < Placed.Count; j++)
            {
                if ((j <= i && Placed[j].Listens) || !Placed[i].Shape.Overlaps(Placed[j].Shape)) continue;
                Collider a = Colliders[i], b = Colliders[j];
                var pair = (Math.Min(a.Life, b.Life), Math.Max(a.Life, b.Life));
                if (a.Owner != b.Owner && touching.Add(pair) && !touchedBefore.Contains(pair))
                    Entered.Add((a, a.Life, b, b.Life));
            }
        }

        Placed.Clear();
    }

    private static void Tell(Collider side, Collider other)
    {
        var components = side.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IOverlapListener listener || !components[i].IsRunning) continue;
            try
            {
                listener.WhenOverlapped(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
