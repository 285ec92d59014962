namespace Nimbo;

/// <summary>Opens the privacy policy or the terms of use. Without an address in the settings it removes itself.</summary>
public class OpenPolicyURL : PointerClickBase
{
    public bool openTermsOfUse;

    public string GetURL()
    {
        var settings = NimboSettings.settings;
        return Device.Platform == DevicePlatform.IOS
            ? openTermsOfUse ? settings.ios_terms_url : settings.ios_policy_url
            : openTermsOfUse ? settings.android_terms_url : settings.android_policy_url;
    }

    public override void Click(PointerEvent? eventData = null) => Device.OpenAddress(GetURL());

    protected override void WhenStarted()
    {
        if (string.IsNullOrEmpty(GetURL())) Owner.SetActive(false);
    }
}

/// <summary>Opens a web page.</summary>
public class OpenURL : PointerClickBase
{
    public string URL = "https://vovuduzozuru.example/";
    public string overrideForIOS = "";

    public override void Click(PointerEvent? eventData = null) =>
        Device.OpenAddress(Device.Platform == DevicePlatform.IOS && !string.IsNullOrEmpty(overrideForIOS) ? overrideForIOS : URL);
}
