namespace Fluffins.Engine;

/// <summary>One playing of a clip on a track. Once replaced or cleared it raises nothing more.</summary>
public sealed class ClipPlay
{
    // Sums of frame times fall just short of round lengths, which would make a clip end one frame late.
    private const float Slack = 1e-4f;

    private float time;

    internal ClipPlay(SkeletonClip clip, int track, bool loops) => (Clip, Track, Loops) = (clip, track, loops);

    /// <summary>The clip has played to its end; a loop raises this every time round.</summary>
    public event Action<ClipPlay>? Completed;

    public SkeletonClip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    public int Track { get; }

    public bool Loops { get; }

    /// <summary>A clip played once has reached its end and holds its last frame.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The play head, in seconds from the clip's start. Setting it skips the events before it.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Length);
            IsFinished = false;
            for (NextEvent = 0; NextEvent < Clip.Events.Length && Clip.Events[NextEvent].Time < time;)
                NextEvent++;
        }
    }

    internal int NextEvent { get; set; }

    /// <summary>Seconds still to wait in the queue after the clip before it has ended.</summary>
    internal float Delay { get; set; }

    /// <summary>Spends seconds on the delay and tells whether it is over.</summary>
    internal bool WaitOut(ref float seconds)
    {
        (Delay, seconds) = (Math.Max(0, Delay - seconds), Math.Max(0, seconds - Delay));
        return Delay <= Slack;
    }

    /// <summary>Moves towards a moment and tells whether it was reached; what was not needed stays in the budget.</summary>
    internal bool RunTo(float moment, ref float seconds)
    {
        float needed = moment - time;
        bool reached = seconds + Slack >= needed;
        time = reached ? moment : time + seconds;
        seconds = Math.Max(0, seconds - needed);
        return reached;
    }

    /// <param name="makeWay">Another clip is waiting, so even a loop stops here.</param>
    internal void Complete(bool makeWay)
    {
        if (Loops && !makeWay)
            Time = 0;
        else
            IsFinished = true;
        Log.Guard(Completed, this);
    }
}
