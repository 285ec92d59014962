/*
 * Turns Escape into a quit question, or into the closing of one already up. The panel field
 * remembers the question between presses, and whether that panel still exists decides which of the
 * two happens.
 */
namespace Nimbo;

/// <summary>Asks, on Escape, whether to quit. A second Escape takes the question back.</summary>
public class QuitMenu : Component
{
    public string localizationKey = "quit_dialogue";
    public string defaultMessage = "Do you want to quit ?";

    private WarningPanel? panel;

    public void ShowQuitDialogue()
    {
        if (panel.Exists())
        {
            panel.HideMessage();
            return;
        }

        // Accepting leaves the question up while the quit is requested; cancelling runs no action
        // but still closes it, by OnCancel's default.
        panel = WarningPanel.Show(LocalizationManager.GetString(localizationKey, defaultMessage), layer_above_fade: false)
            .OnAccept(Runtime.RequestQuit, close_on_accept: false)
            .OnCancel(null)
            .OnFadeClick(null, close_on_click: true);
    }

    public void HideDialogue()
    {
        if (panel.Exists()) panel.HideMessage();
        panel = null;
    }

    protected override void WhenEnabled() => KeyListener.AddKey(Key.Escape, HearKey);

    protected override void WhenDisabled() => KeyListener.OnKeyPressed -= HearKey;

    private void HearKey(Key key)
    {
        if (key == Key.Escape) ShowQuitDialogue();
    }
}
