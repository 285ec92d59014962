namespace Nimbo;

/// <summary>Keeps the one object, made on first use, on which the framework's services outlive every scene.</summary>
public static class ServiceContainer
{
    public const int CanvasOrder = 32766;

    private static SceneObject? container;
    private static UiRect? canvas_container;

    public static SceneObject serviceObject
    {
        get
        {
            CheckContainer();
            return container!;
        }
    }

    /// <summary>The overlay that holds the services' screens, above those of every scene.</summary>
    public static UiRect canvas
    {
        get
        {
            CheckCanvas();
            return canvas_container!;
        }
    }

    public static T AddComponent<T>() where T : Component, new() => serviceObject.Add<T>();

    public static T AddComponentUI<T>() where T : Component, new() => canvas.Owner.Add<T>();

    public static SceneObject Instantiate(Template template) => template.Make(serviceObject);

    /// <param name="add_beginning">Puts the copy beneath the screens that are there, rather than above them.</param>
    public static SceneObject InstantiateUI(Template template, bool add_beginning)
    {
        var copy = template.Make(canvas.Owner);
        if (add_beginning)
            copy.SiblingIndex = 0;
        return copy;
    }

    public static void CheckContainer()
    {
        if (!container.Exists())
            container = new SceneObject("ServiceContainer").KeepAcrossScenes();
    }

    public static void CheckCanvas()
    {
        CheckContainer();
        if (canvas_container is { Owner.IsGone: false })
            return;
        canvas_container = CanvasConstructor.CreateCanvas("ServiceCanvas", CanvasMode.Overlay, CanvasOrder);
        canvas_container.Owner.SetParent(container, keepWorldPlace: false);
    }

    internal static bool IsServiceObject(SceneObject obj) => obj == container;
}
