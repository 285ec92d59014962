namespace Nimbo.SceneManagement;

/// <summary>How a transition covers the screen.</summary>
public enum TransitionMethod
{
    /// <summary>As the project settings say.</summary>
    Default = 0,
    Tween = 1,

    /// <summary>A cut, without fading.</summary>
    None = 2,
}
