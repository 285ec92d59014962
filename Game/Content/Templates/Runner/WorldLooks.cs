using static Fluffins.LevelManager.WorldType;

namespace Fluffins.Content;

/// <summary>A scrolling strip of a background.</summary>
/// <param name="Bottom">The y of its lower edge on the background's camera, which sees from -10.8 to 10.8.</param>
/// <param name="Speed">Units a second.</param>
/// <param name="Sink">How far it sinks for each unit that the game's camera rises.</param>
public sealed record BackgroundLayer(string Picture, float Bottom, float Speed, float Sink);

/// <summary>How one world looks, beyond the pictures that every world has under the same names.</summary>
/// <param name="Layers">From the furthest to the nearest.</param>
/// <param name="Scenery">Pictures to scatter on the ground, behind the heroes.</param>
/// <param name="Ambience">Adds snow, embers and the like to the background's root.</param>
public sealed record WorldLook(
    LevelManager.WorldType World, BackgroundLayer[] Layers, string[] Scenery, Action<SceneObject>? Ambience = null)
{
    public string Art(string name) => $"Worlds/{World}/{name}";
}

public static class WorldLooks
{
    private static readonly BackgroundLayer[] Strips =
    [
        new("Clouds", 3, 0.25f, 0.28f),
        new("Far", -7, 0.4f, 0.2f),
        new("Middle", -8, 1.2f, 0.31f),
        new("Near", -9, 2.8f, 0.44f),
    ];

    private static readonly string[] Scenery = ["SceneryA", "SceneryB", "SceneryC", "SceneryD", "SceneryE"];

    /// <summary>In the order of the worlds.</summary>
    public static readonly WorldLook[] All =
    [
        new(Jungle, Strips, Scenery, Weather.Petals),
        new(Winter, Strips, Scenery, Weather.Snow),
        new(Desert, Strips, Scenery, Weather.Sand),
        new(Volcano, Strips, Scenery, Weather.Embers),
    ];
}
