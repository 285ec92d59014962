/*
 * Collects the marked methods of the modules by reflection and calls them by kind. FindExtensions
 * fills the list as a step of CreateGUI; the steps after it and the closing of the window go
 * through OfKind and Extension.Attach. Attach turns an exception into a log entry and a false, so
 * the other extensions still get their turn.
 */
using System.Reflection;

namespace Nimbo;

public partial class HiddenInformation
{
    // Finding and calling what the modules contribute.
    public sealed partial class HiddenWindow
    {
        // The framework's modules share one assembly, so they are told apart by namespace or class. The game's come last.
        private static readonly List<string?> ModuleOrder =
            ["Nimbo", "Nimbo.Audio", "Nimbo.ADS", "Nimbo.NativeNotifications", "RateMePlugin", "Nimbo.AssetBundles"];

        /// <summary>In the order in which they are called.</summary>
        public List<Extension> extensions { get; private set; } = [];

        /// <summary>
        /// The last match wins: a class Nimbo.ADS in the namespace Nimbo fits places 0 and 2 and
        /// gets 2. Without a match FindLastIndex gives -1, and the type gets 6, after the listed
        /// ones.
        /// </summary>
        private static int PlaceOf(Type type) =>
            ModuleOrder.FindLastIndex(module => module == type.Namespace || module == type.FullName) is >= 0 and var place
                ? place
                : ModuleOrder.Count;

        /// <summary>
        /// Sorts by token because GetMethods promises no order. The query runs only when it is
        /// enumerated, so that has to happen inside the caller's guard.
        /// </summary>
        private static IEnumerable<Extension> DeclaredBy(Type type) =>
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            let mark = method.GetCustomAttribute<HiddenMenuExtensionAttribute>()
            where mark is not null
            orderby method.MetadataToken
            select new Extension(mark.type, mark.priority, method);

        private void FindExtensions()
        {
            List<Type> types = [];
            // Each module has its own guard, since GetTypes throws when one of the module's types
            // cannot be loaded.
            foreach (var module in Runtime.Modules)
                Log.Guard(() => types.AddRange(module.GetTypes().Where(type => type is { IsClass: true, IsPublic: true })));

            List<Extension> found = [];
            foreach (var type in types.OrderBy(PlaceOf).ThenBy(type => type.FullName, StringComparer.Ordinal))
                Log.Guard(() => found.AddRange(DeclaredBy(type)));
            // This sort is stable: equal priorities keep the order by module, type name and token.
            extensions = [.. found.OrderByDescending(extension => extension.priority)];
        }

        /// <summary>
        /// Yields nothing until FindExtensions has run, so closing the window before that calls no
        /// extension.
        /// </summary>
        private IEnumerable<Extension> OfKind(HiddenMenuExtension kind) => extensions.Where(extension => extension.type == kind);

        /// <summary>Tells how many of them succeeded.</summary>
        private int AttachExtensions(HiddenMenuExtension kind, params object?[] arguments) =>
            OfKind(kind).Count(extension => extension.Attach(call => call.Invoke(arguments)));

        public sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method)
        {
            /// <summary>
            /// Without this flag the log would show reflection's TargetInvocationException around
            /// the extension's own exception.
            /// </summary>
            internal object? Invoke(params object?[] arguments) =>
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

            /// <summary>False when the call fails, as it also does for a method of the wrong form.</summary>
            internal bool Attach(Action<Extension> call)
            {
                try
                {
                    call(this);
                    return true;
                }
                catch (Exception e)
                {
                    LogAttachFailed(e);
                    return false;
                }
            }

            private void LogAttachFailed(Exception e) => Log.Exception(new InvalidOperationException(
                $"Hidden menu attach {type} extension failed. Target: {method.DeclaringType?.FullName}.{method.Name}", e));
        }
    }
}
