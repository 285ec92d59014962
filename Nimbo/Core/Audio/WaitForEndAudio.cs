namespace Nimbo.Audio;

/// <summary>Holds a routine until the clip on a stream's source has ended. A paused clip has not ended.</summary>
public sealed class WaitForEndAudio(AudioStream stream) : IEnumerator
{
    private bool asked;

    public object? Current => null;

    public bool MoveNext()
    {
        if (stream.FollowsTimeScale)
            stream.SetPitch(stream.pitch_self);

        // A source that could not start still takes a frame, so that a sound never ends inside the call that starts it.
        bool first = !asked;
        asked = true;
        return first || (stream && stream.src.IsBusy);
    }

    public void Reset()
    {
    }
}
