namespace Nimbo.AssetBundles;

/// <summary>Loads the bundle that holds the main manifest, and hands on the manifest alone.</summary>
public class LoadManifestBundle : LoadAssetBundle
{
    public const string AssetName = "AssetBundleManifest";

    private SafeEvent<Action<BundleManifest?>>? OnLoadDone;

    public LoadManifestBundle() : this(GetMainManifestURL())
    {
    }

    public LoadManifestBundle(string manifest_url) : base(manifest_url) => base.OnComplete(OnBundleLoadDone);

    /// <summary>It lies among the bundles, and is named like their platform's folder.</summary>
    public static string GetMainManifestURL() =>
        new PathInfo(BundlesManager.GetBundle(BundlesManager.localizedBundle).path.prefix, PathInfo.GetPlatformFolderName())
            .Path();

    public LoadManifestBundle OnComplete(Action<BundleManifest?>? callback)
    {
        OnLoadDone += callback;
        return this;
    }

    private void OnBundleLoadDone(ContentBundle? bundle)
    {
        OnLoadDone?.InvokeAndClear([bundle?.Load<BundleManifest>(AssetName)]);
        if (bundle is not null) NextFrameCall.Add(() => bundle.Unload(withTaken: false));
    }
}
