namespace Nimbo.Utility;

/// <summary>The places at which a module can add to the hidden menu. Each expects a method of its own form.</summary>
public enum HiddenMenuExtension
{
    /// <summary>Takes a text builder and appends to the build information.</summary>
    BuildInfo = 0,

    /// <summary>Takes a row and adds one control to it.</summary>
    Utility = 1,

    /// <summary>Takes the container of control lines and adds one line.</summary>
    GUILine = 2,

    /// <summary>Takes the content and a height, builds below that height, and returns the height below its block.</summary>
    GUIBlock = 3,

    /// <summary>Takes nothing, and runs when the window closes.</summary>
    OnClosed = 4,
}

/// <summary>Marks a non-public static method of a public top-level class as an extension of the hidden menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type) : Attribute
{
    public readonly HiddenMenuExtension type = type;

    /// <summary>Higher runs first.</summary>
    public int priority;
}
