namespace Fluffins.Engine;

/// <summary>A shared volume control that sources can be routed through on their way to the listener.</summary>
public sealed class SoundBus(string name)
{
    public string Name { get; } = name;

    public float Volume { get; set; } = 1;
}
