namespace Nimbo.AssetBundles;

/// <summary>The first click on its object updates and reloads all bundles.</summary>
public class UpdateAssetBundlesButton : BundleBehaviour, IClickListener
{
    private bool valid;

    public void WhenClicked(PointerEvent pointer)
    {
        if (!valid) return;
        valid = false;
        BundlesManager.UpdateAndReloadAllBundles();
    }

    protected override void Init() => valid = true;
}
