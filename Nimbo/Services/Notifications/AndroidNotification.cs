/*
 * Forwards notification requests to a class of the Android plugin. The public methods differ only
 * in the plugin method they name and its arguments; Call looks up the class, puts the activity
 * before those arguments and returns the plugin's answer. They share valid_class: once it is
 * false, Call returns null without looking for the plugin.
 */
namespace Nimbo;

/// <summary>Hands notifications to the Android plugin. The first failed call switches it off for the rest of the run.</summary>
public sealed class AndroidNotification : INativeNotification
{
    public const string native_android_class_name = "com.vovuduzozuru.notification.Notification";

    private const string CleanedUpKey = "ObsoleteNotifications";

    private bool valid_class = true;

    public void CancelById(int id) => Call("cancelNotificationById", id);

    public void CancelAllNotifications() => Call("cancelAllNotification");

    public void RestorePausedNotifications() => Call("restoreNotifications");

    public string? GetLaunchIntent() => Call("getLastIntentContent") as string;

    public string? GetAllNotifications() => Call("getAllSavedNotificationsString") as string;

    public void CancelObsoleteNotifications() => Call("cancelObsoleteNotifications");

    public void InitNotification(NativeNotifications.Builder builder)
    {
        // The mark is stored before the clean-up runs, so a clean-up that fails is not tried again
        // at the next launch.
        if (Preferences.GetInt(CleanedUpKey) != 1)
        {
            Preferences.SetInt(CleanedUpKey, 1);
            CancelObsoleteNotifications();
        }
        Call("initNotification", builder.ToJson());
    }

    private object? Call(string method, params object[] further)
    {
        if (!valid_class) return null;
        object[] arguments = [Plugins.Activity, .. further];
        try
        {
            if (Plugins.Find(native_android_class_name) is { } plugin) return plugin.Call(method, arguments);
            Log.Error($"NativeNotifications: {native_android_class_name} class not found");
        }
        catch (Exception e)
        {
            Log.Error($"NativeNotifications: Exeption in method {method} with {arguments.Length} args\n{e}");
        }
        // Reached after a missing class or an exception. A null answer from the plugin returns
        // earlier and leaves the class in use.
        valid_class = false;
        return null;
    }
}
