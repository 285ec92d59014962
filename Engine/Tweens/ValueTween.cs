namespace Fluffins.Engine;

/// <summary>Moves a value of up to four numbers in a straight line.</summary>
internal sealed class ValueTween(IPerishable owner, Func<Vector4> read, Action<Vector4> write, Vector4 target, float duration)
    : Tween(owner, duration)
{
    private Vector4 start;

    private protected override float Distance => Vector4.Distance(start, target);

    private protected override void ReadStart() => start = read();

    private protected override void Show(float progress, bool notify) =>
        write(progress == 1 ? target : start + (target - start) * progress);
}

/// <summary>Knocks a scale out by an offset and lets it swing back to rest.</summary>
internal sealed class PunchTween(Transform target, Vector2 punch, float duration, int vibrato, float elasticity)
    : Tween(target.Owner, duration)
{
    private readonly int swings = Math.Max(2, (int)(vibrato * duration));
    private Vector2 rest;

    private protected override void ReadStart() => rest = target.LocalScale;

    private protected override void Show(float progress, bool notify)
    {
        int swing = Math.Min((int)(progress * swings), swings - 1);
        target.LocalScale = rest + punch * float.Lerp(Reach(swing), Reach(swing + 1), Ease.OutQuad.At(progress * swings - swing));
    }

    // Each turning point is weaker than the last; elasticity says how far it swings past the rest value.
    private float Reach(int turn) =>
        turn == 0 || turn == swings ? 0 : (1 - (turn - 1f) / swings) * (turn % 2 == 1 ? 1 : -elasticity);
}
