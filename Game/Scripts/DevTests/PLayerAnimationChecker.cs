/*
 * Checks a table of keys every frame and plays the chosen row on one skeleton, either as a single
 * clip or as a body clip with a top clip on track 1.
 */
namespace Fluffins;

/// <summary>Loops a hero's clips by key, half a second after the press. C clears them at once.</summary>
public class PLayerAnimationChecker : Component
{
    private const float Delay = 0.5f;

    private static readonly (Key Key, string Body, string? Top)[] Keys =
    [
        (Key.A, "Jump", null),
        (Key.S, "fly", null),
        (Key.D, "Fire3", null),
        (Key.Q, "JumpBottom", "JumpTop"),
        (Key.W, "flyBottom", "flyTop"),
        (Key.E, "RunBottom", "FireTop"),
    ];

    public required Skeleton anim;

    protected override void EachFrame()
    {
        foreach (var (key, body, top) in Keys)
            if (Input.WasPressed(key)) PlayLater(body, top);
        // Does not cancel a waiting press: with C 0.2 seconds after A, Jump still starts 0.3
        // seconds later.
        if (Input.WasPressed(Key.C)) anim.ClearAll();
    }

    private void PlayLater(string body, string? top) => this.After(Delay, () =>
    {
        anim.Play(body, loop: true);
        if (top is not null) anim.Play(top, loop: true, track: 1);
    });
}
