namespace Fluffins;

/// <summary>
/// An obstacle fixed to a ground piece. The kinds differ in their clips and sounds, and in where a booster pops out.
/// </summary>
public abstract class StaticObstacle : Obstacle
{
    /// <summary>Shown only while it stands.</summary>
    public SceneObject[] effects = [];

    /// <summary>Its size, for the kinds that drop their booster at the edge; without one it comes from the centre.</summary>
    public Skeleton? rend;

    public SceneObject smoke { get => effects[0]; init => effects = [value]; }

    protected abstract string IdleClip { get; }

    protected virtual (string Clip, string? Sound) Destruction => ("Crash", "Kystu");

    protected virtual (string Clip, string? Sound) Reaction => Destruction;

    public override void ReactionToCollision(SceneObject contactPlayer)
    {
        base.ReactionToCollision(contactPlayer);
        Topple(Reaction);
    }

    public override void DestroyObstacle()
    {
        base.DestroyObstacle();
        var extents = rend?.Bounds.Size / 2 ?? default;
        Topple(Destruction);
        BoosterInit(Transform.Position + new Vector3(extents.X, extents.Y / 2, 0));
    }

    protected override void InitState()
    {
        SetStanding(true);
        Animate(IdleClip, loop: true);
    }

    private void Topple((string Clip, string? Sound) show)
    {
        SetStanding(false);
        Animate(show.Clip, loop: false);
        if (show.Sound is not null) AudioController.PlaySound(show.Sound);
    }

    private void SetStanding(bool standing)
    {
        ColliderActive(standing);
        foreach (var effect in effects) effect.SetActive(standing);
    }

    private void BoosterInit(Vector3 position)
    {
        if (!WorldManager.Passes(PlayGroundControl.Instance.percentBoosterOnObstacle)) return;
        var booster = WorldManager.Instance.GetRandBooster();
        booster.Transform.Position = position;
        booster.SetParent(Owner.Parent);
        booster.Add<BonusBoosters>().InitialPosition(Owner.Parent!);
        booster.SetActive(true);
    }
}
