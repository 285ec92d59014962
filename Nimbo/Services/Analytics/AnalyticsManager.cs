using Fields = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Nimbo;

/// <summary>The one entry for analytics events. It checks them and, on a handheld, hands them to the sinks.</summary>
public static partial class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';
    public const int event_name_limit = 40;
    public const string default_field_name = "message";
    public const string debug_mode_editor_prefs = "analyticsdebugmodeeditro";

    /// <summary>Appended to screen names when above 0.</summary>
    public static int game_mode;

    static AnalyticsManager() => Stage.ActiveChanged += LogScreenView;

    public delegate void EventHandler(string event_name, Fields? fields);

    /// <summary>May rename a screen view, or clear the name to drop it.</summary>
    public delegate void ScreenViewHandler(ref string? message, Scene scene);

    public static event EventHandler? OnLogEvent;

    public static event ScreenViewHandler? OnScreenViewLog;

    public static void LogStartApplication() => Log(AnalyticsEvents.StartApplication, null);

    /// <summary>Sends an event whose fields are given as "key:value;key:value". A repeated key is an argument error.</summary>
    public static void LogEvent(string _event, string? _message) =>
        Log(_event, string.IsNullOrEmpty(_message) ? null : ConvertStringToFieldss(_message));

    public static void LogEvent(Enum _event, string? _message) => LogEvent(_event.ToString(), _message);

    /// <summary>Sends a text, as it is, in the one field "message".</summary>
    public static void Log(string event_name, string? value) =>
        Log(event_name, string.IsNullOrEmpty(value) ? null : new Fields { [default_field_name] = value });

    public static void Log(Enum event_name, string? value) => Log(event_name.ToString(), value);

    public static void Log(string event_name, string field_name, object? value) =>
        Log(event_name, new Fields { [field_name] = value });

    public static void Log(Enum event_name, string field_name, object? value) => Log(event_name.ToString(), field_name, value);

    public static void Log(string? event_name, Fields? fields)
    {
        if (event_name is not { Length: > 0 and <= event_name_limit })
        {
            NimboDebug.Analytics.Error($"Invalid parameter name: Param names can be 1..{event_name_limit} characters long!");
            return;
        }
        if (Utils.isEditor)
        {
            NimboDebug.Analytics.Log($"{event_name} {ConvertFieldsToString(fields)}");
            if (!validateParam(event_name) || fields?.Keys.All(validateParam) == false) return;
        }
        if (!Device.IsMobile) return;

        try
        {
            OnLogEvent?.Invoke(event_name, fields);
        }
        catch (Exception e)
        {
            NimboDebug.Analytics.Exception("Log Event", e);
        }
    }

    private static void LogScreenView(Scene previous, Scene next)
    {
        if (next.Name == "None") return;
        var name = game_mode > 0 ? $"{next.Name}_{game_mode}" : next.Name;
        try
        {
            OnScreenViewLog?.Invoke(ref name, next);
        }
        catch (Exception e)
        {
            NimboDebug.Analytics.Exception("OnScreenViewLog", e);
        }
        if (!string.IsNullOrEmpty(name)) Log(AnalyticsEvents.LogScreen, name);
    }
}
