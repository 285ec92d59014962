namespace Nimbo.AppStore;

/// <summary>Where the stores and the maker's pages are. As shipped they are reserved names that lead nowhere.</summary>
public sealed record StoreSettings
{
    private const string UserAgent = "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";

    public static StoreSettings Current { get; set; } = new();

    /// <summary>Each root is a scheme and a host, with no slash at the end.</summary>
    public string AndroidStore { get; init; } = "https://android.store.example";

    public string IosStore { get; init; } = ConstSettings.AppStoreHost;

    public string IosLookup { get; init; } = "https://lookup.store.example";

    public string LinkServiceDomain { get; init; } = ConstSettings.LinkServiceDomain;

    public string AndroidDeveloperPage { get; init; } = "https://android.store.example/store/apps/dev?id=4100";

    public string IosDeveloperPage { get; init; } = ConstSettings.AppStoreHost + "/us/developer/id4100";

    public string MakerImage { get; init; } = "https://vovuduzozuru.example/promo.png";

    public string MakerIcon { get; init; } = "https://vovuduzozuru.example/icon.png";

    /// <summary>Asks as a desktop browser would, because the page parsers know only the desktop pages.</summary>
    internal static Download Fetch(string address) => Http.Get(address, 0, ("User-Agent", UserAgent));
}
