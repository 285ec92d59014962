namespace Fluffins;

/// <summary>The tags by which heroes recognise what they stand on and what they touch.</summary>
public static class RunnerTags
{
    public const string Ground = "Ground";
    public const string UpPlatform = "UpPlatform";
    public const string NormalRamp = "GroundCompositorNormal";
    public const string HighRamp = "GroundCompositorHeight";
    public const string UpperRamp = "GroundCompositorUpper";
    public const string FatalPit = "FatalPit";
    public const string Obstacle = "Obstacle";
    public const string Coin = "Monet";
    public const string Booster = "Boosters";
    public const string Chest = "Chest";
    public const string Player = "Player";
}
