using System.Collections.Concurrent;
using System.Reflection;

namespace Brinewick.Engine.Core;

/// <summary>
/// What the runtime needs to know about a component type, worked out once per type: which frame methods it
/// overrides (so idle components cost nothing per frame) and which fields a copy takes over.
/// </summary>
internal sealed class ComponentTypeInfo
{
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Shared by the runtimes of every thread; a type's facts never change, so a race only works one out twice.
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
        CopiedFields = CollectCopiedFields(type);
    }

    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }
    public FieldInfo[] CopiedFields { get; }

    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, static type => new ComponentTypeInfo(type));

    private static bool Overrides(Type type, string methodName)
    {
        var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Component);
    }

    /// <summary>
    /// Fields of the type and its bases up to (not including) <see cref="Component"/>, whose own fields are the
    /// runtime's. Readonly fields are included so a readonly list still gets its own copy.
    /// </summary>
    private static FieldInfo[] CollectCopiedFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            foreach (var field in level.GetFields(DeclaredInstanceFields))
                if (!field.IsDefined(typeof(NotCopiedAttribute)))
                    fields.Add(field);
        return fields.ToArray();
    }
}
