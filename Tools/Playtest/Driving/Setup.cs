namespace Fluffins.Playtest;

/// <summary>The circumstances of one run of the application.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Give two runs the same folder and the second is a restart. Without one a run gets an empty folder.</summary>
    public string? DataFolder { get; init; }
}
