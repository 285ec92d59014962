namespace GameHelpers;

/// <summary>Keeps an effect at the tip of a filling bar.</summary>
public class ProgressBarEffect : Component
{
    public Image _progressImage = null!;
    public Transform _effectTransform = null!;
    public Transform _startEffectPosition = null!;
    public Transform _targetEffectPosition = null!;
    public bool _isMoveUp;

    // One second long and frozen, so that its time is the bar's share.
    private Tween? _moveProgressEffectTween;

    public void SetProgressPosition(float fillAmount) => _moveProgressEffectTween?.Seek(fillAmount);

    protected override void WhenStarted()
    {
        _effectTransform.Position = _startEffectPosition.Position;
        var target = _targetEffectPosition.Place;
        var move = _isMoveUp ? _effectTransform.TweenY(target.Y, 1) : _effectTransform.TweenX(target.X, 1);
        _moveProgressEffectTween = move.Eased(Ease.Linear).AtRate(0);
        SetProgressPosition(_progressImage.Fill);
    }

    protected override void EachFrame() => SetProgressPosition(_progressImage.Fill);
}
