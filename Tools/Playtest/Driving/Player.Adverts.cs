using Fluffins.Desktop;

namespace Fluffins.Playtest;

// The handheld's services, and what a player does about their adverts.
public sealed partial class Player
{
    /// <summary>Installed by the launch at the latest; ask earlier to change how they behave.</summary>
    public LocalServices Services => field ??= new LocalServices(BrowserOpened.Add);

    public List<Uri> BrowserOpened { get; } = [];

    public bool IsAdvertShown => Stage.Persistent.Roots.Any(root => root is { Name: AdCard.Name, IsLive: true });

    /// <summary>Lets the first seconds after launch pass, in which there are no adverts yet.</summary>
    public void WaitForAdverts() => Until(() => AdsManager.current is not null);

    /// <summary>Waits for a full-screen advert and closes it at once; a rewarded one then pays nothing.</summary>
    public void CloseAdvert() => TapWhenReady(AdCard.Name + "/Close");

    /// <summary>Waits for a rewarded advert and watches it to its end.</summary>
    public void WatchAdvert()
    {
        Until(() => IsAdvertShown);
        Until(() => !IsAdvertShown);
    }

    /// <summary>Like <see cref="IsScreenClear"/>, but closes an interstitial that holds the transition up.</summary>
    private bool IsPastAdverts()
    {
        if (SceneLoaderBase.IsLoadingLevel() && IsAdvertShown) CloseAdvert();
        return IsScreenClear;
    }
}
