namespace Nimbo.Localization;

/// <summary>The layout of a project's text tables.</summary>
public enum TextFormat : byte
{
    /// <summary>The project has no text tables.</summary>
    none = 0,
    JsonSingleRoot = 1,
    XmlSingleRoot = 2,

    /// <summary>CSV, which can still be parsed but is never loaded.</summary>
    Obsolete = 3,
    JsonSeveralRoot = 4,
    XmlSeveralRoot = 5,
}
