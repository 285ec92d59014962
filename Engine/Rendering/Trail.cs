namespace Fluffins.Engine;

/// <summary>A streak along the path that its object has just travelled, thinning and fading toward the tail.</summary>
public sealed class Trail : Renderer
{
    private const float ShortestStep = 0.01f;

    // White with clear top and bottom rows, which filtering turns into smooth edges.
    private static readonly Bitmap SoftBand = new(1, 12,
        [.. Enumerable.Range(0, 12).SelectMany(row => new byte[] { 255, 255, 255, (byte)(row is 0 or 11 ? 0 : 255) })]);

    // Oldest first.
    private readonly List<(Vector2 Place, double Time)> points = new(32);

    /// <summary>How long, in game time, a place stays part of the streak.</summary>
    public float Seconds { get; set; } = 0.25f;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Without one, the colour fades away.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Stretched along the streak, its right side at the head.</summary>
    public Picture Picture { get; set; } = SoftBand;

    public Blend Blend { get; set; }

    public void Clear() => points.Clear();

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (points.Count < 2 || Seconds <= 0) return;
        var behind = CrossSection(0, worldToScreen);
        for (var i = 1; i < points.Count; i++)
        {
            var ahead = CrossSection(i, worldToScreen);
            list.Add(Picture, behind.Right, ahead.Right, ahead.Left, behind.Left, Blend);
            behind = ahead;
        }
    }

    protected override void WhenDisabled() => Clear();

    protected override void AfterFrame()
    {
        var (place, now) = (Transform.Place, Clock.PreciseNow);
        if (points.Count == 1) points[0] = (points[0].Place, now - Clock.Delta);
        if (points.Count == 0 || Vector2.Distance(points[^1].Place, place) >= ShortestStep) points.Add((place, now));
        while (points.Count > 1 && now - points[0].Time > Seconds) points.RemoveAt(0);
    }

    private (Corner Left, Corner Right) CrossSection(int index, in Matrix3x2 worldToScreen)
    {
        var (place, time) = points[index];
        var age = Maths.Clamp01((float)(Clock.PreciseNow - time) / Seconds);
        var along = points[Math.Min(index + 1, points.Count - 1)].Place - points[Math.Max(index - 1, 0)].Place;
        var left = new Vector2(-along.Y, along.X) / Math.Max(along.Length(), ShortestStep)
            * (Maths.Mix(Width, EndWidth, age) / 2);
        var color = Color.Lerp(Color, EndColor ?? Color.WithAlpha(0), age);
        return (
            new Corner(Vector2.Transform(place + left, worldToScreen), new Vector2(1 - age, 1), color),
            new Corner(Vector2.Transform(place - left, worldToScreen), new Vector2(1 - age, 0), color));
    }
}
