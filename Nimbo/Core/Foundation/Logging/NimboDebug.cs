/*
 * Names the log channels; each value is also an index into NimboDebugExtensions.debugMode.
 */
namespace Nimbo;

/// <summary>The log channels.</summary>
public enum NimboDebug
{
    Game,
    ADS,
    Audio,
    Analytics,
    AssetBundles,
    SceneLoader,
    Localization,
}
