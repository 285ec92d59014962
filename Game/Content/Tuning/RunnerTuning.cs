namespace Fluffins.Content;

/// <summary>The numbers that shape every run. Lengths are world units, times seconds, speeds units a second.</summary>
public static class RunnerTuning
{
    // The chain. A follower copies a jump only while the hero ahead is still in it, so the spacing divided by the slowest
    // level's speed must stay below the jump's time.
    public const float Spacing = 4.5f;
    public const float JumpHeight = 5.2f, JumpSeconds = 0.55f;

    // Jet packs make the fall nearly even. Its longest step (0.215) is shorter than a ray and a ledge together, so no
    // ledge is missed, and its first step (0.16) is most of that, so Down drops through one in a press or two.
    public const float FallSpeed = 9.5f, TopFallSpeed = 12.5f, FallGain = 0.15f, FallGainGrowth = 0.01f;
    public const float RayLength = 0.18f, LedgeThickness = 0.05f;

    /// <summary>The first landing drops 0.2 further than its rays hang below the hero, so they are that much longer.</summary>
    public const float LandingRayLength = RayLength + 0.2f;

    /// <summary>How far the outer ground rays, and the hero's trigger, reach to each side.</summary>
    public const float HeroHalfWidth = 0.8f;

    public const float HeroHeight = 4.4f, HeroScale = 0.92f;

    // A bullet's hit line is as tall as its hero, so that whatever could be run into can be shot.
    public const float BulletSpeed = 34, BulletRange = 24;

    // Boosters and score.
    public const float MagnetSeconds = 8, ShieldSeconds = 8, MultiplierSeconds = 10;
    public const float MagnetRadius = 9, MagnetPull = 18;
    public const int ObstacleScore = 3;

    /// <summary>One piece in so many has a single coin.</summary>
    public const int CoinOdds = 4;

    /// <summary>One try in so many places a multiplier, an extra hero, a magnet, a shield. Most are won by shooting.</summary>
    public static readonly int[] BoosterOdds = [4, 48, 12, 16];

    /// <summary>For each ledge, until the scene's one chest has been placed.</summary>
    public const float ChestChance = 0.04f;

    // Moving obstacles fly high enough to clear raised ground, and to be shot from it.
    public const float FlyerSpeed = 2, SnowBallSpeed = 3, FlyerHeight = 3.6f;

    // The row of pieces reaches from the recycle line, behind the widest piece, to past the widest screen.
    public const int RowLength = 9, Variety = 2;
    public const float RecycleLine = -50, UpperRemovalLine = -64;

    /// <summary>Longer than the slowest chain needs to leave a whole row of flying platforms behind.</summary>
    public const float UpperCoolDown = 36;

    public const int FlyingRowLength = 4;
    public const float FlyingGap = 4;

    /// <summary>
    /// Half the height of the game's view; a squarer screen shows more, so that enough of the way ahead is seen.
    /// </summary>
    public const float ViewSize = 12, ViewSize16By10 = 12.4f, ViewSize4By3 = 13;

    public const float FlyOffSeconds = 1.7f;
}
