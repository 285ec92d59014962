namespace Nimbo.Audio;

/// <summary>Feeds a queue of clips to a stream, with its pauses and repeats. The routine starts when it is made.</summary>
public sealed class AudioSequenceStream : IEnumerator
{
    private readonly AudioStream stream;
    private readonly float[] intervals;
    private int index;
    private bool delayNow = true;

    public AudioSequenceStream(AudioStream stream, AudioHandler handler)
    {
        this.stream = stream;
        clips = handler.audio_clips ?? [];
        intervals = handler.intervals ?? [];
        repeats = handler.repeats;
        length = handler.CalculateFullLength();
        CoroutineHandler.Start(this);
    }

    public SoundClip?[] clips { get; }

    public float length { get; }

    /// <summary>The plays left, counting this one; 0 also means once, and a negative number without end.</summary>
    public int repeats { get; set; }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        Current = null;
        if (delayNow && index < intervals.Length)
        {
            Current = stream.src.IgnoresListenerPause ? Wait.RealSeconds(intervals[index]) : Wait.Seconds(intervals[index]);
            delayNow = false;
            return true;
        }

        if (stream && index < clips.Length)
        {
            if (clips[index] is { } clip)
            {
                stream.src.Clip = clip;
                stream.src.Play();
                Current = new WaitForEndAudio(stream);
            }

            delayNow = true;
            index++;
            return true;
        }

        if (!stream || repeats is 0 or 1)
        {
            stream.CompleteStream();
            return false;
        }

        repeats--;
        Reset();
        return clips.Length == 0 || MoveNext();
    }

    public void Reset() => (index, delayNow) = (0, true);
}
