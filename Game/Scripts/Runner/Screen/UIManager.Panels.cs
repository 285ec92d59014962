namespace Fluffins;

// The controls give way to the fail and well-done panels, and come back after a continue. Scaling runs in real time.
public sealed partial class UIManager
{
    private const float WellDoneSeconds = 0.5f, HiddenSkipScale = 0.1f;

    public SceneObject failMenu = null!, weelDone = null!;
    public Transform[] infoPanels = [];
    public Sprite fadeImage = null!;
    public Button pauseButton = null!, skipButton = null!;
    public Button[] controlButtons = [];
    public float menuScaleTime, buttonsScaleTime, scaleOnDisable;

    private readonly List<Tween> moveTweens = [];
    private Tween? moveMenuTween;

    public void ShowFailDialogue()
    {
        MakeWayForPanel();
        ShowDialogue(failMenu);
    }

    /// <param name="method">Runs when the panel is gone.</param>
    public void HideFailDialogue(Action? method)
    {
        FadeForMenu(0, false);
        ShowMainButtons();
        ActivateInfoPanels();
        HideDialogue(failMenu, method);
    }

    public void WeelDone()
    {
        MakeWayForPanel();
        Grow(weelDone, WellDoneSeconds).Then(static () => Log.Info("weelDone.show"));
    }

    public void ShowDialogue(SceneObject menu) => moveMenuTween = Grow(menu, menuScaleTime);

    public void HideDialogue(SceneObject menu, Action? method) => moveMenuTween = Shrink(menu, menuScaleTime).Then(method);

    public void FadeForMenu(float fade, bool active)
    {
        if (active) fadeImage.Owner.SetActive(true);
        fadeImage.TweenAlpha(fade, menuScaleTime).Then(active ? null : () => fadeImage.Owner.SetActive(false));
    }

    public void ShowMainButtons() => Array.ForEach([pauseButton, .. controlButtons], ShowButton);

    public void HideMainButtons() => Array.ForEach([pauseButton, .. controlButtons], HideButton);

    public void ShowButton(Button button) => moveTweens.Add(
        Grow(button.Owner, buttonsScaleTime).Delayed(menuScaleTime - buttonsScaleTime).Then(() => button.Interactable = true));

    public void HideButton(Button button)
    {
        button.Interactable = false;
        moveTweens.Add(Shrink(button.Owner, buttonsScaleTime));
    }

    public void ActivateInfoPanels()
    {
        foreach (var panel in infoPanels)
            panel.TweenScale(1, buttonsScaleTime).Eased(Ease.InBack).Unscaled().Then(() => panel.Owner.SetActive(true));
    }

    public void DeactivateInfoPanels()
    {
        foreach (var panel in infoPanels) Shrink(panel.Owner, buttonsScaleTime);
    }

    public void ShowSkipButton() =>
        moveTweens.Add(skipButton.Owner.SetActive(true).Transform.TweenScale(1, buttonsScaleTime).Eased(Ease.InQuad));

    public void HideSkipButton()
    {
        skipButton.Interactable = false;
        moveTweens.Add(skipButton.Transform.TweenScale(HiddenSkipScale, buttonsScaleTime).Eased(Ease.InQuad)
            .Then(() => skipButton.Owner.SetActive(false)));
    }

    /// <summary>Brings whatever is moving to its end at once, so that new moves start from a settled screen.</summary>
    public void KillTweens()
    {
        moveMenuTween?.Complete();
        moveMenuTween = null;
        foreach (var tween in moveTweens.FindAll(static tween => tween.IsPlaying)) tween.Complete();
        moveTweens.Clear();
    }

    private static Tween Grow(SceneObject target, float seconds) =>
        target.SetActive(true).Transform.TweenScale(1, seconds).Eased(Ease.OutBack).Unscaled();

    private Tween Shrink(SceneObject target, float seconds) =>
        target.Transform.TweenScale(scaleOnDisable, seconds).Eased(Ease.InBack).Unscaled().Then(() => target.SetActive(false));

    private void MakeWayForPanel()
    {
        KillTweens();
        HideMainButtons();
        DeactivateInfoPanels();
        FadeForMenu(1, true);
    }
}
