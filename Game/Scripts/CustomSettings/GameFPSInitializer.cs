namespace Fluffins;

/// <summary>Asks for the frame rate that the game is tuned for.</summary>
public class GameFPSInitializer : Component
{
    protected override void WhenCreated() => Device.TargetFrameRate = 60;
}
