namespace Fluffins.Engine;

/// <summary>
/// The handle of a change spread over time, or just a wait. It starts at the next update, so settings may follow its creation,
/// and it dies quietly with its owner. The handle is a value, so starting a tween makes no garbage: what stands behind it is
/// reused once it is over, and a generation number tells this tween from a later one there. A handle kept past its tween
/// reads as dead, and its settings and controls touch nothing.
/// </summary>
public readonly partial struct Tween : IEquatable<Tween>
{
    private readonly TweenRecord? record;
    private readonly int generation;

    internal Tween(TweenRecord record) => (this.record, generation) = (record, record.Generation);

    /// <summary>What it stands for, while that is still this tween.</summary>
    internal TweenRecord? Live => record is not null && record.Generation == generation ? record : null;

    /// <summary>What it was started on, or null once it has been given up.</summary>
    public IPerishable? Owner => Live?.Owner;

    /// <summary>False once it has ended, been killed or lost its owner.</summary>
    public bool IsAlive => Live?.IsAlive ?? false;

    public bool IsPaused => Live?.IsPaused ?? false;
    public bool IsPlaying => Live?.IsPlaying ?? false;

    /// <summary>Seconds for one loop; for a speed-based tween, the speed until it has begun.</summary>
    public float Duration => Live?.Duration ?? 0;

    /// <summary>Seconds played since the delay ended.</summary>
    public float Elapsed => Live?.Elapsed ?? 0;

    /// <summary>Stops it where it is. No callback runs.</summary>
    public void Kill() => Live?.Kill();

    /// <summary>Jumps to the end and runs its callbacks. An endless tween has no end and is left alone.</summary>
    public void Complete() => Live?.Complete();

    /// <summary>Plays a living tween again from its start value, delay included.</summary>
    public void Restart() => Live?.Restart();

    public void Pause() => Live?.Pause();

    public void Play() => Live?.Play();

    /// <summary>
    /// Shows the moment <paramref name="seconds"/> after the delay, forwards or back, without callbacks and without ending.
    /// </summary>
    public void Seek(float seconds) => Live?.Seek(seconds);

    public static bool operator ==(Tween a, Tween b) => a.Equals(b);

    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);

    public bool Equals(Tween other) => record == other.record && generation == other.generation;

    public override bool Equals(object? other) => other is Tween tween && Equals(tween);

    public override int GetHashCode() => HashCode.Combine(record, generation);

    public override string ToString() => IsAlive ? $"a tween of {Duration} s" : "a tween, over";
}

/// <summary>What a <see cref="Tween"/> stands for: timing, loops and callbacks. It is kept for the next tween once over.</summary>
internal partial class TweenRecord
{
    // Sums of frame times fall a hair short of round durations; without this they would end a frame late.
    private const double Slack = 1e-5;

    private double waited;
    private double position;
    private int loopsDone;
    private bool hasBegun;
    private bool hasStarted;
    private int restarts;
    private bool isAlive;

    /// <summary>Goes up each time it is given up, which makes every handle to it so far stale.</summary>
    public int Generation { get; private set; }

    public IPerishable Owner { get; private set; } = null!;

    public bool IsAlive { get => isAlive && !Owner.IsGone; private set => isAlive = value; }

    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused;

    public float Duration { get; private protected set; }

    public float Elapsed => (float)position;

    /// <summary>Set for a step of a sequence, which plays it in place of the clock and keeps it for further loops.</summary>
    public bool IsStep { get; set; }

    private protected virtual float Distance => 1;

    /// <summary>Takes a spare record of a kind, or a new one, and starts it as a tween.</summary>
    public static T Take<T>(IPerishable owner, float duration) where T : TweenRecord, new()
    {
        var record = Spare<T>.Records.TryPop(out var spare) ? spare : new T();
        record.Begin(owner, duration);
        return record;
    }

    /// <summary>Makes spare records of every kind up to those counts, with room to keep them all when they are given up.</summary>
    public static void KeepReady(int tweens, int sequences)
    {
        Ready<TweenRecord>(tweens);
        Ready<ValueTween>(tweens);
        Ready<TransformTween>(tweens);
        Ready<FadeTween>(tweens);
        Ready<PunchTween>(tweens);
        Ready<PathTween>(tweens);
        Ready<SequenceTween>(sequences);

        static void Ready<T>(int count) where T : TweenRecord, new()
        {
            var spares = Spare<T>.Records;
            spares.EnsureCapacity(count);
            while (spares.Count < count) spares.Push(new T());
        }
    }

    /// <summary>Makes its handles stale, lets go of what it held, and keeps it for a later tween.</summary>
    public void GiveUp()
    {
        Generation++;
        isAlive = false;
        Owner = null!;
        onStart = onUpdate = onLoop = onPause = onComplete = onCompleteAfter = null;
        onWaypoint = null;
        (onCompleteWith, completeArgument) = (null, null);
        Forget();
        Keep();
    }

    public void Kill() => IsAlive = false;

    public void Complete()
    {
        if (IsAlive && loops >= 0) PlayTo(double.MaxValue);
    }

    public void Restart()
    {
        if (!IsAlive) return;
        IsPaused = false;
        waited = 0;
        Rewind();
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPaused = true;
        Log.Guard(onPause);
    }

    public void Play() => IsPaused = false;

    public void Seek(float seconds)
    {
        if (!IsAlive) return;
        BeginPlaying();
        waited = Delay;
        position = Math.Clamp(seconds, 0, FullLength);
        loopsDone = Duration > 0 ? (int)(position / Duration) : 0;
        if (loops >= 0) loopsDone = Math.Min(loopsDone, loops - 1);
        ShowLoop(position - (double)loopsDone * Duration, notify: false);
    }

    public void Advance(float seconds)
    {
        // A frozen tween is moved by Seek alone, and lives on even at its end.
        if (TimeScale == 0) return;
        double step = seconds * TimeScale;
        if (waited < Delay)
        {
            waited += step;
            if (waited < Delay - Slack) return;
            step = Math.Max(0, waited - Delay);
            waited = Delay;
        }

        PlayTo(position + step);
    }

    public void PlayTo(double time)
    {
        BeginPlaying();
        int run = restarts;
        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(onStart);
        }

        // Any callback may kill or restart this tween, and that has the last word.
        while (IsAlive && run == restarts)
        {
            position = Math.Min(time, FullLength);
            double intoLoop = position - (double)loopsDone * Duration;
            bool loopEnds = intoLoop >= Duration - Slack;
            ShowLoop(loopEnds ? Duration : intoLoop, notify: true);
            if (IsAlive) Log.Guard(onUpdate);
            if (!loopEnds || !IsAlive || run != restarts) return;

            loopsDone++;
            Log.Guard(onLoop);
            if (!IsAlive || run != restarts) return;
            if (loopsDone == loops)
            {
                IsAlive = IsStep;
                Log.Guard(onComplete);
                if (onCompleteWith is { } callback) Log.Guard(callback, completeArgument!);
                Log.Guard(onCompleteAfter);
                return;
            }

            if (loopKind != LoopKind.Yoyo) StartLoopAfresh();
            if (Duration <= 0 && loops < 0) return;
        }
    }

    public void Rewind()
    {
        restarts++;
        position = loopsDone = 0;
        hasStarted = false;
        StartLoopAfresh();
        if (hasBegun) ShowLoop(0, notify: false);
    }

    public bool HasStarted => hasStarted;
    public bool HasEnded => loopsDone == loops || !IsAlive;
    public double FullLength => loops < 0 ? double.MaxValue : (double)Duration * loops;

    /// <summary>Turns a speed into a duration, from where the value stands now.</summary>
    public void Measure()
    {
        if (isSpeedBased)
        {
            ReadStart();
            Duration = Duration > 0 ? Distance / Duration : 0;
            isSpeedBased = false;
        }

        Duration = Math.Max(0, Duration);
    }

    /// <summary>Lets go of what a kind of tween holds beyond the common settings.</summary>
    private protected virtual void Forget() { }

    private protected virtual void Keep() => Spare<TweenRecord>.Records.Push(this);

    private protected virtual void ReadStart() { }

    private protected virtual void StartLoopAfresh() { }

    /// <summary>Writes the value for a progress: 0 is the start, 1 the target, 2 as far again.</summary>
    private protected virtual void Show(float progress, bool notify) { }

    private void Begin(IPerishable owner, float duration)
    {
        (Owner, Duration, isAlive) = (owner, duration, true);
        (waited, position, loopsDone, hasBegun, hasStarted, restarts, IsPaused, IsStep) = (0, 0, 0, false, false, 0, false, false);
        (ease, loops, loopKind, isSpeedBased, Delay, IsUnscaled, TimeScale) = (Ease.OutQuad, 1, LoopKind.Restart, false, 0, false, 1);
        Tweens.Add(this);
    }

    private void BeginPlaying()
    {
        if (hasBegun) return;
        hasBegun = true;
        ReadStart();
        Measure();
    }

    private void ShowLoop(double seconds, bool notify)
    {
        float t = Duration > 0 ? (float)(seconds / Duration) : 1;
        bool backwards = loopKind == LoopKind.Yoyo && loopsDone % 2 == 1;
        Show(ease.At(backwards ? 1 - t : t) + (loopKind == LoopKind.Incremental ? loopsDone : 0), notify && !backwards);
    }

    private protected static class Spare<T> where T : TweenRecord
    {
        public static readonly Stack<T> Records = new();
    }
}
