namespace ChestSpace;

/// <summary>The coins of a chest: they burst out round the spawn point, then fly to the counter.</summary>
public class CoinsOfChestEffect : CoinFlight
{
    private const float ScatterSeconds = 0.2f, Volume = 0.4f;

    // In world units.
    private const float Scatter = 2;

    private Pool? monetsPool;
    private Action<SceneObject>? monetLanded;

    // Fewer than monetsCount when the pool ran dry.
    private int flightSize;

    /// <summary>No coin is in flight any more.</summary>
    public event ChestSpace.CallBack? OnMoveEnd;

    /// <summary>Tells how many seconds the other coins will take to come in.</summary>
    public event CallBack<float>? OnFirstCoinMoveDone;

    /// <summary>The spawn point's local position counts as a place in the world, so it belongs at the scene's root.</summary>
    protected override Vector3 StartPlace => spawnPos.LocalPosition;

    // Each coin flies in a sequence of its own, and all of a chest's coins can be in the air at once: more than the sequences
    // kept ready for the whole game.
    protected override void WhenCreated()
    {
        base.WhenCreated();
        Tweens.KeepReady(tweens: 0, sequences: monetsCount);
    }

    public void Init() => monetsPool = PoolManager.GetPoolByName("Monets");

    public void StartEffect() => MonetsSpawn();

    public void MonetsSpawn()
    {
        int before = inMoveObjectsCount;
        for (int i = 0; i < monetsCount; i++) ObjectSpawn(i, monetsPool, monetLanded ??= MonetMovingEnd);
        if (inMoveObjectsCount > before) flightSize = inMoveObjectsCount - before;
        if (inMoveObjectsCount > 0) return;

        // The counter and the loot wait for these two, coins or no coins.
        OnFirstCoinMoveDone?.Invoke(0);
        this.After(MoveTimeLeft() + ScatterSeconds + moveTime, () => OnMoveEnd?.Invoke());
    }

    public override void Move(SceneObject effect, Action<SceneObject> landed)
    {
        var coin = effect.Transform;
        var scattered = spawnPos.Place + new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter));
        effect.NewSequence()
            .Add(coin.TweenPosition(scattered.WithZ(spawnPos.LocalPosition.Z), ScatterSeconds).Eased(Ease.Linear))
            .Call(() => AudioController.PlaySound("FlyEffect", volume_override: Volume))
            .Add(coin.TweenX(movePos.X, moveTime).Eased(easing_X))
            .Alongside(coin.TweenY(movePos.Y, moveTime).Eased(easing_Y))
            .At((moveTime + ScatterSeconds) * 0.9f, coin.TweenScale(0, moveTime * 0.1f))
            .Then(landed, effect);
    }

    public void MonetMovingEnd(SceneObject obj)
    {
        if (inMoveObjectsCount == flightSize) OnFirstCoinMoveDone?.Invoke(delayOnSpawns * inMoveObjectsCount);
        Retire(obj, 0);
        AudioController.PlaySound("moneta", volume_override: Volume);
        if (inMoveObjectsCount == 0) OnMoveEnd?.Invoke();
    }

    public float MoveTimeLeft() => delayOnSpawns * monetsCount;
}
