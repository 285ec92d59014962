namespace Fluffins;

/// <summary>The tries that are left, as icons. A lost line draws one of them to itself.</summary>
public sealed class Lives : Component
{
    /// <summary>All hidden at first.</summary>
    public SceneObject[] lives = [];

    public Camera viewGameCamera = null!, ui_Camera = null!;
    public float moveTime;
    public Ease easing_X, easing_Y;

    /// <summary>Where in the game a life flies, by line.</summary>
    public Transform[] positions = [];

    private int livesCount;

    public void Visualize()
    {
        // Without a level nothing counts the tries, and empty slots would say that none is left.
        if (LevelManager.Instance is not { } model)
        {
            Disable();
            return;
        }

        livesCount = lives.Length - model.failQuantity;
        for (var i = 0; i < livesCount; i++) lives[i].SetActive(true);
    }

    public void MoveTo(int line)
    {
        if (livesCount <= 0) return;
        var target = ui_Camera.ScreenToWorld(viewGameCamera.WorldToScreen(positions[line].Place));
        var life = lives[livesCount - 1];
        life.Transform.TweenX(target.X, moveTime).Eased(easing_X).Unscaled();
        life.Transform.TweenY(target.Y, moveTime).Eased(easing_Y).Unscaled().Then(() => life.SetActive(false));
    }

    public void Disable() => Owner.SetActive(false);
}
