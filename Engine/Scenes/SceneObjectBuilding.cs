namespace Fluffins.Engine;

/// <summary>Chained calls that let a builder read like the tree it makes.</summary>
public static class SceneObjectBuilding
{
    public static SceneObject Child(this SceneObject parent, string name) => new(name, parent);

    /// <summary>Sets the position relative to the parent.</summary>
    public static SceneObject At(this SceneObject node, float x, float y, float z = 0)
    {
        node.Transform.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static SceneObject At(this SceneObject node, Vector2 place) => node.At(place.X, place.Y);

    public static SceneObject Scaled(this SceneObject node, float factor) => node.Scaled(factor, factor);

    public static SceneObject Scaled(this SceneObject node, float x, float y)
    {
        node.Transform.LocalScale = new Vector2(x, y);
        return node;
    }

    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.Transform.LocalAngle = degrees;
        return node;
    }

    public static SceneObject Tagged(this SceneObject node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children) child.OnLayer(layer);
        return node;
    }

    public static SceneObject Inactive(this SceneObject node) => node.SetActive(false);

    /// <summary>Attaches a component and goes on with the object.</summary>
    public static SceneObject With(this SceneObject node, Component component) => node.Add(component).Owner;
}
