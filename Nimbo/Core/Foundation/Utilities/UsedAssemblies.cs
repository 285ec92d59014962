/*
 * Loads an assembly by its name at run time and reads types from it by reflection. Both lookups go
 * through TryRead, which turns a failed load into null, so a game built without a module gets an
 * empty array or no type instead of an exception.
 */
using System.Reflection;

namespace Nimbo.Utility;

/// <summary>Looks types up by module name, since the framework cannot refer to the modules built on it.</summary>
public static class UsedAssemblies
{
    public const string custom = "Fluffins.Game";
    public const string custom_editor = "Fluffins.Game-Editor";
    public const string nimbo_ads_editor = "Nimbo.ADS-Editor";
    public const string asset_bundles = "Nimbo.AssetBundles";
    public const string asset_bundles_editor = "Nimbo.AssetBundles-Editor";
    public const string video = "Nimbo.VideoModule";

    public static Type[] TryGetTypes(string assembly_name) => TryRead(assembly_name, module => module.GetTypes()) ?? [];

    public static Type? TryGetType(string assembly_name, string type_name) =>
        TryRead(assembly_name, module => module.GetType(type_name));

    /// <summary>
    /// The filter covers a missing or unloadable file, a bad name, and an assembly of which some
    /// types cannot load. Other exceptions reach the caller.
    /// </summary>
    private static T? TryRead<T>(string assembly_name, Func<Assembly, T?> read) where T : class
    {
        try
        {
            return read(Assembly.Load(assembly_name));
        }
        catch (Exception e) when (e is IOException or ArgumentException or BadImageFormatException or ReflectionTypeLoadException)
        {
            return null;
        }
    }
}
