namespace Fluffins;

/// <summary>
/// A game screen whose buttons give way to menus. Both grow and shrink in real time, so a paused game moves them too.
/// </summary>
public abstract class MenuScreen : Component
{
    private const float DismissedScale = 0.1f;

    public float menuScaleTime, buttonsScaleTime;

    /// <summary>The scale to which menus and buttons shrink before they are hidden.</summary>
    public float scaleOnDisable;

    protected readonly List<Tween> moveTweens = [];

    private Tween? moveMenuTween;

    public void ShowDialogue(SceneObject menu) => moveMenuTween = Grow(menu, menuScaleTime);

    /// <param name="method">Runs when the menu is gone.</param>
    public void HideDialogue(SceneObject menu, Action? method) => moveMenuTween = Shrink(menu, menuScaleTime).Then(method);

    /// <summary>It is back, and reacts again, just as a closing menu is gone.</summary>
    public void ShowButton(Button button) => moveTweens.Add(
        Grow(button.Owner, buttonsScaleTime).Delayed(menuScaleTime - buttonsScaleTime).Then(() => button.Interactable = true));

    public void HideButton(Button button)
    {
        button.Interactable = false;
        moveTweens.Add(Shrink(button.Owner, buttonsScaleTime));
    }

    /// <summary>Brings whatever is moving to its end at once, so that new moves start from a settled screen.</summary>
    public void KillTweens()
    {
        moveMenuTween?.Complete();
        moveMenuTween = null;
        foreach (var tween in moveTweens.FindAll(static tween => tween.IsPlaying)) tween.Complete();
        moveTweens.Clear();
    }

    protected static Tween Grow(SceneObject target, float seconds) =>
        target.SetActive(true).Transform.TweenScale(1, seconds).Eased(Ease.OutBack).Unscaled();

    protected Tween Shrink(SceneObject target, float seconds) =>
        target.Transform.TweenScale(scaleOnDisable, seconds).Eased(Ease.InBack).Unscaled().Then(() => target.SetActive(false));

    /// <summary>Brings in a button that belongs to a moment of play, such as a skip, and so moves in game time.</summary>
    protected Tween Offer(Button button, float scale = 1) =>
        button.Owner.SetActive(true).Transform.TweenScale(scale, buttonsScaleTime).Eased(Ease.InQuad);

    /// <summary>Takes an offered button away.</summary>
    protected Tween Dismiss(Button button)
    {
        button.Interactable = false;
        return button.Transform.TweenScale(DismissedScale, buttonsScaleTime).Eased(Ease.InQuad)
            .Then(() => button.Owner.SetActive(false));
    }
}
