namespace Nimbo;

/// <summary>The default audio groups. A member's value is the group's index in the project settings.</summary>
public enum StreamGroup
{
    FX = AudioGroupSettings.FX,
    VOICE = AudioGroupSettings.VOICE,
    MUSIC = AudioGroupSettings.MUSIC,
}
