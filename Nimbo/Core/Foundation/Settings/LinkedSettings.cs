namespace Nimbo.Linker;

/// <summary>The project settings under a second name; the resource may be of either type.</summary>
public sealed class ProjectSettingsContainer : NimboSettingsData;

/// <summary>The editor settings under a second name.</summary>
public sealed class EditorNimboSettingsData : Nimbo.EditorNimboSettingsData;
