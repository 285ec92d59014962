/*
 * Plays taps, drags, typing and scrolling through the player and checks which control responds.
 * Noting adds a button that writes its object's name into a diary, so one list shows who was
 * clicked and in what order. State carries over from one step of a test to the next, so moving a
 * step changes what later ones expect. Pointer positions count from the screen's bottom left, Gui
 * rectangles from its top left.
 */
using static Fluffins.Tests.UiFixture;

namespace Fluffins.Tests;

public class PointerTests
{
    [Fact]
    public void AClickGoesToTheTopmostGraphicAndBubblesToTheNearestListener() => Fresh.Run(player =>
    {
        List<string> diary = [];
        Clock.Scale = 0;
        var front = NewCanvas(order: 1);
        NewCanvas().Tile("back").Noting(diary);
        var outer = front.Tile("outer").Noting(diary).Owner;
        var inner = outer.Tile("inner").Noting(diary);
        inner.Owner.Tile("icon");
        var later = front.Tile("later").Noting(diary);

        // The changes add up, one before each tap. Once later's face takes no touches, the icon is
        // hit and its click goes up to inner. An inner that is not interactable still swallows the
        // click, while a disabled one lets it pass to outer. With outer's group closed to touches,
        // the back canvas gets it.
        Action[] changes =
        [
            () => { },
            () => later.Face!.TakesTouches = false,
            () => inner.Interactable = false,
            () => inner.Enabled = false,
            () => outer.Add(new UiGroup { TakesTouches = false }),
            () => EventSystem.Current!.Enabled = false,
        ];
        foreach (var change in changes)
        {
            change();
            player.Tap(Middle);
            diary.Add("|");
        }

        Assert.Equal("later | inner | | outer | back | |", string.Join(' ', diary));
    });

    [Fact]
    public void EachFingerClicksOnlyWhatItBothPressedAndLeft() => Fresh.Run(player =>
    {
        List<string> diary = [];
        var canvas = NewCanvas();
        var (a, b) = (canvas.Tile("a", -200).Noting(diary), canvas.Tile("b", 200).Noting(diary));
        var (onA, onB) = (player.Reach(a.Owner), player.Reach(b.Owner));

        player.Press(onA, finger: 1);
        player.Press(onB, finger: 2);
        Assert.True(a.IsHeld && b.IsHeld);
        player.Lift(onB, finger: 2);
        // This finger pressed a but lifts over b, so neither is clicked; a only stops being held.
        player.Lift(onB, finger: 1);
        Assert.False(a.IsHeld);

        player.Press(onA);
        Input.ReleaseAll();
        player.Lift(onA);
        Assert.False(a.IsHeld);
        Assert.Equal(["b"], diary);
    });

    [Fact]
    public void EveryListenerOfAnObjectHearsAClickThatClosesIt() => Fresh.Run(player =>
    {
        var node = NewCanvas().Tile("Close");
        bool heard = false;
        // The first listener hides the object and the second throws; neither may keep the handler
        // in the other component from hearing the same click.
        node.Add<Button>().OnClick(() => node.SetActive(false)).OnClick(() => throw new InvalidOperationException("broken"));
        node.Add<PointerClickHandler>().OnClick(_ => heard = true);

        player.Tap(node);

        Assert.True(heard);
        player.ExpectError("broken");
    });

    [Fact]
    public void TogglesTellOnlyOfChangesAndAGroupKeepsOneOn() => Fresh.Run(player =>
    {
        List<string> diary = [];
        var canvas = NewCanvas();
        var group = canvas.Add<ToggleGroup>();
        var (a, b) = (Make("a", -200), Make("b", 200));
        player.Frame();
        Assert.False(a.IsOn || b.IsOn || a.OnMark!.IsActive);

        player.Tap(a);
        player.Tap(a);
        a.IsOn = true;
        b.IsOn = true;
        // The second tap and the assignment change nothing, because the group does not let its
        // only lit toggle go out. Turning b on first turns a off, hence this order.
        Assert.Equal(["a True", "a False", "b True"], diary);
        Assert.Equal((false, true), (a.OnMark!.IsActive, b.OnMark!.IsActive));

        Toggle Make(string name, float x)
        {
            var node = canvas.Tile(name, x);
            var toggle = node.Add(new Toggle { Group = group, OnMark = node.Tile("Mark") });
            toggle.Changed += isOn => diary.Add($"{name} {isOn}");
            return toggle;
        }
    });

    [Fact]
    public void ASliderFollowsTheFingerWithinItsRange() => Fresh.Run(player =>
    {
        var node = NewCanvas().Tile("Slider").Sized(400, 40);
        var slider = node.Add(new Slider { Max = 8, WholeNumbers = true, FillImage = node.Get<Image>() });

        player.Press(Middle + new Vector2(-95, 0));
        // The track runs from 440 to 840, so the press at 545 gives 105 / 400 * 8 = 2.1, rounded
        // to 2, and the fill shows 2 / 8.
        Assert.Equal((2, 0.25f), (slider.Value, slider.FillImage!.Fill));
        player.Lift(Middle + new Vector2(500, 200));
        Assert.Equal(8, slider.Value);

        slider.Interactable = false;
        player.Tap(Middle);
        // Interactable keeps out fingers, not code: the tap in the middle would have set 4, but
        // the value is still 8 here.
        slider.Value -= 1;
        Assert.Equal(7, slider.Value);
    });

    [Fact]
    public void AScrollViewTakesADragFromItsButtonsAndHidesThoseOutsideIt() => Fresh.Run(player =>
    {
        List<string> diary = [];
        var content = CanvasConstructor.AddRectView(NewCanvas().Rect, 1000, out var frame).Owner;
        var view = frame.Owner.Pivoted(Anchor.Center).Sized(300).Get<ScrollView>();
        var bar = frame.Owner.Tile("Bar").Sized(20, 300).Pinned(Anchor.Right, -10);
        view.VerticalBar = bar.Add(new Slider { IsVertical = true, Handle = bar.Box("Handle").Rect });
        content.Tile("first").Pinned(Anchor.Top, 0, -150).Noting(diary);
        content.Tile("last").Pinned(Anchor.Bottom, 0, 150).Noting(diary);
        Assert.False(player.CanTap("last"));

        player.Swipe(player.Named("first"), 0, 100);
        float dragged = content.Rect.AnchoredPosition.Y;
        player.Seconds(0.5f);
        Assert.InRange(dragged, 80, 110);
        // The view glides on after the finger lifts, at most to its end at 1000 - 300 = 700.
        Assert.InRange(content.Rect.AnchoredPosition.Y, dragged + 50, 700);

        Input.Scroll(Middle, -100);
        player.Frame();
        player.Tap("last");
        Assert.Equal(["last"], diary);
        // Value 0 is the bottom, and the handle takes 300 / 1000 of the bar. The diary lacks
        // "first" because the drag took the press away from that button.
        Assert.Equal((0, 0.3f), (view.VerticalBar.Value, view.VerticalBar.HandleShare));

        // A handle of 0.3 has its centre no higher than 0.85 of the bar, so a tap at 0.95 goes to
        // the very top.
        player.Tap(bar.Rect.Bounds.PointAt(new Vector2(0.5f, 0.95f)));
        Assert.Equal(1, view.Position.Y, 0.001f);
        content.Rect.SizeDelta = new Vector2(0, 200);
        player.Frame();
        Assert.False(bar.IsActive);
    });

    [Fact]
    public void AFieldTakesTypingOnlyWhileSelected() => Fresh.Run(player =>
    {
        var field = CanvasConstructor.AddInputField(NewCanvas().Rect);
        (field.DigitsOnly, field.IsSecret) = (true, true);
        player.Type("9");
        player.Tap(field);
        player.Type("0a12");
        player.Hit(Key.Backspace);
        player.Tap(field);
        player.Tap(Vector2.One);
        player.Type("7");
        // Only typing after the first tap counts: "0a12" loses its letter, and Backspace takes the
        // 2. A tap on the selected field copies its text, but not while it is secret. The tap
        // elsewhere ends the selection before "7".
        Assert.Equal(("01", "**", ""), (field.Text, field.Label!.Text, Device.Clipboard));

        field.IsSecret = false;
        player.Tap(field);
        player.Tap(field);
        Assert.Equal("01", Device.Clipboard);
    });

    [Fact]
    public void ImmediateControlsCountFromTheTopLeftAndHideTheUiBeneath() => Fresh.Run(player =>
    {
        List<string> diary = [];
        NewCanvas().Tile("beneath").Stretched().Noting(diary);
        var (isOn, value, scroll) = (false, 0f, Vector2.Zero);
        Gui.Pass += () =>
        {
            isOn = Gui.Toggle(new Rect(0, 0, 100, 40), isOn, "Toggle");
            value = Gui.Slider(new Rect(200, 0, 220, 40), value, 0, 6);
            scroll = Gui.BeginScroll(new Rect(0, 100, 300, 200), scroll, new Rect(0, 0, 300, 1000));
            if (Gui.Button(new Rect(0, 0, 280, 1000), "List")) diary.Add("list");
            Gui.EndScroll();
        };
        player.Frame();

        player.Tap(new Vector2(50, 700));
        player.Tap(new Vector2(310, 700));
        player.Swipe(new Vector2(100, 450), new Vector2(100, 570));
        player.Tap(new Vector2(100, 450));
        player.Tap(new Vector2(100, 300));

        Assert.Equal((true, 3), (isOn, value));
        AssertNear(new Vector2(0, 120), scroll);
        // The swipe scrolls the list and is no click. The tap at height 300 lies below the visible
        // part, so it reaches the UI beneath although the button in the list is 1000 high.
        Assert.Equal(["list", "beneath"], diary);
        // Measured from the bottom, the view starts at 720 - 100 - 200 = 420.
        Assert.Equal(new Rect(0, 420, 300, 200), Painted()[^1].Clip);
    });
}
