/*
 * Takes a puff from the smoke pool and places it at an offset from the hero, worked out from the
 * obstacle's position.
 */
namespace Fluffins;

/// <summary>Puts a puff of smoke between a hero and the obstacle it runs into.</summary>
public sealed class HeroCollisionController : Component
{
    private const float Near = 1.5f, ChestHeight = 2;

    private Pool? smokePool;

    /// <summary>
    /// Never negative: a gap of 4 gives the midpoint 2, a gap of 1 gives 1.5, and -1 gives 0.5.
    /// </summary>
    public static float CalculatePosX(float obstalePosX, float playerPosX)
    {
        var gap = obstalePosX - playerPosX;
        return gap is (>= 0 and <= Near) or < -Near ? Near : MathF.Abs(gap) / 2;
    }

    /// <summary>
    /// Unsigned too: with the hero at 0, obstacles at 1 and 3 both give 0.5.
    /// </summary>
    public static float CalculatePosY(float obstalePosY, float playerPosY) =>
        MathF.Abs(playerPosY + ChestHeight - obstalePosY) / 2;

    public void AttachSmokeToObstacle(Vector3 obstaclePos)
    {
        var hero = Transform.Position;
        var offset = new Vector3(CalculatePosX(obstaclePos.X, hero.X), CalculatePosY(obstaclePos.Y, hero.Y), 0.01f);
        smokePool?.GetPooledObject(hero + offset, true);
    }

    protected override void WhenStarted() => smokePool = PoolManager.GetPoolByName("Smoke");
}
