namespace Fluffins;

/// <summary>Plays an end panel's picture, a moment after the panel has begun to open.</summary>
public sealed class WellDoneAnimationController : Component
{
    public enum MenuType { WellDone, GameOver }

    private const float ShowDelay = 0.3f, IdleDelay = 0.1f;

    public MenuType type;
    public Skeleton mainAnimation = null!;

    protected override void WhenStarted() => this.After(ShowDelay, () =>
    {
        mainAnimation.Play($"{type}Show");
        mainAnimation.Queue($"{type}Idle", loop: type == MenuType.WellDone, delay: IdleDelay);
    });
}
