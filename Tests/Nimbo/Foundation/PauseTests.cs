/*
 * Checks PauseManager against the app going to the background, adverts, tweens and the back key. A
 * pause sets the time scale to 0 and silences the listener, and OnPause reports changes, which the
 * first test collects to see which causes counted.
 */
namespace Fluffins.Tests;

public class PauseTests
{
    [Fact]
    public void TheBackgroundPausesUnlessThePlayerHasOrAnAdvertShows() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        List<bool> heard = [];
        PauseManager.OnPause += heard.Add;
        Clock.Scale = 0.8f;

        Runtime.SetBackground(true);
        Assert.Equal((0f, true), (Clock.Scale, Listener.Paused));
        Runtime.SetBackground(false);
        // Resuming sets the scale to 1 and does not bring back the earlier 0.8.
        Assert.Equal((1f, false), (Clock.Scale, Listener.Paused));

        AdsInterop.isFullscreenAdVisible = true;
        Runtime.SetBackground(true);
        // The advert ends before the game returns, so neither step of this round trip may be
        // heard.
        AdsInterop.isFullscreenAdVisible = false;
        Runtime.SetBackground(false);

        PauseManager.SetPause(true);
        PauseManager.SetPause(true);
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);
        // The first round trip gives true and false. The player's pause gives one more true,
        // despite being set twice, and coming back from the background does not lift it.
        Assert.Equal([true, false, true], heard);

        Clock.Scale = 1;
        player.Frames(2);
        // A scale set by other code during a pause is forced back to 0.
        Assert.Equal(0, Clock.Scale);
    });

    [Fact]
    public void APauseHoldsEvenRealTimeTweensAndAResumePlaysThemAll() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        var (running, held) = (new SceneObject("running").Transform, new SceneObject("held").Transform);
        running.TweenX(1, 0.5f).Unscaled();
        held.TweenX(1, 0.5f).Pause();

        PauseManager.SetPause(true);
        player.Seconds(1);
        Assert.Equal(0, running.X);

        PauseManager.SetPause(false);
        player.Seconds(1);
        // The resume also plays the tween that was paused by itself beforehand.
        Assert.Equal((1f, 1f), (running.X, held.X));
    });

    [Fact]
    public void TheBackKeyLeadsBackButNotDuringATransition() => Fresh.Run(player =>
    {
        Stage.Register("Other", () => { });
        player.LaunchInto(() => new SceneObject("Back").Add(new SwitchBackToScene { sceneName = "Other" }));
        var presses = 0;
        KeyListener.OnKeyPressed += _ => presses++;

        player.Hit(Key.Escape);
        player.Hit(Key.Escape);
        player.WaitForScene("Other");
        player.Hit(Key.Escape);

        // Of three presses two are heard: the second falls within the scene change.
        Assert.Equal((2, false), (presses, SceneLoaderBase.IsLoadingLevel()));
    });
}
