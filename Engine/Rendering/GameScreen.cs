namespace Fluffins.Engine;

/// <summary>The game's picture, in pixels from the bottom left. It keeps its size however the window is resized.</summary>
public static class GameScreen
{
    public static Vector2 Size => Runtime.Host.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.X / Size.Y;

    public static Rect Area => new(Vector2.Zero, Size);
}
