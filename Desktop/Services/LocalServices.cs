namespace Fluffins.Desktop;

/// <summary>
/// Local stand-ins for what a handheld would supply. The players are children, so none of these sends anything off the machine.
/// </summary>
public sealed class LocalServices
{
    public const string ReviewClass = InAppReviewAndroid.nativePackage + "AppReviewBridge";
    public const string UpdateClass = InAppUpdateAndroid.package + "AppUpdateBridge";

    /// <summary>Installs them all; call it between the engine's start and the game's launch, after the network is set up.</summary>
    /// <param name="openInBrowser">Gets only web addresses that can exist.</param>
    public LocalServices(Action<Uri> openInBrowser)
    {
        var remote = new RemoteFile();
        PlatformServices.Mediation = Ads;
        PlatformServices.RemoteValues = remote;
        PlatformServices.RemoteSettings = remote;
        PlatformServices.Analytics = Analytics;
        PlatformServices.EngineAnalytics = EngineAnalytics;

        Plugins.Register(AndroidNotification.native_android_class_name, Notifications);
        Plugins.Register(ReviewClass, new ReviewPlugin());
        Plugins.Register(UpdateClass, new UpdatePlugin());
        Plugins.Register(Vibration.native_android_class_name, new VibrationPlugin());
        var holder = new SceneObject("LocalServices").KeepAcrossScenes();
        holder.Add(Notifications);
        holder.Add(new FinishingWrites(Analytics, EngineAnalytics));
        if (Http.Transport is { } network) Http.Transport = new ReservedNames(network);

        Device.AddressOpened += address =>
        {
            if (IsOnTheWeb(address)) openInBrowser(address);
            else Toast.Show(LocalizationManager.GetString("link_toast"), address.OriginalString);
        };
    }

    public LocalAds Ads { get; } = new();

    public AnalyticsFile Analytics { get; } = new("analytics-service.jsonl");

    public AnalyticsFile EngineAnalytics { get; } = new("analytics-engine.jsonl");

    public NotificationPlugin Notifications { get; } = new();

    /// <summary>Lets the analytics files take their last lines before the application ends.</summary>
    private sealed class FinishingWrites(params AnalyticsFile[] files) : Component
    {
        protected override void WhenAppQuits()
        {
            foreach (var file in files) file.Finish();
        }
    }

    private static bool IsOnTheWeb(Uri address) => address.Scheme is "http" or "https" && !ReservedNames.IsReserved(address);
}
