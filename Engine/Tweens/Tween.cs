namespace Fluffins.Engine;

/// <summary>
/// A change spread over time, or just a wait. It starts at the next update, so settings may follow its creation, and it dies
/// quietly with its owner.
/// </summary>
public partial class Tween
{
    // Sums of frame times fall a hair short of round durations; without this they would end a frame late.
    private const double Slack = 1e-5;

    private double waited;
    private double position;
    private int loopsDone;
    private bool hasBegun;
    private bool hasStarted;
    private int restarts;

    internal Tween(IPerishable owner, float duration)
    {
        Owner = owner;
        Duration = duration;
        Tweens.Add(this);
    }

    public IPerishable Owner { get; }

    /// <summary>False once it has ended, been killed or lost its owner.</summary>
    public bool IsAlive { get => field && !Owner.IsGone; private set; } = true;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>Seconds for one loop; for a speed-based tween, the speed until it has begun.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds played since the delay ended.</summary>
    public float Elapsed => (float)position;

    /// <summary>Set for a step of a sequence, which plays it in place of the clock and keeps it for further loops.</summary>
    internal bool IsStep { get; set; }

    private protected virtual float Distance => 1;

    /// <summary>Stops it where it is. No callback runs.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and runs its callbacks. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsAlive && loops >= 0) PlayTo(double.MaxValue);
    }

    /// <summary>Plays a living tween again from its start value, delay included.</summary>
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

    /// <summary>
    /// Shows the moment <paramref name="seconds"/> after the delay, forwards or back, without callbacks and without ending.
    /// </summary>
    public void Seek(float seconds)
    {
        if (!IsAlive) return;
        Begin();
        waited = Delay;
        position = Math.Clamp(seconds, 0, FullLength);
        loopsDone = Duration > 0 ? (int)(position / Duration) : 0;
        if (loops >= 0) loopsDone = Math.Min(loopsDone, loops - 1);
        ShowLoop(position - (double)loopsDone * Duration, notify: false);
    }

    internal void Advance(float seconds)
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

    internal void PlayTo(double time)
    {
        Begin();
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
                return;
            }

            if (loopKind != LoopKind.Yoyo) StartLoopAfresh();
            if (Duration <= 0 && loops < 0) return;
        }
    }

    internal void Rewind()
    {
        restarts++;
        position = loopsDone = 0;
        hasStarted = false;
        StartLoopAfresh();
        if (hasBegun) ShowLoop(0, notify: false);
    }

    internal bool HasStarted => hasStarted;
    internal bool HasEnded => loopsDone == loops || !IsAlive;
    internal double FullLength => loops < 0 ? double.MaxValue : (double)Duration * loops;

    /// <summary>Turns a speed into a duration, from where the value stands now.</summary>
    internal void Measure()
    {
        if (isSpeedBased)
        {
            ReadStart();
            Duration = Duration > 0 ? Distance / Duration : 0;
            isSpeedBased = false;
        }

        Duration = Math.Max(0, Duration);
    }

    private protected virtual void ReadStart() { }

    private protected virtual void StartLoopAfresh() { }

    /// <summary>Writes the value for a progress: 0 is the start, 1 the target, 2 as far again.</summary>
    private protected virtual void Show(float progress, bool notify) { }

    private void Begin()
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
}
