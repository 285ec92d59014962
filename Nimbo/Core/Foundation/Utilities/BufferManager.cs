/*
 * Holds values in a static dictionary until RemoveVar takes them out, since reading leaves them in
 * place; an emptied dictionary is dropped, and the next SetVar makes a new one.
 */
namespace Nimbo;

/// <summary>Hands objects from one scene to the next.</summary>
public static class BufferManager
{
    private static Dictionary<object, object?>? buffer = [];

    public static void SetVar(object key, object? value) => (buffer ??= [])[key] = value;

    public static T? GetVar<T>(object key, T? defVar = default) => buffer?.GetValueOrDefault(key) is T value ? value : defVar;

    public static void RemoveVar(object key)
    {
        buffer?.Remove(key);
        if (buffer is { Count: 0 })
            buffer = null;
    }
}
