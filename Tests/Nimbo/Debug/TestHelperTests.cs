/*
 * Exercises the TestHelper overlay: its summary text, its time scale control, dragging, and the
 * list of logged errors. Start switches it on from the hidden window and closes that window, which
 * shows that the helper lives on without it. Taps go to the overlay by coordinates worked out from
 * the main button's rectangle.
 */
using static Nimbo.HiddenInformation;

namespace Fluffins.Tests;

public class TestHelperTests
{
    [Theory]
    [InlineData(14, "<color=red> FPS: 14</color>")]
    [InlineData(49, "<color=orange> FPS: 49</color>")]
    [InlineData(50, " FPS: 50")]
    public void ThePanelTellsOfSceneAdvertsTimeAndRate(int rate, string shown) => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        var helper = ServiceContainer.AddComponent<TestHelper>();
        // Raising and dropping the flag once stands for one fullscreen advert, which the panel
        // shows as a count of 1.
        AdsInterop.isFullscreenAdVisible = true;
        AdsInterop.isFullscreenAdVisible = false;
        while (Clock.RealNow < 65) player.Frame(1f / rate);
        // The clock stops just past 65 seconds, shown as 01:05. The scene's own time began a
        // little later, so either 63 or 64 is accepted.
        Assert.Matches($"^Scene: <b>Scenario</b> : 6[34] sec\nInter count 1\nTime: 01:05{shown}$", helper.totalSystemInfo);
    });

    [Fact]
    public void ItOutlivesTheMenuAndSetsTheTimeScaleInHalfSteps() => Fresh.Run(player =>
    {
        var button = Start(player).mainBtnRect;
        // Horizontal positions are in button widths, so 4.05 and 2 lie to the right of the button
        // itself.
        foreach (var (widths, scale) in ((float, float)[])[(4.05f, 3), (2, 0.5f)])
        {
            player.TapOverlay(button.PointAt(new Vector2(widths, 0.5f)));
            Assert.Equal(scale, Clock.Scale);
        }
        Assert.True(AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC).HandleTimeScale);

        // Pointer pixels count upwards and the overlay's rectangle downwards, so Y is flipped here
        // and a move of +100 is expected as -100 below.
        var pixel = button.Center with { Y = GameScreen.Height - button.Center.Y };
        player.Press(pixel);
        player.Move(pixel + new Vector2(200, 100));
        Assert.Equal(
            0, Vector2.Distance(button.Center + new Vector2(200, -100), player.The<TestHelper>().mainBtnRect.Center), 0.01f);
        player.Lift(pixel);

        ShowWindow("Scenario");
        player.Frames(7);
        // The same button that started the helper now removes it.
        player.TapCaption("Test Helper");
        Assert.Null(Stage.Find<TestHelper>());
    });

    [Fact]
    public void ErrorsCanBeCopiedAndTheirListBlocksTheScene() => Fresh.Run(player =>
    {
        var button = Start(player).mainBtnRect;
        // Overlay rows are one button height plus a gap of 3 apart.
        Vector2 Below(int rows) => button.Center + new Vector2(0, rows * (button.Height + 3));
        Log.Warning("Mind");
        Log.Error("Oops");
        player.ExpectError("Oops");
        player.Frame();

        player.TapOverlay(Below(2));
        Assert.Matches(@"^-- Oops\n( > .+\n){3}\n\z", Device.Clipboard);
        player.TapOverlay(Below(1));
        // While the error list is open there is no current event system, so scene controls get no
        // input; the next tap restores it.
        Assert.Null(EventSystem.Current);
        player.TapOverlay(new Vector2(100, 20));
        Assert.NotNull(EventSystem.Current);
    });

    private static TestHelper Start(Player player)
    {
        HiddenMenuTests.Open(player);
        player.TapCaption("Test Helper");
        player.TapCaption("Close");
        player.Frames(5);
        return player.The<TestHelper>();
    }
}
