/*
 * Resolves a method name to a MethodInfo by walking from the given type up through its base types.
 * FindAction and FindRoutine share that search but keep separate caches, since only a routine must
 * return something assignable to IEnumerator.
 */
using System.Collections;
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

    private static readonly Dictionary<(Type, string), MethodInfo?> Actions = [];
    private static readonly Dictionary<(Type, string), MethodInfo?> Routines = [];

    public static MethodInfo? FindAction(Type type, string name) => Find(Actions, type, name, requireRoutine: false);

    public static MethodInfo? FindRoutine(Type type, string name) => Find(Routines, type, name, requireRoutine: true);

    private static MethodInfo? Find(Dictionary<(Type, string), MethodInfo?> cache, Type type, string name, bool requireRoutine)
    {
        // A cached null counts as a hit, so a missing name is searched only once.
        if (!cache.TryGetValue((type, name), out var method))
        {
            method = Search(type, name, requireRoutine);
            cache.Add((type, name), method);
        }
        return method;
    }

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
