/*
 * Checks when component hooks run as objects are made, switched, reparented and destroyed, and how
 * a parent bears on a child's place. Where hooks matter, a Probe writes them into a list, and
 * Probe.Read empties it, so a second read shows only what came since. Through Probe.On a test can
 * switch objects or throw in the middle of a change.
 */
namespace Fluffins.Tests;

public class SceneObjectTests
{
    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame() => Fresh.Run(player =>
    {
        List<string> diary = [];
        var probe = new SceneObject("a").Add(new Probe("a", diary));
        Assert.Equal("a.create a.enable", Probe.Read(diary));

        probe.Owner.Destroy();
        Assert.True(probe.Exists());
        // Two frames leave just one round of hooks, so the object went at the end of the first.
        player.Frames(2);
        Assert.Equal("a.start a.step a.frame a.late a.disable a.destroy", Probe.Read(diary));
        Assert.True(probe.IsGone && probe.Owner.IsGone);
    });

    [Fact]
    public void OnlyARealChangeOfLivenessRunsHooks() => Fresh.Run(player =>
    {
        List<string> diary = [];
        var (asleep, awake) = (new SceneObject("asleep").Inactive(), new SceneObject("awake"));
        var child = asleep.Child("child").With(new Probe("c", diary));
        child.SetActive(false).SetActive(true);
        player.Frame();
        Assert.Empty(diary);

        // Joining a live parent creates and enables, moving to the root changes nothing, going
        // back under asleep disables, and waking asleep enables without a second create.
        child.SetParent(awake);
        child.SetParent(null);
        child.SetParent(asleep);
        asleep.SetActive(true);
        Assert.Equal("c.create c.enable c.disable c.enable", Probe.Read(diary));
    });

    [Fact]
    public void ADisableHookMaySwitchItsParentOffForGood() => Fresh.Run(_ =>
    {
        List<string> diary = [];
        var holder = new SceneObject("holder");
        // Switching the child off also switches holder off, so the SetActive(true) that follows
        // finds an inactive parent and runs no enable.
        var probe = holder.Child("child").Add(new Probe("c", diary) { On = hook => holder.SetActive(hook != "disable") });
        probe.Owner.SetActive(false).SetActive(true);
        Assert.False(holder.IsActive || probe.IsRunning);
        Assert.Equal("c.create c.enable c.disable", Probe.Read(diary));
    });

    [Fact]
    public void AThrowingHookEndsOnlyThatCall() => Fresh.Run(player =>
    {
        List<string> diary = [];
        new SceneObject("both")
            .With(new Probe("a", []) { On = hook => throw new InvalidOperationException("broken " + hook) })
            .With(new Probe("b", diary));
        player.Frame();
        Assert.Equal("b.create b.enable b.start b.step b.frame b.late", Probe.Read(diary));
        // The late hook is the last of the frame, so the earlier throws did not stop this probe's
        // later hooks.
        player.ExpectError("broken late");
        player.ExpectError("broken");
    });

    [Fact]
    public void ReparentingKeepsTheWorldPlaceUnlessToldNotTo() => Fresh.Run(_ =>
    {
        var parent = new SceneObject("parent").At(10, 0, 1).Scaled(2).Turned(90);
        var (kept, carried) = (new SceneObject("kept").At(1, 2), new SceneObject("carried").At(1, 2));
        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPlace: false);
        parent.Transform.Y += 1;

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 3, 0), kept.Transform.Position), 4);
        // Local (1, 2) doubled is (2, 4), turned by 90 degrees (-4, 2), moved by (10, 0) it is (6,
        // 2), and the parent's step up makes y 3.
        Assert.Equal(0, Vector3.Distance(new Vector3(6, 3, 1), carried.Transform.Position), 4);
        Assert.Equal(Vector2.One, kept.Transform.Scale);
    });

    [Fact]
    public void ObjectsCannotBeMadeOffTheMainThread() => Fresh.Run(_ =>
    {
        Exception? thrown = null;
        // The exception is caught on the worker, where it would otherwise end the process, and
        // Join makes sure it is stored before the check.
        var worker = new Thread(() => thrown = Record.Exception(() => new SceneObject("stray")));
        worker.Start();
        worker.Join();
        Assert.IsType<InvalidOperationException>(thrown);
    });

    [Fact]
    public void ATemplateComesAliveWhole() => Fresh.Run(_ =>
    {
        List<string> diary = [];
        var template = new Template(() =>
        {
            var root = new SceneObject("root").With(new Probe("r", diary));
            root.Child("leaf").With(new Probe("l", diary));
            diary.Add("built");
            return root;
        });
        Assert.Same(Stage.Active, template.Make().Scene);
        // No hook runs until the builder has returned, and both creates come before the first
        // enable.
        Assert.Equal("built r.create l.create r.enable l.enable", Probe.Read(diary));
    });
}
