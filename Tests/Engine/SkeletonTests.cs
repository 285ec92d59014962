/*
 * Checks skeleton playback against one small figure: events and completions, tracks, queueing,
 * fades, drawing, allocations and the refusal of broken data. Many tests start from Listening,
 * which gives a skeleton with nothing playing and a list of what it reports, then play clips, move
 * time on and compare that list or the hand's place. A frame is a sixtieth of a second, so a
 * TimeScale of 150 makes one frame last 2.5 s of clip time.
 */
namespace Fluffins.Tests;

public class SkeletonTests
{
    // A hand 100 pixels (one unit) to the right of the root. The dot is 32 pixels wide, the star 48.
    private const string Figure = """
        { "unit": 100,
          "bones": [
            { "name": "root", "picture": "UI/Effects/Star", "z": 2 },
            { "name": "hand", "parent": "root", "x": 100, "picture": "UI/Effects/Dot" },
            { "name": "grip", "parent": "hand", "z": 1 } ],
          "skins": { "Bare": { "root": null } },
          "clips": {
            "Walk": { "length": 1, "events": [[0.75, "Right"], [0, "Left"], [1, "Last"]],
              "curves": { "hand.X": [[0, 0], [1, 100, "Linear"]], "hand.Y": [[0, -100]] } },
            "Lift": { "length": 0.5, "fade": 0, "events": [[0.25, "Half"]], "curves": { "hand.Y": [[0, -200], [0.5, -300]] } },
            "Flip": { "length": 0.5, "fade": 0, "curves": { "root.Angle": [[0, 0], [0.25, 90], [0.5, 360]] } },
            "Rest": { "length": 1, "fade": 0.5 } } }
        """;

    /// <summary>
    /// Parses afresh at each read, so setting Data to Parsed a second time hands the skeleton a new
    /// object, not the one it has.
    /// </summary>
    private static SkeletonData Parsed => SkeletonData.Parse("figure", Figure);

    [Fact]
    public void ALongFrameLosesNoEventAndCompletesEveryLoop() => Fresh.Run(player =>
    {
        var (skeleton, heard) = Listening();
        skeleton.Play("Walk", loop: true);
        // One frame now covers two full loops of Walk, four entries each, and half of a third,
        // which adds only Left. Events come in order of time, though the figure lists Right before
        // Left.
        skeleton.TimeScale = 150;
        player.Frame();
        Assert.Equal("Left Right Last Walk Left Right Last Walk Left", string.Join(' ', heard));
        Assert.Equal(0.5f, skeleton.Current()!.Value.Time, 0.001f);

        skeleton.TimeScale = 0;
        skeleton.Play("Walk");
        player.Seconds(2);
        // Still the 9 entries from before: while time stands still, not even the event at 0 is
        // signalled.
        Assert.Equal(9, heard.Count);
    });

    [Fact]
    public void TrackOneLiesOverTrackZeroAndHoldsItsLastFrame() => Fresh.Run(player =>
    {
        var (skeleton, heard) = Listening();
        skeleton.Play("Walk", loop: true);
        skeleton.Play("Lift", track: 1)!.Value.Completed += play => heard.Add("own " + play.Name);
        player.Seconds(1.5f);
        // Walk is halfway through its second loop, so x is 1 + 0.5, while Lift ended at 0.5 s and
        // still holds y at 3.
        AssertHandAt(1.5f, 3, skeleton);
        Assert.Single(heard, "Lift");
        Assert.Single(heard, "own Lift");

        skeleton.Clear(1);
        player.Seconds(0.25f);
        AssertHandAt(1.75f, 1, skeleton);
    });

    [Fact]
    public void HandlersMayReplaceTheClipLeaveOrThrow() => Fresh.Run(player =>
    {
        var (skeleton, heard) = Listening();
        skeleton.Signalled += Interrupt;
        skeleton.Completed += play => heard.Add("after " + play.Name);
        skeleton.Play("Walk", loop: true)?.Time = 0.5f;
        skeleton.Queue("Flip");
        skeleton.TimeScale = 150;
        player.Frames(3);
        // Last is missing because the rest of Walk's step is given up, and Flip because Play drops
        // the queue. The throw does not stop Lift.
        Assert.Equal(["Right", "Half", "Lift", "after Lift"], heard);
        player.ExpectError("spoilt");

        void Interrupt(ClipPlay play, string name)
        {
            // Taken off first, or Lift's own Half event would start Lift over again.
            skeleton.Signalled -= Interrupt;
            skeleton.Play("Lift");
            throw new InvalidOperationException("spoilt");
        }
    });

    [Fact]
    public void AStaleHandleTellsWhatItPlayedButCannotTouchTheClipThatTookItsPlace() => Fresh.Run(player =>
    {
        var (skeleton, heard) = Listening();
        var walk = skeleton.Play("Walk", loop: true)!.Value;
        var queued = skeleton.Queue("Rest")!.Value;
        // Play ends Walk and drops the queued Rest, which makes both handles stale.
        skeleton.Play("Lift");
        // What the walk and the queued rest stood on is taken up again by the next clips.
        var flip = skeleton.Play("Flip")!.Value;
        skeleton.Queue("Rest");
        foreach (var stale in new[] { walk, queued })
        {
            stale.Time = 0.4f;
            stale.Completed += play => heard.Add("stale " + play.Name);
            Assert.Equal((false, true, stale.Length), (stale.IsLive, stale.IsFinished, stale.Time));
        }
        Assert.Equal(("Walk", "Rest", 0f), (walk.Name, queued.Name, flip.Time));
        Assert.NotEqual(walk, skeleton.Current());
        Assert.Equal(flip, skeleton.Current());

        player.Seconds(0.6f);
        // Had a stale handler stuck to the playing that Flip now uses, "stale Flip" would be heard
        // as well.
        Assert.Equal(["Flip"], heard);
        Assert.Equal("Rest", skeleton.Current()?.Name);
    });

    [Fact]
    public void StartingAndQueueingClipsMakesNoGarbage() => Fresh.Run(player =>
    {
        var (skeleton, _) = Listening();
        for (var round = 0; round < 2; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            skeleton.Play("Walk", loop: true);
            skeleton.Queue("Lift");
            skeleton.Play("Flip", track: 1);
            _ = skeleton.Current()?.Name;
            skeleton.ClearAll();
            // The first round makes what a skeleton keeps for its clips.
            if (round == 1) Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    });

    [Fact]
    public void AFigureThatAppearedPlayingStartsItsNextClipsOnEitherTrackWithoutGarbage() => Fresh.Run(player =>
    {
        // What a figure keeps for its clips is made as it appears, not when play first asks for a second clip.
        var skeleton = new SceneObject("figure").Add(new Skeleton { Data = Parsed, StartClip = "Walk" });
        player.Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        skeleton.Play("Lift");
        skeleton.Play("Flip", track: 1);
        skeleton.Play("Walk", loop: true);
        skeleton.Play("Lift", track: 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("Walk", "Lift"), (skeleton.Current()?.Name, skeleton.Current(1)?.Name));
    });

    [Fact]
    public void AClipStartedAfreshInAHandlerWaitsForTheNextFrame() => Fresh.Run(player =>
    {
        var (skeleton, heard) = Listening();
        skeleton.Completed += play =>
        {
            // Listening's handler has already added its entry, so Count is 2 at the first end and
            // 4 at the second, which stops the restarts.
            if (heard.Count > 2) return;
            // Clearing gives up the playing, and the new clip takes it over at once.
            skeleton.Clear(0);
            skeleton.Play(play.Name);
        };
        skeleton.Play("Lift");
        skeleton.TimeScale = 150;
        player.Frame();
        // Lift ends with 2 s of the frame left; spent on the new Lift, they would add Half and
        // Lift again.
        Assert.Equal(["Half", "Lift"], heard);
        player.Frame();
        Assert.Equal(["Half", "Lift", "Half", "Lift"], heard);
    });

    /// <summary>
    /// Here start is when Rest should begin: at once on an empty track, after Lift's 0.5 s plus the
    /// delay, or at the end of Walk's running loop at 1 s. After 0.4 s more, Rest's own time must
    /// be 0.4.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData("Lift", 0, 0.5f)]
    [InlineData("Lift", 0.25f, 0.75f)]
    [InlineData("Walk", 0, 1)]
    public void AQueuedClipStartsItsDelayAfterTheOneBefore(string? first, float delay, float start) => Fresh.Run(player =>
    {
        var (skeleton, _) = Listening();
        if (first is not null) skeleton.Play(first, loop: first == "Walk");
        var queued = skeleton.Queue("Rest", loop: true, delay: delay);
        player.Seconds(start + 0.4f);
        Assert.Equal(queued, skeleton.Current());
        Assert.Equal(0.4f, queued!.Value.Time, 0.001f);
    });

    [Fact]
    public void AChangeFadesByTheShortWayButNotFromBeforeADeactivation() => Fresh.Run(player =>
    {
        var (skeleton, _) = Listening();
        skeleton.Play("Lift");
        skeleton.Play("Flip", track: 1);
        player.Seconds(1);
        skeleton.Play("Rest");
        skeleton.Play("Rest", track: 1);
        AssertHandAt(1, 3, skeleton);
        player.Seconds(0.25f);
        // Halfway through the 0.5 s fade, y is half of 3. From 360 to 0 degrees the short way is
        // no turn at all; the long way would now stand at 180 and put the hand at (-1, -1.5).
        AssertHandAt(1, 1.5f, skeleton);

        skeleton.Play("Lift");
        player.Seconds(1);
        skeleton.Owner.SetActive(false).SetActive(true);
        skeleton.Play("Rest");
        // Rest has a fade, but after the object was off there is no old pose to fade from, so the
        // hand is at its rest place at once.
        AssertHandAt(1, 0, skeleton);
    });

    [Fact]
    public void ItIsSetUpWhileInactiveAndRunsOnlyWhileLive() => Fresh.Run(player =>
    {
        var skeleton = new SceneObject("figure").Inactive().At(5, 0).Scaled(-2, 2)
            .Add(new Skeleton { Data = Parsed, Skin = "Bare", StartClip = "Rest", Unscaled = true });
        skeleton.Play("Walk");
        Clock.Scale = 0;
        player.Seconds(1);
        // Walk's start puts the hand at (1, 1); scaled by (-2, 2) and moved by 5 that is (3, 2).
        // Bare hides the star, leaving the dot's bounds: 0.32 * 2 = 0.64 wide.
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 2), skeleton.Bounds.Center), 0.001f);
        Assert.Equal(0.64f, skeleton.Bounds.Width, 0.001f);

        skeleton.Owner.SetActive(true);
        // Unscaled lets it run although Clock.Scale is 0. Walk goes on instead of StartClip, so x
        // is 5 - 2 * 1.5 = 2.
        player.Seconds(0.5f);
        AssertHandAt(2, 2, skeleton);

        skeleton.Data = Parsed;
        Assert.Equal(("Rest", "Bare"), (skeleton.Current()!.Value.Name, skeleton.Skin));
    });

    [Fact]
    public void AHeldSpriteIsDrawnOnceOnItsBoneBetweenTheParts() => Fresh.Run(player =>
    {
        var camera = new SceneObject("camera").Add(new Camera());
        var (skeleton, _) = Listening();
        var gun = skeleton.Owner.Child("gun").At(1, 0).Add(new Sprite("UI/Effects/Ring") { Alpha = 0.5f });
        skeleton.Hold("grip", gun).Play("Flip");
        player.Seconds(0.25f);

        var quads = Painted();
        // Drawn in order of z: hand 0, grip 1, root 2. Three quads also mean that the held sprite
        // is not drawn again by itself.
        Assert.Equal(["UI/Effects/Dot", "UI/Effects/Ring", "UI/Effects/Star"], quads.Select(quad => quad.Picture.Name));
        // The hand lies one unit from the root and the gun one further. The file's 90 degrees turn
        // clockwise in the world, so (2, 0) becomes (0, -2).
        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(new Vector2(0, -2)), Middle(quads[1])), 0.1f);
        Assert.Equal(0.5f, quads[1].A.Color.A);
    });

    [Fact]
    public void InACanvasItIsDrawnOnceInUiUnitsAndFadesWithItsGroup() => Fresh.Run(player =>
    {
        new SceneObject("camera").Add(new Camera());
        var skeleton = Canvas.Create("canvas").Owner.Box("panel").With(new UiGroup { Alpha = 0.5f }).Box("figure").Sized(10)
            .With(new SkeletonImage()).Add(new Skeleton { Data = Parsed, Skin = "Bare" });
        skeleton.Play("Walk");
        player.Seconds(0.5f);

        var quad = Assert.Single(Painted());
        // Here a pixel of the file counts as one UI unit, not a hundredth: 100 plus Walk's 50
        // gives 150 from the screen's middle at (640, 360).
        Assert.Equal(0, Vector2.Distance(new Vector2(640 + 150, 360 + 100), Middle(quad)), 0.1f);
        Assert.Equal(0.5f, quad.A.Color.A);
    });

    [Fact]
    public void PlayingAndDrawingAllocateNothingOnceWarm() => Fresh.Run(player =>
    {
        new SceneObject("camera").Add(new Camera());
        var skeleton = new SceneObject("figure").Add(new Skeleton { Data = Parsed, StartClip = "Walk" });
        skeleton.Signalled += (_, _) => { };
        var list = new DrawList();
        // This first run may allocate and is not checked. Its 120 frames are 2 s, twice Walk's
        // length.
        AllocatedInTwoLoops();
        Assert.Equal(0, AllocatedInTwoLoops());

        long AllocatedInTwoLoops()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                player.Frame();
                Painter.Paint(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });

    [Fact]
    public void WhatIsMissingIsLoggedByNameAndChangesNothing() => Fresh.Run(player =>
    {
        var (skeleton, _) = Listening();
        skeleton.Play("Walk");
        Assert.Null(skeleton.Play("Dance"));
        skeleton.Skin = "Tartan";
        Assert.Equal(("Walk", null), (skeleton.Current()!.Value.Name, skeleton.Skin));
        skeleton.Data = SkeletonData.Load("Nobody");
        player.Frame();
        Array.ForEach(["'Dance'", "'Tartan'", "Skeletons/Nobody.json"], player.ExpectError);
    });

    /// <summary>
    /// The rows spoil, in turn, the JSON syntax, the parents (a ring), a curve's property, an
    /// easing, a curve's keys, an event's time (past the end) and a clip's length. The sound text
    /// must stay letter for letter in Figure: Replace changes nothing when it is not found, and the
    /// test then fails.
    /// </summary>
    [Theory]
    [InlineData("\"unit\": 100,", "\"unit\": 100")]
    [InlineData("\"parent\": \"root\"", "\"parent\": \"grip\"")]
    [InlineData("\"hand.X\"", "\"hand\"")]
    [InlineData("\"Linear\"", "\"Wobbly\"")]
    [InlineData("[[0, -100]]", "[]")]
    [InlineData("[0.75, \"Right\"]", "[7.5, \"Right\"]")]
    [InlineData("\"length\": 1, \"fade\"", "\"length\": 0, \"fade\"")]
    public void ABrokenFileIsRefused(string sound, string broken) =>
        Assert.Throws<InvalidDataException>(() => SkeletonData.Parse("figure", Figure.Replace(sound, broken)));

    /// <summary>
    /// Event names and the names of completed clips go into one list, so "Lift" there means that
    /// Lift ended. These handlers are attached first and run before those a test adds.
    /// </summary>
    private static (Skeleton, List<string>) Listening()
    {
        List<string> heard = [];
        var skeleton = new SceneObject("figure").Add(new Skeleton { Data = Parsed });
        skeleton.Signalled += (_, name) => heard.Add(name);
        skeleton.Completed += play => heard.Add(play.Name);
        return (skeleton, heard);
    }

    /// <summary>
    /// Compares in world units: the file's pixels divided by 100 with y turned over, then the
    /// object's own place and scale. Allows 0.002 for rounding.
    /// </summary>
    private static void AssertHandAt(float x, float y, Skeleton skeleton) =>
        Assert.Equal(new Vector2(x, y), skeleton.PlaceOf("hand"), (a, b) => Vector2.Distance(a, b) < 0.002f);

    private static Quad[] Painted()
    {
        var list = new DrawList();
        Painter.Paint(list);
        return list.Quads.ToArray();
    }

    private static Vector2 Middle(Quad quad) => (quad.A.Position + quad.C.Position) / 2;
}
