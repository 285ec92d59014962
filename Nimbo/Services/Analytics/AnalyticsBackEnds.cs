namespace Nimbo.Services;

/// <summary>An analytics service with typed parameters: each value is a <c>long</c>, a <c>double</c> or a text.</summary>
public interface IAnalyticsService
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenClassParameter = "screen_class";
    const string ScreenNameParameter = "screen_name";

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

/// <summary>The engine's own analytics: each value is an <c>int</c>, a <c>float</c> or a text.</summary>
public interface IEngineAnalytics
{
    bool LimitsUserTracking { get; set; }

    bool SendsDeviceStatistics { get; set; }

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

/// <summary>The engine's own remote settings.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised on the main thread.</summary>
    event Action Updated;

    int GetInt(string key, int fallback);
}
