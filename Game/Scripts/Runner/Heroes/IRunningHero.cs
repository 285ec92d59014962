namespace Fluffins;

/// <summary>What the ground sensors need of a hero, in a run or in the tutorial.</summary>
public interface IRunningHero
{
    /// <summary>A jump's rise is running, and the ground sensor rests.</summary>
    bool InJump { get; }

    /// <summary>The sensor's verdict for this step.</summary>
    void DownCheck(bool ground);

    /// <summary>The sensor has met a piece that the hero has not stood on since it left the ground.</summary>
    void CheckGroundType(SceneObject piece);

    /// <summary>The ground has come near at the end of the opening drop.</summary>
    void SuperHeroLanding();
}
