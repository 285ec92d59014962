namespace Nimbo;

/// <summary>The part of the world that the scene's camera shows. All but <see cref="FindCamera"/> need a camera.</summary>
public static class GetScreen
{
    public static float left => MinWorld(Current).X;

    public static float right => MaxWorld(Current).X;

    public static float bottom => MinWorld(Current).Y;

    public static float top => MaxWorld(Current).Y;

    public static float width => height * GameScreen.Aspect;

    public static float height => 2 * Current.Size;

    private static Camera Current => FindCamera() ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? FindCamera() =>
        Camera.Main ?? Camera.All.FirstOrDefault(camera => camera.Owner.Name == "Main Camera") ?? Camera.All.FirstOrDefault();

    public static Vector3 MinWorld(Camera cam) => cam.View.Min.WithZ(cam.Transform.Position.Z);

    public static Vector3 MaxWorld(Camera cam) => cam.View.Max.WithZ(cam.Transform.Position.Z);

    /// <summary>The point's z is its distance in front of the camera.</summary>
    public static Vector3 ScreenToWorldPoint(Vector3 point) =>
        Current.ScreenToWorld(point.XY).WithZ(Current.Transform.Position.Z + point.Z);

    public static Vector2 WorldToScreenPoint(Vector3 point) => Current.WorldToScreen(point.XY);
}
