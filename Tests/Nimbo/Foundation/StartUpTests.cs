/*
 * Covers what happens as the game comes up: scene order, the static start-up gate, single service
 * agents, log channels and the stored advert settings, plus what the editor settings write out.
 * Most tests change settings or preferences before the call that reads them, and that order
 * matters because the start-up code acts on what it finds.
 */
using System.Text.Json;

namespace Fluffins.Tests;

public class StartUpTests
{
    [Fact]
    public void TheGameStartsInItsInitialisationSceneAndFadesToTheMenu() => Fresh.Run(player =>
    {
        List<Scenes> entered = [];
        // Subscribed before the launch, otherwise the entry into the first scene would be missed.
        SceneLoader.OnSceneLoaded += (_, to) => entered.Add(to);

        player.Launch();

        Assert.Equal([Scenes.InitScene, Scenes.MainMenu], entered);
        Assert.Equal(("InitScene", Device.NeverSleep), (SceneLoaderBase.GetPreviousSceneName(), Device.SleepTimeout));
    });

    [Fact]
    public void SwitchingStaticStartUpOffClosesTheGateFromTheVeryFirstCall() => Fresh.Run(player =>
    {
        player.UseCatalogue();
        // The replacement settings must be registered before the first call to AwakeStatic, which
        // already throws on the next line.
        ResourceStore.Register("ProjectSettings", () => new NimboSettingsData { static_awake_initialization = false });
        Assert.Throws<AwakeStatic.SkipAwakeStatic>(() => AwakeStatic.Done(typeof(StartUpTests)));

        // The game remains in its first scene here, so the launch is only begun and given two
        // seconds, with no wait for the menu.
        player.BeginLaunch();
        player.Seconds(2);
        Runtime.SetBackground(true);

        // Going to the background causes no pause and the tween options stay null, which shows
        // that those parts were not started.
        Assert.Equal((Scenes.InitScene, false, null), (SceneLoader.GetCurrentScene(), PauseManager.IsPaused(), Tweens.Options));
        player.ExpectError("by Nimbo Settings.");
    });

    [Fact]
    public void ThereIsOneAgentOfAKindAndItsContainerCannotBeDestroyed() => Fresh.Run(player =>
    {
        var first = Agent.CheckAgent();
        var second = new SceneObject("copy").Add<Agent>();
        Agent.Destroy(ServiceContainer.serviceObject);
        player.Frame();
        // The later agent is removed, but the object it was added to stays, as it may carry other
        // components.
        Assert.Equal((first, true, false), (Agent.Instance, second.IsGone, second.Owner.IsGone));
        player.ExpectError("It is impossible to destroy a service container!");

        Agent.Destroy(first);
        player.Frame();
        // No template called Screen is registered yet, so the check reports false; registering one
        // below makes the same call succeed.
        Assert.False(Agent.CheckUIAgent("Screen", add_beginning: true));

        ResourceStore.RegisterTemplate("Screen", () => UiRect.Create("Screen").Owner.With(new Agent()));
        ServiceContainer.canvas.Owner.Box("Earlier");
        // The second call finds the existing agent and adds no other. The list below has one
        // Screen, placed before the older child because of add_beginning.
        Assert.True(Agent.CheckUIAgent("Screen", add_beginning: true) && Agent.CheckUIAgent("Screen", add_beginning: true));
        Assert.Equal(["Screen", "Earlier"], ServiceContainer.canvas.Owner.Children.Select(child => child.Name));
    });

    [Fact]
    public void PlainLinesNeedTheirChannelAndWarningsDoNot() => Fresh.Run(player =>
    {
        // This setting opens the audio channel without a call to SetEnabled; the later explicit
        // switch-off overrides it for plain lines, while the warning still gets through.
        NimboSettings.settings.audio_controller_debug = true;
        NimboDebug.Game.Log("dropped in a release build");
        NimboDebug.Audio.Log("by the settings");
        NimboDebug.Audio.SetEnabled(false);
        NimboDebug.Audio.Log("switched off");
        NimboDebug.Audio.Warning("always");
        NimboDebug.Analytics.SetEnabled(true);
        NimboDebug.Analytics.Log(player, " switched on");

        Assert.Equal(
            ["Nimbo Audio ► by the settings", "Nimbo Audio ► always", "Nimbo Analytics ► Player switched on"],
            player.Logged.Select(entry => entry.Message));
    });

    /// <summary>
    /// A stored value wins over the older key: 0 keeps adverts off although the older key does not
    /// disable them, and 8 keeps them on although it does. Only with nothing stored does the older
    /// key decide.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(null, 1, false)]
    [InlineData(0, 0, false)]
    [InlineData(8, 1, true)]
    public void TheStoredSettingsDecideWhetherAdvertsAreOn(int? stored, int olderDisabled, bool on) => Fresh.Run(_ =>
    {
        const AdTypeFlags supported = AdTypeFlags.Small | AdTypeFlags.Rewarded;
        if (stored is { } value) Preferences.SetInt("typesadsavailable", value);
        Preferences.SetInt("AdmobDisabled", olderDisabled);

        AdsInterop.InitAndGetAd(supported, AdTypeFlags.None);

        Assert.Equal((on ? supported : AdTypeFlags.None, on), (AdsInterop.enabledAds, AdsInterop.AllowAdditionalAd));
        // The outcome is written back under the newer key, so the next start no longer depends on
        // the older one.
        Assert.Equal(on ? (int)supported : 0, Preferences.GetInt("typesadsavailable"));
    });

    [Fact]
    public void TheKeystorePasswordsAreNeverWrittenWithTheEditorSettings()
    {
        var settings = new EditorNimboSettingsData
        {
            android_keystore_path = "release.keystore",
            android_keystore_enter_pass = "secret",
            android_keystore_alias_pass = "secret",
        };

        // Fields are included because the serializer skips them by default. The check for the
        // keystore path below guards against passing merely because nothing was written.
        var written = JsonSerializer.Serialize(settings, new JsonSerializerOptions { IncludeFields = true });

        Assert.Equal((true, false), (written.Contains("release.keystore"), written.Contains("secret")));
    }

    /// <summary>
    /// Closes the generic base over itself, so CheckAgent and Instance deal in this type.
    /// </summary>
    private sealed class Agent : AgentObject<Agent>;
}
