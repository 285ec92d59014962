namespace Nimbo;

/// <summary>A routine that moves a number or a vector to a target at an even speed, once or in loops.</summary>
public sealed class DoSmoothInstruction : IEnumerator
{
    private const float ArrivalDistanceSquared = 1e-10f;

    private readonly float multiplier;
    private readonly Action<Vector3>? change;
    private Vector3 startValue;
    private Vector3 current;
    private Vector3 target;
    private bool unscaledTime;
    private int loopCount;
    private bool likeYoyo;
    private Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? change)
        : this(new Vector3(current, 0, 0), new Vector3(target, 0, 0), duration, value => change?.Invoke(value.X))
    {
    }

    public DoSmoothInstruction(Vector3 current, Vector3 target, float duration, Action<Vector3>? change)
    {
        startValue = current;
        this.current = duration > 0 ? current : target;
        this.target = target;
        this.change = change;
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) : 0;
    }

    public object? Current => null;

    /// <summary>Adds to the calls made at the end.</summary>
    public DoSmoothInstruction OnComplete(Action complete)
    {
        this.complete += complete;
        return this;
    }

    public DoSmoothInstruction SetUnscaleTime(bool unscale)
    {
        unscaledTime = unscale;
        return this;
    }

    /// <param name="loopCount">The number of passes in all; negative is endless.</param>
    /// <param name="likeYoyo">Every second pass runs back.</param>
    public DoSmoothInstruction SetLoop(int loopCount = -1, bool likeYoyo = false)
    {
        this.loopCount = loopCount > 0 ? loopCount - 1 : loopCount;
        this.likeYoyo = likeYoyo;
        return this;
    }

    /// <summary>Runs from the target to the present value instead.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public bool MoveNext()
    {
        current = Maths.Approach(current, target, multiplier * (unscaledTime ? Clock.RealDelta : Clock.Delta));
        change?.Invoke(current);
        if (Vector3.DistanceSquared(current, target) >= ArrivalDistanceSquared)
            return true;
        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }

        if (likeYoyo)
            (target, startValue) = (startValue, current);
        else
            current = startValue;
        if (loopCount > 0)
            loopCount--;
        return true;
    }

    public void Reset()
    {
    }
}
