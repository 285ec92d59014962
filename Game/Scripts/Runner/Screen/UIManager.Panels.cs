/*
 * Both end panels open through MakeWayForPanel, which calls KillTweens before it starts the tweens
 * that remove the controls and fade the image in. Only the fail panel is closed again here.
 * HideFailDialogue starts the fade, the buttons, the info panels and the panel's own closing
 * together, and hands its callback to the last of these alone.
 */
namespace Fluffins;

// The controls give way to the fail and well-done panels, and come back after a continue. Scaling runs in real time.
public sealed partial class UIManager
{
    private const float WellDoneSeconds = 0.5f;

    public SceneObject failMenu = null!, weelDone = null!;
    public Transform[] infoPanels = [];
    public Sprite fadeImage = null!;
    public Button pauseButton = null!, skipButton = null!;
    public Button[] controlButtons = [];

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

    /// <summary>
    /// The image has to be switched on before a fade in can be seen, but on the way out it stays on
    /// until the tween ends, or it would vanish at once.
    /// </summary>
    public void FadeForMenu(float fade, bool active)
    {
        if (active) fadeImage.Owner.SetActive(true);
        fadeImage.TweenAlpha(fade, menuScaleTime).Then(active ? null : () => fadeImage.Owner.SetActive(false));
    }

    /// <summary>
    /// The pause button is joined with the control buttons in a new array, so that they all get the
    /// same treatment.
    /// </summary>
    public void ShowMainButtons() => Array.ForEach([pauseButton, .. controlButtons], ShowButton);

    public void HideMainButtons() => Array.ForEach([pauseButton, .. controlButtons], HideButton);

    public void ActivateInfoPanels()
    {
        foreach (var panel in infoPanels)
            panel.TweenScale(1, buttonsScaleTime).Eased(Ease.InBack).Unscaled().Then(() => panel.Owner.SetActive(true));
    }

    public void DeactivateInfoPanels()
    {
        foreach (var panel in infoPanels) Shrink(panel.Owner, buttonsScaleTime);
    }

    public void ShowSkipButton() => moveTweens.Add(Offer(skipButton));

    public void HideSkipButton() => moveTweens.Add(Dismiss(skipButton));

    private void MakeWayForPanel()
    {
        KillTweens();
        HideMainButtons();
        DeactivateInfoPanels();
        FadeForMenu(1, true);
    }
}
