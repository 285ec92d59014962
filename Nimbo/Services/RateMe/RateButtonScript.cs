namespace RateMePlugin;

/// <summary>Confirms the rating. It waits for a star to be pressed, unless it stands for a positive rating by itself.</summary>
public class RateButtonScript : Component, IClickListener
{
    public bool ignoreStars;

    /// <summary>Draws attention to the button once it can be pressed.</summary>
    public Component? animator;

    private Button? btn;

    public static event Action? OnRateClicked;

    public void WhenClicked(PointerEvent pointer)
    {
        if (ignoreStars) RateMeModule.positive = true;
        if (btn is { Interactable: true }) OnRateClicked?.Invoke();
    }

    protected override void WhenCreated() => btn = Owner.Find<Button>();

    protected override void WhenEnabled()
    {
        if (ignoreStars) return;
        SetReady(false);
        StarScript.OnStarClicked += OnStarClicked;
    }

    protected override void WhenDisabled() => StarScript.OnStarClicked -= OnStarClicked;

    private void OnStarClicked(bool positive, float x) => SetReady(true);

    private void SetReady(bool ready)
    {
        btn?.Interactable = ready;
        animator?.Enabled = ready;
    }
}
