/*
 * Starts an endless pulse at creation, unless shopTutorial is set and reports a running tutorial.
 */
namespace Fluffins;

/// <summary>Pulses the way out of the shop now and then.</summary>
public class ButtonExitShop : Component
{
    private const float PulseEvery = 5, Smallest = 0.7f, ShrinkSeconds = 0.8f;

    public ShopTutorial? shopTutorial;

    protected override void WhenCreated()
    {
        if (shopTutorial is not { isTutorial: true }) StartRoutine(Pulse());
    }

    private IEnumerator Pulse()
    {
        var rest = Wait.Seconds(PulseEvery);
        while (true)
        {
            yield return rest;
            // Four passes of 0.8 s, down and up twice, restore the scale after 3.2 s, before the
            // next pulse.
            Transform.TweenScale(Smallest, ShrinkSeconds).Eased(Ease.Linear).Looped(4, LoopKind.Yoyo);
        }
    }
}
