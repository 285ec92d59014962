namespace Fluffins;

/// <summary>Pooled sprites that leave a start point one after another and fly to a counter. It changes no balance.</summary>
public abstract class CoinFlight : Component
{
    public required Transform movePos, spawnPos;
    public float moveTime, scaleTime, delayOnSpawns;

    /// <summary>Different eases bend the path.</summary>
    public Ease easing_X, easing_Y;

    public int monetsCount;

    /// <summary>Receives the sprite that has landed.</summary>
    public delegate void CallBack(SceneObject obj);

    public int inMoveObjectsCount { get; protected set; }

    protected abstract Vector3 StartPlace { get; }

    /// <summary>Starts sprite number <paramref name="i"/>. One that the pool cannot give is skipped.</summary>
    public void ObjectSpawn(int i, Pool? pool, CallBack method)
    {
        if (pool?.GetPooledObject() is not { } sprite) return;
        inMoveObjectsCount++;
        Prepare(sprite);
        this.After(delayOnSpawns * i, () =>
        {
            Move(sprite, method);
            ScaleEffect(sprite, method);
        });
    }

    public abstract void Move(SceneObject effect, CallBack method);

    public void ScaleEffect(SceneObject effect, CallBack method) => effect.Transform.TweenScale(1, scaleTime);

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
