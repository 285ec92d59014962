namespace Fluffins;

/// <summary>A pooled bullet: it flies along its own x axis and tests a short line for targets at every physics step.</summary>
public class Bulets : Component
{
    public enum BulletsType { Blue, Orange, Pink, Yellow, Green }

    private const float HitSeconds = 1;

    public BulletsType type;
    public Trail trail = null!;
    public Particles particleTrail = null!;

    /// <summary>Authored in units a second; from the bullet's start on, units a step.</summary>
    public float speed;

    public float rightDestroyPos;
    public int targetLayers;

    /// <summary>The hit line: its start as x and y from the bullet, and how far it reaches from there.</summary>
    public float[] startPositions = [0, 0];

    public float widthRay, heightRay;

    protected bool isPause;
    protected float defaultTime = 0.25f;

    private Pool? hitEffectsPool;
    private int flights;
    private bool hasHit;

    public void Pause()
    {
        isPause = true;
        defaultTime = trail.Seconds;
        Tweens.PauseAll(trail);
        particleTrail.Pause();
    }

    /// <summary>One that has hit stays stopped, or it would hit again.</summary>
    public void Play()
    {
        isPause = hasHit;
        Tweens.PlayAll(trail);
        particleTrail.Play();
    }

    /// <summary>Stops, shows a hit effect, and goes back to the pool with it a second later.</summary>
    public void HitReaction()
    {
        var hitEffect = hitEffectsPool?.GetPooledObject(Transform.Position, true);
        var flight = flights;
        isPause = hasHit = true;
        this.After(HitSeconds, () =>
        {
            hitEffect?.SetActive(false);

            // By now the copy may have been retired some other way and be in the air again.
            if (flight == flights) Owner.SetActive(false);
        });
    }

    protected virtual void HitReaction(CastHit hit) => HitReaction();

    protected override void WhenCreated() => defaultTime = trail.Seconds;

    protected override void WhenStarted()
    {
        speed *= Clock.Step;
        hitEffectsPool = PoolManager.GetPoolByName($"{type}Hit");
    }

    protected override void WhenEnabled()
    {
        flights++;
        isPause = hasHit = false;
        trail.Seconds = defaultTime;
        trail.Clear();
    }

    protected override void EachStep()
    {
        if (isPause) return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Transform.Angle));
        Transform.Move(speed * cos, speed * sin);
        ContactRay();
    }

    private void ContactRay()
    {
        var start = Transform.Place + new Vector2(startPositions[0], startPositions[1]);
        AttackRaycast(start, start + new Vector2(widthRay, heightRay));
    }

    private void AttackRaycast(Vector2 startPos, Vector2 targetPosition)
    {
        DebugLines.Draw(startPos, targetPosition);
        if (Physics.Cast(startPos, targetPosition, targetLayers) is { } hit) HitReaction(hit);
    }
}
