/*
 * Gives the game static calls for local notifications and passes them to one platform object, held
 * in instance. Notify is the short way to schedule: it fills a Builder, whose Build calls back
 * into instance. The cancelling, restoring and reading calls go straight to that object. Two
 * further methods serve the hidden menu, with a test notification and a list of the saved ones.
 */
using System.Text;

namespace Nimbo;

/// <summary>Schedules and cancels the device's local notifications. Only Android has them.</summary>
public static partial class NativeNotifications
{
    public const string defaultBackgroundName = "nimbo_style_1";
    public const string defaultSmallIconName = "ic_notify_small_gamepad";
    public const string defaultStyleName = "nimbo_notification_default";

    /// <summary>
    /// Lies outside the 50 to 1500 from which random ids are drawn, so a test does not replace a
    /// notification with such an id.
    /// </summary>
    private const int TestId = 10020;
    private const int TestDelayMillis = 10_000;

    /// <summary>
    /// Created at the first use and then kept, so the Android object's switched-off state lasts
    /// between calls.
    /// </summary>
    public static INativeNotification instance =>
        field ??= Device.Platform == DevicePlatform.Android ? new AndroidNotification() : new NotSupportedNotification();

    /// <param name="delay">In milliseconds, as is the repeat rate.</param>
    public static void Notify(
        string title, string message, long delay, long repeatRate = 0, string intentInfo = "", bool sound = true,
        bool vibrate = true, string url = "", string backgroundName = defaultBackgroundName) =>
        new Builder(title, message)
            .DelayMillis(delay).RepeatMillis(repeatRate).OpenIntent(intentInfo).Sound(sound).OpenUrl(url)
            .Background(backgroundName).Build();

    public static void CancelById(int id) => instance.CancelById(id);

    public static void CancelAllNotifications() => instance.CancelAllNotifications();

    public static void RestorePausedNotifications() => instance.RestorePausedNotifications();

    public static string? GetLaunchIntent() => instance.GetLaunchIntent();

    public static string? GetAllNotifications() => instance.GetAllNotifications();

    public static void CancelObsoleteNotifications() => instance.CancelObsoleteNotifications();

    public static void CreateTestNotificationAndQuit()
    {
        // The ten seconds run from here, before the quit is requested.
        new Builder(TestId, "Test Title", "Test message", custom: true).DelayMillis(TestDelayMillis).Build();
        Runtime.RequestQuit();
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddTestButtonToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Test Push", CreateTestNotificationAndQuit);

    /// <summary>
    /// Without an answer from the platform the text is null, and AppendLine adds just an empty
    /// line.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    private static void AddActiveNotificationInfoToHiddenMenu(StringBuilder info) => info.AppendLine(GetAllNotifications());
}
