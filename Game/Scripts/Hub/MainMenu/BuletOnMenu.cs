namespace Fluffins;

/// <summary>A bullet of the title screen's chase. It hits nothing, and is put away beyond the screen's edge.</summary>
public class BuletOnMenu : Component
{
    // Above the scenery and the runners.
    private const int UiLayer = 1;

    public float disablePos_X;
    public required Trail trailRend;

    // Units a step.
    private float speed;

    protected override void WhenStarted()
    {
        speed = MainMenuKatScene.Instance!.BuletsSpeed * Clock.Step;
        (trailRend.SortingLayer, trailRend.Order) = (UiLayer, 2);
        trailRend.Clear();
    }

    protected override void EachStep()
    {
        if (Transform.X < disablePos_X) Transform.Place = Transform.PointToWorld(new Vector2(speed, 0));
        else Owner.SetActive(false);
    }
}
