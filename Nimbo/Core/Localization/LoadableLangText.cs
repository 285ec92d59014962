/*
 * Runs as a routine that takes one of two ways, depending on whether the identifier is a URL. A
 * plain path is read from the resource store; a URL is looked up in the cache folder first and
 * downloaded only if that fails. Text from each source goes through Parse, which fills the result
 * field, and Report then hands that field to the callback. Parsing must therefore come before
 * reporting.
 */
namespace Nimbo.Localization;

/// <summary>Loads the text table of one language from the resource store, or from the network through a cache.</summary>
public sealed class LoadableLangText : LoadableObject
{
    public const string cacheFolder = "/CachedText/";

    private readonly TextFormat format;
    private readonly Languages.Language targetLang;
    private readonly LoadResult? onDone;
    private LocalizationText? result;

    public LoadableLangText(
        PathInfo path, TextFormat format, LoadResult? onDone, Languages.Language targetLang = Languages.Language.None)
        : base(path.PathResource(targetLang))
    {
        // A rejected format leaves the fields at their defaults, so there is no callback and a
        // later load reports to nobody.
        if (format is TextFormat.none or TextFormat.Obsolete)
            NimboDebug.Localization.Error($"LoadableLangText are not supported text format {format}");
        else
            (this.format, this.targetLang, this.onDone) = (format, targetLang, onDone);
    }

    /// <summary>
    /// The language comes along so that a handler can tell a late answer from the one it still
    /// wants.
    /// </summary>
    public delegate void LoadResult(LocalizationText? result, bool successfully, Languages.Language lang);

    /// <summary>The size is unknown, so the bar just keeps moving.</summary>
    public override float progress => Clock.Now % 1;

    /// <summary>The file for a downloaded table, which is another one in every version of the game.</summary>
    public static string? GetCachePath(string url)
    {
        string folder = Folders.Cache + cacheFolder;
        Utils.Guard(() => Directory.CreateDirectory(folder), "LoadableLangText");
        // Only the part after the last slash names the file: "texts/en" under version 1.2 becomes
        // "en1.2.t". Null means that the folder could not be made.
        return Directory.Exists(folder) ? $"{folder}{url[(url.LastIndexOf('/') + 1)..]}{Device.Version}.t" : null;
    }

    protected override IEnumerator GetInstruction()
    {
        if (!IsValidURL())
        {
            if (!LoadFromResources())
                Report(false);
            yield break;
        }

        if (LoadFromCache(out string? cachedPath))
            yield break;

        using var request = Http.Get(identifier + LocalizationManager.FileExtension(format));
        yield return request;

        string text = request.Succeeded ? request.Text : "";
        bool successfully = IsUsable(text);
        Report(successfully);

        // The listener has its table before the cache is written, one frame later. A failed write,
        // or a null path, is only logged, and the next load downloads again.
        yield return null;
        if (successfully)
            Utils.Guard(() => File.WriteAllText(cachedPath!, text), "LoadableLangText: Write cache error:");
    }

    public bool LoadFromResources()
    {
        try
        {
            string? text = ResourceStore.ReadText(identifier, LocalizationManager.FileExtension(format));
            // Report returns what it is given, so a successful parse both notifies the listener
            // and makes the method return true.
            return text is not null && Parse(text) && Report(true);
        }
        catch (Exception e)
        {
            Utils.LogException(e, $"LoadableLangText: could not read resources {identifier}\n");
            return false;
        }
    }

    public bool LoadFromCache(out string? cachedPath)
    {
        string? path = cachedPath = GetCachePath(identifier);
        // A null path counts as a missing file, so the load goes on to the download.
        if (!File.Exists(path))
            return false;

        string text = "";
        Utils.Guard(() => text = File.ReadAllText(path), "LoadableLangText: Read cache error:");
        if (IsUsable(text))
            return Report(true);

        // A failed read leaves the text empty and so counts as unusable too. With the file gone,
        // the download can put a good one in its place.
        Utils.Guard(() => File.Delete(path), "LoadableLangText: Delete cache error:");
        return false;
    }

    /// <summary>What comes from outside may be anything, and must end in the fall-back rather than end the load.</summary>
    private bool IsUsable(string text)
    {
        try
        {
            return text.Length > 0 && Parse(text);
        }
        catch (Exception e)
        {
            NimboDebug.Localization.Warning($"LoadableLangText: {identifier} is malformed: {e.Message}");
            return false;
        }
    }

    private bool Parse(string text) => LocalizationText.TryParse(text, format, out result, targetLang.ToString());

    private bool Report(bool successfully)
    {
        // A failed parse may have touched the result field, so a failure passes null instead of
        // it.
        onDone?.Invoke(successfully ? result : null, successfully, targetLang);
        return successfully;
    }
}
