namespace Fluffins;

/// <summary>Something that stops an unshielded hero, and that a shot or a shield destroys for a reward.</summary>
public abstract class Obstacle : Component
{
    /// <summary>A static obstacle sits on a child of its pooled holder; the others are the pooled object themselves.</summary>
    public enum Definition { Dymamic, Static, Hanging }

    public Definition obstacleDefinition;

    protected bool isReaction, isDissable;

    private Collider colliderObstacle = null!;
    private bool thisDisactive, isFirstEnable = true;

    /// <summary>The skeletons that it is drawn with.</summary>
    protected Skeleton[] Figures { get; set; } = [];

    /// <summary>A hero without a shield has run into it.</summary>
    public virtual void ReactionToCollision(SceneObject contactPlayer) => isReaction = true;

    /// <summary>A shot or a shield has hit it. The reward is scored when its energy reaches the screen.</summary>
    public virtual void DestroyObstacle()
    {
        isDissable = true;
        RewartEnergyEffect.Send(Transform.Position, PlayGroundControl.Instance.HitOnMonsterReaction);
    }

    public virtual void Pause() => SetRate(0);

    public virtual void Play() => SetRate(1);

    public void ColliderActive(bool active) => colliderObstacle.Enabled = active;

    /// <summary>Makes a used copy as good as new. The first use keeps the template's own state.</summary>
    protected abstract void InitState();

    protected override void WhenEnabled()
    {
        isReaction = isDissable = thisDisactive = false;
        PlayGroundControl.OnPause += Pause;
        PlayGroundControl.OnPlay += Play;
        if (isFirstEnable) (isFirstEnable, colliderObstacle) = (false, Owner.Get<Collider>());
        else InitState();
    }

    protected override void WhenDisabled()
    {
        PlayGroundControl.OnPause -= Pause;
        PlayGroundControl.OnPlay -= Play;
        DisableThis();
    }

    protected void Animate(string clip, bool loop)
    {
        foreach (var figure in Figures) figure.Play(clip, loop);
    }

    protected void SetRate(float rate)
    {
        foreach (var figure in Figures) figure.TimeScale = rate;
    }

    // Hidden along with its platform, it must not come back with it.
    private void DisableThis()
    {
        if (thisDisactive) return;
        thisDisactive = true;
        (obstacleDefinition == Definition.Static ? Owner.Parent : Owner)?.SetActive(false);
    }
}
