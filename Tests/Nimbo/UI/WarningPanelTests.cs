/*
 * Checks the warning panel, the service message and the offline plug through what a player sees
 * and touches. WarningPanel.Show returns a panel that is set up by chained calls, while static
 * members such as Instance, IsShown and Hide deal with the current one. Closing takes time, so
 * many tests look at the state both during and after it. The local Run wraps each scenario in a
 * launched empty scene.
 */
namespace Fluffins.Tests;

public class WarningPanelTests
{
    /// <summary>
    /// A corner that the panel itself does not cover, so a tap here falls on what lies behind it.
    /// </summary>
    private static readonly Vector2 Background = new(20, 20);

    [Fact]
    public void ANewerPanelCoversAnOlderOneUntilItHasClosed() => Run(player =>
    {
        // A null action still gives a working button. One panel gets Accept and the other Cancel,
        // so a tap by name can reach just the one intended.
        var older = WarningPanel.Show("older", layer_above_fade: false).OnAccept(null);
        var newer = WarningPanel.Show("newer", layer_above_fade: false).OnCancel(null);
        Assert.False(older.Owner.IsActive);
        // While a panel is current, this returns that panel and leaves its text alone instead of
        // showing another.
        Assert.Same(newer, WarningPanel.ShowWarningTryLater());
        Assert.Equal("newer", newer.warning_text!.Text);

        player.TapWhenReady("Cancel");
        player.Seconds(0.4f);
        // At 0.4 seconds the newer panel no longer counts as shown but is still closing, so the
        // older one stays covered. It returns once the newer is gone, 0.2 seconds later.
        Assert.False(WarningPanel.IsShown || older.Owner.IsActive);
        player.Seconds(0.2f);
        Assert.True(newer.IsGone);
        Assert.Same(older, WarningPanel.Instance);
        player.TapWhenReady("Accept", within: 1);
    });

    [Fact]
    public void AClosingPanelThatIsUncoveredDoesNotBecomeCurrent() => Run(player =>
    {
        var older = WarningPanel.Show(layer_above_fade: false);
        WarningPanel.Show(layer_above_fade: false).HideMessage();
        player.Seconds(0.3f);
        // The older panel is told to hide while the newer one is still closing above it. When
        // uncovered it is on its way out, so the next warning must get a panel of its own.
        older.HideMessage();
        player.Seconds(0.3f);

        Assert.NotSame(older, WarningPanel.ShowWarningTryLater());
    });

    [Fact]
    public void PanelsAboveTheFadeStandOverEachOtherAndOutlastScenes() => Run(player =>
    {
        var (older, newer) = (WarningPanel.Show(layer_above_fade: true), WarningPanel.Show(layer_above_fade: true));
        player.GoTo(Scenes.MainMenu);
        Assert.Same(newer.Owner, Canvas.GraphicAt(Background)!.Owner);

        // Hide acts on the current panel alone, so the older one beneath it stays alive.
        WarningPanel.Hide();
        player.Seconds(0.6f);
        Assert.Equal((true, true), (older.Owner.IsLive, newer.IsGone));
    });

    [Fact]
    public void ItsPartsAnswerTouchesOnceWhileTheGameIsPaused() => Run(player =>
    {
        List<string> diary = [];
        // The game clock stands still for the whole test, so the fade and the touches must work
        // without it.
        Clock.Scale = 0;
        // Setting the toggle a second time replaces its action, so "stale" must not appear in the
        // diary.
        var panel = WarningPanel.ShowNoConnection()
            .SetToggle("Stale", _ => diary.Add("stale")).SetToggle("Remember", isOn => diary.Add($"{isOn}"), def_value: false)
            .OnAccept(() => diary.Add("accept"), close_on_accept: false)
            .OnCancel(() => diary.Add("cancel"))
            .OnFadeClick(() => diary.Add("background"), close_on_click: false);
        player.Seconds(1);
        Assert.Equal(0.25f, panel.image!.Alpha, 0.02f);

        player.Tap("Toggle");
        player.Tap("Image");
        player.Tap(panel.panel!.Bounds.PointAt(new Vector2(0.1f, 0.5f)));
        player.Tap(Background);
        var cancel = player.Reach(panel.cancel_button!.Owner);
        player.Tap(cancel);
        // The second tap comes while the panel is already closing and must be dropped. In all, six
        // taps leave four entries, since the picture and the panel's body together give a single
        // accept.
        player.Tap(cancel);

        Assert.Equal(["True", "accept", "background", "cancel"], diary);
        // The toggle's value can still be read after the panel has been cancelled, and an empty
        // label hides the toggle.
        Assert.True(panel.TryGetToggleValue(out bool value) && value);
        Assert.False(panel.SetToggle("").toggle!.Owner.IsActive);
    });

    [Fact]
    public void TheEndlessIndicatorSurvivesBeingCoveredAndStopsAtARealProgress() => Run(player =>
    {
        var panel = WarningPanel.ShowPleaseWait(layer_above_fade: false);
        var indicator = panel.process_indicator!;
        WarningPanel.Show(layer_above_fade: false).HideMessage();
        player.Until(() => panel.Owner.IsActive, within: 1);
        // Going nearly full and then nearly empty shows that the fill runs in a cycle again after
        // the panel was covered.
        player.Until(() => indicator.Fill > 0.9f, within: 2);
        player.Until(() => indicator.Fill < 0.1f, within: 2);

        panel.SetProgress(0.5f);
        player.Frame();
        float angle = indicator.Transform.LocalAngle;
        player.Frames(5);
        // An angle other than 0 proves that the indicator had been turning, without which the
        // equality below would mean little.
        Assert.NotEqual(0, angle);
        Assert.Equal((0.5f, angle), (indicator.Fill, indicator.Transform.LocalAngle));

        Assert.False(panel.HideProgressIndicator().process_indicator!.Owner.IsActive);
        player.Tap(Background);
        Assert.False(WarningPanel.IsShown);
    });

    [Fact]
    public void TheUpdatePanelOpensTheStoreAndStaysUpUntilItsCountdownEnds() => Run(player =>
    {
        Uri? opened = null;
        Device.AddressOpened += address => opened = address;
        Languages.SetLanguage(Languages.Language.Russian);
        var panel = WarningPanel.ShowUpdateApplication();
        player.TapWhenReady("Accept");
        Assert.Equal("Вышло важное обновление!", panel.tigle_text!.Text);
        Assert.Contains(Device.Package, opened!.ToString());

        // The panel was accepted and is still up, so the countdown closes it: shown at 0.9
        // seconds, no longer shown at 1.1.
        panel.HideMessage(1);
        player.Seconds(0.9f);
        Assert.True(WarningPanel.IsShown);
        player.Seconds(0.2f);
        Assert.False(WarningPanel.IsShown);
    });

    [Fact]
    public void WithoutTemplatesCallersStillWorkAndTheServicesStayAlive() => Run(player =>
    {
        // With both templates missing, the chained calls must still return usable objects, and
        // reading the toggle must report failure rather than throw.
        ResourceStore.Unregister(WarningPanel.template_path);
        ResourceStore.Unregister(ServiceMessage.template_path);
        var panel = WarningPanel.ShowNoConnection(layer_above_fade: false)
            .SetTitle("x").SetToggle("y").OnAccept(null).SetProgress(1);
        Assert.False(panel.TryGetToggleValue(out _));
        Assert.Same(ServiceMessage.Show("a", 1), ServiceMessage.Show("b").SetPosition(Anchor.Center));

        ServiceMessage.Instance!.HideMessage();
        panel.HideMessage(0);
        player.Frames(2);
        // The panel's removal must not take the shared service object with it.
        Assert.True(panel.IsGone && ServiceContainer.serviceObject.IsLive);
    });

    [Fact]
    public void AServiceMessageHidesInGameTimeUnlessANewOneReplacesIt() => Run(player =>
    {
        // Hiding before any message has been shown must do no harm.
        ServiceMessage.Hide();
        var notice = ServiceMessage.Show("A", 1);
        player.Seconds(0.5f);
        ServiceMessage.Show("B").SetPosition(Anchor.BottomLeft);
        // By now 1.5 seconds have passed, beyond the end of A's one second. B is still up, so
        // replacing a message also cancels its countdown.
        player.Seconds(1);
        Assert.Equal((true, "B", Vector2.Zero), (notice.Owner.IsActive, notice.message!.Text, notice.Owner.Rect.Bounds.Min));

        Clock.Scale = 0;
        ServiceMessage.Hide(0.1f);
        // The delay of 0.1 seconds does not run while the clock stands at 0; it ends once the
        // scale is 1 again.
        player.Seconds(0.5f);
        Assert.True(notice.Owner.IsActive);
        Clock.Scale = 1;
        player.Seconds(0.2f);
        Assert.False(notice.Owner.IsActive);
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePlugFollowsTheNetwork(bool forBundlesOnly, bool showsOffline) => Run(player =>
    {
        // With bundle storage off, a plug meant for asset bundles alone has no reason to appear,
        // even offline.
        NimboSettings.settings.asset_bundle_storage_enabled = false;
        var plug = new SceneObject("Plug").Inactive();
        new SceneObject("Watch").Add(new NoInternetPlug { plug = plug, forAssetBundlesOnly = forBundlesOnly });
        foreach (var network in new[] { Reachability.None, Reachability.MobileData })
        {
            Device.Reachability = network;
            // Gives the watcher time to notice the change. The second pass, back on a network,
            // checks that the plug is taken away again.
            player.Seconds(1.1f);
            Assert.Equal(showsOffline && network == Reachability.None, plug.IsActive);
        }
    });

    /// <summary>
    /// Hides the longer Fresh.Run behind a short name and launches an empty scene first, so that
    /// panels open in a running game.
    /// </summary>
    private static void Run(Action<Player> scenario) => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        scenario(player);
    });
}
