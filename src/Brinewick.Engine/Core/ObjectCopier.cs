/*
 * Copies in two passes, because a field may refer to any object in the tree, even one created
 * later. CopyTree first makes every object and component and records each original with its copy
 * in the map. CopyFields then fills the components, Remap translating references through that map.
 * Copy hooks run after the last field is set, and only then is the root released.
 */
using System.Collections;
using System.Numerics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Core;

/// <summary>
/// Builds deep copies of object trees for <see cref="GameObject.Instantiate(GameObject, Transform?)"/>. The copy
/// is built suspended (inactive to the lifecycle), filled in, and only then released, so its Awake and OnEnable
/// see the finished tree.
/// </summary>
internal static class ObjectCopier
{
    public static GameObject Copy(GameObject template, Transform? parent, (Vector3 Position, Quaternion Rotation)? placement)
    {
        var map = new CopyMap();
        var pairs = new List<(Component Original, Component Copy)>();
        var root = CopyTree(parent?.gameObject.Runtime ?? template.Runtime, template, map, pairs);
        if (parent is not null)
            root.transform.SetParent(parent, worldPositionStays: false);
        // Done after parenting because the placement is in world space; set earlier, the parent's
        // own transform would shift it.
        if (placement is { } place)
        {
            root.transform.position = place.Position;
            root.transform.rotation = place.Rotation;
        }

        foreach (var (original, copy) in pairs)
            CopyFields(original, copy, map);
        foreach (var (original, copy) in pairs)
            if (copy is ICopyHook hook)
                hook.OnCopied(original, map);

        // The children's flags are already clear, so this flag alone held the tree inactive; the
        // refresh walks down from here.
        root.Suspended = false;
        root.RefreshActiveState();
        return root;
    }

    private static GameObject CopyTree(GameRuntime runtime, GameObject source, CopyMap map, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(runtime, source.name, suspended: true);
        if (!source.activeSelf)
            copy.SetActive(false);
        copy.transform.CopyLocalValuesFrom(source.transform);
        map.Add(source, copy);
        map.Add(source.transform, copy.transform);

        // Order matters: the transform is first on both sides, so index 2 on the template is index
        // 2 on the copy, which is how the component overload of Instantiate finds its result.
        foreach (var component in source.Components)
        {
            if (component is Transform)
                continue;
            var clone = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            clone.SetEnabledSilently(component.enabled);
            copy.AttachComponent(clone);
            map.Add(component, clone);
            pairs.Add((component, clone));
        }

        foreach (var child in source.transform.Children)
        {
            var childCopy = CopyTree(runtime, child.gameObject, map, pairs);
            // The suspended parent holds the child back from here on; left set, this flag would
            // stop the root's refresh at this child.
            childCopy.Suspended = false;
            childCopy.transform.SetParent(copy.transform, worldPositionStays: false);
        }
        return copy;
    }

    private static void CopyFields(Component original, Component copy, CopyMap map)
    {
        foreach (var field in ComponentTypeInfo.Of(original.GetType()).CopiedFields)
            field.SetValue(copy, Remap(field.GetValue(original), map));
    }

    /// <summary>
    /// Collections do not go through the map, so two fields sharing one list end up with two lists.
    /// A type derived from List, or a struct holding references, reaches the last case and is
    /// passed on unchanged.
    /// </summary>
    private static object? Remap(object? value, CopyMap map) => value switch
    {
        null => null,
        string => value,
        GameObject or Component => map.Resolve(value),
        Delegate handler => RemapDelegate(handler, map),
        Array array => RemapArray(array, map),
        IList list when IsGenericList(list) => RemapList(list, map),
        _ => value,
    };

    private static bool IsGenericList(IList list)
    {
        var type = list.GetType();
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
    }

    private static Array RemapArray(Array array, CopyMap map)
    {
        var copy = (Array)array.Clone();
        if (array.GetType().GetElementType()!.IsValueType)
            return copy;
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Remap(copy.GetValue(i), map), i);
        return copy;
    }

    private static IList RemapList(IList list, CopyMap map)
    {
        // The count is passed as capacity, so the new list starts empty and the loop adds without
        // regrowing it.
        var copy = (IList)Activator.CreateInstance(list.GetType(), list.Count)!;
        foreach (var item in list)
            copy.Add(Remap(item, map));
        return copy;
    }

    /// <summary>Re-binds handlers that target a component of the copied tree to the copy; others stay as they are.</summary>
    private static Delegate RemapDelegate(Delegate handler, CopyMap map)
    {
        // Each handler is judged alone and recombined in order: with one target inside the tree
        // and one outside, only the first is re-bound. Static handlers have no target and are
        // kept.
        Delegate? result = null;
        foreach (var single in handler.GetInvocationList())
        {
            var rebound = single.Target is Component target && map.Contains(target)
                ? Delegate.CreateDelegate(single.GetType(), map.Resolve(target), single.Method)
                : single;
            result = Delegate.Combine(result, rebound);
        }
        return result!;
    }
}
