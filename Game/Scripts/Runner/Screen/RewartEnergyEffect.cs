namespace Fluffins;

/// <summary>
/// Flies a pooled effect between the game view and the overlay. Each axis has its own ease, which bends the path.
/// </summary>
public sealed class RewartEnergyEffect : Component
{
    public const string PoolName = "EnergyEffectPool";

    public Transform movePos = null!;

    /// <summary>The flight's duration in seconds, or its speed in units a second when <see cref="isSetSpeed"/>.</summary>
    public float moveSpeed;

    public Ease easing_X, easing_Y;
    public bool isSetSpeed;
    public Camera viewGameCamera = null!, ui_Camera = null!;

    public static RewartEnergyEffect? Instance { get; private set; }

    /// <summary>
    /// Shows an effect from the scene's pool where energy was won, and flies it to the counter if there is a flyer.
    /// </summary>
    public static void Send(Vector3 from, Action? arrived)
    {
        var effect = PoolManager.GetPoolByName(PoolName)?.GetPooledObject(from, true);
        if (effect is not null && Instance.Exists()) Instance.Move(effect, arrived);
    }

    /// <summary>From the game view to the counter.</summary>
    public void Move(SceneObject effect, Action? method) => Move(effect, movePos.Position, method);

    /// <summary>From the game view to a point of the overlay.</summary>
    public void Move(SceneObject effect, Vector3 pos, Action? method)
    {
        effect.Transform.Place = ToOverlay(effect.Transform.Place);
        var across = Fly(effect.Transform.TweenX(pos.X, moveSpeed), easing_X);
        Fly(effect.Transform.TweenY(pos.Y, moveSpeed), easing_Y).Then(method).Then(() => Land(effect, across));
    }

    /// <summary>From the overlay to a point of the game view.</summary>
    public void Move(SceneObject effect, Vector3 pos)
    {
        var target = ToOverlay(pos.XY);
        var across = Fly(effect.Transform.TweenX(target.X, moveSpeed), easing_X);
        var up = Fly(effect.Transform.TweenY(target.Y, moveSpeed), easing_Y).Then(() => Land(effect, across));
        across.Then(() => Land(effect, up));
    }

    protected override void WhenCreated() => Instance = this;

    // At a set speed the two axes arrive apart; the slower one must not go on to steer the copy's next flight.
    private static void Land(SceneObject effect, Tween otherAxis)
    {
        otherAxis.Kill();
        effect.SetActive(false);
    }

    private Tween Fly(Tween axis, Ease ease) => axis.Eased(ease).SpeedBased(isSetSpeed);

    private Vector2 ToOverlay(Vector2 point) => ui_Camera.ScreenToWorld(viewGameCamera.WorldToScreen(point));
}
