namespace Fluffins.Content;

/// <summary>
/// The numbers that all battles share. Lengths are in world units, of which a screen shows 32 by 18 at the least.
/// </summary>
public static class BattleTuning
{
    /// <summary>The height of each line's ground, from the blue hero's down to the yellow one's.</summary>
    public static readonly float[] LineY = [2.75f, -0.4f, -3.55f, -6.7f];

    public const float PortalX = 7.1f, SpawnX = 7;

    /// <summary>A monster that gets left of this has reached the hero.</summary>
    public const float HeroLineX = -8.3f;

    /// <summary>Units a second.</summary>
    public const float BulletSpeed = 30;

    /// <summary>Longer than the two halves of a double tap are apart, so that those do not cost a miss.</summary>
    public const float RechargeSeconds = 0.45f;

    public const float PushBackSeconds = 0.35f;

    /// <summary>By type: weak, middle, strong.</summary>
    public static readonly int[] HitPoints = [1, 2, 3];

    /// <summary>The share of a hit's energy that it gives when it leaves a monster one hit point.</summary>
    public const float WoundingEnergy = 0.7f;

    public const float FullMeter = 100;
    public const float AlarmSeconds = 1, GlowSeconds = 0.5f;

    /// <summary>What each spawn takes off the interval, in seconds, and adds to the speed, in units a second.</summary>
    public const float IntervalCut = 0.006f, SpeedGain = 0.02f;

    public const float WaveGapSeconds = 0.9f;

    /// <summary>The weights of the lines, from the emptiest to the fullest.</summary>
    public static readonly float[] LineWeights = [100, 70, 40, 20];

    /// <summary>The heroes stand in one column, each just behind its finish line.</summary>
    public static Vector2 HeroPlace(int line) => new(-10.1f, LineY[line] - 0.35f);
}
