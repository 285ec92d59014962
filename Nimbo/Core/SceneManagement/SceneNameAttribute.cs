namespace Nimbo;

/// <summary>Tells tools that a text field holds the name of a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneNameAttribute : Attribute;
