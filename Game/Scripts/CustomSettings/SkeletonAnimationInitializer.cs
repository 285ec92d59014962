namespace Fluffins;

/// <summary>Holds a scene's skeletons, so that one animation event can put them all away.</summary>
public class SkeletonAnimationInitializer : Component
{
    public Skeleton[] skeletonAnimations = [];

    public void DisableAll()
    {
        foreach (var skeleton in skeletonAnimations)
            skeleton.Owner.SetActive(false);
    }
}
