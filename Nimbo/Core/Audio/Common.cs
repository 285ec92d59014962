namespace Nimbo.Audio;

/// <summary>Questions about the default audio groups.</summary>
public static class Common
{
    public static bool IsMusicLikeGroup(StreamGroup group) => AudioController.GetGroup(group).IsMusicLike();

    /// <summary>The settings know two switches: one for music and one for everything else.</summary>
    public static bool IsGroupSettingsMuted(StreamGroup group) =>
        AudioController.GetGroup(IsMusicLikeGroup(group) ? StreamGroup.MUSIC : StreamGroup.FX).IsMuted();

    public static float GetGroupVolume(StreamGroup group) => AudioController.GetGroup(group).Volume;

    public static bool IsSoloGroup(StreamGroup group) => AudioController.GetGroup(group).Solo;
}
