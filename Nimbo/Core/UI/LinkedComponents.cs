/*
 * Gives UI components a second type each in Nimbo.Linker, as sealed subclasses that inherit all
 * their behaviour and add at most a marker field.
 */
namespace Nimbo.Linker;

// The UI kit's components under second names; a scene may use either.

/// <summary>An empty marker.</summary>
public readonly record struct LinkerWarning;

/// <summary>
/// The base needs its namespace, since the bare name would mean this class itself.
/// </summary>
public sealed class WarningPanel : Nimbo.WarningPanel;

public sealed class ServiceMessage : Nimbo.ServiceMessage;

public sealed class SmartAspectRatio : Nimbo.SmartAspectRatio;

public sealed class Alignment : Nimbo.Alignment
{
    public LinkerWarning lm;
}

public sealed class CanvasBlocker : Nimbo.CanvasBlocker
{
    public LinkerWarning lm;
}

public sealed class PointerClickHandler : Nimbo.PointerClickHandler
{
    public LinkerWarning lm;
}

public sealed class DialoguePanel : Nimbo.DialoguePanel
{
    public LinkerWarning lm;
}

public sealed class PausePanel : Nimbo.PausePanel
{
    public LinkerWarning lm;
}

public sealed class QuitMenu : Nimbo.QuitMenu
{
    public LinkerWarning lm;
}

/// <summary>
/// Derives from DialoguePanel, not from a base of its own name.
/// </summary>
public sealed class SettingsPanel : Nimbo.DialoguePanel
{
    public LinkerWarning lm;
}
