namespace Fluffins;

/// <summary>The hyper ray. Once it is activated it flies in an arc to the boss, growing on the way.</summary>
public sealed class GyperLazer : Component
{
    public float time, scaleTime;

    /// <summary>How far the arc rises above its start.</summary>
    public float additional_Y;

    public Ease easing_Y, easing_X, scaleEasing;
    public Particles hitParticle = null!;

    /// <summary>What is drawn of the ray itself; it gives way to the impact.</summary>
    public SceneObject look = null!;

    public static GyperLazer? Instance { get; private set; }

    public void Launch()
    {
        var target = SuperBoss.Instance.bossPosition();
        Transform.TweenX(target.X, time).Eased(easing_X).Then(Strike);
        Transform.TweenY(Transform.Y + additional_Y, time / 2).Eased(easing_Y)
            .Then(() => Transform.TweenY(target.Y, time / 2).Eased(easing_X));
        Transform.TweenScale(1, scaleTime).Eased(scaleEasing);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted() => Launch();

    private void Strike()
    {
        look.SetActive(false);
        hitParticle.Owner.SetActive(true);
        SuperBoss.Instance.EndGame();
    }
}
