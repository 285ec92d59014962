namespace Nimbo;

/// <summary>Destroys its object some seconds after a control or an animation tells it to.</summary>
public class DestroyWithDelay : Component
{
    public float seconds = 3;

    public void OnStart() => Owner.Destroy(seconds);
}
