namespace RateMePlugin;

/// <summary>Closes the dialogue. With nobody listening it leaves for the first scene, so the player is never stuck.</summary>
public class CloseButton : Component, IClickListener
{
    public delegate void Callback();

    public static event Callback? OnClose;

    public virtual void WhenClicked(PointerEvent pointer)
    {
        if (OnClose is null) SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene);
        else OnClose();
    }
}
