namespace Fluffins.Engine;

/// <summary>Marks casts and the like for a developer. Outside the editor it draws nothing and costs nothing.</summary>
public static class DebugLines
{
    private const float Width = 0.06f;

    /// <summary>Shows a red line between two points of the world for one physics step.</summary>
    public static void Draw(Vector2 from, Vector2 to)
    {
        if (!Device.IsEditor) return;
        var line = to - from;
        new SceneObject("DebugLine").At((from + to) / 2).Scaled(line.Length(), Width)
            .Turned(float.RadiansToDegrees(MathF.Atan2(line.Y, line.X)))
            .With(new Sprite { Picture = Picture.White, Color = new Color(1, 0, 0), Order = int.MaxValue }).Destroy(Clock.Step);
    }
}
