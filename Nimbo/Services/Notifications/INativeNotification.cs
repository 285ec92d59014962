namespace Nimbo;

/// <summary>A platform's way of keeping notifications.</summary>
public interface INativeNotification
{
    void CancelById(int id);

    void CancelAllNotifications();

    void RestorePausedNotifications();

    /// <summary>The data of the notification that opened the application.</summary>
    string? GetLaunchIntent();

    string? GetAllNotifications();

    void CancelObsoleteNotifications();

    void InitNotification(NativeNotifications.Builder builder);
}

/// <summary>For platforms without notifications.</summary>
public sealed class NotSupportedNotification : INativeNotification
{
    public void CancelById(int id) { }

    public void CancelAllNotifications() { }

    public void RestorePausedNotifications() { }

    public string? GetLaunchIntent() => null;

    public string? GetAllNotifications() => null;

    public void CancelObsoleteNotifications() { }

    public void InitNotification(NativeNotifications.Builder builder) { }
}
