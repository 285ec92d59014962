/*
 * Checks how raw finger and key events become the state a game reads, frame by frame, and how
 * gestures name what lies under them. Events are given to Input directly between frames, or
 * through player's Press, Lift and Tap. The gesture test collects what it is told in a diary, so
 * that order is checked along with content.
 */
using static Fluffins.Tests.UiFixture;

namespace Fluffins.Tests;

public class InputTests
{
    [Fact]
    public void TapsAndKeysQuickerThanAFrameAreStillSeen() => Fresh.Run(player =>
    {
        for (int tap = 0; tap < 2; tap++)
        {
            Input.FingerDown(Input.Mouse, Middle);
            Input.FingerUp(Input.Mouse, Middle);
        }

        List<FingerPhase?> phases = [];
        // A frame takes one step of the same finger, so two taps need four frames and the fifth
        // finds no finger.
        for (int frame = 0; frame < 5; frame++)
        {
            player.Frame();
            phases.Add(Input.Primary?.Phase);
        }

        Assert.Equal([FingerPhase.Landed, FingerPhase.Lifted, FingerPhase.Landed, FingerPhase.Lifted, null], phases);

        Input.KeyDown(Key.Escape);
        Input.KeyUp(Key.Escape);
        Input.KeyDown(Key.A);
        player.Frame();
        Assert.True(Input.WasPressed(Key.Escape) && Input.WasReleased(Key.Escape) && !Input.IsHeld(Key.Escape));

        // A key-down with no key-up between, as a held key repeats it, is not a new press.
        Input.KeyDown(Key.A);
        player.Frame();
        Assert.Equal((false, true), (Input.WasPressed(Key.A), Input.IsHeld(Key.A)));
    });

    [Fact]
    public void AMutedKeyIsDroppedAndMovesNoFinger() => Fresh.Run(player =>
    {
        // Fingers and keys are both numbered from 0, and must not be taken for each other.
        Input.FingerDown((int)Key.Escape, Middle);
        player.Frame();
        Input.AreKeysMuted = true;
        Input.KeyDown(Key.Escape);
        player.Frame();

        Assert.Equal((false, Middle, Middle), (Input.WasPressed(Key.Escape), Input.Primary!.Value.Position, Input.Position));
    });

    [Fact]
    public void GesturesPickWhatLiesUnderTheFingerUnlessTheUiHidesIt() => Fresh.Run(player =>
    {
        // A world unit is 100 pixels here: 440 to 840 is 4 units, from left at 98 to right at 102.
        var camera = new SceneObject("Camera").At(100, 0).Add(new Camera { IsMain = true, Size = 3.6f });
        new SceneObject("left").At(98, 0).Add<BoxCollider>();
        new SceneObject("right").At(102, 0).Add<BoxCollider>();
        List<string> diary = [];
        Gestures.Started += gesture => diary.Add($"start {gesture.Picked} {gesture.WorldPosition.X:0}");
        Gestures.Held += gesture => diary.Add($"held {gesture.Picked} {gesture.WorldPosition.X:0}");
        Gestures.Swiped += (_, direction) => diary.Add(direction.ToString());
        Gestures.Ended += gesture => diary.Add($"end {gesture.Picked}");

        player.Press(new Vector2(440, 360));
        player.Frame();
        player.Lift(new Vector2(840, 360));
        Assert.Equal(["start left 98", "held left 98", "Right", "end right"], diary);

        diary.Clear();
        var cover = NewCanvas(camera: camera).Tile("Cover", -200);
        cover.Add<Button>().OnClick(() => cover.SetActive(false));
        // A covered object cannot be tapped, and the refused tap leaves nothing in the diary.
        Assert.Contains("covered by", Assert.Throws<ScenarioException>(() => player.Tap("left")).Message);
        player.Tap(cover);
        player.Tap("left");
        // The tap on the cover picks nothing, hence the empty name; its click then removes the
        // cover, and the next tap reaches left.
        Assert.Equal(["start  98", "end ", "start left 98", "end left"], diary);
    });
}
