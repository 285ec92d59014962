namespace Nimbo.ADS;

/// <summary>An ads mediation service: its settings, and the managers that it builds.</summary>
public interface IMediationService
{
    string ShortName { get; }

    string Version { get; }

    MediationSettings Settings { get; }

    /// <summary>The configured managers; the first is the default.</summary>
    IReadOnlyList<string> ManagerIds { get; }

    /// <summary>The configured preset, to be adjusted and passed to <see cref="Initialize"/>.</summary>
    ManagerOptions NewOptions();

    /// <summary>Builds the manager, or gives the one built before. The options' listeners hear of it either way.</summary>
    IMediationManager Initialize(ManagerOptions options);

    void RestartInterstitialInterval();

    /// <summary>Checks the integration and writes the result to the log.</summary>
    void ValidateIntegration();
}

public sealed class MediationSettings
{
    public bool DebugMode { get; set; }

    public AdConsent Consent { get; set; }

    public AdAudience Audience { get; set; }

    public bool MutedSounds { get; set; }

    /// <summary>In seconds.</summary>
    public int BannerRefreshInterval { get; set; }

    /// <summary>The least time between interstitials, in seconds.</summary>
    public int InterstitialInterval { get; set; }

    public bool EventsOnMainThread { get; set; }

    public bool AllowsInterstitialsWhenVideoCostsLess { get; set; }
}

public sealed class ManagerOptions
{
    public const string DataProcessingExtra = "data_processing";
    public const string AdvertiserTrackingExtra = "advertiser_tracking";

    public required string ManagerId { get; set; }

    public AdTypeFlags AllowedFormats { get; init; }

    /// <summary>Left unset, it changes nothing.</summary>
    public AdTypeFlags? EnabledTypes { get; set; }

    /// <summary>The size code of a banner that the service makes by itself; 0 for none.</summary>
    public int BannerSize { get; set; }

    public Dictionary<string, string> Extras { get; } = [];

    /// <summary>Told whether the initialisation succeeded, and why not.</summary>
    public Action<bool, string?>? Initialized { get; set; }
}
