/*
 * Checks the helpers that build canvases, rows, buttons and toggles, and the click components
 * attached to them. Each test gets its own world from Fresh.Run, builds controls in code, then
 * taps them through the player or reads their bounds. Callbacks write to a local diary, so one
 * comparison at the end covers both which events came and in what order.
 */
using static Fluffins.Tests.UiFixture;

namespace Fluffins.Tests;

public class ConstructionTests
{
    [Fact]
    public void CanvasesShareOneEventSystemEvenInASceneThatIsStillBeingBuilt() => Fresh.Run(_ =>
    {
        Stage.Register("Two", () =>
        {
            CanvasConstructor.CreateSimpleCanvas();
            new CanvasConstructor("Window", CanvasConstructor.CreateSimpleCanvas());
        });
        Runtime.Launch("Two");
        // The scene has already made two canvases, so this third request must find the existing
        // event system rather than add one.
        CanvasConstructor.CreateEventSystemIfNotExist();

        Assert.Equal((1, 2), (Stage.FindAll<EventSystem>().Count, Stage.FindAll<Canvas>().Count));
        var window = Stage.FindObject("Window")!.Rect;
        AssertNear(GameScreen.Area, window.Bounds);
        Assert.Equal(700, window.Size.Y, 0.01f);
    });

    [Fact]
    public void PlainControlsShareARowAndAToggleReportsOnlyLaterChanges() => Fresh.Run(player =>
    {
        List<string> diary = [];
        var row = CanvasConstructor.AddHorizontal(NewCanvas().Rect, height: 60, positionY: 100);
        var button = CanvasConstructor.AddButton(row, "Go", () => diary.Add("go"));
        var toggle = CanvasConstructor.AddToggle(row, "Debug", true, (sender, isOn) => diary.Add($"{sender.label.Text} {isOn}"));
        player.Frame();
        // The numbers fit a row 1280 wide shared by two controls: the second cell starts at 640, a
        // margin of 5 leaves 630, and the face fills half of that, 315. Switched off, it moves by
        // its own width, 645 + 315 = 960.
        AssertNear(new Rect(645, 565, 315, 50), toggle.Face!.Rect.Bounds);

        player.Tap(button);
        player.Tap(toggle);

        Assert.Equal(["go", "Debug False"], diary);
        AssertNear(new Rect(960, 565, 315, 50), toggle.Face!.Rect.Bounds);
        Assert.True(toggle.Face!.Color.R > toggle.Face.Color.G);
    });

    [Fact]
    public void AHandlerReadiesItsButtonForAnimationWithoutMovingIt() => Fresh.Run(_ =>
    {
        var node = NewCanvas().Tile("Button").Sized(200, 100).Pivoted(Anchor.TopLeft).Scaled(2).With(new Button());
        // The bounds are taken before the handler is added. Centring a top-left pivot without
        // compensation would shift this doubled button by half its drawn size.
        var (animator, before) = (node.Add(new Animator(new AnimatorClip("Idle"))), node.Rect.Bounds);

        node.Add<PauseButton>();

        Assert.Equal((new Vector2(0.5f), true), (node.Rect.Pivot, animator.Unscaled));
        AssertNear(before, node.Rect.Bounds);
    });

    [Fact]
    public void ClickHandlersRespectTheirControlAndBlockersReportToEveryone() => Fresh.Run(player =>
    {
        List<string> diary = [];
        CanvasBlocker.OnCanvasLocked += locked => diary.Add($"locked {locked}");
        CanvasBlocker.OnClick += () => diary.Add("blocker");
        var node = NewCanvas().Tile("Tile");
        var button = node.Add(new Button { Interactable = false });
        // The diary is subscribed before the blocker is added, since adding it already reports
        // "locked True". The first tap then reaches the blocker alone because the button is not
        // interactable.
        node.With(new CanvasBlocker()).Add<PointerClickHandler>().OnClick(_ => diary.Add("click"));

        player.Tap(Middle);
        button.Interactable = true;
        player.Tap(Middle);
        node.SetActive(false);

        Assert.Equal(["locked True", "blocker", "blocker", "click", "locked False"], diary);
    });
}
