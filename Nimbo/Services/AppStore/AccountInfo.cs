/*
 * Downloads a developer's store page and picks out one application id by plain text search.
 * LoadMostImportantApp starts the request, and its completion goes to the parser for the platform
 * given at construction. Each parser searches only a middle window of the page. The result
 * callback gets the id, or null when the download fails or a marker is missing.
 */
using System.Text;

namespace Nimbo.AppStore;

/// <summary>Finds the first application on a developer's store page, and tells its id, or null.</summary>
public class AccountInfo(DevicePlatform platform, Action<string?> result)
{
    private bool IsAndroid => platform == DevicePlatform.Android;

    public Download LoadMostImportantApp(string accountID)
    {
        var stores = StoreSettings.Current;
        var request = StoreSettings.Fetch(
            IsAndroid ? $"{stores.AndroidStore}/{accountID}&hl=en" : $"{stores.IosStore}/us/developer/id{accountID}");
        request.WhenDone(() => OnAccountPageLoaded(request));
        return request;
    }

    public void OnAccountPageLoaded(Download? operation)
    {
        // Disposes the request when this method ends, so after the result callback has run.
        using var _ = operation;
        if (operation is not { Succeeded: true })
        {
            Log.Warning("Load Account page " + (operation is null ? "with NULL operation" : "error:" + operation.Error));
            result(null);
        }
        else if (IsAndroid)
        {
            ParseAndroidPage(operation.Bytes);
        }
        else
        {
            ParseiOSPage(operation.Bytes);
        }
    }

    public void ParseAndroidPage(byte[] pageData)
    {
        // A page of 300,000 bytes leaves bytes 190,000 to 279,999 to search; one of 210,000 bytes
        // or fewer gives an empty text, and so null.
        var page = Window(pageData, skipped: 190_000, dropped: 20_000);
        result(page.Pass("<a href=\"/store/apps/details?id=") ? page.UpTo("\"") : null);
    }

    public void ParseiOSPage(byte[] pageData)
    {
        var page = Window(pageData, skipped: 15_000, dropped: 85_000);
        // The second search starts where the first one stopped, so an id that stands before the
        // first application link is not taken.
        var found = page.Pass(StoreSettings.Current.IosStore + "/us/app/") && page.Pass("&quot;targetId&quot;:&quot;");
        result(found ? page.UpTo("&quot;") : null);
    }

    /// <summary>The page without its head and foot, which link to other makers. A short page leaves nothing.</summary>
    private static PageReader Window(byte[] page, int skipped, int dropped) =>
        new(page.Length > skipped + dropped ? Encoding.UTF8.GetString(page.AsSpan(skipped..^dropped)) : "");
}
