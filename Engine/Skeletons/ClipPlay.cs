namespace Fluffins.Engine;

/// <summary>
/// The handle of one playing of a clip on a track. It is a value, so starting a clip makes no garbage: the skeleton reuses
/// what stands behind it, and a generation number tells this playing from a later one there. Once the playing is replaced
/// or cleared the handle still tells what it played, reads as played to its end, changes nothing and raises nothing more.
/// </summary>
public readonly struct ClipPlay : IEquatable<ClipPlay>
{
    private readonly Playback playback;
    private readonly int generation;

    internal ClipPlay(Playback playback)
    {
        (this.playback, generation) = (playback, playback.Generation);
        (Clip, Track, Loops) = (playback.Clip, playback.Track, playback.Loops);
    }

    /// <summary>The clip has played to its end; a loop raises this every time round.</summary>
    public event Action<ClipPlay>? Completed
    {
        add => Live?.Completed += value;
        remove => Live?.Completed -= value;
    }

    public SkeletonClip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    public int Track { get; }

    public bool Loops { get; }

    /// <summary>It still plays, or waits in its track's queue.</summary>
    public bool IsLive => Live is not null;

    /// <summary>A clip played once has reached its end and holds its last frame.</summary>
    public bool IsFinished => Live?.IsFinished ?? true;

    /// <summary>The play head, in seconds from the clip's start. Setting it skips the events before it.</summary>
    public float Time
    {
        get => Live?.Time ?? Length;
        set => Live?.Time = value;
    }

    private Playback? Live => playback is { } play && play.Generation == generation ? play : null;

    public static bool operator ==(ClipPlay a, ClipPlay b) => a.Equals(b);

    public static bool operator !=(ClipPlay a, ClipPlay b) => !a.Equals(b);

    public bool Equals(ClipPlay other) => playback == other.playback && generation == other.generation;

    public override bool Equals(object? other) => other is ClipPlay play && Equals(play);

    public override int GetHashCode() => HashCode.Combine(playback, generation);

    public override string ToString() => IsLive ? $"{Name} on track {Track}" : $"{Name}, played";
}

/// <summary>What a <see cref="ClipPlay"/> stands for. A skeleton keeps those it has done with for its next clips.</summary>
internal sealed class Playback
{
    // Sums of frame times fall just short of round lengths, which would make a clip end one frame late.
    private const float Slack = 1e-4f;

    private float time;

    public event Action<ClipPlay>? Completed;

    /// <summary>Goes up each time it is given up, which makes every handle to it so far stale.</summary>
    public int Generation { get; private set; }

    public SkeletonClip Clip { get; private set; } = null!;

    public float Length => Clip.Length;

    public int Track { get; private set; }

    public bool Loops { get; private set; }

    public bool IsFinished { get; private set; }

    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Clip.Length);
            IsFinished = false;
            for (NextEvent = 0; NextEvent < Clip.Events.Length && Clip.Events[NextEvent].Time < time;)
                NextEvent++;
        }
    }

    public int NextEvent { get; set; }

    /// <summary>Seconds still to wait in the queue after the clip before it has ended.</summary>
    public float Delay { get; set; }

    public Playback Begin(SkeletonClip clip, int track, bool loops, float delay)
    {
        (Clip, Track, Loops, Delay) = (clip, track, loops, delay);
        (time, NextEvent, IsFinished) = (0, 0, false);
        return this;
    }

    /// <summary>Makes its handles stale and lets go of their listeners.</summary>
    public void GiveUp()
    {
        Generation++;
        Completed = null;
    }

    /// <summary>Spends seconds on the delay and tells whether it is over.</summary>
    public bool WaitOut(ref float seconds)
    {
        (Delay, seconds) = (Math.Max(0, Delay - seconds), Math.Max(0, seconds - Delay));
        return Delay <= Slack;
    }

    /// <summary>Moves towards a moment and tells whether it was reached; what was not needed stays in the budget.</summary>
    public bool RunTo(float moment, ref float seconds)
    {
        float needed = moment - time;
        bool reached = seconds + Slack >= needed;
        time = reached ? moment : time + seconds;
        seconds = Math.Max(0, seconds - needed);
        return reached;
    }

    /// <param name="makeWay">Another clip is waiting, so even a loop stops here.</param>
    public void Complete(bool makeWay)
    {
        if (Loops && !makeWay)
            Time = 0;
        else
            IsFinished = true;
        Log.Guard(Completed, new ClipPlay(this));
    }
}
