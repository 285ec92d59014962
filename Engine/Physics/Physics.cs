namespace Fluffins.Engine;

/// <summary>Where a line met a collider. <paramref name="Share"/> is how far along the line, from 0 to 1.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Share);

/// <summary>Line casts and picks. Nothing is solved or stepped, so a query sees every change made before it.</summary>
public static partial class Physics
{
    public const int AllLayers = -1;

    private static readonly List<Collider> Colliders = [];
    private static int lives;

    /// <summary>The first collider on the line; a line that starts inside one hits it.</summary>
    public static CastHit? Cast(Vector2 from, Vector2 to, int layers = AllLayers)
    {
        CastHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (Strike(collider, from, to, layers) is { } hit && !(nearest?.Share <= hit.Share)) nearest = hit;
        }

        return nearest;
    }

    /// <summary>Fills <paramref name="hits"/> with every collider on the line, nearest first.</summary>
    public static void CastAll(Vector2 from, Vector2 to, List<CastHit> hits, int layers = AllLayers)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (Strike(collider, from, to, layers) is not { } hit) continue;
            int index = hits.Count;
            while (index > 0 && hits[index - 1].Share > hit.Share) index--;
            hits.Insert(index, hit);
        }
    }

    /// <summary>The frontmost collider (lowest z) that covers a point of the world.</summary>
    public static Collider? Pick(Vector2 point, int layers = AllLayers)
    {
        Collider? front = null;
        foreach (var collider in Colliders)
        {
            if (!collider.IsOn(layers) || !collider.Contains(point)) continue;
            if (front is null || collider.Transform.Position.Z < front.Transform.Position.Z) front = collider;
        }

        return front;
    }

    internal static void Add(Collider collider)
    {
        collider.Life = ++lives;
        Colliders.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        collider.Life = 0;
        Colliders.Remove(collider);
    }

    private static CastHit? Strike(Collider collider, Vector2 from, Vector2 to, int layers) =>
        collider.IsOn(layers) && collider.InWorld.Cast(from, to) is { } share
            ? new CastHit(collider, Vector2.Lerp(from, to, share), share)
            : null;
}
