/*
 * Checks tweens, delayed calls and sequences against worked-out positions and call orders. The
 * tests start them on a SceneObject or its Transform, let the player pass some time, and compare
 * values on the way and at the end. Callbacks add letters to a string or raise a counter, so their
 * number or order shows. The last three tests compare allocated bytes, so delegates and arrays
 * must be made before the first reading.
 */
namespace Fluffins.Tests;

public class TweenTests
{
    [Fact]
    public void EveryEaseRunsFromNothingToAllWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the way may change the value by at most 0.025, in either direction
            // because some eases swing back.
            for (var i = 0; i < 1000; i++) Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.025f, 0.025f);
        }
        Assert.Equal(0.75f, Ease.OutQuad.At(0.5f));
        Assert.True(Ease.OutBack.At(0.7f) > 1);
    }

    [Fact]
    public void TheStartIsReadAfterTheDelayAndOneAxisLeavesTheOtherAlone() => Fresh.Run(player =>
    {
        var mover = new SceneObject("mover").Transform;
        var ends = 0;
        mover.TweenY(20, 1).Delayed(0.5f).Eased(Ease.Linear).Then(() => ends++);
        player.Seconds(0.25f);
        mover.Y = 10;
        player.Seconds(0.5f);
        mover.X = 7;
        player.Seconds(0.25f);
        // The delay ended at 0.5 seconds with Y at 10, and half of the one-second tween has passed
        // since: 10 + 0.5 * 10 = 15. A start read at creation would give 10.
        Assert.Equal(15, mover.Y, 0.001f);
        player.Seconds(0.5f);
        Assert.Equal((new Vector2(7, 20), 1), (mover.Place, ends));
    });

    [Fact]
    public void ATweenOutlivesItsOwnersDeactivationButNotItsDestruction() => Fresh.Run(player =>
    {
        var owner = new SceneObject("owner").Inactive();
        List<string> calls = [];
        owner.After(0.1f, () => calls.Add("inactive"));
        var late = owner.After(0.5f, () => calls.Add("destroyed"));
        player.Seconds(0.2f);
        owner.Destroy();
        player.Seconds(1);
        Assert.Equal(["inactive"], calls);
        Assert.False(late.IsAlive);
    });

    [Fact]
    public void CallsDueTogetherRunInOrderAndMayMakeKillOrThrow() => Fresh.Run(player =>
    {
        var owner = new SceneObject("owner");
        var calls = "";
        Tween victim = default;
        // The lambda reads victim when it runs, a frame later, so it kills the call assigned
        // below. That call is due in the same frame and must still be dropped, while "c" runs
        // despite the exception. The call added with delay -1 waits for the next frame.
        owner.After(0, () =>
        {
            owner.After(-1, () => calls += "d");
            victim.Kill();
            calls += "a";
            throw new InvalidOperationException("boom");
        });
        victim = owner.After(0, () => calls += "b");
        owner.After(0, () => calls += "c");
        Assert.Equal("", calls);
        player.Frame();
        Assert.Equal("ac", calls);
        player.Frame();
        Assert.Equal("acd", calls);
        player.ExpectError("boom");
    });

    [Theory]
    [InlineData((int)LoopKind.Restart, 1, 4)]
    [InlineData((int)LoopKind.Yoyo, 3, 0)]
    [InlineData((int)LoopKind.Incremental, 5, 16)]
    public void LoopsRepeatInTheirOwnWay(int kind, float inSecondLoop, float atEnd) => Fresh.Run(player =>
    {
        var mover = new SceneObject("mover").Transform;
        var loops = 0;
        var tween = mover.TweenX(4, 1).Eased(Ease.Linear).Looped(4, (LoopKind)kind).EachLoop(() => loops++);
        player.Seconds(1.25f);
        // A quarter into the second loop, X has moved 1 from where that loop began: Restart gives
        // 0 + 1, Yoyo 4 - 1, Incremental 4 + 1.
        Assert.Equal(inSecondLoop, mover.X, 0.001f);
        // Complete plays out the remaining loops at once, so EachLoop is heard four times, not
        // just for the loop that passed. Yoyo ends its fourth loop back at 0, Incremental at 4 * 4
        // = 16.
        tween.Complete();
        Assert.Equal((atEnd, 4, false), (mover.X, loops, tween.IsAlive));
    });

    [Fact]
    public void RestartPauseAndTheClocksDecideWhenACallIsDue() => Fresh.Run(player =>
    {
        var owner = new SceneObject("owner");
        var calls = "";
        var restarted = owner.After(1, () => calls += "r");
        owner.After(1, () => calls += "f").AtRate(2);
        player.Seconds(0.5f);
        restarted.Restart();
        // At double rate "f" fell due after half a second, so only the restarted call is left to
        // count.
        Assert.Equal(1, Tweens.PauseAll());
        Clock.Scale = 0;
        owner.After(1, () => calls += "u").Unscaled();
        Tweens.Paused()!.ForEach(tween => tween.Play());
        // Two seconds at scale 0 fire only the unscaled "u". The restarted call makes no progress
        // in them, so it needs a full 60 frames afterwards, and 59 are not enough.
        player.Seconds(2);
        Clock.Scale = 1;
        player.Frames(59);
        Assert.Equal("fu", calls);
        player.Frame();
        Assert.Equal("fur", calls);
        Assert.Null(Tweens.Paused());
    });

    [Theory]
    [InlineData((int)PathKind.Linear)]
    [InlineData((int)PathKind.CatmullRom)]
    public void ALoopedSequenceWalksItsPathAtTheGivenSpeedEachTime(int kind) => Fresh.Run(player =>
    {
        var mover = new SceneObject("mover");
        var calls = "";
        // Speed 8 over the straight route of 4 + 4 units takes one second. The curved route is
        // longer, hence the tolerance at the corner.
        var path = mover.Transform.TweenPath([new(0, 0, 0), new(4, 0, 0), new(4, 4, 0)], 8, (PathKind)kind)
            .SpeedBased().Eased(Ease.Linear).EachWaypoint(index => calls += index);
        mover.NewSequence().Call(() => calls += "<").Wait(0.5f).Add(path).Call(() => calls += ">")
            .Looped(2).Then(() => calls += ".");
        player.Seconds(1);
        Assert.InRange(Vector2.Distance(mover.Transform.Place, new(4, 0)), 0, 0.15f);
        // At 1.75 seconds the second round is in its opening wait, and the mover must already be
        // back at the start of the path.
        player.Seconds(0.75f);
        Assert.Equal(Vector2.Zero, mover.Transform.Place);
        player.Seconds(2);
        Assert.Equal(("<012><012>.", new Vector2(4, 4)), (calls, mover.Transform.Place));
    });

    [Fact]
    public void APunchSwellsAndComesBackToRest() => Fresh.Run(player =>
    {
        var box = new SceneObject("box").Scaled(2).Transform;
        box.PunchScale(new(0.4f), 1, vibrato: 4, elasticity: 0);
        player.Seconds(0.25f);
        // A quarter through, the scale is the resting 2 plus the full punch of 0.4; at the end it
        // must be exactly 2 again.
        Assert.Equal(2.4f, box.LocalScale.X, 0.001f);
        player.Seconds(0.75f);
        Assert.Equal(new Vector2(2), box.LocalScale);
    });

    [Fact]
    public void AHandleKeptPastItsTweenTouchesNothingOfTheTweenThatTookItsPlace() => Fresh.Run(player =>
    {
        var mover = new SceneObject("mover").Transform;
        var calls = "";
        var stale = mover.TweenX(4, 1).Then(() => calls += "a");
        var staleSequence = mover.Owner.NewSequence().Add(mover.TweenY(1, 0.1f));
        stale.Complete();
        staleSequence.Complete();
        player.Frame();
        var fresh = mover.TweenX(8, 1).Eased(Ease.Linear).Then(word => calls += word, "c").Then(word => calls += word, "d")
            .Then(() => calls += "b");
        var freshSequence = mover.Owner.NewSequence().Add(mover.TweenY(2, 1).Eased(Ease.Linear));

        // Calls on an outdated handle must do nothing, even if its record now serves fresh or
        // freshSequence. A slip would show below: AtRate or TimeScale would stop the movement,
        // Then would add "!", and Add or Wait would change the duration of 1.
        foreach (var old in new[] { stale, staleSequence })
        {
            old.Kill();
            old.Pause();
            old.Complete();
            old.Seek(0);
            old.Delayed(5).Looped(3).AtRate(0).Then(() => calls += "!").TimeScale = 0;
        }
        staleSequence.Add(fresh).Wait(9);

        Assert.Equal((false, true, false), (stale.IsAlive, fresh.IsAlive, stale == fresh));
        Assert.Equal((false, true, 1f), (staleSequence.IsAlive, freshSequence.IsAlive, freshSequence.Duration));
        player.Seconds(0.5f);
        // X starts from the 4 that Complete left, so halfway to 8 it is 6; Y likewise goes from 1
        // to 2.
        Assert.Equal(6, mover.X, 0.05f);
        Assert.Equal(1.5f, mover.Y, 0.05f);
        player.Seconds(0.55f);
        Assert.Equal(("abcd", 8f, 2f), (calls, mover.X, mover.Y));
    });

    [Fact]
    public void StartingTheCommonTweensMakesNoGarbage() => Fresh.Run(player =>
    {
        var box = new SceneObject("box");
        var group = box.Add(new UiGroup());
        var ends = 0;
        Action count = () => ends++;
        Action<SceneObject> landed = thing => ends += thing == box ? 1 : 100;
        Vector3[] way = [new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            box.After(0.1f, count);
            box.Timer(0.2f).Delayed(0.1f).Then(count);
            box.Transform.TweenY(3, 0.1f).Eased(Ease.OutBack).Then(count);
            box.Transform.TweenPosition(new Vector2(1, 2), 0.1f).Unscaled();
            box.Transform.TweenScale(2, 0.1f).Looped(2, LoopKind.Yoyo);
            box.Transform.TweenRotation(90, 0.1f);
            group.TweenAlpha(0.5f, 0.1f).Then(count);
            box.TweenValue(0, 1, 0.1f, static _ => { });
            box.After(0.1f, landed, box);
            box.NewSequence().Add(box.Transform.TweenLocalX(2, 0.1f)).Call(landed, box).Wait(0.1f).Then(landed, box);
            box.Transform.TweenPath(way, 0.1f, PathKind.CatmullRom).Then(count);
            // A path measures its route in its first update.
            player.Frame();
            // The first round makes the records that later tweens reuse.
            if (round > 0) Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // Half a second outlasts the longest of these, the timer with 0.1 + 0.2 seconds, so
            // all have ended before the next round starts.
            player.Seconds(0.5f);
        }

        // Eight callbacks a round, five through count and three through landed, times three
        // rounds. A wrong argument would have added 100.
        Assert.Equal(24, ends);
    });

    /// <summary>
    /// Private to this class and used by one test only, so no earlier tween can have carried an
    /// argument of this type.
    /// </summary>
    private sealed class Parcel;

    [Fact]
    public void ACallWithAnArgumentOfAKindNeverUsedBeforeMakesNothing() => Fresh.Run(player =>
    {
        var box = new SceneObject("box");
        var parcel = new Parcel();
        var delivered = 0;
        Action<Parcel> deliver = _ => delivered++;
        Tweens.SetCapacity(tweens: 200, sequences: 20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        box.After(0, deliver, parcel);
        var after = GC.GetAllocatedBytesForCurrentThread();
        box.NewSequence().Call(deliver, parcel).Wait(0.1f).Then(deliver, parcel);
        var sequenced = GC.GetAllocatedBytesForCurrentThread();
        player.Seconds(0.5f);
        Assert.Equal((0L, 0L, 3), (after - before, sequenced - after, delivered));
    });

    [Fact]
    public void TheCapacityKeptReadyRunsThatManyAtOnceWithoutGarbage() => Fresh.Run(player =>
    {
        var boxes = Enumerable.Range(0, 60).Select(i => new SceneObject($"box {i}")).ToArray();
        var landings = 0;
        Action<SceneObject> landed = _ => landings++;
        Tweens.SetCapacity(tweens: 200, sequences: 20);
        // More at once than anything before in this run: every record and every sequence's steps come from what was made ready.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var box in boxes) box.Transform.TweenScale(2, 0.1f);
        // Sixty scale tweens and four in each of twenty sequences make 140, within the 200
        // reserved, while the sequences use up all 20.
        for (var i = 0; i < 20; i++)
            boxes[i].NewSequence().Add(boxes[i].Transform.TweenX(1, 0.1f)).Call(landed, boxes[i]).Add(boxes[i].Transform.TweenY(1, 0.1f))
                .Alongside(boxes[i].Transform.TweenLocalX(2, 0.1f)).Add(boxes[i].Transform.TweenRotation(90, 0.1f));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        player.Seconds(0.5f);
        Assert.Equal(20, landings);
    });
}
