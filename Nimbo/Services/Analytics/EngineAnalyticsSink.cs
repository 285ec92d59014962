using Parameter = System.Collections.Generic.KeyValuePair<string, object>;

namespace Nimbo.AnalyticsLog;

/// <summary>Forwards every event, uncut, to the engine's own analytics.</summary>
public static class EngineAnalyticsSink
{
    // An event without fields is sent with the runtime's empty list, which the runtime makes at its first use; asked for at
    // start, so that the first such event in play makes nothing. Until then the handler asks for it itself.
    private static Parameter[]? noParameters;

    [AtStartUp(StartUpPhase.BeforeFirstScene)]
    public static void Subscrbe()
    {
        AwakeStatic.Done(typeof(EngineAnalyticsSink));
        noParameters = [];
        if (Device.Platform == DevicePlatform.IOS && PlatformServices.EngineAnalytics is { } analytics)
            (analytics.LimitsUserTracking, analytics.SendsDeviceStatistics) = (true, false);
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
    }

    public static void Log(string _event, OrderedDictionary<string, object?>? fields)
    {
        try
        {
            Parameter[] parameters = fields is not { Count: > 0 } ? noParameters ?? []
                : _event == nameof(AnalyticsEvents.LogScreen)
                    ? [new("screen", AnalyticsManager.TextOf(fields[AnalyticsManager.default_field_name]))]
                    : AnalyticsManager.ParametersOf(fields, GetParameter);
            PlatformServices.EngineAnalytics?.LogEvent(_event, parameters);
        }
        catch (Exception e)
        {
            NimboDebug.Analytics.Exception("Engine analytics", e);
        }
    }

    private static Parameter GetParameter(KeyValuePair<string, object?> field) => new(field.Key, field.Value switch
    {
        null => throw new ArgumentException($"The field '{field.Key}' has no value."),
        string or float or int => field.Value,
        var other => AnalyticsManager.TextOf(other),
    });
}
