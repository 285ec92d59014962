/*
 * Once StartCheck has hung this object under the hero, it casts rays every Clock.Step until one
 * hits, then hands over to the landing.
 */
namespace Fluffins;

/// <summary>Hangs below the first hero of a run, lets it fall, and starts its landing when the ground comes near.</summary>
public class CheckFirstContact : GroundRays
{
    private const float BelowHero = 5;

    private readonly Action checkContact;
    private IRunningHero playerControl = null!;
    private bool isFirstContact;

    public CheckFirstContact() => checkContact = CheckContact;

    public static CheckFirstContact Instance { get; private set; } = null!;

    public void StartCheck(Transform persPos)
    {
        Owner.SetParent(persPos.Owner);
        // Casting from 5 below makes the hit come while the hero still has height for the 5.2 drop
        // of its landing.
        Owner.At(0, -BelowHero);
        playerControl = persPos.Owner.Get<IRunningHero>();
        CheckContact();
    }

    protected override void WhenCreated() => Instance = this;

    private void CheckContact()
    {
        if (isFirstContact) return;
        ToGroundRaycast();
        // A hit queues one more call too, which isFirstContact turns away.
        CallAfter(Clock.Step, checkContact);
    }

    private void ToGroundRaycast()
    {
        if (!CastRays())
        {
            // PlayerControl answers false with one step of falling, so this loop drives the drop.
            playerControl.DownCheck(false);
            return;
        }

        playerControl.SuperHeroLanding();
        isFirstContact = true;
        Owner.Destroy();
    }
}
