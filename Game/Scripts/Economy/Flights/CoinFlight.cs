namespace Fluffins;

/// <summary>Pooled sprites that leave a start point one after another and fly to a counter. It changes no balance.</summary>
public abstract class CoinFlight : Component
{
    public required Transform movePos, spawnPos;
    public float moveTime, scaleTime, delayOnSpawns;

    /// <summary>Different eases bend the path.</summary>
    public Ease easing_X, easing_Y;

    public int monetsCount;

    // What each sprite in flight lands with, and the call that launches one; kept, so that a flight makes no garbage.
    private readonly Dictionary<SceneObject, Action<SceneObject>> landings = [];
    private Action<SceneObject>? launch;

    public int inMoveObjectsCount { get; protected set; }

    protected abstract Vector3 StartPlace { get; }

    /// <summary>Starts sprite number <paramref name="i"/>. One that the pool cannot give is skipped.</summary>
    /// <param name="landed">Receives the sprite that has landed; one made once serves every flight.</param>
    public void ObjectSpawn(int i, Pool? pool, Action<SceneObject> landed)
    {
        if (pool?.GetPooledObject() is not { } sprite) return;
        inMoveObjectsCount++;
        Prepare(sprite);
        landings[sprite] = landed;
        this.After(delayOnSpawns * i, launch ??= Launch, sprite);
    }

    public abstract void Move(SceneObject effect, Action<SceneObject> landed);

    // Every sprite of a flight can be in the air at once, so the table has room for them all before the first flight.
    protected override void WhenCreated() => landings.EnsureCapacity(monetsCount);

    public void ScaleEffect(SceneObject effect) => effect.Transform.TweenScale(1, scaleTime);

    private void Launch(SceneObject sprite)
    {
        Move(sprite, landings[sprite]);
        ScaleEffect(sprite);
    }

    protected virtual void Prepare(SceneObject sprite)
    {
        sprite.Transform.Position = StartPlace;
        sprite.SetActive(true);
    }

    /// <summary>Gives a sprite back to its pool, at the size from which it is to grow next time.</summary>
    protected void Retire(SceneObject sprite, float scale)
    {
        inMoveObjectsCount--;
        sprite.SetActive(false).Scaled(scale);
    }
}
