/*
 * Checks notifications, store updates, reviews, browser links and the network wait as the player
 * meets them. Tests take plugins away or replace them through Plugins, launch the game, and then
 * read toasts, labels, logged errors and stored preferences. The launch and its waits must go on
 * when a plugin is missing, but hold while one is still at work.
 */
using Fluffins.Desktop;

namespace Fluffins.Tests;

public class PluginTests
{
    /// <summary>
    /// Gives null when no toast is on the stage; a toast without its "Message" child would throw.
    /// </summary>
    private static string? ToastText() => Stage.FindObject("Toast")?.FindChild("Message")!.Get<Label>().Text;

    [Fact]
    public void ANotificationSurvivesARestartShowsWhenOverdueAndRepeats()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Fresh.Run(setup, player =>
        {
            player.LaunchInto(() => { });
            new NativeNotifications.Builder(7, "Chest", "It is ready").DelaySeconds(3600).RepeatDays(1).Build();
            new NativeNotifications.Builder(8, "Other", "Cancelled").DelaySeconds(60).Build();
            NativeNotifications.CancelById(8);
            NativeNotifications.CancelObsoleteNotifications();
        });
        // The damaged line must not cost the intact entry before it, which the second run still
        // has to show.
        File.AppendAllText(Path.Combine(folder.Path, "notifications.jsonl"), "{ damaged");
        Fresh.Run(setup, player =>
        {
            player.Host.LaunchDate += TimeSpan.FromDays(3);
            player.LaunchInto(() => { });
            player.Until(() => ToastText() == "It is ready");
            player.Seconds(10);
            Assert.Null(ToastText());
            // The notification was due one hour after the first launch and repeats daily. Three
            // days later it is overdue, and its next turn is again one hour after the launch,
            // which this single long frame of 3600 seconds passes.
            player.Frame(3600);
            player.Until(() => ToastText() == "It is ready", within: 2);
        });
    }

    [Fact]
    public void AScenesNotificationKeepsItsMinutesAndIsMarkedOnlyOnceItHasTexts() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        var builder = new NotificationBuilder { awakeBuild = false, info = { id = 9, targetTime = 600 } };
        new SceneObject("Reminder").Add(builder);
        builder.info.RepeatDays(1);
        builder.Build();
        player.ExpectError("localized text");
        Assert.False(Preferences.Has("BuildNotify_9"));

        builder.localizedText = [new(DeviceLanguage.German, "Hallo", ""), new(DeviceLanguage.English, "Hello", "")];
        builder.Build();
        Assert.True(Preferences.Has("BuildNotify_9"));
        builder.info.RepeatDays(0);
        builder.Build();
        // The pattern covers 89,900 to 89,999 seconds, just under 25 hours. It also shows that
        // repeated builds with id 9 leave one entry, and that the English text is used although
        // the German one is listed first.
        Assert.Matches(@"^Notification 9: Hello, in 899\d\d s$", NativeNotifications.GetAllNotifications());
    });

    [Fact]
    public void MissingPluginsAreLoggedAndHoldNothingUp() => Fresh.Run(player =>
    {
        _ = player.Services;
        Plugins.Unregister(LocalServices.UpdateClass);
        Plugins.Unregister(LocalServices.ReviewClass);
        Plugins.Unregister(AndroidNotification.native_android_class_name);
        player.LaunchInto(() => { });
        player.ExpectError("Check app version");

        Assert.Null(NativeNotifications.GetAllNotifications());
        player.ExpectError("class not found");

        var answered = false;
        // The callback has to come even though the review fails, because callers may be waiting
        // for it; a toast with the store address appears instead of a warning.
        InAppReview.Launch(() => answered = true);
        player.Seconds(1);
        player.ExpectError("Launch In-App review failed");
        Assert.True(answered && !WarningPanel.IsShown);
        Assert.StartsWith("market://", ToastText());
    });

    [Fact]
    public void AnUpdateBeingDownloadedHoldsTheLaunchAndShowsItsProgress() => Fresh.Run(player =>
    {
        _ = player.Services;
        var store = new SilentStore();
        Plugins.Register(LocalServices.UpdateClass, store);
        player.UseCatalogue();
        player.BeginLaunch(nameof(Scenes.Shop));
        player.Until(() => store.Listener is not null);
        store.Listener!.onBeginLoadAppUpdate(200);
        // The store never finishes by itself, so 50 of 200 bytes stays on display and the launch
        // stays in InitScene until the skip below releases it.
        store.Listener.onLoadProgressAppUpdated(50);
        player.Seconds(10);
        Assert.Equal(nameof(Scenes.InitScene), Stage.Active.Name);
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text.Contains(LoadableObject.BytesToString(50, 200)));

        store.Listener.onSkippedAppUpdate();
        player.WaitForScene(Scenes.Shop);
    });

    /// <summary>
    /// The second address has a reserved ending, recognised in spite of its capitals and its
    /// trailing dot; the last two fail by their scheme.
    /// </summary>
    [Theory]
    [InlineData("https://pups.test/rules", true)]
    [InlineData("https://policy.vovuduzozuru.EXAMPLE./rules", false)]
    [InlineData("market://details?id=pups", false)]
    [InlineData("file:///etc/passwd", false)]
    public void OnlyRealWebAddressesReachTheBrowser(string address, bool opens) => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        Device.OpenAddress(address);
        Assert.Equal(opens, player.BrowserOpened.Count == 1);
    });

    [Fact]
    public void ANetworkWaitExplainsItselfAndEndsWhenThePlayerAllowsMobileData() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        (Device.Reachability, WaitAllowInternet.isUseWiFiOnly) = (Reachability.None, true);
        var wait = CoroutineHandler.Start(new WaitAllowInternet());
        player.Seconds(1);
        Assert.Equal("Waiting for network connection", player.The<WarningPanel>().warning_text!.Text);

        Device.Reachability = Reachability.MobileData;
        player.Seconds(1.5f);
        // Mobile data alone does not end the wait while isUseWiFiOnly is set; it is the panel's
        // cancel button that accepts it.
        Assert.False(wait.IsDone);
        player.Tap(player.The<WarningPanel>().cancel_button!);
        player.Until(() => wait.IsDone, within: 1);
    });

    public sealed class SilentStore
    {
        public IAppUpdateListener? Listener { get; private set; }

        public void Check(IAppUpdateListener listener) => Listener = listener;
    }
}
