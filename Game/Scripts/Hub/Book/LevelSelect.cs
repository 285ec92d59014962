namespace Fluffins;

/// <summary>Starts a page's level from the button beside it, once.</summary>
public class LevelSelect : Component
{
    private const float FadeSeconds = 0.5f;

    public int level;

    private Button button = null!;

    public void SelectLevel()
    {
        button.Interactable = false;
        button.Face!.TweenAlpha(0, FadeSeconds).Eased(Ease.InBack).Then(() => Owner.SetActive(false));
        LevelManager.Instance!.SetLevel(level);
    }

    protected override void WhenCreated() => button = Owner.Get<Button>();
}
