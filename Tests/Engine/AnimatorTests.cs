/*
 * Runs animators on scene objects in a fresh engine and moves time by hand through player. An
 * animator starts in its first clip and goes on to another by trigger, parameter or a clip's Next.
 * The tests read Current, the value a clip last wrote, and the bytes allocated on this thread.
 */
namespace Fluffins.Tests;

public class AnimatorTests
{
    [Fact]
    public void ATriggerPlaysItsClipToTheEndAlsoWhilePaused() => Fresh.Run(player =>
    {
        var (shown, ends) = (-1f, 0);
        var show = new AnimatorClip("Show", 1, time => shown = Keyframes.At(time, (0, 0), (1, 10))) { WhenEnded = () => ends++ };
        var animator = new SceneObject("panel").Add(new Animator(new("Hidden"), show) { Unscaled = true }.OnTrigger("Show"));
        Clock.Scale = 0;
        animator.SetTrigger("Show");
        player.Seconds(0.5f);
        Assert.Equal(5, shown, 0.01f);

        // A second trigger halfway starts the clip over: 0.9 s later it stands at 0.9, not at 1.4,
        // so it has not ended yet. The further 2 s end it once, with the last key's 10 still
        // shown.
        animator.SetTrigger("Show");
        player.Seconds(0.9f);
        Assert.Equal(0, ends);
        player.Seconds(2);
        Assert.Equal((10, 1), (shown, ends));
    });

    [Fact]
    public void TriggersAndClipsThatLeadOnMakeNoGarbage() => Fresh.Run(player =>
    {
        // Open and Opened last 0.4 s together, so a round of 0.6 s follows both Next links and is
        // back in Idle, from which the trigger works again.
        var animator = new SceneObject("chest").Add(
            new Animator(new("Idle", 1) { Loops = true }, new("Open", 0.2f) { Next = "Opened" }, new("Opened", 0.2f) { Next = "Idle" })
                .OnTrigger("Open", from: "Idle"));
        for (var round = 0; round < 2; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            animator.SetTrigger("Open");
            player.Seconds(0.6f);
            Assert.Equal("Idle", animator.Current.Name);
            // The first round makes what the runtime makes only once.
            if (round == 1) Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    });

    [Fact]
    public void ParametersSteerItUntilItsObjectGoesInactive() => Fresh.Run(player =>
    {
        var animator = new SceneObject("page").Add(
            new Animator(new("Right"), new("Turn", 0.5f) { Next = "Left" }, new("Left", 1) { Loops = true })
                .OnInteger("Next", 1, to: "Turn").OnBool("Back", true, to: "Right", from: "Left"));
        animator.SetInteger("Next", 1);
        player.Seconds(0.3f);
        Assert.Equal("Turn", animator.Current.Name);
        player.Seconds(0.3f);
        Assert.Equal("Left", animator.Current.Name);

        animator.SetInteger("Next", 0);
        animator.SetBool("Back", true);
        player.Frame();
        Assert.Equal("Right", animator.Current.Name);

        animator.SetInteger("Next", 1);
        player.Frame();
        // Switching the object off puts the animator back to its first clip and clears its
        // parameters, so the 1 set just before reads 0 afterwards.
        animator.Owner.SetActive(false).SetActive(true);
        player.Frame();
        Assert.Equal(("Right", 0), (animator.Current.Name, animator.GetInteger("Next")));
    });
}
