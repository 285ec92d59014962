namespace Nimbo.Utility;

/// <summary>The developer tools' one handle on the audio layer.</summary>
public static class AudioCoreBridge
{
    /// <summary>While it is on, every sound's pitch follows the time scale.</summary>
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        for (var group = 0; group < NimboSettings.settings.audio_groups.Length; group++)
            AudioControllerBase.GetGroup(group).HandleTimeScale = handle;
    }
}
