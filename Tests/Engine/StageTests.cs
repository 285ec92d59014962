/*
 * Checks how scenes are loaded, held back, swapped and unloaded, and that resource paths stay
 * inside the store. The scene tests register a builder under a name, load it, step frames and
 * compare the load's state with Stage's. A load first becomes ready and swaps scenes on a later
 * frame; MayActivate can hold it before the swap, and behind a cover Stage.IsPainted holds it
 * after. Loads run one after another, so a held one also holds those queued behind it.
 */
namespace Fluffins.Tests;

public class StageTests
{
    [Fact]
    public void ALoadShowsNineTenthsForAFrameThenSwapsTheScenes() => Fresh.Run(player =>
    {
        List<string> diary = [];
        Stage.Register("Level", () => new SceneObject("pair").With(new Probe("a", diary)).With(new Probe("b", diary)));
        Runtime.Launch("Level");
        var (first, kept) = (Stage.Active, new SceneObject("kept").KeepAcrossScenes());

        var load = Stage.Load("Level")!;
        player.Frame();
        Assert.Equal((SceneLoad.ReadyProgress, first), (load.Progress, Stage.Active));

        load.MayActivate = false;
        player.Frames(3);
        load.MayActivate = true;
        // Drops what the old scene's probes wrote while the load was held, so the text checked
        // below begins with the swap.
        diary.Clear();
        player.Frame();
        // The load is done by now, so the callback runs at once and becomes the last entry.
        load.WhenDone(() => diary.Add("late callback"));

        Assert.StartsWith("a.disable b.disable a.destroy b.destroy a.create b.create a.enable b.enable a.start b.start", string.Join(' ', diary));
        Assert.Equal("late callback", diary[^1]);
        Assert.NotSame(first, Stage.Active);
        Assert.True(kept.IsLive);
    });

    [Fact]
    public void ALoadBehindACoverIsHeldUntilItsSceneIsPaintedAndSoAreTheLoadsBehindIt() => Fresh.Run(player =>
    {
        var painted = false;
        Stage.IsPainted = () => painted;
        Stage.Register("Level", () => new SceneObject("thing"));
        Runtime.Launch("Level");
        var first = Stage.Active;

        var covered = Stage.Load("Level")!;
        covered.IsBehindCover = true;
        var behind = Stage.Load("Level")!;
        player.Frames(5);
        // The new scene is already active and live, yet its load stays at nine tenths until
        // IsPainted gives true, and the next load has not begun.
        Assert.Equal((SceneLoad.ReadyProgress, false, true), (covered.Progress, covered.IsDone, Stage.IsPainting));
        Assert.Equal((true, 0f), (Stage.Active != first && Stage.FindObject("thing")!.IsLive, behind.Progress));

        painted = true;
        player.Frame();
        Assert.Equal((true, false), (covered.IsDone, Stage.IsPainting));
        player.Until(() => behind.IsDone);

        // Nothing hides a load in the open, so its pictures must be waited for as it is shown.
        painted = false;
        var open = Stage.Load("Level")!;
        player.Frames(2);
        Assert.Equal((true, false), (open.IsDone, Stage.IsPainting));
    });

    [Fact]
    public void AHostThatNeverPaintsHoldsACoveredLoadForFiveSecondsAtMost() => Fresh.Run(player =>
    {
        Stage.IsPainted = () => false;
        Stage.Register("Level", () => { });
        Runtime.Launch("Level");
        var covered = Stage.Load("Level")!;
        covered.IsBehindCover = true;

        // The two checks, at 4.5 s and 5.5 s, lie on either side of the 5 s limit.
        player.Seconds(4.5f);
        Assert.Equal((false, true), (covered.IsDone, Stage.IsPainting));
        player.Seconds(1);
        Assert.Equal((true, false), (covered.IsDone, Stage.IsPainting));
    });

    [Fact]
    public void WhatIsMadeDuringAnUnloadFiresNothingIntoTheNextScene() => Fresh.Run(player =>
    {
        var fired = false;
        SceneObject? latecomer = null;
        Stage.Register("Room", () => { });
        Stage.Unloaded += _ => (latecomer = new SceneObject("latecomer")).After(0.5f, () => fired = true);
        Stage.Load("Room");
        Stage.Load("Room");
        // One second outlasts the 0.5 s timer, so it would have fired had the latecomer lived on
        // into the next scene.
        player.Seconds(1);

        Assert.Equal((true, false), (latecomer?.IsGone, fired));
    });

    [Fact]
    public void ScenesStandSideBySideAndTellOfChanges() => Fresh.Run(player =>
    {
        List<string> diary = [];
        Stage.ActiveChanged += (_, scene) => diary.Add("active:" + scene);
        Stage.Unloaded += scene => diary.Add("gone:" + scene);
        Stage.Register("Base", () => { });
        Stage.Register("Extra", () => new SceneObject("guest"));
        Runtime.Launch("Base");

        var load = Stage.Load("Extra", additive: true)!;
        player.Until(() => load.IsDone);
        var guest = Stage.FindObject("guest")!;
        Stage.SetActive(guest.Scene);
        Stage.Unload(guest.Scene);

        Assert.True(guest.IsGone);
        Assert.False(Stage.Unload(Stage.Active));
        // Unloading the active scene tells of its going first and only then makes Base active
        // again. Base, the last scene left, refused to go and so adds no entry.
        Assert.Equal("active:Base active:Extra gone:Extra active:Base", Probe.Read(diary));
        Assert.Null(Stage.Load("Nowhere"));
        player.ExpectError("Nowhere");
    });

    [Theory]
    [InlineData("../Fluffins.Engine.dll")]
    [InlineData("Art/../../Fluffins.Engine.dll")]
    [InlineData("..\\Fluffins.Engine.dll")]
    public void AResourcePathCannotLeaveTheStore(string path) => Fresh.Run(_ =>
    {
        Assert.Null(ResourceStore.Locate(path));
        // An absolute path has no dots to give it away and must be refused as well.
        Assert.Null(ResourceStore.Locate(typeof(Stage).Assembly.Location));
    });
}
