namespace Nimbo;

/// <summary>Keeps the one object, made on first use, on which the framework's services outlive every scene.</summary>
public static partial class ServiceContainer
{
    private static SceneObject? container;

    public static SceneObject serviceObject
    {
        get
        {
            CheckContainer();
            return container!;
        }
    }

    public static T AddComponent<T>() where T : Component, new() => serviceObject.Add<T>();

    public static SceneObject Instantiate(Template template) => template.Make(serviceObject);

    public static void CheckContainer()
    {
        if (!container.Exists())
            container = new SceneObject("ServiceContainer").KeepAcrossScenes();
    }

    internal static bool IsServiceObject(SceneObject obj) => obj == container;
}
