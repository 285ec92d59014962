namespace Fluffins;

/// <summary>A bullet on a battle line: it strikes the first monster, or flies into the portal. Its type is its line.</summary>
public class BuletFinalBattle : Bulets
{
    /// <summary>It is still on its way.</summary>
    public bool IsFlying => Owner.IsLive && !isPause;

    protected override void HitReaction(CastHit hit)
    {
        base.HitReaction(hit);
        hit.Collider.Owner.Find<LaneMonster>()?.reacionToHit();
    }

    protected override void EachStep()
    {
        base.EachStep();

        // One that has struck a monster in the portal's mouth is no miss.
        if (!IsFlying || Transform.X <= rightDestroyPos) return;
        EnergyVisualize.Instance.MissBulet((int)type);
        HitReaction();
        Owner.SetActive(false);
    }
}
