using Fluffins.Content;

namespace Fluffins.Tests;

/// <summary>The monkey's judgement of stopped time: a fault only when nothing over the scene says why.</summary>
public class MonkeyWatchTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void StoppedTimeIsAFaultOnlyWithNoPanelOverIt(bool isStopped, bool hasDimmer, bool isFault)
    {
        var faults = Fresh.Run(player =>
        {
            player.LaunchInto(() =>
            {
                var screen = Widgets.Screen("Menu");
                screen.RoundButton("Go", Hue.Green, "Play").OnClick(() => { });
                if (hasDimmer) screen.Dimmer();
                if (isStopped) new SceneObject("Stopper").Add<Stopper>();
            });
            var monkey = new MonkeyBot(player, new Random(7));
            monkey.Play(5);
            return monkey.Faults;
        });

        Assert.Equal(isFault, faults.Exists(fault => fault.Contains("game time stood still")));
    }

    // A fade that lifts again is a transition like any other; one left up for good leaves the child nowhere to go.
    [Theory]
    [InlineData(3, false)]
    [InlineData(float.PositiveInfinity, true)]
    public void AFadeThatNeverLiftsIsAScreenWithNoWayOn(float secondsUp, bool isFault)
    {
        var faults = Fresh.Run(player =>
        {
            player.LaunchInto(() => Widgets.Screen("Menu").RoundButton("Go", Hue.Green, "Play").OnClick(() => { }));
            ServiceFade.FadeScreen(1, 0.5f, () =>
            {
                if (float.IsFinite(secondsUp)) ServiceFade.Instance!.After(secondsUp, () => ServiceFade.FadeScreen(0, 0.5f, null));
            });
            var monkey = new MonkeyBot(player, new Random(7));
            // Long enough for 30 s in view, with the monkey's spells in the background.
            monkey.Play(90);
            return monkey.Faults;
        });

        Assert.Equal(isFault, faults.Exists(fault => fault.Contains("no screen without a way on")));
    }

    [Fact]
    public void APausePanelExplainsTheStoppedTimeAndAPlainPauseDoesNot() => Fresh.Run(player =>
    {
        player.LaunchInto(() => PauseMenu.Build(Widgets.Screen("Pause"), () => { }));
        PauseManager.ApplyPauseState(true);
        player.Seconds(1);
        Assert.True(player.IsPanelOpen);

        player.The<PausePanel>().ShowPannel(false, use_tween: false);
        Assert.False(player.IsPanelOpen);
    });

    // Holds the time scale at 0 whoever raises it, as a forgotten pause would.
    private sealed class Stopper : Component
    {
        protected override void EachFrame() => Clock.Scale = 0;
    }
}
