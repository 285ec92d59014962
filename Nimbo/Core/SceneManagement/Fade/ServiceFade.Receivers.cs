/*
 * Keeps one static list of receivers, shared by all fades, and tells them when the screen starts
 * to darken or is clear again. ServiceFade raises both events, even when it has no template and
 * cuts instead. Receivers stay listed until they are removed.
 */
namespace Nimbo;

/// <summary>Hears when a fade begins to cover the screen and when the screen is clear again.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}

public partial class ServiceFade
{
    private const string LogPrefix = "ServiceFade";

    private static readonly List<IFadeCallbackReceiver> fade_receivers = [];

    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        // Adding a receiver twice has no effect, so it is told once per event and one removal is
        // enough.
        if (IndexOf(receiver) < 0)
            fade_receivers.Add(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver)
    {
        if (IndexOf(receiver) is >= 0 and var index)
            fade_receivers.RemoveAt(index);
    }

    public static void RemoveReceiver<T>() where T : IFadeCallbackReceiver => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>() where T : class, IFadeCallbackReceiver => fade_receivers.OfType<T>().FirstOrDefault();

    public static void CallEventBeganToGetDark() => Tell(receiver => receiver.OnScreenBeganToGetDark());

    public static void CallEventBecameFullyVisible() => Tell(receiver => receiver.OnScreenBecameFullyVisible());

    // Receivers remove themselves while they are told, so this goes over a copy.
    private static void Tell(Action<IFadeCallbackReceiver> call)
    {
        // Where runs lazily, so membership is checked just before each call: if A removes B, B is
        // skipped, while one added meanwhile waits for the next event.
        foreach (var receiver in fade_receivers.ToArray().Where(receiver => IndexOf(receiver) >= 0))
            Utils.Guard(() => call(receiver), LogPrefix);
    }

    private static int IndexOf(IFadeCallbackReceiver receiver) => fade_receivers.FindIndex(listed =>
    {
        // Starts as false, so a comparison that fails inside Guard counts as no match.
        var equal = false;
        Utils.Guard(() => equal = listed == receiver || listed.Equals(receiver), LogPrefix);
        return equal;
    });
}
