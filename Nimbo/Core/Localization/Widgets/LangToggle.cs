namespace Nimbo.Localization;

/// <summary>Makes the toggle on its object choose one language. It hides itself when the game does not offer that.</summary>
public sealed class LangToggle : Component
{
    public Languages.Language lang;

    protected override void WhenCreated()
    {
        if (!Languages.IsAvailable(lang))
        {
            Owner.SetActive(false);
            return;
        }

        var toggle = Owner.Get<Toggle>();
        if (lang == LocalizationManager.GetLanguage())
            toggle.IsOn = true;
        toggle.Changed += isOn =>
        {
            if (isOn)
                Languages.SetLanguage(lang);
        };
    }
}
