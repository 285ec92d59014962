/*
 * Adds pausing, obstacle damage and a range limit to the flight of Bulets. Enabling subscribes to
 * the director's static events and fetches the director again; disabling unsubscribes, so a reused
 * copy does not collect handlers.
 */
namespace Fluffins;

/// <summary>
/// The runner's bullet: it destroys the obstacle it hits, and vanishes when it is too far ahead of the lead hero.
/// </summary>
public class BuletOnRunner : Bulets
{
    protected PlayGroundControl? playGroundControl;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        PlayGroundControl.OnPause += Pause;
        PlayGroundControl.OnPlay += Play;
        playGroundControl = PlayGroundControl.Instance;
    }

    protected override void WhenDisabled()
    {
        PlayGroundControl.OnPause -= Pause;
        PlayGroundControl.OnPlay -= Play;
    }

    protected override void HitReaction(CastHit hit)
    {
        BaseReaction(hit);
        hit.Collider.Owner.Find<Obstacle>()?.DestroyObstacle();
    }

    protected override void EachStep()
    {
        BaseFixedUpdate();
        var director = playGroundControl;
        if (!director.Exists() || director.IsEndGame || director.ActivePersons is not [var lead, ..]) return;
        // With the lead at x 10 and a limit of 20, the bullet goes once it is past 30; with no
        // lead it is not retired here.
        if (Transform.X > lead.Transform.X + rightDestroyPos) Owner.SetActive(false);
    }

    /// <summary>
    /// This and the next two let a subclass reach the behaviour of Bulets without this class's
    /// additions.
    /// </summary>
    protected void BaseEnable() => base.WhenEnabled();

    protected void BaseReaction(CastHit hit) => base.HitReaction(hit);

    protected void BaseFixedUpdate() => base.EachStep();
}
