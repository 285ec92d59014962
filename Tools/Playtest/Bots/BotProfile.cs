namespace Fluffins.Playtest;

/// <summary>How well a bot plays.</summary>
/// <param name="Quickest">The shortest time from a cue to the tap, in seconds.</param>
/// <param name="MissShare">The share of cues that it never answers.</param>
/// <param name="StrayTapSeconds">The mean time between taps at random.</param>
public sealed record BotProfile(string Name, float Quickest, float Slowest, float MissShare, float StrayTapSeconds)
{
    public static readonly BotProfile Skilled = new("skilled", 0, 0, 0, float.PositiveInfinity);
    public static readonly BotProfile Child = new("child", 0.4f, 0.7f, 1f / 6, 4);

    /// <summary>Never touches the screen.</summary>
    public static readonly BotProfile Idle = new("idle", 0, 0, 1, float.PositiveInfinity);

    public static BotProfile[] All => [Skilled, Child, Idle];

    public float UsualReaction => (Quickest + Slowest) / 2;

    /// <summary>The seconds after which a cue is answered, or null when it is missed.</summary>
    public float? React(Random luck) => luck.NextSingle() < MissShare ? null : float.Lerp(Quickest, Slowest, luck.NextSingle());

    /// <summary>Whether a tap at random falls in this frame.</summary>
    public bool Strays(Random luck) => luck.NextSingle() < Clock.Step / StrayTapSeconds;
}
