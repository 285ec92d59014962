namespace Fluffins.Engine;

/// <summary>An orthographic view that fills the screen. Cameras draw over each other from the lowest depth up.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    private static readonly List<Camera> running = [];

    /// <summary>The running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => running.Find(static camera => camera.IsMain);

    /// <summary>The running cameras, the one drawn first at the front.</summary>
    public static ListView<Camera> All => new(running);

    public bool IsMain { get; init; }

    public int Depth { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public int LayerMask { get; set; } = AllLayers;

    /// <summary>When set, it covers whatever the cameras before it drew.</summary>
    public Color? Background { get; set; }

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Transform.Place, new Vector2(GameScreen.Aspect, 1) * (2 * Size));

    public Matrix3x2 ToScreen
    {
        get
        {
            var matrix = Matrix3x2.CreateTranslation(-Transform.Place)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Angle));
            return matrix * Matrix3x2.CreateScale(GameScreen.Size.Y / (2 * Size))
                * Matrix3x2.CreateTranslation(GameScreen.Size / 2);
        }
    }

    public bool Sees(SceneObject node) => (LayerMask & 1 << node.Layer) != 0;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toWorld) ? Vector2.Transform(pixel, toWorld) : Transform.Place;

    protected override void WhenEnabled() => running.Insert(running.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void WhenDisabled() => running.Remove(this);
}
