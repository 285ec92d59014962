namespace Nimbo.Audio;

/// <summary>Describes one audio group in the project settings.</summary>
/// <param name="isMusicLike">The group plays on through scene transitions and follows the music volume.</param>
/// <param name="isSoloGroup">A new sound stops the group's other sounds.</param>
/// <param name="volume_multiplier">A fixed factor on every sound of the group.</param>
public readonly record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    /// <summary>The name is part of the group's preference keys, so it must not change between releases.</summary>
    public static string GetDefaultNameGroup(int index) => index switch
    {
        FX => "FX",
        VOICE => "VOICE",
        MUSIC => "MUSIC",
        _ => $"Id {index}",
    };
}
