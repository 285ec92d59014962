namespace Nimbo.Utility;

/// <summary>Marks an object that should no longer be used: it complains in the log and switches itself off.</summary>
public class ObsoletedTemplateComponent : Component
{
    public string comment = "";

    protected override void WhenStarted()
    {
        Log.Error($"Game object {Owner.Name} on scene {SceneLoaderBase.GetCurrentSceneName()} are obsoleted: {comment}");
        Owner.SetActive(false);
    }
}
