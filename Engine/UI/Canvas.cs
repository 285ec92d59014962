namespace Fluffins.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen, above everything that cameras draw. Its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Covers a camera's view and is sorted among the sprites that the camera draws.</summary>
    Camera,

    /// <summary>Stands in the world, where its transform puts it.</summary>
    World,
}

/// <summary>
/// The root of a UI tree, which is drawn parents first and siblings in order. A canvas inside another takes that one's mode
/// and only gives its branch an order of its own.
/// </summary>
public sealed partial class Canvas : Renderer
{
    // Back to front, once sorted.
    private static readonly List<Canvas> running = [];

    public CanvasMode Mode { get; set; }

    /// <summary>The camera that shows it; without one, the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>
    /// The design size. It is scaled to fit the screen, and the canvas grows along the side that has room to spare.
    /// </summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    public override int HookOrder => int.MinValue;

    public Matrix3x2 WorldToScreen => Viewer?.ToScreen ?? Matrix3x2.Identity;

    private Canvas Root => Owner.Parent?.FindInParents<Canvas>()?.Root ?? this;

    private bool IsOverlay => Root.Mode == CanvasMode.Overlay;

    private Camera? Viewer => IsOverlay ? null : Root.Camera ?? Camera.Main;

    /// <summary>Makes a canvas whose rectangle is already right, so that a builder may read places on it.</summary>
    public static Canvas Create(string name, CanvasMode mode = CanvasMode.Overlay, int order = 0, Camera? camera = null)
    {
        var canvas = UiRect.Create(name).Owner.Add(new Canvas { Mode = mode, Order = order, Camera = camera });
        canvas.Fit();
        return canvas;
    }

    public Vector2 ScreenToWorld(Vector2 pixel) => Viewer?.ScreenToWorld(pixel) ?? pixel;

    /// <summary>Covers the screen or the camera's view anew. The engine does this at the end of every frame.</summary>
    public void Fit()
    {
        if (Mode == CanvasMode.World || Root != this) return;
        var rect = this.Rect;
        float pixels = Math.Min(GameScreen.Size.X / ReferenceSize.X, GameScreen.Size.Y / ReferenceSize.Y);
        if (pixels <= 0) return;

        var (place, scale) = Viewer is { } camera
            ? (camera.Transform.Place, new Vector2(pixels * 2 * camera.Size / GameScreen.Size.Y))
            : (GameScreen.Size / 2, new Vector2(pixels));
        rect.SizeDelta = GameScreen.Size / pixels;
        if (rect.Place != place) rect.Place = place;
        if (rect.Scale != scale) rect.Scale = scale;
    }

    /// <summary>Brings canvases and layouts up to date with whatever the frame has changed.</summary>
    internal static void SettleAll()
    {
        foreach (var canvas in running) canvas.Fit();
        LayoutGroup.ArrangeAll();
    }

    protected internal override bool IsSeenBy(Camera camera) =>
        !IsOverlay && (Root is { Mode: CanvasMode.World, Camera: null } ? camera.Sees(Owner) : camera == Viewer);

    protected override void WhenCreated() => Fit();

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        running.Add(this);
    }

    // Again, because creation hooks may have moved or resized the camera.
    protected override void WhenStarted() => Fit();

    protected override void WhenDisabled() => running.Remove(this);

    private static void SortBackToFront()
    {
        for (int i = 1; i < running.Count; i++)
        {
            for (int j = i; j > 0 && running[j - 1].Rank.CompareTo(running[j].Rank) > 0; j--)
                (running[j - 1], running[j]) = (running[j], running[j - 1]);
        }
    }

    private (int Depth, int Layer, int Order, float Nearness) Rank =>
        Viewer is { } camera ? (camera.Depth, SortingLayer, Order, -Transform.Position.Z) : (int.MaxValue, 0, Order, 0);
}
