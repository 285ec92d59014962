/*
 * Downloads one listing and turns it into an ApplicationInfo. LoadAppInfo starts the request; on
 * completion Parse chooses between scraping the Android page and deserializing the iOS answer.
 * Subscribers to onLoaded are then told once and dropped, so a further load needs new ones. The
 * address must suit the platform given at construction, since that alone picks the parser.
 */
using System.Text;
using System.Text.Json;

namespace Nimbo.AppStore;

/// <summary>Loads one listing: from the Android store's details page, or from the iOS store's lookup service.</summary>
public partial class ApplicationInfoLoader(DevicePlatform platform, Action<ApplicationInfo?>? result)
{
    private const int LongPage = 400_000;
    private const int SkippedOfLongPage = 350_000;
    private const string WrongPageFile = "LastPageAdContent.data";

    /// <summary>The record to fill; a caller may preset what it knows.</summary>
    public ApplicationInfo? info;

    /// <summary>Told the record, or null on any failure.</summary>
    public event Action<ApplicationInfo?>? onLoaded = result;

    public Download? operation { get; private set; }

    public Download LoadAppInfo(string url)
    {
        // Stored before the completion is registered, because OnAppPageLoaded sets it back to
        // null.
        var request = operation = StoreSettings.Fetch(url);
        request.WhenDone(() => OnAppPageLoaded(request));
        return request;
    }

    public ApplicationInfo? ParseAndroidPage(byte[] data)
    {
        // A page of 450,000 bytes is read from byte 350,000 on; one of 400,000 or fewer is read
        // whole.
        var text = Encoding.UTF8.GetString(data.AsSpan(data.Length > LongPage ? SkippedOfLongPage : 0));
        var page = new PageReader(text);
        info ??= new ApplicationInfo();
        // The icon doubles as the test for a details page: without it the text is saved for study
        // and the record, presets included, is dropped.
        if (!TryReadIcon(page, info))
        {
            Log.Warning("Parse wrong Applciation page");
            // Beside the saves, not wherever the process happened to be started.
            Utils.Guard(() => Folders.WriteText(Path.Combine(Folders.Data, WrongPageFile), text), "Save " + WrongPageFile);
            return info = null;
        }

        // The reader only moves forward, so these steps must keep the order of the page. A missing
        // pair of markers leaves the reader in place and the field as it was.
        if (page.Pass("itemprop=\"name\">", ">")) info.trackName = Utils.UnencodeHtml(page.UpTo("<") ?? "");
        if (page.Pass("href=\"/store/apps/dev") && page.UpTo("\"") is { } account)
            info.artistId = ApplicationInfo.androidAccountIdPrefix + account;
        if (page.Pass("data-screenshot-item-index=", "srcset=\"")) info.imageURL = page.UpTo(" ", "\"") ?? "";
        if (page.Pass("<meta itemprop=\"description\" ", "content=\""))
            info.description = ApplicationInfo.Shortened(page.UpTo("\">") ?? "");
        // The search stops after the first dot, so the reader steps back over the digits before
        // it: for "12.3.1" it returns to the 1 and reads the whole version.
        if (page.Pass(">Current Version<") && page.Pass(".")) info.version = page.BackOverDigits().UpTo("<") ?? "";
        return info;
    }

    public ApplicationInfo? ParseiOSPage(byte[] data)
    {
        // Only the first result counts; a missing or empty list gives null.
        if (JsonSerializer.Deserialize<AppiOSLookup>(data, ApplicationInfo.Json)?.results is [var first, ..]) return first;
        Log.Error("AppiOSLookup is empty");
        return null;
    }

    private static bool TryReadIcon(PageReader page, ApplicationInfo info)
    {
        const string Image = "<img src=\"";
        if (page.OpensWith(Image)) return true;
        // Goes through the images until an address contains "=w240". Each try overwrites the icon
        // address, so a match leaves the right one in place.
        while (page.Pass(Image))
        {
            info.artworkUrl100 = page.UpTo("\"") ?? "";
            if (info.artworkUrl100.Contains("=w240")) return true;
        }
        return false;
    }

    private void OnAppPageLoaded(Download request)
    {
        using var _ = request;
        ApplicationInfo? loaded = null;
        if (!request.Succeeded) Log.Warning("Load Application Page error:" + request.Error);
        else if (request.Bytes.Length == 0) Log.Error("Application info loaded empty data");
        else Utils.Guard(() => loaded = info = Parse(request.Bytes), "Parse Application page");

        // The handlers are copied and the fields cleared before anyone is told, so handlers
        // already see operation as null. The request is disposed only after they have run.
        var handlers = onLoaded;
        (onLoaded, operation) = (null, null);
        Log.Guard(handlers, loaded);
    }

    private ApplicationInfo? Parse(byte[] data) =>
        platform == DevicePlatform.Android ? ParseAndroidPage(data) : ParseiOSPage(data);

    /// <summary>The lookup service's answer.</summary>
    public sealed record AppiOSLookup(List<ApplicationInfo>? results);
}
