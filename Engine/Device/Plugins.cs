using System.Reflection;

namespace Fluffins.Engine;

/// <summary>The bridge to the device's plugin classes, known only by name. The host supplies an object for each.</summary>
public static class Plugins
{
    private static readonly Dictionary<string, object> Classes = new() { ["java/util/Locale"] = new LocalePlugin() };

    /// <summary>The application's own screen, which some plugins want as their first argument.</summary>
    public static object Activity { get; set; } = new();

    /// <summary>The object's public methods and properties answer for the class.</summary>
    public static void Register(string className, object plugin) => Classes[className] = plugin;

    public static void Unregister(string className) => Classes.Remove(className);

    public static PluginObject? Find(string className) => Classes.TryGetValue(className, out var plugin) ? new(plugin) : null;

    /// <summary>As <see cref="Find"/>, but a missing class is a <see cref="TypeLoadException"/>.</summary>
    public static PluginObject Get(string className) =>
        Find(className) ?? throw new TypeLoadException($"There is no plugin class {className}.");

    private sealed class LocalePlugin
    {
        public string US => "en-US";

        public LocalePlugin GetDefault() => this;

        public string GetDisplayLanguage(string _) => Locales.EnglishNameOf(Device.Locale);
    }
}

/// <summary>A plugin class, or something it returned. Member names match whatever their case.</summary>
public sealed class PluginObject(object target)
{
    private const BindingFlags Members =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    /// <summary>Throws <see cref="MissingMethodException"/> when no method fits, and whatever the method throws.</summary>
    public object? Call(string method, params object?[] arguments) => Invoke(method, BindingFlags.InvokeMethod, arguments);

    public T? Call<T>(string method, params object?[] arguments) => (T?)Call(method, arguments);

    /// <summary>Calls a method whose result has methods of its own.</summary>
    public PluginObject CallForObject(string method, params object?[] arguments) =>
        new(Call(method, arguments) ?? throw new InvalidOperationException($"The plugin method {method} returned nothing."));

    public object? Field(string name) => Invoke(name, BindingFlags.GetProperty | BindingFlags.GetField, []);

    private object? Invoke(string name, BindingFlags kind, object?[] arguments) =>
        target.GetType().InvokeMember(name, Members | kind, null, target, arguments);
}
