namespace Fluffins;

/// <summary>What every monster on a battle line does when it is hit: it gives energy, and dies or is knocked back.</summary>
public abstract class LaneMonster : Component
{
    public enum TypeMonster { weak, middle, strong }

    protected const float StanSeconds = 2;

    /// <summary>How much less a monster with hit points to spare gives way.</summary>
    protected const float Sturdiness = 0.7f;

    public TypeMonster monsterType;
    public Skeleton mainAnimation = null!;
    public Collider colliderComponent = null!;
    public float energyPowerUp;

    /// <summary>A push-back is drawn from the smallest to one unit more than the largest.</summary>
    public float repulsionPowerMax, repulsionPowerMin;

    public float repulsionTime;
    public int healthPoint;

    protected Tween? stanTween, repulsionTween;
    protected bool isPause, isStan;

    public TypeMonster FindType() => monsterType;

    public virtual void reacionToHit()
    {
        RewartEnergyEffect.Send(Transform.Position, () => EnergyVisualize.Instance.PowerUp(EneregyValueOfSituation()));
        var before = healthPoint--;
        if (before == 1) Death();
        else if (before is 2 or 3) Stan();
    }

    /// <summary>What a hit gives, asked when its energy reaches the meter.</summary>
    public virtual float EneregyValueOfSituation() => energyPowerUp;

    public abstract void Death();

    protected abstract void Stan();

    /// <summary>Stuns it and pushes it to the right, no further than <paramref name="furthestX"/>.</summary>
    protected void Repulsion(float furthestX)
    {
        isStan = true;
        mainAnimation.Play("PushBack");
        var distance = Chance.Range(repulsionPowerMin, repulsionPowerMax + 1) * (healthPoint == 2 ? Sturdiness : 1);
        repulsionTween = Transform.TweenX(Math.Min(Transform.X + distance, furthestX), repulsionTime).Eased(Ease.OutQuad);
    }
}
