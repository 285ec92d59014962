/*
 * Runs a rating prompt as a chain of tweens whose end callbacks start the next step. WhenEnabled
 * first asks RateMeModule whether to prompt; if not, it only pulses the apply button and switches
 * its own object off. In the win menu the start button grows in, is outlined for a while and then
 * hands attention to the apply button; elsewhere it is there at once. Pressing it opens the star
 * panel, which a star or the close button fades out again.
 */
namespace Fluffins;

/// <summary>Asks for stars from inside a menu, then leads the eye to the menu's own apply button.</summary>
public class CustomRateMeDialogue : RateButtonScript
{
    private const float PulseSeconds = 0.5f;

    public required UiGroup _panelView;
    public required CustomRateMeButton _rateStartButton;
    public required UiGroup _selfCanvasGroup;
    public required Transform _applyButtonTransform;
    public required Graphic _applyButtonView;
    public float _showTime = 0.3f;
    public float _delayPrevShow = 0.5f;
    public float _rateButtonFocusTime = 2.5f;
    public float _applyButtonFocusScale = 1.2f;
    public Ease _showEase = Ease.OutBack;
    public Ease _hideEase = Ease.InQuad;
    public bool _isWinMenu;

    private bool _isShowed, _isApplyButtonInFocus;
    private Tween? _waitTween;

    /// <summary>A star was pressed.</summary>
    public static new event Action? OnRateClicked;

    private SceneObject StartButton => _rateStartButton.Owner;

    protected override void WhenEnabled()
    {
        _selfCanvasGroup.Interactable = false;
        StartButton.SetActive(false);
        // Also tells WhenDisabled whether there are listeners to remove, since the early exit
        // below leaves before any are added.
        _isShowed = RateMeModule.IsValidEvaluation();
        if (!_isShowed)
        {
            FocusApplyButtons();
            if (_isWinMenu) _applyButtonTransform.LocalScale = new Vector2(_applyButtonFocusScale);
            Owner.SetActive(false);
            return;
        }

        _selfCanvasGroup.TakesTouches = true;
        _rateStartButton.OnClick += ShowRateView;
        StarScript.OnStarClicked += StarScript_OnStarClicked;
        CloseCustomRateMe.OnClose += HideSelf;
        (_panelView.Alpha, _panelView.Interactable) = (0, false);
        if (_isWinMenu)
        {
            StartButton.Scaled(0);
            this.After(_delayPrevShow, ShowRateStartButton).Unscaled();
        }
        else
        {
            StartButton.SetActive(true);
            _selfCanvasGroup.Interactable = true;
        }
    }

    protected override void WhenDisabled()
    {
        if (!_isShowed) return;
        _rateStartButton.OnClick -= ShowRateView;
        StarScript.OnStarClicked -= StarScript_OnStarClicked;
        CloseCustomRateMe.OnClose -= HideSelf;
        _waitTween?.Kill();
    }

    private void ShowRateStartButton()
    {
        StartButton.SetActive(true);
        ScaleStartButton(1, _showEase, FocusRateStartButton);
        OnShowStart();
    }

    private void FocusRateStartButton()
    {
        _rateStartButton.SetFocusState(true);
        OnShowComplete();
        // With the default fields the win menu gets here after 0.5 + 0.3 = 0.8 seconds, and the
        // apply button starts to grow 2.5 seconds later, at 3.3, unless a star is pressed first
        // and FocusApplyButton kills the wait.
        _waitTween = this.After(_rateButtonFocusTime, UnfocusRateStartButton).Unscaled();
    }

    private void UnfocusRateStartButton()
    {
        _rateStartButton.SetFocusState(false);
        FocusApplyButton();
    }

    private void ShowRateView()
    {
        _panelView.Owner.SetActive(true);
        _panelView.TweenAlpha(1, _showTime).Eased(_showEase).Unscaled().Then(OnShowComplete);
        if (_isWinMenu) ScaleStartButton(0, _showEase, () => StartButton.SetActive(false));
        OnShowStart();
    }

    /// <summary>
    /// Locks both groups while something is being shown. The tween that was started must end in
    /// OnShowComplete, or the prompt stays deaf to touches.
    /// </summary>
    private void OnShowStart() => _selfCanvasGroup.Interactable = _panelView.Interactable = false;

    private void OnShowComplete() => _selfCanvasGroup.Interactable = _panelView.Interactable = true;

    private void StarScript_OnStarClicked(bool positive, float x)
    {
        OnRateClicked?.Invoke();
        if (!_isApplyButtonInFocus) FocusApplyButton();
        HideRateView();
        // A positive star ends the prompt at once, without waiting for the fade. After any other
        // star OnHideComplete switches the object off, and only in the win menu.
        if (positive) Owner.SetActive(false);
    }

    private void FocusApplyButton()
    {
        _waitTween?.Kill();
        _isApplyButtonInFocus = true;
        // Outside the win menu this method only stops the wait and sets the flag; nothing grows or
        // pulses.
        if (_isWinMenu) _applyButtonTransform.TweenScale(_applyButtonFocusScale, _showTime).Then(FocusApplyButtons);
    }

    private void FocusApplyButtons() => _applyButtonView.TweenAlpha(1, PulseSeconds).Eased(Ease.Linear).Looped(-1, LoopKind.Yoyo);

    private void HideRateView()
    {
        _panelView.Interactable = false;
        _panelView.TweenAlpha(0, _showTime).Eased(_hideEase).Unscaled().Then(OnHideComplete);
    }

    private void OnHideComplete()
    {
        _panelView.Owner.SetActive(false);
        if (_isWinMenu) Owner.SetActive(false);
    }

    private void HideSelf()
    {
        HideRateView();
        if (!_isWinMenu) return;
        _selfCanvasGroup.Interactable = false;
        ScaleStartButton(0, _hideEase, FocusApplyButtons);
    }

    private void ScaleStartButton(float to, Ease ease, Action then) =>
        StartButton.Transform.TweenScale(to, _showTime).Eased(ease).Unscaled().Then(then);
}
