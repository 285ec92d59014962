/*
 * Turns the callbacks of one component into static events. Subscribing to any of them creates that
 * component through CheckAgent, so listeners need no set-up of their own. The handler lists are
 * static and therefore do not depend on the component's life.
 */
namespace Nimbo;

/// <summary>Passes the application's pause, focus and quit on to static code, and saves the preferences on quitting.</summary>
public class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    private static SafeEvent<Action<bool>>? applicationPause;
    private static SafeEvent<Action<bool>>? applicationFocus;
    private static SafeEvent<Action>? applicationQuit;

    /// <summary>True when the application goes to the background.</summary>
    public static event Action<bool> OnPause
    {
        add => Listen(ref applicationPause, value);
        remove => applicationPause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => Listen(ref applicationFocus, value);
        remove => applicationFocus -= value;
    }

    public static event Action OnQuit
    {
        add => Listen(ref applicationQuit, value);
        remove => applicationQuit -= value;
    }

    protected override void WhenAppPaused(bool paused) => applicationPause?.Invoke(paused);

    protected override void WhenAppFocused(bool focused) => applicationFocus?.Invoke(focused);

    protected override void WhenAppQuits()
    {
        // Handlers run before the save so that preferences they write are included. SafeEvent
        // catches what they throw, so the save is still reached.
        applicationQuit?.Invoke();
        Preferences.Save();
    }

    /// <summary>
    /// Takes the field by reference because adding to a null SafeEvent makes a new one, which has
    /// to be stored back.
    /// </summary>
    private static void Listen<T>(ref SafeEvent<T>? listeners, T handler) where T : Delegate
    {
        CheckAgent();
        listeners += handler;
    }
}
