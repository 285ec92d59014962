namespace Fluffins.Content;

/// <summary>The overlay's camera, and the energy that flies across it from the game to a counter.</summary>
public static class EnergyFlight
{
    /// <summary>A screen that energy flies over must have a lower order than this.</summary>
    public const int Order = 50;

    /// <summary>Give it to <see cref="Widgets.Screen"/>. It sees only that canvas and the overlay layer.</summary>
    public static Camera OverlayCamera() =>
        new SceneObject("OverlayCamera").Add(new Camera { Depth = 10, Size = 12, LayerMask = 1 << Layers.Overlay });

    public static Pool Pool(int size = 12) => new(RewartEnergyEffect.PoolName, new Template(Spark), size);

    public static RewartEnergyEffect Flyer(Camera game, Camera overlay, Transform target, float seconds = 0.55f) =>
        overlay.Owner.Add(new RewartEnergyEffect
        {
            viewGameCamera = game,
            ui_Camera = overlay,
            movePos = target,
            moveSpeed = seconds,
            easing_X = Ease.InQuad,
            easing_Y = Ease.OutSine,
        });

    private static SceneObject Spark() => new SceneObject("Energy").OnLayer(Layers.Overlay).Inactive()
        .With(new Trail { Seconds = 0.2f, Width = 0.7f, Color = Color.Hex(0x9ff6ff).WithAlpha(0.8f), Order = Order })
        .With(new Sprite("Heroes/Effects/Energy", Order + 1));
}
