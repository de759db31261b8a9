using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brinewick.Engine.Scheduling;

/// <summary>
/// Finds a component's parameterless method by name for delayed calls and named routines, private methods of
/// base classes included. Results, misses too, are cached per type and name.
/// </summary>
internal static class MethodLookup
{
    private const BindingFlags DeclaredInstanceMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Shared by the runtimes of every thread; a lookup never changes, so a race only searches twice.
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Actions = new();
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Routines = new();

    public static MethodInfo? FindAction(Type type, string name) => Find(Actions, type, name, requireRoutine: false);

    public static MethodInfo? FindRoutine(Type type, string name) => Find(Routines, type, name, requireRoutine: true);

    private static MethodInfo? Find(ConcurrentDictionary<(Type, string), MethodInfo?> cache, Type type, string name, bool requireRoutine) =>
        cache.GetOrAdd((type, name), static (key, requireRoutine) => Search(key.Item1, key.Item2, requireRoutine), requireRoutine);

    private static MethodInfo? Search(Type type, string name, bool requireRoutine)
    {
        // Private base methods are not found through a derived type, so each level is asked for
        // its own; the most derived match wins.
        for (var level = type; level is not null; level = level.BaseType)
        {
            var method = level.GetMethod(name, DeclaredInstanceMethods, Type.EmptyTypes);
            if (method is null)
                continue;
            // A match with the wrong return type does not end a routine search: with a void Fade
            // in the derived class and an IEnumerator Fade in its base, the base one is returned.
            if (!requireRoutine || typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
                return method;
        }
        return null;
    }
}
