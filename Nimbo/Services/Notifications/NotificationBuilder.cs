/*
 * Turns the settings and texts entered in a scene into a scheduled notification. On Android,
 * WhenCreated calls Build after a delay if awakeBuild is set; other code may call Build itself.
 * Build works on a copy of info, because info keeps its time in minutes.
 */
namespace Nimbo;

/// <summary>Schedules for tomorrow a notification that is set up in a scene; a repeating one only once.</summary>
public class NotificationBuilder : Component
{
    private const float BuildDelay = 3;

    public bool awakeBuild = true;

    /// <summary>Here its target time means minutes after midnight.</summary>
    public NativeNotifications.Builder info = new();

    public List<LocalizedNotify> localizedText = [];

    private string ScheduledKey => "BuildNotify_" + info.id;

    public void Build()
    {
        var repeats = info.repeatRate != 0;
        // The id is part of ScheduledKey, so it must be settled before the key is looked up.
        if (repeats) info.EnsureId();
        if (repeats && Preferences.Has(ScheduledKey)) return;
        if (SelectText(Device.Language) is not { } text)
        {
            Log.Error("NotificationBuilder: localized text for not found.");
            return;
        }
        // Marked only once a text is found, so a missing text does not block a later attempt.
        if (repeats) Preferences.SetString(ScheduledKey, "1");

        // A target time of 540 means 09:00 tomorrow.
        var notification = info.Copy().TargetTime(Clock.LocalDate.Date.AddDays(1).AddMinutes(info.targetTime));
        (notification.title, notification.message) = (text.title, text.message);
        notification.Build();
        info.id = notification.id;
    }

    public LocalizedNotify? SelectText(DeviceLanguage lang) =>
        localizedText.Find(text => text.lang == lang)
        ?? localizedText.Find(text => text.lang == DeviceLanguage.English)
        ?? localizedText.FirstOrDefault();

    protected override void WhenCreated()
    {
        if (awakeBuild && Device.Platform == DevicePlatform.Android) this.Invoke(Build, BuildDelay, undestroyable: true);
    }

    public sealed record LocalizedNotify(DeviceLanguage lang, string title, string message);
}
