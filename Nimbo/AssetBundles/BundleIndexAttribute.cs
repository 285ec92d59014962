namespace Nimbo;

/// <summary>Tells tools that a number is the index of a bundle.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BundleIndexAttribute : Attribute;
