namespace Nimbo.AssetBundles;

/// <summary>Shows how far a bundle has come, as a filled image and in per cent.</summary>
public class BundleLoadingProgress : BundleBehaviour
{
    [BundleIndex] public int bundle;
    public Image? progress;
    public Label? percent;

    protected float lastValue;

    private ManagedBundle managedBundle = null!;

    protected override void Init() => managedBundle = BundlesManager.GetBundle(bundle);

    protected virtual void OnDone()
    {
    }

    protected override void EachFrame()
    {
        var value = managedBundle.progress;
        if (value == lastValue) return;
        progress?.Fill = value;
        percent?.Text = value == 1 ? " " : $"{(int)(value * 100)}%";
        if (value == 1) NextFrameCall.Add(OnDone);
        lastValue = value;
    }
}
