namespace Fluffins.Engine;

/// <summary>How a path joins its points: by straight lines or by a smooth curve through them.</summary>
public enum PathKind { Linear, CatmullRom }

/// <summary>The space a path lies in. A flat one leaves the mover's depth alone.</summary>
public enum PathMode { Full3D, Flat }

/// <summary>
/// Moves a transform from where it stands through a list of world points, at an even pace along the way. Its points, route and
/// measures live in buffers that the record keeps for its next path, so that starting one makes no garbage once they are big
/// enough.
/// </summary>
internal sealed class PathTween : TweenRecord
{
    private Transform mover = null!;
    private Vector3[] points = [], route = [];
    private float[] travelled = [];
    private int pointCount, routeLength, samples;
    private PathKind kind;
    private PathMode mode;
    private int samplesPerLeg;
    private int passed;

    private protected override float Distance => travelled[samples - 1];

    public PathTween Aim(Transform mover, ReadOnlySpan<Vector3> points, PathKind kind, PathMode mode, int resolution)
    {
        (this.mover, this.kind, this.mode) = (mover, kind, mode);
        // A copy, so that the caller may change its array while the path plays.
        Fit(ref this.points, points.Length);
        points.CopyTo(this.points);
        pointCount = points.Length;
        samplesPerLeg = kind == PathKind.Linear ? 1 : Math.Max(1, resolution);
        (routeLength, samples, passed) = (0, 0, 0);
        return this;
    }

    private protected override void Forget() => mover = null!;

    private protected override void Keep() => Spare<PathTween>.Records.Push(this);

    private protected override void ReadStart()
    {
        var given = points.AsSpan(0, pointCount);
        var startsHere = pointCount > 1 && given[0] == mover.Position;
        routeLength = startsHere ? pointCount : pointCount + 1;
        Fit(ref route, routeLength);
        if (!startsHere) route[0] = mover.Position;
        given.CopyTo(route.AsSpan(startsHere ? 0 : 1));

        samples = (routeLength - 1) * samplesPerLeg + 1;
        Fit(ref travelled, samples);
        travelled[0] = 0;
        for (int i = 1; i < samples; i++)
            travelled[i] = travelled[i - 1] + Vector3.Distance(PointAt(i - 1), PointAt(i));
    }

    private protected override void StartLoopAfresh() => passed = 0;

    private protected override void Show(float progress, bool notify)
    {
        int laps = progress > 1 ? (int)MathF.Ceiling(progress) - 1 : 0;
        float distance = Math.Max(0, progress - laps) * Distance;
        int sample = 0;
        while (sample < samples - 1 && travelled[sample + 1] <= distance) sample++;
        float between = sample < samples - 1
            ? (distance - travelled[sample]) / (travelled[sample + 1] - travelled[sample])
            : 0;
        var point = PointAt(sample + between) + (route[routeLength - 1] - route[0]) * laps;
        mover.Position = mode == PathMode.Flat ? point with { Z = mover.Position.Z } : point;

        int reached = sample / samplesPerLeg + 1 - (routeLength - pointCount);
        if (!notify) passed = progress <= 0 ? 0 : reached;
        while (notify && passed < reached && IsAlive) Log.Guard(onWaypoint, passed++);
    }

    private static void Fit<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new T[length];
    }

    private Vector3 PointAt(float sample)
    {
        int leg = (int)(sample / samplesPerLeg);
        float t = sample / samplesPerLeg - leg;
        Vector3 a = Corner(leg - 1), b = Corner(leg), c = Corner(leg + 1), d = Corner(leg + 2);
        return kind == PathKind.Linear
            ? Vector3.Lerp(b, c, t)
            : b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Corner(int index) => route[Math.Clamp(index, 0, routeLength - 1)];
}
