namespace Nimbo.AssetBundles;

/// <summary>The base of the bundle widgets. Without bundle storage a widget removes itself and leaves its object.</summary>
public abstract class BundleBehaviour : Component
{
    protected virtual void Init()
    {
    }

    protected sealed override void WhenCreated()
    {
        if (NimboSettings.AllowedAssetBundles())
        {
            Init();
            return;
        }

        // The removal comes at the frame's end, and no hook may run before it.
        Enabled = false;
        Remove();
    }
}
