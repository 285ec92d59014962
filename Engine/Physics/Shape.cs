/*
 * Answers point, line and overlap questions about one outline in world space. SetCircle or
 * SetPolygon fills it and refreshes the Min and Max box, which the queries test before any finer
 * work. Overlaps of polygons rests on Cast, and Cast on Contains.
 */
namespace Fluffins.Engine;

/// <summary>A collider's outline in the world: a filled polygon, or a circle when it has no corners.</summary>
internal sealed class Shape
{
    private Vector2[] corners = [];
    private Vector2 centre;
    private float radius;

    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    private bool IsCircle => corners.Length == 0;

    public void SetCircle(Vector2 worldCentre, float worldRadius)
    {
        (centre, radius) = (worldCentre, worldRadius);
        (Min, Max) = (centre - new Vector2(radius), centre + new Vector2(radius));
    }

    public void SetPolygon(ReadOnlySpan<Vector2> points, Matrix3x2 toWorld)
    {
        // A moving polygon reuses its array while the corner count stays the same. With no points
        // the box stays inside out, so Meets rejects every query.
        if (corners.Length != points.Length) corners = new Vector2[points.Length];
        (Min, Max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int i = 0; i < points.Length; i++)
        {
            corners[i] = Vector2.Transform(points[i], toWorld);
            (Min, Max) = (Vector2.Min(Min, corners[i]), Vector2.Max(Max, corners[i]));
        }
    }

    public bool Contains(Vector2 point)
    {
        if (!Meets(point, point)) return false;
        if (IsCircle) return Vector2.DistanceSquared(point, centre) <= radius * radius;

        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            Vector2 a = corners[j], b = corners[i];
            // An odd number of edges to the right of the point means inside, in either winding.
            // Level edges fail the height test, so the division is never by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }

        return inside;
    }

    /// <summary>The share of the line that lies before the shape (0 when it starts inside), or null for a miss.</summary>
    public float? Cast(Vector2 from, Vector2 to)
    {
        if (!Meets(Vector2.Min(from, to), Vector2.Max(from, to))) return null;
        if (Contains(from)) return 0;
        return IsCircle ? CastCircle(from - centre, to - from) : CastEdges(from, to - from);
    }

    public bool Overlaps(Shape other)
    {
        if (!Meets(other.Min, other.Max)) return false;
        if (IsCircle && other.IsCircle) return Vector2.Distance(centre, other.centre) <= radius + other.radius;
        if (IsCircle) return other.Overlaps(this);

        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            // Cast gives 0 for a corner inside the other shape, so lying wholly within it is
            // caught here too.
            if (other.Cast(corners[j], corners[i]) is not null) return true;
        }

        // No edge of ours touches the other shape, so it is either wholly inside or wholly outside.
        return Contains(other.IsCircle ? other.centre : other.corners[0]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private bool Meets(Vector2 min, Vector2 max) => min.X <= Max.X && max.X >= Min.X && min.Y <= Max.Y && max.Y >= Min.Y;

    private float? CastCircle(Vector2 start, Vector2 line)
    {
        float a = line.LengthSquared(), b = Vector2.Dot(start, line);
        // Only the nearer root, since Cast has handled a start inside. Start (-3, 0), line (4, 0)
        // and radius 1 give (12 - 4) / 16 = 0.5. A line passing wide yields NaN, which fails the
        // range.
        float share = (-b - MathF.Sqrt(b * b - a * (start.LengthSquared() - radius * radius))) / a;
        return share is >= 0 and <= 1 ? share : null;
    }

    private float? CastEdges(Vector2 from, Vector2 line)
    {
        float? nearest = null;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            Vector2 edge = corners[i] - corners[j], gap = corners[j] - from;
            // A parallel edge makes turn 0, and the infinity or NaN that follows fails the ranges
            // below.
            float turn = Cross(line, edge), share = Cross(gap, edge) / turn, alongEdge = Cross(gap, line) / turn;
            if (share is >= 0 and <= 1 && alongEdge is >= 0 and <= 1 && !(nearest <= share)) nearest = share;
        }

        return nearest;
    }
}
