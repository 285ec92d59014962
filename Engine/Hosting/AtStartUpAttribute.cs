using System.Reflection;

namespace Fluffins.Engine;

public enum StartUpPhase
{
    BeforeFirstScene,

    /// <summary>After the first scene's creation and enable hooks, before its starts.</summary>
    AfterFirstScene,
}

/// <summary>Marks a static method without parameters that runs once, when the application is launched.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class AtStartUpAttribute(StartUpPhase phase) : Attribute
{
    public StartUpPhase Phase => phase;

    /// <summary>The marked methods by phase: assembly by assembly, and within one by type name.</summary>
    internal static ILookup<StartUpPhase, Action> Discover(IEnumerable<Assembly> assemblies)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return assemblies
            .SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal))
            .SelectMany(type => type.GetMethods(statics))
            .Where(method => method.IsDefined(typeof(AtStartUpAttribute)))
            .ToLookup(method => method.GetCustomAttribute<AtStartUpAttribute>()!.Phase, method => method.CreateDelegate<Action>());
    }
}
