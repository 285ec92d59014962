using Parameter = System.Collections.Generic.KeyValuePair<string, object>;

namespace Nimbo.AnalyticsLog;

/// <summary>Forwards events to the analytics service, within its size limits. Only a share of runs sends screen views.</summary>
public static class AnalyticsServiceSink
{
    // The key's first letter is the Cyrillic Es, as it is on the server.
    private const string SamplingKey = "\u0421uttingScreenViewEvent";
    private const int LongestText = 100;

    // As the engine's sink does: the runtime's empty list, asked for at start rather than by the first event in play.
    private static Parameter[]? noParameters;

    public static int screenViewReduceFactor = 10;
    public static bool collectScreenView = true;

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void Subscribe()
    {
        Fluffins.Engine.Log.Info("The analytics service is listening.");
        noParameters = [];
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        PlatformServices.RemoteSettings?.Updated += RefreshCollectScreenViewEvent;
    }

    public static void RefreshCollectScreenViewEvent()
    {
        var factor = PlatformServices.RemoteSettings?.GetInt(SamplingKey, screenViewReduceFactor) ?? screenViewReduceFactor;
        collectScreenView = factor <= 1 || Chance.Range(0, factor) == 0;
    }

    public static void Log(string _event, OrderedDictionary<string, object?>? fields)
    {
        var name = Cut(_event, AnalyticsManager.event_name_limit);
        try
        {
            // Most events have no fields, and come in the middle of play: they are sent without a list made for nothing.
            if (fields is not { Count: > 0 })
                PlatformServices.Analytics?.LogEvent(name, noParameters ?? []);
            else if (name != nameof(AnalyticsEvents.LogScreen))
                PlatformServices.Analytics?.LogEvent(name, AnalyticsManager.ParametersOf(fields, GetParameter));
            else if (collectScreenView)
                PlatformServices.Analytics?.LogEvent(IAnalyticsService.ScreenViewEvent, ScreenView(fields));
        }
        catch (Exception e)
        {
            Fluffins.Engine.Log.Exception(e);
        }
    }

    public static Parameter GetParameter(KeyValuePair<string, object?> item) => new(item.Key, item.Value switch
    {
        null => 0L,
        int or long => Convert.ToInt64(item.Value),
        float or double => Convert.ToDouble(item.Value),
        var other => (object)Cut(AnalyticsManager.TextOf(other).Trim(), LongestText),
    });

    private static Parameter[] ScreenView(OrderedDictionary<string, object?> fields) =>
    [
        new(IAnalyticsService.ScreenClassParameter, "game.scene"),
        new(IAnalyticsService.ScreenNameParameter, AnalyticsManager.TextOf(fields[AnalyticsManager.default_field_name])),
        .. fields.Where(field => field.Key != AnalyticsManager.default_field_name).Select(GetParameter),
    ];

    private static string Cut(string text, int length) => text.Length > length ? text[..length] : text;
}
