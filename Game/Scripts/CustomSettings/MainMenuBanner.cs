/*
 * Works out one banner's Enabled flag from two remembered conditions, the settings panel's
 * visibility and a scene change having covered the screen. The two event handlers only record what
 * changed; they and the start-up check all end in CheckBannerState.
 */
namespace Game.Scripts;

/// <summary>Keeps the service's own banner on the main menu, except over the settings and once the menu is being left.</summary>
public class MainMenuBanner : Component
{
    public required MediationBanner _serviceBannerObject;
    public required DialoguePanel _settingsPanel;

    private bool _isSettingsOpened, _isScreenObscured;

    protected override void WhenCreated()
    {
        _settingsPanel.OnVisibleChanged += SettingsPanel_OnVisibleChanged;
        SceneLoaderBase.OnScreenObscured += SceneLoader_OnScreenObscured;
    }

    protected override void WhenStarted() => CheckBannerState();

    protected override void WhenDestroyed()
    {
        _settingsPanel.OnVisibleChanged -= SettingsPanel_OnVisibleChanged;
        SceneLoaderBase.OnScreenObscured -= SceneLoader_OnScreenObscured;
    }

    private void SettingsPanel_OnVisibleChanged(bool obj)
    {
        _isSettingsOpened = obj;
        CheckBannerState();
    }

    private void SceneLoader_OnScreenObscured()
    {
        // Nothing sets this back, so closing the settings during the change of scene cannot bring
        // the banner back.
        _isScreenObscured = true;
        CheckBannerState();
    }

    private void CheckBannerState() => _serviceBannerObject.Enabled = !_isSettingsOpened && !_isScreenObscured;
}
