namespace Fluffins.Engine;

/// <summary>
/// The handle of tweens, waits and calls laid out on one time line, and played, paused, looped and killed as one tween. Like
/// any tween's, it is a value, and a stale one touches nothing.
/// </summary>
public readonly struct Sequence : IEquatable<Sequence>
{
    private readonly Tween tween;

    internal Sequence(SequenceTween record) => tween = new Tween(record);

    public bool IsAlive => tween.IsAlive;
    public bool IsPlaying => tween.IsPlaying;
    public float Duration => tween.Duration;

    private SequenceTween? Live => tween.Live as SequenceTween;

    public static implicit operator Tween(Sequence sequence) => sequence.tween;

    /// <summary>Plays a new tween after everything so far.</summary>
    public Sequence Add(Tween step)
    {
        Live?.Add(step);
        return this;
    }

    /// <summary>Plays a new tween together with the one added last.</summary>
    public Sequence Alongside(Tween step)
    {
        Live?.Alongside(step);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Live?.Wait(seconds);
        return this;
    }

    public Sequence Call(Action callback)
    {
        if (Live is { } live) live.Add(live.Owner.After(0, callback));
        return this;
    }

    /// <summary>A call given an argument, so that one callback made once serves every step and sequence.</summary>
    public Sequence Call<T>(Action<T> callback, T argument) where T : class
    {
        if (Live is { } live) live.Add(live.Owner.After(0, callback, argument));
        return this;
    }

    /// <summary>Plays a new tween from a given second of the sequence.</summary>
    public Sequence At(float seconds, Tween step)
    {
        Live?.At(seconds, step);
        return this;
    }

    public void Kill() => tween.Kill();
    public void Complete() => tween.Complete();
    public void Restart() => tween.Restart();
    public void Pause() => tween.Pause();
    public void Play() => tween.Play();
    public Tween Eased(Ease curve) => tween.Eased(curve);
    public Tween Delayed(float seconds) => tween.Delayed(seconds);
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) => tween.Looped(count, kind);
    public Tween Unscaled(bool unscaled = true) => tween.Unscaled(unscaled);
    public Tween WhenStarted(Action? callback) => tween.WhenStarted(callback);
    public Tween EachLoop(Action? callback) => tween.EachLoop(callback);
    public Tween Then(Action? callback) => tween.Then(callback);
    public Tween Then<T>(Action<T> callback, T argument) where T : class => tween.Then(callback, argument);
    public Tween With(TweenSettings settings) => tween.With(settings);

    public static bool operator ==(Sequence a, Sequence b) => a.Equals(b);

    public static bool operator !=(Sequence a, Sequence b) => !a.Equals(b);

    public bool Equals(Sequence other) => tween == other.tween;

    public override bool Equals(object? other) => other is Sequence sequence && Equals(sequence);

    public override int GetHashCode() => tween.GetHashCode();
}

/// <summary>What a <see cref="Sequence"/> stands for. Its steps are given up with it.</summary>
internal sealed class SequenceTween : TweenRecord
{
    // Room for the steps of the sequences play builds (a chest coin's flight has five), so that a record made ready at start
    // does not grow its list in the frame it is first used; a longer sequence grows it once, and the record keeps it.
    private const int StepsReady = 8;

    private readonly List<(float Start, TweenRecord Tween)> steps = new(StepsReady);
    private float lastStart;

    public SequenceTween Aim()
    {
        ease = Ease.Linear;
        lastStart = 0;
        return this;
    }

    public void Add(Tween step) => At(Duration, step);

    public void Alongside(Tween step) => At(lastStart, step);

    public void Wait(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(0, seconds);
    }

    public void At(float seconds, Tween handle)
    {
        if (handle.Live is not { } step) return;
        step.IsStep = true;
        step.Measure();
        if (step.FullLength > float.MaxValue) throw new ArgumentException("An endless tween cannot be a step.", nameof(handle));

        lastStart = seconds;
        float start = seconds + Math.Max(0, step.Delay);
        int after = steps.Count - 1;
        while (after >= 0 && steps[after].Start > start) after--;
        steps.Insert(after + 1, (start, step));
        Duration = Math.Max(Duration, start + (float)step.FullLength);
    }

    private protected override void Forget()
    {
        foreach (var (_, step) in steps) step.GiveUp();
        steps.Clear();
    }

    private protected override void Keep() => Spare<SequenceTween>.Records.Push(this);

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
