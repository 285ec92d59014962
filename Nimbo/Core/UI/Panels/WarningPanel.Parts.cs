/*
 * Dresses a panel through setters that return it, so that calls can be chained, and that pass over
 * a part that is missing. The progress setters share endless_process_enabled: it is raised when
 * the endless sweep is set up and lowered by StopEndlessProgress. OnVisibilityChanged reads the
 * same flag to start the sweep again when the panel is switched back on.
 */
namespace Nimbo;

// The template leaves these parts inactive; each setter switches its own on. A panel without a template has none of them.
public partial class WarningPanel
{
    private const float DimmestBlink = 0.25f;

    public Label? tigle_text;
    public Label? warning_text;
    public Toggle? toggle;
    public Label? toggle_text;
    public Image? image;
    public Image? process_indicator;
    public Button? accept_button;
    public Button? cancel_button;

    private bool endless_process_enabled;

    public WarningPanel SetTitle(string message)
    {
        SwitchedOn(tigle_text)?.Text = message;
        return this;
    }

    public WarningPanel SetMessage(string message)
    {
        SwitchedOn(warning_text)?.Text = message;
        return this;
    }

    /// <summary>An empty message takes the toggle away.</summary>
    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle = null, bool def_value = true)
    {
        toggle?.Owner.SetActive(!string.IsNullOrEmpty(toggle_message));
        if (toggle is null || string.IsNullOrEmpty(toggle_message)) return this;
        toggle_text?.Text = toggle_message;
        // The old listeners go before the value is set and the new one comes after it, so neither
        // is told of the default.
        toggle.ClearListeners();
        toggle.IsOn = def_value;
        toggle.Changed += on_toggle;
        return this;
    }

    /// <summary>
    /// False means that there is no toggle at all; a hidden one still gives its value and true.
    /// </summary>
    public bool TryGetToggleValue(out bool value)
    {
        value = toggle?.IsOn ?? false;
        return toggle is not null;
    }

    /// <summary>A click on the picture counts as one on the accept button, shown or not.</summary>
    public WarningPanel SetImage(Picture? sprite, bool isBlinking = false)
    {
        if (SwitchedOn(image) is not { } shown) return this;
        shown.Picture = sprite;
        PointerClickHandler.Of(shown.Owner).OnClick(_ => accept_button?.Click());
        return isBlinking ? SetEndlessImageBlinking() : this;
    }

    public WarningPanel SetEndlessImageBlinking()
    {
        if (image is null) return this;
        // Blinks between the present alpha and a far end: from 1 down to 0.25, from anything else
        // up to 1.
        var blink = new DoSmoothInstruction(image.Alpha, image.Alpha == 1 ? DimmestBlink : 1, 1, alpha => image.Alpha = alpha);
        StartRoutine(blink.SetUnscaleTime(true).SetLoop(likeYoyo: true));
        return this;
    }

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept = true)
    {
        SwitchedOn(accept_button)?.OnClick(on_accept).OnClick(close_on_accept ? HideMessage : null);
        return this;
    }

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel = true)
    {
        if (cloase_on_cancel) cancel_button?.Clicked -= HideMessage;
        SwitchedOn(cancel_button)?.OnClick(on_cancel).OnClick(cloase_on_cancel ? HideMessage : null);
        return this;
    }

    public WarningPanel SetEndlessProgress(bool with_rotation = true)
    {
        // A second call while the sweep is on must not add another rotation and routine.
        if (endless_process_enabled || SwitchedOn(process_indicator) is not { } indicator) return this;
        if (with_rotation) indicator.Owner.Add<EndlessRotation>();
        // When the owner is not live only the flag is set, and OnVisibilityChanged starts the
        // routine later.
        if (Owner.IsLive) StartRoutine(EndlessIndicatorAction(indicator));
        endless_process_enabled = true;
        return this;
    }

    /// <param name="percent">From 0 to 1.</param>
    public WarningPanel SetProgress(float percent)
    {
        Utils.Guard(
            () =>
            {
                // The sweep writes Fill every frame, so it has to end before a fixed value can
                // stay.
                StopEndlessProgress();
                SwitchedOn(process_indicator)?.Fill = percent;
            },
            "Warning Panel progress");
        return this;
    }

    public WarningPanel HideProgressIndicator()
    {
        StopEndlessProgress();
        process_indicator?.Owner.SetActive(false);
        return this;
    }

    private static T? SwitchedOn<T>(T? part) where T : Component
    {
        part?.Owner.SetActive(true);
        return part;
    }

    /// <summary>Fills and empties the indicator, mirroring it at each end so that the sweep seems to go on round.</summary>
    private static IEnumerator EndlessIndicatorAction(Image fillImage)
    {
        while (true)
        {
            // A triangle wave with a period of 2 on the real clock: 0 at 0, 0.5 at 0.5, 1 at 1 and
            // back to 0.5 at 1.5.
            fillImage.Fill = 1 - Math.Abs(Clock.RealNow % 2 - 1);
            if (fillImage.Fill is < 0.01f or > 0.99f) fillImage.Owner.Scaled(-fillImage.Transform.LocalScale.X, 1);
            yield return null;
        }
    }

    private void StopEndlessProgress()
    {
        // Without this, SetProgress on a plain bar would also stop the panel's other routines,
        // such as the image blink.
        if (!endless_process_enabled) return;
        endless_process_enabled = false;
        // The flag is raised only after an indicator was found, so the part is not null here.
        process_indicator!.Owner.Find<EndlessRotation>()?.Remove();
        StopRoutines();
    }
}
