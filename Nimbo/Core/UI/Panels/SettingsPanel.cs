/*
 * Adds a settings event that keeps no subscribers itself and passes them to OnVisibleChanged.
 */
namespace Nimbo;

/// <summary>The settings dialogue.</summary>
public class SettingsPanel : DialoguePanel
{
    public Linker.LinkerWarning lw;

    public event Action<bool>? OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }
}
