namespace Nimbo;

/// <summary>Builds canvases and plain controls for developer screens and services; a subclass is one such window.</summary>
public partial class CanvasConstructor
{
    /// <summary>The anchors, as (min x, min y, max x, max y), of a rectangle that fills its parent.</summary>
    public static readonly Vector4 Filling = new(0, 0, 1, 1);

    /// <summary>The anchors of a line that hangs from its parent's top edge.</summary>
    public static readonly Vector4 AlongTop = new(0, 1, 1, 1);

    public SceneObject baseObject;
    public UiRect baseTran;

    public CanvasConstructor(string nameObj, UiRect canvasRect) =>
        baseObject = AddObject(nameObj, canvasRect, out baseTran, Filling, default);

    /// <summary>A window on the service canvas.</summary>
    public CanvasConstructor(string nameObj) : this(nameObj, ServiceContainer.canvas) { }

    /// <summary>A page that builds into a rectangle of another window.</summary>
    protected CanvasConstructor(UiRect shared) => (baseObject, baseTran) = (shared.Owner, shared);

    public static Canvas CreateCanvas(string nameObj, CanvasMode renderMode, out UiRect rectTransform)
    {
        var canvas = Canvas.Create(nameObj, renderMode);
        rectTransform = canvas.Rect;
        CreateEventSystemIfNotExist();
        return canvas;
    }

    public static UiRect CreateCanvas(string nameObj, CanvasMode renderMode, int sortingOrder)
    {
        CreateCanvas(nameObj, renderMode, out var rect).Order = sortingOrder;
        return rect;
    }

    public static UiRect CreateSimpleCanvas()
    {
        var canvas = CreateCanvas("SimpleCanvas", CanvasMode.Overlay, out var rect);
        (canvas.Order, canvas.ReferenceSize) = (-500, new Vector2(700));
        canvas.Fit();
        return rect;
    }

    public static void CreateEventSystemIfNotExist() => EventSystem.Ensure();

    public static SceneObject AddObject(string name, UiRect parent, out UiRect rectTran) =>
        (rectTran = UiRect.Create(name, parent.Owner)).Owner;

    /// <param name="rect">The anchored position and the size delta.</param>
    public static SceneObject AddObject(
        string name, UiRect parent, out UiRect rectTran, Vector4 anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f)
    {
        AddObject(name, parent, out rectTran);
        rectTran.Pivot = new Vector2(pivotX, pivotY);
        rectTran.SetAnchors(new Vector2(anchor.X, anchor.Y), new Vector2(anchor.Z, anchor.W));
        (rectTran.AnchoredPosition, rectTran.SizeDelta) = (rect.Min, rect.Size);
        return rectTran.Owner;
    }

    public static SceneObject AddObject(
        string name, UiRect parent, Vector4 anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f) =>
        AddObject(name, parent, out _, anchor, rect, pivotX, pivotY);

    public static UiRect AddHorizontal(UiRect parent) => AsRow(AddObject("Horizontal", parent, out _));

    public static UiRect AddHorizontal(UiRect parent, float height, float positionY) =>
        AsRow(AddObject("Horizontal", parent, AlongTop, new Rect(0, -positionY, 0, height), pivotY: 1));

    public static UiRect AddVertical(UiRect parent) => AddObject("Vertical", parent, out _).Add<Column>().Rect;

    /// <summary>Gives the content, into which the scrolled controls go.</summary>
    public static UiRect AddRectView(UiRect parent, float contentHeight, out UiRect viewTran)
    {
        var view = AddObject("RectView", parent, out viewTran).Pivoted(Anchor.Top);
        AddObject("Content", viewTran, out var content, AlongTop, new Rect(0, 0, 0, contentHeight), pivotY: 1);
        view.With(new ScrollView { Content = content, Horizontal = false })
            .With(new Image { Color = new Color(0.8f, 0.8f, 0.8f, 0.3f) })
            .Add<Mask>();
        return content;
    }

    private static UiRect AsRow(SceneObject node) => node.Add(new Row { Spacing = 10, Padding = new Edges(5) }).Rect;
}
