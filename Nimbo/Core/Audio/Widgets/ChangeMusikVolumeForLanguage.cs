namespace Nimbo.Audio;

/// <summary>Carries a scene's range of music volumes. It reads the language at its start and changes nothing.</summary>
public sealed class ChangeMusikVolumeForLanguage : Component
{
    public float maxVolume;
    public float minVolume;

    protected override void WhenStarted() => Languages.GetLanguage();
}
