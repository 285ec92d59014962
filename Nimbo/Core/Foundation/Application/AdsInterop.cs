/*
 * Holds the advert state that other code reads and watches: the supported and enabled kinds, the
 * muting of sounds and the presence of a fullscreen advert. The static constructor fills it from
 * the preferences before first use, and a later InitAndGetAd call works it out again for another
 * set of supported kinds. Each setter changes its value before raising its event, so a handler
 * that reads the property back sees the new state.
 */
namespace Nimbo.ADS.Core;

/// <summary>What the rest of the framework knows about adverts, without depending on the module that shows them.</summary>
public static class AdsInterop
{
    public const string deprecatedAdStateInPrefs = "AdmobDisabled";
    public const string enabledAdTypesInPrefs = "typesadsavailable";

    private static SafeEvent<Action<AdTypeFlags>>? enabledAdsChange;
    private static SafeEvent<Action<bool>>? mutedSoundsChange;
    private static SafeEvent<Action<bool>>? fullscreenAdVisibilityChanged;
    private static AdTypeFlags enabledAdsFlags;

    static AdsInterop() => InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None);

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => enabledAdsChange += value;
        remove => enabledAdsChange -= value;
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => mutedSoundsChange += value;
        remove => mutedSoundsChange -= value;
    }

    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => fullscreenAdVisibilityChanged += value;
        remove => fullscreenAdVisibilityChanged -= value;
    }

    public static AdTypeFlags supportedAds { get; private set; }

    public static AdTypeFlags minimumAds => AdTypeFlags.None;

    public static AdTypeFlags enabledAds
    {
        get => enabledAdsFlags;
        set
        {
            // Masking comes before the comparison, so unsupported kinds alone count as None. With
            // 5 (Small and Rewarded) supported, a request for 6 becomes 4.
            value &= supportedAds;
            if (value == enabledAdsFlags)
                return;
            Preferences.SetInt(enabledAdTypesInPrefs, (int)value);
            Preferences.Delete(deprecatedAdStateInPrefs);
            NextFrameCall.SavePrefs();
            enabledAdsFlags = value;
            enabledAdsChange?.Invoke(value);
        }
    }

    public static bool muteSounds
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            mutedSoundsChange?.Invoke(value);
        }
    }

    /// <summary>Reports every set, changed or not: a transition waits for "false" even when no advert came.</summary>
    public static bool isFullscreenAdVisible
    {
        get;
        set
        {
            field = value;
            fullscreenAdVisibilityChanged?.Invoke(value);
        }
    }

    public static bool AllowAdditionalAd => enabledAdsFlags != AdTypeFlags.None && (Utils.isEditor || Device.IsMobile);

    /// <summary>Sets the supported types and derives the enabled ones from what is stored.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supportedAds, AdTypeFlags minimumAds)
    {
        AdsInterop.supportedAds = supportedAds;
        // Needs supportedAds set first, since WantedAds and the enabledAds setter both read it.
        // From None the result is assigned directly, without a write or an event, as in the static
        // constructor; from any other state it goes through the setter.
        var wanted = WantedAds();
        if (enabledAdsFlags == AdTypeFlags.None)
            enabledAdsFlags = wanted;
        else
            enabledAds = wanted;
        return wanted;
    }

    private static AdTypeFlags WantedAds()
    {
        // The stored number counts only as zero or not zero: with 1 stored and 31 supported, the
        // result is 31.
        if (Preferences.Has(enabledAdTypesInPrefs))
            return Preferences.GetInt(enabledAdTypesInPrefs) != 0 ? supportedAds : AdTypeFlags.None;
        // Reached only when the newer key is missing; here a number other than zero means that
        // adverts are off.
        if (Preferences.GetInt(deprecatedAdStateInPrefs) != 0)
            return AdTypeFlags.None;
        return enabledAdsFlags != AdTypeFlags.None ? enabledAdsFlags : supportedAds;
    }
}
