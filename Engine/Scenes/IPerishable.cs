using System.Diagnostics.CodeAnalysis;

namespace Fluffins.Engine;

/// <summary>Something that can be destroyed while references to it remain: an object or a component.</summary>
public interface IPerishable
{
    bool IsGone { get; }
}

public static class Perishables
{
    /// <summary>True when the reference is set and what it points to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IPerishable? thing) => thing is { IsGone: false };
}
