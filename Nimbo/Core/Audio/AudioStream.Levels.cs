namespace Nimbo.Audio;

public sealed partial class AudioStream
{
    private IEnumerator? smooth_volume_change_action;

    // The sound's own settings. What the source gets also depends on the group.
    public float volume_self { get; private set; } = 1;

    public float pitch_self { get; private set; } = 1;

    public bool mute_self { get; private set; }

    internal bool FollowsTimeScale => container.HandleTimeScale && !src.IgnoresListenerPause;

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams());
    }

    public void OnGroupVolume(float volume) => src.Volume = volume_self * volume;

    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.Muted = mute || container.IsMuted();
    }

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        src.Pitch = FollowsTimeScale ? pitch * Clock.Scale : pitch;
    }

    public void SetOutputMixerGroup(SoundBus? group) => src.Bus = group;

    /// <summary>Moves the sound's own volume at a steady rate. A later change or a stop cancels it, callback and all.</summary>
    public void SetSmoothVolume(float duration, float target, Action? callback)
    {
        KillSmoothVolume();
        if (duration > 0)
        {
            CoroutineHandler.Start(smooth_volume_change_action = ChangeVolume(duration, Math.Clamp(target, 0, 1), callback));
            return;
        }

        SetVolume(target);
        callback?.Invoke();
    }

    private IEnumerator ChangeVolume(float duration, float target, Action? callback)
    {
        float rate = Math.Abs(volume_self - target) / duration;
        while (volume_self != target)
        {
            float seconds = src.IgnoresListenerPause ? Clock.RealDelta : Clock.Delta;
            SetVolume(Maths.Approach(volume_self, target, rate * seconds));
            yield return null;
        }

        // Forgotten first, because the callback may start the next change.
        smooth_volume_change_action = null;
        callback?.Invoke();
    }

    private void KillSmoothVolume()
    {
        CoroutineHandler.Stop(smooth_volume_change_action);
        smooth_volume_change_action = null;
    }
}
