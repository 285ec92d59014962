namespace RateMePlugin;

/// <summary>The dialogue's panel: it dims what is behind it, speaks the question, and gives way to higher views.</summary>
public class PanelScript : Component, IOrderedView
{
    public const float target_alpha = 100f / 255;

    public int order;

    private Image background = null!;

    public void OnVisibilityChanged(bool visible) => Owner.Scaled(visible ? 1 : 0);

    protected override void WhenCreated() => background = Owner.Get<Image>();

    protected override void WhenEnabled()
    {
        StartRoutine(new DoSmoothInstruction(0, target_alpha, 1, alpha => background.Alpha = alpha));
        OrderedViewsManager.AddView(this, order);
        RateMeModule.PlaySound(true);
    }

    protected override void WhenDisabled()
    {
        RateMeModule.PlaySound(false);
        OrderedViewsManager.RemoveView(this);
    }
}

/// <summary>Puts the question into its object's label.</summary>
public class TextScript : Component
{
    public string localizationKey = "nimbo_rateme_dialogue";

    protected override void WhenEnabled() => Owner.Get<Label>().Text = RateMeModule.GetLocalisedText(localizationKey);
}
