namespace Fluffins.Engine;

/// <summary>
/// Something to touch. It answers a press by how its branch is drawn, in real time; its transform, and so its reach and any
/// tween on it, is left alone.
/// </summary>
public abstract class Control : Component, IPressListener
{
    private const float SpringStiffness = 620, SpringDamping = 17, TintRate = 14;

    private int fingers;
    private float squeeze, squeezeSpeed;
    private Color tint = Color.White;

    /// <summary>Its own switch; <see cref="Reacts"/> also counts the groups above it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that stands for the control; by default the one on its object.</summary>
    public Graphic? Face { get => field ?? Owner.Find<Graphic>(); set; }

    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);

    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.75f);

    /// <summary>How large it is drawn while held. It springs back when let go.</summary>
    public float PressedScale { get; set; } = 1;

    public bool Reacts
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Find<UiGroup>() is { IsRunning: true, Interactable: false }) return false;
            }

            return Interactable;
        }
    }

    public bool IsHeld => fingers > 0 && Reacts;

    public virtual void WhenPressed(PointerEvent pointer)
    {
        fingers++;
        if (Reacts) (squeeze, squeezeSpeed, tint) = (1, 0, PressedTint);
    }

    public virtual void WhenReleased(PointerEvent pointer) => fingers = Math.Max(0, fingers - 1);

    internal void Dress(ref Matrix3x2 worldToScreen, ref Color color)
    {
        color *= tint;
        if (squeeze != 0 && Transform is UiRect rect)
            worldToScreen = Matrix3x2.CreateScale(float.Lerp(1, PressedScale, squeeze), rect.Bounds.Center) * worldToScreen;
    }

    protected override void WhenEnabled() =>
        (fingers, squeeze, squeezeSpeed, tint) = (0, 0, 0, Reacts ? Color.White : DisabledTint);

    protected override void AfterFrame()
    {
        if (IsHeld) return;

        // A longer step would make the spring blow up.
        float seconds = Math.Min(Clock.RealDelta, 2 * Clock.Step);
        tint = Color.Lerp(tint, Reacts ? Color.White : DisabledTint, TintRate * seconds);
        squeezeSpeed -= (SpringStiffness * squeeze + SpringDamping * squeezeSpeed) * seconds;
        squeeze += squeezeSpeed * seconds;
        if (Math.Abs(squeeze) + Math.Abs(squeezeSpeed) < 0.01f) (squeeze, squeezeSpeed) = (0, 0);
    }
}
