/*
 * Supplies the tweens that move caller-held values, transform parts, opacities and punched scales,
 * as records that are reused between runs. Aim fills a record and must come first, ReadStart then
 * takes the value to leave from, and Show turns a progress into a value and writes it. Show works
 * from the stored start and not from the last value shown, so progress may jump or run backwards
 * without drift. Forget drops the references that a record holds, and Keep pushes it onto the
 * spare stack of its own type.
 */
namespace Fluffins.Engine;

/// <summary>How many numbers a value tween moves, and so which of its readers and writers it holds.</summary>
internal enum ValueShape { Number, Pair, Triple, Colour }

/// <summary>Moves a value of up to four numbers in a straight line, read and written by the caller's own delegates.</summary>
internal sealed class ValueTween : TweenRecord
{
    /// <summary>
    /// Held as plain delegates so that one class serves four value types; shape decides what they
    /// are cast back to, and a delegate that does not match it throws InvalidCastException.
    /// </summary>
    private Delegate? read, write;
    private ValueShape shape;
    private Vector4 start, target;
    private bool startIsFixed;

    /// <summary>
    /// Measures all four numbers, so those that a shape leaves unused must be 0 in the target as
    /// they are in the start, or they would lengthen it.
    /// </summary>
    private protected override float Distance => Vector4.Distance(start, target);

    /// <summary>
    /// A null reader makes fixedStart the place to leave from; with a reader, ReadStart overwrites
    /// it. Every field of this class is set here, so nothing of a reused record's last run remains.
    /// </summary>
    public ValueTween Aim(ValueShape shape, Delegate? read, Delegate write, Vector4 target, Vector4 fixedStart = default)
    {
        (this.shape, this.read, this.write, this.target, start, startIsFixed) =
            (shape, read, write, target, fixedStart, read is null);
        return this;
    }

    private protected override void Forget() => (read, write) = (null, null);

    private protected override void Keep() => Spare<ValueTween>.Records.Push(this);

    private protected override void ReadStart()
    {
        if (startIsFixed) return;
        var before = AllocationTrace.Begin();
        start = shape switch
        {
            ValueShape.Number => new(((Func<float>)read!)(), 0, 0, 0),
            ValueShape.Pair => new(((Func<Vector2>)read!)(), 0, 0),
            ValueShape.Triple => new(((Func<Vector3>)read!)(), 0),
            _ => Tweening.Numbers(((Func<Color>)read!)()),
        };
        AllocationTrace.End(read!, before);
    }

    private protected override void Show(float progress, bool notify)
    {
        // At exactly 1 the target itself is written, because the sum can miss it by rounding: from
        // 100000000 to 1 the float difference rounds to -100000000, and the sum would end at 0.
        var value = progress == 1 ? target : start + (target - start) * progress;
        // The caller's own reader and writer are sites of their own, like listeners.
        var before = AllocationTrace.Begin();
        switch (shape)
        {
            case ValueShape.Number: ((Action<float>)write!)(value.X); break;
            case ValueShape.Pair: ((Action<Vector2>)write!)(value.AsVector2()); break;
            case ValueShape.Triple: ((Action<Vector3>)write!)(value.AsVector3()); break;
            default: ((Action<Color>)write!)(new Color(value.X, value.Y, value.Z, value.W)); break;
        }

        AllocationTrace.End(write!, before);
    }
}

/// <summary>What of a transform a tween moves.</summary>
internal enum TransformPart { Position, Place, X, Y, LocalPosition, LocalX, LocalY, Scale, Angle }

/// <summary>Moves one part of a transform, which it names as data, so that starting one makes no garbage.</summary>
internal sealed class TransformTween : TweenRecord
{
    private Transform target = null!;
    private TransformPart part;
    private Vector4 start, goal;

    private protected override float Distance => Vector4.Distance(start, goal);

    public TransformTween Aim(Transform target, TransformPart part, Vector4 goal)
    {
        (this.target, this.part, this.goal) = (target, part, goal);
        return this;
    }

    private protected override void Forget() => target = null!;

    private protected override void Keep() => Spare<TransformTween>.Records.Push(this);

    /// <summary>
    /// A single number goes into X whichever axis it belongs to, so the goal for Y is packed as (5,
    /// 0, 0, 0). Show unpacks the same way, and a new part needs a matching case in both.
    /// </summary>
    private protected override void ReadStart() => start = part switch
    {
        TransformPart.Position => new(target.Position, 0),
        TransformPart.Place => new(target.Place, 0, 0),
        TransformPart.X => new(target.X, 0, 0, 0),
        TransformPart.Y => new(target.Y, 0, 0, 0),
        TransformPart.LocalPosition => new(target.LocalPosition, 0),
        TransformPart.LocalX => new(target.LocalX, 0, 0, 0),
        TransformPart.LocalY => new(target.LocalY, 0, 0, 0),
        TransformPart.Scale => new(target.LocalScale, 0, 0),
        _ => new(target.LocalAngle, 0, 0, 0),
    };

    private protected override void Show(float progress, bool notify)
    {
        var value = progress == 1 ? goal : start + (goal - start) * progress;
        switch (part)
        {
            case TransformPart.Position: target.Position = value.AsVector3(); break;
            case TransformPart.Place: target.Place = value.AsVector2(); break;
            case TransformPart.X: target.X = value.X; break;
            case TransformPart.Y: target.Y = value.X; break;
            case TransformPart.LocalPosition: target.LocalPosition = value.AsVector3(); break;
            case TransformPart.LocalX: target.LocalX = value.X; break;
            case TransformPart.LocalY: target.LocalY = value.X; break;
            case TransformPart.Scale: target.LocalScale = value.AsVector2(); break;
            // The angle runs straight through the numbers and does not look for the shorter way
            // round: from 350 to 10 it passes 180 at half progress.
            default: target.LocalAngle = value.X; break;
        }
    }
}

/// <summary>Fades anything that has an opacity.</summary>
internal sealed class FadeTween : TweenRecord
{
    private IFadeable target = null!;
    private float start, goal;

    /// <summary>
    /// Absolute, because a fade out has its goal below its start: from 1 to 0.25 is 0.75.
    /// </summary>
    private protected override float Distance => Math.Abs(goal - start);

    public FadeTween Aim(IFadeable target, float goal)
    {
        (this.target, this.goal) = (target, goal);
        return this;
    }

    private protected override void Forget() => target = null!;

    private protected override void Keep() => Spare<FadeTween>.Records.Push(this);

    private protected override void ReadStart() => start = target.Alpha;

    private protected override void Show(float progress, bool notify) =>
        target.Alpha = progress == 1 ? goal : start + (goal - start) * progress;
}

/// <summary>Knocks a scale out by an offset and lets it swing back to rest.</summary>
internal sealed class PunchTween : TweenRecord
{
    private Transform target = null!;
    private Vector2 punch, rest;
    private int swings;
    private float elasticity;

    /// <summary>
    /// Duration must be set before this call, since the number of swings is worked out from it here
    /// and not again later.
    /// </summary>
    public PunchTween Aim(Transform target, Vector2 punch, int vibrato, float elasticity)
    {
        (this.target, this.punch, this.elasticity) = (target, punch, elasticity);
        // A vibrato of 10 over a duration of 0.5 gives 5 swings. Fewer than 2 would show nothing,
        // because the first and last turning points are both 0 and need one between them.
        swings = Math.Max(2, (int)(vibrato * Duration));
        return this;
    }

    private protected override void Forget() => target = null!;

    private protected override void Keep() => Spare<PunchTween>.Records.Push(this);

    /// <summary>
    /// Whatever scale the target has at this moment is the one it swings around and comes back to.
    /// </summary>
    private protected override void ReadStart() => rest = target.LocalScale;

    private protected override void Show(float progress, bool notify)
    {
        // Progress 1 would open a swing beyond the last, so the cap keeps it at the end of the
        // last one, where the reach is 0 and the scale is back at rest.
        int swing = Math.Min((int)(progress * swings), swings - 1);
        // With 5 swings and elasticity 1, the turning points are 0, 1, -0.8, 0.6, -0.4 and 0.
        // Progress 0.3 is halfway through swing 1, which OutQuad eases to 0.75, so the reach is
        // -0.35 of the punch.
        target.LocalScale = rest + punch * float.Lerp(Reach(swing), Reach(swing + 1), Ease.OutQuad.At(progress * swings - swing));
    }

    // Each turning point is weaker than the last; elasticity says how far it swings past the rest value.
    private float Reach(int turn) =>
        turn == 0 || turn == swings ? 0 : (1 - (turn - 1f) / swings) * (turn % 2 == 1 ? 1 : -elasticity);
}
