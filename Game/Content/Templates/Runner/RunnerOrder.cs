namespace Fluffins.Content;

/// <summary>What is drawn in front of what in the runner's view.</summary>
public static class RunnerOrder
{
    public const int Scenery = -10, Deep = -1;

    // Lower ground is in front, so that it hides as much of the cliff before it as it is high.
    public const int Ramp = 0, Raised = 1, Ground = 2;

    public const int SkyRamp = 3, Ledge = 4, OnGround = 5, Shadow = 6, Obstacle = 10, PickUp = 12, Hero = 20, Shot = 30;
}
