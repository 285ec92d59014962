namespace Fluffins;

/// <summary>Asks for a tap: two pulses, a rest, and again.</summary>
public class ButtonPulsation : Component
{
    private const float Rest = 1.5f, Peak = 1.1f, SwellSeconds = 0.5f;

    protected override void WhenStarted() => Pulse();

    private void Pulse() => Transform.TweenScale(Peak, SwellSeconds).Delayed(Rest).Looped(4, LoopKind.Yoyo).Then(Pulse);
}

/// <summary>Lets a button breathe without end.</summary>
public class ButtonAnimations : Component
{
    public float scale = 1;

    /// <summary>Seconds for one way.</summary>
    public float speed = 1;

    public Ease ease = Ease.InOutSine;
    public Transform button = null!;

    private Tween? breath;
    private Vector2 restingScale;

    protected override void WhenEnabled()
    {
        // A new breath that began in the middle of the old one would be shallower each time, and the old ones would pile up.
        if (breath is null) restingScale = button.LocalScale;
        else button.LocalScale = restingScale;
        breath?.Kill();
        breath = button.TweenScale(scale, speed).Eased(ease).Looped(Tween.Forever, LoopKind.Yoyo);
    }
}
