namespace Nimbo.Services;

/// <summary>The outside services that the host supplies before launch. One left unset is missing on this device.</summary>
public static class PlatformServices
{
    public static IMediationService? Mediation { get; set; }

    public static IAnalyticsService? Analytics { get; set; }

    public static IEngineAnalytics? EngineAnalytics { get; set; }

    public static IRemoteSettings? RemoteSettings { get; set; }

    public static IRemoteValues? RemoteValues { get; set; }
}
