namespace Nimbo.AssetBundles;

/// <summary>Puts a bundle's picture on the image beside it. Without that picture the image keeps its own.</summary>
public class ImageFromBundle : BundleBehaviour
{
    public string sprite_name = "";
    [BundleIndex] public int bundle;

    public void Refresh(Languages.Language any_lang = Languages.Language.None)
    {
        if (BundlesManager.GetBundle(bundle).TryLoadAsset<Picture>(sprite_name, out var picture))
            Owner.Get<Image>().Picture = picture;
    }

    protected override void WhenEnabled()
    {
        Refresh();
        if (BundlesManager.GetBundle(bundle).localized) LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void WhenDisabled() => LocalizationManager.OnLanguageLoaded -= Refresh;
}
