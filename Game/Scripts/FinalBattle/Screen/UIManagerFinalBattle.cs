namespace Fluffins;

/// <summary>The battle's screen: the skip and ray buttons, the pause menu, and the three menus that close a battle.</summary>
public sealed class UIManagerFinalBattle : MenuScreen
{
    public const float SkipTutorialScale = 0.5f;

    private const float PanelsAwaySeconds = 0.3f, HighlightDelay = 2, AutoLaunchDelay = 3;

    public SceneObject pauseMenu = null!, winMenu = null!, failMenu = null!, endGameMenu = null!;

    /// <summary>The screen's own buttons, hidden while a menu is open.</summary>
    public Button[] Buttons = [];

    /// <summary>The dark backdrop behind the closing menus.</summary>
    public UiGroup fadeImage = null!;

    /// <summary>They shrink away before the menus of a lost battle.</summary>
    public SceneObject[] gamePanels = [];

    public Lives lives = null!;
    public Button skipButton = null!, skipTutorialButton = null!, gyperRayButton = null!;
    public SceneObject gyperRayButtonOutline = null!;
    public StarsVisualizer starsVisualizer = null!;

    private Tween? gyperRayButtonOutlineWait;
    // Made with the screen, so that the battle's calls make no garbage.
    private Action highlight = null!, highlightLater = null!;

    public delegate void CallBack();

    /// <summary>The pause menu has finished closing.</summary>
    public static event CallBack? OnPlay;

    public static event CallBack? OnPause;

    public static UIManagerFinalBattle Instance { get; private set; } = null!;

    public void StartGame() => lives.Visualize();

    public void Pause()
    {
        OpenMenu(pauseMenu);
        OnPause?.Invoke();
    }

    public void Play()
    {
        KillTweens();
        HideDialogue(pauseMenu, OnPlay is { } handlers ? handlers.Invoke : null);
        ButtonsActive();
    }

    public void PauseCheck(bool pause)
    {
        if (pause) Pause();
    }

    public void ShowWinMenu()
    {
        // The boss's last wait is in real time, so the win can come during a pause. The chests after it need time to run.
        if (pauseMenu.IsActive) Play();
        OpenMenu(winMenu);
        FadeForMenu(1, true);
        this.After(menuScaleTime, () => starsVisualizer.CheckStarsValue(TimeManager.Instance!.time)).Unscaled();
    }

    public void ShowFailMenu() => ShowLoss(failMenu);

    public void ShowEndGameMenu()
    {
        AdsManager.HideSmallBanner();
        ShowLoss(endGameMenu);
    }

    public void RewardetState() => lives.Disable();

    public void EndGame() => ButtonsDisactive();

    public void FadeForMenu(float fade, bool active)
    {
        if (active) fadeImage.Owner.SetActive(true);
        fadeImage.TweenAlpha(fade, menuScaleTime).Unscaled().Then(active ? null : () => fadeImage.Owner.SetActive(false));
    }

    public void SkipButtonActivate() => Offer(skipButton);

    public void SkipTutorialActivate() => Offer(skipTutorialButton, SkipTutorialScale);

    public void SkipButtonDeactivate() => Dismiss(skipButton);

    /// <summary>A child who does not press it is shown a highlight, and then the ray goes by itself.</summary>
    /// <remarks>The growth is kept with the waits, so that a press before it ends also cancels the second launch.</remarks>
    public void GyperRayButtonActive() => gyperRayButtonOutlineWait = Offer(gyperRayButton).Then(highlightLater);

    public void GyperRayButtonDisactive()
    {
        gyperRayButtonOutlineWait?.Kill();
        gyperRayButtonOutline.SetActive(false);
        Dismiss(gyperRayButton);
    }

    protected override void WhenCreated()
    {
        Instance = this;
        highlight = Highlight;
        highlightLater = () => gyperRayButtonOutlineWait = this.After(HighlightDelay, highlight);
    }

    private void Highlight()
    {
        gyperRayButtonOutline.SetActive(true);
        gyperRayButtonOutlineWait = this.After(AutoLaunchDelay, FinalBattleManager.Instance.GyperRayLaunch);
    }

    private void OpenMenu(SceneObject menu)
    {
        KillTweens();
        ShowDialogue(menu);
        ButtonsDisactive();
    }

    private void ShowLoss(SceneObject menu)
    {
        FadeForMenu(1, true);
        HideGamePanels();
        OpenMenu(menu);
    }

    private void ButtonsActive() => Array.ForEach(Buttons, ShowButton);

    private void ButtonsDisactive() => Array.ForEach(Buttons, HideButton);

    private void HideGamePanels()
    {
        foreach (var panel in gamePanels)
            panel.Transform.TweenScale(0, PanelsAwaySeconds).Unscaled().Then(() => panel.SetActive(false));
    }
}
