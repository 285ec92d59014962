namespace Fluffins.Engine;

/// <summary>Tweens, waits and calls laid out on one time line, and played, paused, looped and killed as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    internal Sequence(IPerishable owner) : base(owner, 0) => Eased(Ease.Linear);

    /// <summary>Plays a new tween after everything so far.</summary>
    public Sequence Add(Tween step) => At(Duration, step);

    /// <summary>Plays a new tween together with the one added last.</summary>
    public Sequence Alongside(Tween step) => At(lastStart, step);

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action callback) => Add(Owner.After(0, callback));

    /// <summary>Plays a new tween from a given second of the sequence.</summary>
    public Sequence At(float seconds, Tween step)
    {
        step.IsStep = true;
        step.Measure();
        if (step.FullLength > float.MaxValue) throw new ArgumentException("An endless tween cannot be a step.", nameof(step));

        lastStart = seconds;
        float start = seconds + Math.Max(0, step.Delay);
        steps.Insert(steps.FindLastIndex(other => other.Start <= start) + 1, (start, step));
        Duration = Math.Max(Duration, start + (float)step.FullLength);
        return this;
    }

    private protected override void StartLoopAfresh()
    {
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].Tween is { HasStarted: true, IsAlive: true } step) step.Rewind();
        }
    }

    private protected override void Show(float progress, bool notify)
    {
        // Steps have start values of their own, so an incremental loop can only play them again.
        if (progress > 1) progress -= MathF.Ceiling(progress) - 1;
        float time = progress * Duration;

        if (!notify) ShowEarlier(time);
        for (int i = 0; i < steps.Count && steps[i].Start <= time && notify && IsAlive; i++)
        {
            var (start, step) = steps[i];
            if (!step.HasEnded) step.PlayTo(progress == 1 ? double.MaxValue : time - start);
        }
    }

    private void ShowEarlier(float time)
    {
        for (int i = steps.Count - 1; i >= 0 && steps[i].Start > time; i--)
        {
            if (steps[i].Tween is { HasStarted: true, IsAlive: true } step) step.Rewind();
        }

        for (int i = 0; i < steps.Count && steps[i].Start < time; i++) steps[i].Tween.Seek(time - steps[i].Start);
    }
}
