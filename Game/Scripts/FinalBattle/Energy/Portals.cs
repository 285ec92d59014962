namespace Fluffins;

/// <summary>The portals at the far ends of the lines, out of which the monsters come.</summary>
public sealed class Portals : Component
{
    private const float OpeningSeconds = 0.334f;

    /// <summary>By line.</summary>
    public Skeleton[] portalsAnimation = [];

    // Made once: the idle loop begins in a quiet frame of the battle.
    private Action? showIdle;

    public SceneObject lazer = null!;

    public static Portals Instance { get; private set; } = null!;

    public void StartGame()
    {
        SetAnimation("Show", loop: false);
        this.After(OpeningSeconds, showIdle ??= () => SetAnimation("Idle", loop: true));
    }

    public void EndGame() => SetAnimation("Hide", loop: false);

    public void Pause() => Array.ForEach(portalsAnimation, static portal => portal.TimeScale = 0);

    public void Play() => Array.ForEach(portalsAnimation, static portal => portal.TimeScale = 1);

    public void SetAnimation(string animation, bool loop)
    {
        foreach (var portal in portalsAnimation) portal.Play(animation, loop);
    }

    public void LazerActive(int line) => lazer.SetActive(true).Transform.Y = portalsAnimation[line].Transform.Y;

    public void LazerDisactive() => lazer.SetActive(false);

    protected override void WhenCreated() => Instance = this;
}
