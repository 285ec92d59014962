namespace Nimbo;

/// <summary>Lets its object survive scene changes.</summary>
public class NoDestroyOnLoad : Component
{
    protected override void WhenCreated() => Owner.KeepAcrossScenes();
}
