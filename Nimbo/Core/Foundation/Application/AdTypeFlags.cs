namespace Nimbo.ADS;

/// <summary>The kinds of advert. The values are stored in the preferences.</summary>
[Flags]
public enum AdTypeFlags
{
    None = 0,

    /// <summary>The banner.</summary>
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    Native = 8,
    MediumRectangle = 16,
    Everything = Small | Interstitial | Rewarded | Native | MediumRectangle,
}
