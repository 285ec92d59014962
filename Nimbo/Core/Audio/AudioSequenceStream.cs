namespace Nimbo.Audio;

/// <summary>
/// Feeds a queue of clips to a stream, with its pauses and repeats. A stream keeps one for all its queues and the routine that
/// watches sounds for their end moves it on, so that neither a queue's start nor its next clip makes garbage.
/// </summary>
public sealed class AudioSequenceStream
{
    // Sums of frame times fall just short of round pauses, which would make a clip start one frame late.
    private const double Slack = 1e-5;

    private readonly AudioStream stream;
    private readonly List<SoundClip?> clip_list = [];
    private readonly List<float> intervals = [];
    private int index;
    private bool delayNow = true;
    private Waiting waiting;
    private double due;
    private int wait_frame;

    internal AudioSequenceStream(AudioStream stream) => this.stream = stream;

    private enum Waiting { Nothing, Frame, Seconds, RealSeconds, ClipEnd, Never }

    /// <summary>The clips of the queue, a missing one included.</summary>
    public IReadOnlyList<SoundClip?> clips => clip_list;

    public float length { get; private set; }

    /// <summary>The plays left, counting this one; 0 also means once, and a negative number without end.</summary>
    public int repeats { get; set; }

    /// <summary>Takes the request's queue and plays up to its first wait.</summary>
    internal void Begin(AudioHandler handler)
    {
        Copy(handler.audio_clips, clip_list);
        Copy(handler.intervals, intervals);
        repeats = handler.repeats;
        length = handler.CalculateFullLength();
        Reset();
        waiting = Waiting.Nothing;
        Advance();
    }

    /// <summary>Called once a frame while the queue plays: goes on as far as the next wait, or to its completion.</summary>
    internal void Advance()
    {
        try
        {
            // Once completed, the stream may already hold its next queue, begun by a completion callback.
            while (IsOver(waiting))
            {
                waiting = Waiting.Nothing;
                if (!MoveNext())
                    return;
            }
        }
        catch (Exception exception)
        {
            // As a failed routine would, the queue stops where it is.
            waiting = Waiting.Never;
            Log.Exception(exception);
        }
    }

    /// <summary>Starts the queue over from its first pause.</summary>
    public void Reset() => (index, delayNow) = (0, true);

    private static void Copy<T>(List<T> from, List<T> to)
    {
        to.Clear();
        foreach (var item in from)
            to.Add(item);
    }

    private bool MoveNext()
    {
        if (delayNow && index < intervals.Count)
        {
            bool real = stream.src.IgnoresListenerPause;
            (waiting, due) = (real ? Waiting.RealSeconds : Waiting.Seconds, (real ? Clock.PreciseRealNow : Clock.PreciseNow) + intervals[index]);
            delayNow = false;
            return Wait(waiting);
        }

        if (stream && index < clip_list.Count)
        {
            var next = Waiting.Frame;
            if (clip_list[index] is { } clip)
            {
                stream.src.Clip = clip;
                stream.src.Play();
                next = Waiting.ClipEnd;
                stream.FollowTimeScale();
            }

            delayNow = true;
            index++;
            return Wait(next);
        }

        if (!stream || repeats is 0 or 1)
        {
            stream.CompleteStream();
            return false;
        }

        repeats--;
        Reset();
        return clip_list.Count == 0 ? Wait(Waiting.Frame) : MoveNext();
    }

    // Every wait lasts at least until the next frame, so a sound never ends inside the call that starts it.
    private bool Wait(Waiting what)
    {
        (waiting, wait_frame) = (what, Clock.Frame);
        return true;
    }

    private bool IsOver(Waiting what)
    {
        if (what == Waiting.Nothing)
            return true;
        if (what == Waiting.Never || wait_frame >= Clock.Frame)
            return false;
        switch (what)
        {
            case Waiting.Seconds:
                return Clock.PreciseNow + Slack >= due;
            case Waiting.RealSeconds:
                return Clock.PreciseRealNow + Slack >= due;
            case Waiting.ClipEnd:
                stream.FollowTimeScale();
                return !(stream && stream.src.IsBusy);
            default:
                return true;
        }
    }
}
