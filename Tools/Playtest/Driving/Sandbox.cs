/*
 * Runs work against a fresh set of our assemblies' statics, by carrying the delegate and what it
 * captures into a new load context and its answer back. Call makes the context; one Transplant
 * rebuilds the work from the context's twin types, and a second rebuilds the result from the
 * caller's. Captured objects of our own types go in as copies, so what the work changes in them
 * does not reach the caller.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Fluffins.Playtest;

/// <summary>
/// A private copy of our own assemblies; everything else is shared with the process. A copy is never unloaded: with many
/// copies coming and going side by side, unloading them crashed the runtime now and then, so each stays until the process
/// ends, holding only what its statics keep after shutdown.
/// </summary>
internal sealed class Sandbox() : AssemblyLoadContext(isCollectible: false)
{
    public static T Call<T>(Func<T> work)
    {
        var sandbox = new Sandbox();
        var inside = (Func<object?>)new Transplant(sandbox).Copy(new Func<object?>(() => work()))!;
        return (T)new Transplant(GetLoadContext(typeof(Sandbox).Assembly)!).Copy(inside())!;
    }

    /// <summary>
    /// Null leaves the assembly to the default context, which is how the framework and other
    /// libraries come to be shared.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name is "Nimbo" || name.Name!.StartsWith("Fluffins", StringComparison.Ordinal);

    /// <summary>Rebuilds values of our own types, field by field, from the twin types of another context.</summary>
    private sealed class Transplant(AssemblyLoadContext target)
    {
        private const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        /// <summary>
        /// Keyed by reference, so that an object met twice becomes one copy. Objects and arrays are
        /// entered before their contents are copied, which ends cycles.
        /// </summary>
        private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

        public object? Copy(object? value)
        {
            if (value is null) return null;
            if (copies.TryGetValue(value, out var known)) return known;
            var type = Twin(value.GetType());
            // The order matters: a Type object's own class is shared, so it must be caught before
            // the arm that returns values of unchanged type as they are. A List of strings passes
            // as is; a List of our own records has a different twin and is rebuilt.
            return value switch
            {
                Delegate call when Twin(call.Method) is var method && (method != call.Method || type != call.GetType()) =>
                    Delegate.CreateDelegate(type, Copy(call.Target), method),
                Type named => Twin(named),
                _ when type == value.GetType() => value,
                Enum => Enum.ToObject(type, value),
                Array items => CopyItems(items, type),
                _ => CopyFields(value, type),
            };
        }

        private Array CopyItems(Array items, Type type)
        {
            var copy = Array.CreateInstanceFromArrayType(type, items.Length);
            copies[items] = copy;
            for (var i = 0; i < items.Length; i++) copy.SetValue(Copy(items.GetValue(i)), i);
            return copy;
        }

        private object CopyFields(object value, Type type)
        {
            var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
            // Private fields show only at the type that declares them, so each base type is
            // visited in turn.
            for (var level = value.GetType(); level is not null; level = level.BaseType)
            {
                foreach (var field in level.GetFields(Declared & ~BindingFlags.Static))
                    Twin(level).GetField(field.Name, Declared)!.SetValue(copy, Copy(field.GetValue(value)));
            }
            return copy;
        }

        private Type Twin(Type type) =>
            type.IsSZArray ? Twin(type.GetElementType()!).MakeArrayType()
            : type.IsConstructedGenericType ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
            : IsOurs(type.Assembly.GetName()) ? target.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!
            : type;

        private MethodInfo Twin(MethodInfo method)
        {
            if (method.DeclaringType is not { } owner || Twin(owner) == owner) return method;
            // Both contexts load the same assembly, so a metadata token picks out the same method
            // in each, even among overloads.
            var twin = Twin(owner).GetMethods(Declared).First(other => other.MetadataToken == method.MetadataToken);
            return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
        }
    }
}
