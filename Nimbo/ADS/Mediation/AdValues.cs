namespace Nimbo.ADS;

/// <summary>The names go into preference keys and log lines.</summary>
public enum AdKind { Banner, Interstitial, Rewarded }

public enum BannerPosition
{
    TopCenter = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomCenter = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Undefined = 7,
}

public enum AdError { NoFill, Disabled }

public enum AdConsent { Undefined, Accepted, Denied }

public enum AdAudience { Mixed, Children, NotChildren }

/// <summary>One advert that was seen.</summary>
/// <param name="Depth">How many impressions the service has counted, this one included.</param>
public sealed record AdImpression(AdKind Kind, string Network, string CreativeId, double LifetimeRevenue, int Depth)
{
    /// <summary>The network, with the creative in brackets when there is one.</summary>
    public string Source => string.IsNullOrEmpty(CreativeId) ? Network : $"{Network}({CreativeId})";
}

/// <summary>The house advert that the service shows when it has nothing else.</summary>
public sealed record LastPageAdContent(string headline, string adText, string destinationURL, string imageURL, string iconURL);

public static class AdValues
{
    public static AdTypeFlags Flag(this AdKind kind) => (AdTypeFlags)(1 << (int)kind);

    /// <summary>The screen point at which a banner hangs, as fractions from the bottom left.</summary>
    public static Vector2 Anchor(this BannerPosition position) => position switch
    {
        BannerPosition.TopCenter => new Vector2(0.5f, 1),
        BannerPosition.TopLeft => new Vector2(0, 1),
        BannerPosition.TopRight => new Vector2(1, 1),
        BannerPosition.BottomCenter => new Vector2(0.5f, 0),
        BannerPosition.BottomRight => new Vector2(1, 0),
        _ => Vector2.Zero,
    };

    public static string Message(this AdError error) => error == AdError.NoFill ? "No fill" : "Disabled";
}
