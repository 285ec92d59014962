/*
 * Sets plug's visibility from Device.IsOnline on enabling and then by a repeating call, whose
 * handle in action also tells WhenPressed that checking is running.
 */
namespace Nimbo.Utility;

/// <summary>Shows an overlay while the device is offline, checking once a second.</summary>
public class NoInternetPlug : Component, IPressListener
{
    public SceneObject? plug;
    public bool forAssetBundlesOnly;

    private Routine? action;

    public void Refresh() => plug?.SetActive(!Device.IsOnline);

    public void WhenPressed(PointerEvent pointer)
    {
        if (action is not null && !Device.IsOnline) EventSystem.Current?.Selected = Owner;
    }

    public void WhenReleased(PointerEvent pointer) { }

    protected override void WhenEnabled()
    {
        // Leaves action null, so presses are ignored too.
        if (forAssetBundlesOnly && !NimboSettings.settings.asset_bundle_storage_enabled) return;
        Refresh();
        action = this.InvokeRepeating(Refresh, 1);
    }

    protected override void WhenDisabled()
    {
        DelayedCallHandler.StopDelayedCall(action);
        // A null action also switches off WhenPressed.
        action = null;
    }
}
