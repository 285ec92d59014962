/*
 * Flies pooled sprites from a start place to a counter. StartEffect swells the counter and spawns
 * the coins; Move tweens each sprite to the counter and hands it to its landing callback, which
 * retires it through Land. Coins and chests share inMoveObjectsCount, so the counter shrinks back
 * only when neither is in the air. The two subclasses differ in pool, start place and starting
 * scale, and FlyMonetsEffect also sends chests after the coins.
 */
namespace Fluffins;

/// <summary>A flight of coins into a counter that stays swollen until the last one has landed.</summary>
public abstract class CounterFlight : CoinFlight
{
    protected const float SeedScale = 0.1f;

    private const float Swollen = 1.5f, SwellSeconds = 0.3f;

    private Action<SceneObject>? monetLanded;

    protected abstract Pool? monets { get; }

    public virtual void StartEffect()
    {
        movePos.TweenScale(Swollen, SwellSeconds);
        MonetsSpawn();
        // If the pool gave no coin, nothing will ever land, so without this check the counter
        // would stay swollen.
        ShrinkIfDone();
    }

    public void MonetsSpawn()
    {
        for (int i = 0; i < monetsCount; i++) ObjectSpawn(i, monets, monetLanded ??= MonetMovingEnd);
    }

    public override void Move(SceneObject effect, Action<SceneObject> landed)
    {
        AudioController.PlaySound("FlyEffect");
        effect.Transform.TweenX(movePos.X, moveTime).Eased(easing_X);
        // Only the vertical tween carries the callback. Both run for moveTime, and a callback on
        // each would retire the sprite twice.
        effect.Transform.TweenY(movePos.Y, moveTime).Eased(easing_Y).Then(landed, effect);
    }

    public void MonetMovingEnd(SceneObject obj) => Land(obj, "MonetSound");

    protected void Land(SceneObject sprite, string sound)
    {
        Retire(sprite, SeedScale);
        AudioController.PlaySound(sound);
        ShrinkIfDone();
    }

    private void ShrinkIfDone()
    {
        if (inMoveObjectsCount == 0) movePos.TweenScale(1, SwellSeconds);
    }
}

/// <summary>The flight after a level: coins, then the chests that were picked up.</summary>
public class FlyMonetsEffect : CounterFlight
{
    public static FlyMonetsEffect Instance { get; private set; } = null!;

    protected override Pool? monets => PoolManager.GetPoolByName("Monets");

    protected override Vector3 StartPlace => spawnPos.Position;

    private Action<SceneObject>? chestLanded;

    private static Pool? chests => PoolManager.GetPoolByName("Chests");

    public override void StartEffect()
    {
        LevelManager.isShowRewardedForLevelComplete = true;
        base.StartEffect();
        // Waits one spawn step longer than the coins need: 10 coins at 0.1 s apart put the chests
        // at 1.1 s.
        this.After(delayOnSpawns * (monetsCount + 1), ChestSpawnCheck).Unscaled();
    }

    /// <summary>
    /// Without a LevelManager the count is 0, and no chest is spawned.
    /// </summary>
    public void ChestSpawnCheck() => ChestsSpawn(LevelManager.Instance?.PickUpChestOnRunner ?? 0);

    public void ChestsSpawn(int chestCount)
    {
        for (int i = 0; i < chestCount; i++) ObjectSpawn(i, chests, chestLanded ??= ChestMovingEnd);
    }

    public void ChestMovingEnd(SceneObject obj) => Land(obj, "Xlop");

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
    }
}

/// <summary>The flight of the coins that a video earns in the shop.</summary>
public class FlyMonetsEffectUI : CounterFlight
{
    public static FlyMonetsEffectUI Instance { get; private set; } = null!;

    protected override Pool? monets => PoolManager.GetPoolByName("MonetsRewardedUI");

    protected override Vector3 StartPlace => spawnPos.Place.WithZ(Transform.Position.Z);

    protected override void Prepare(SceneObject sprite) => base.Prepare(sprite.Scaled(SeedScale));

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
    }
}
