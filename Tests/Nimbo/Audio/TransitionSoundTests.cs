/*
 * Checks sound across a scene change: effects stop, music goes on, and requests made behind the
 * obscured screen are refused until the gate opens again. Sounds are requested from
 * OnScreenObscured to hit that moment, and the record of calls and played clips shows what came of
 * them. These tests use the game's own clips, through Fresh.Run.
 */
namespace Fluffins.Tests;

public class TransitionSoundTests
{
    [Fact]
    public void ATransitionStopsEffectsKeepsMusicAndLetsTheNewSceneSpeak() => Fresh.Run(player =>
    {
        player.LaunchInto(() => new SceneObject("Band").Add(new OnCreation(() => AudioController.PlayMusic("MenuMusic"))));
        Stage.Register("Next", () => new SceneObject("Narrator").Add(new OnCreation(() => AudioController.PlayVoice("n-1"))));
        List<string> calls = [];
        AudioController.PlaySound("Star", loop: true).OnStop(() => calls.Add("effect stopped"));
        SceneLoaderBase.OnScreenObscured += () =>
        {
            var refused = AudioController.Play("Denied").OnComplete(() => calls.Add("refused completed")).Start();
            // Unbound from the scene, or the wait could end with the scene being left.
            CoroutineHandler.Start(refused, () => calls.Add("gate opened"), bindOnScene: false);
            calls.Add($"refused lasts {(int)(refused * 1000)} ms");
        };

        SceneLoaderBase.SwitchToScene("Next");
        player.WaitForScene("Next");
        // The refused request has not completed by now, but code waiting on its handle goes on
        // after the 0.1 seconds an empty handle reports.
        Assert.Equal(["effect stopped", "refused lasts 100 ms", "gate opened"], calls);
        Assert.Equal(["MenuMusic", "Star", "n-1"], player.SoundsPlayed);
        Assert.True(AudioController.IsSoundPlaying("MenuMusic") && AudioController.IsSoundPlaying("n-1"));
    });

    [Fact]
    public void ARefusedSoundStopsASecondLaterAndTheGateDoesNotStayShut() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        AudioController.ReleaseOnChangeScene(true);
        float refusedAt = 0, stoppedAt = 0;
        SceneLoaderBase.OnScreenObscured += () =>
        {
            // Progress of 0.5 shuts the gate, so the request just below is refused.
            AudioController.OnSceneLoadProgressChange(0.5f);
            refusedAt = Clock.Now;
            AudioController.Play("Denied").OnStop(() => stoppedAt = Clock.Now).Start();
        };
        SceneLoaderBase.SimulateTransition("Blink", null);
        player.Until(() => stoppedAt > 0 && player.IsScreenClear);
        Assert.Equal(1, stoppedAt - refusedAt, 0.02f);

        // Progress of 0 must not shut the gate again, or Star would be refused too.
        AudioController.OnSceneLoadProgressChange(0);
        AudioController.PlaySound("Star");
        Assert.Equal(["Star"], player.SoundsPlayed);
    });

    /// <summary>
    /// Lets a scene play a sound at the moment its objects are created.
    /// </summary>
    private sealed class OnCreation(Action action) : Component
    {
        protected override void WhenCreated() => action();
    }
}
