namespace Brinewick.Engine.Core;

/// <summary>Pairs the objects, transforms and components of a template tree with their copies.</summary>
public sealed class CopyMap
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The copy of <paramref name="original"/> when it belongs to the copied tree; otherwise
    /// <paramref name="original"/> itself.
    /// </summary>
    public T Resolve<T>(T original) where T : class =>
        _copies.TryGetValue(original, out var copy) ? (T)copy : original;

    /// <summary>Whether <paramref name="original"/> belongs to the copied tree.</summary>
    public bool Contains(object original) => _copies.ContainsKey(original);

    internal void Add(object original, object copy) => _copies.Add(original, copy);
}
