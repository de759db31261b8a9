namespace Brinewick.Engine.Hosting;

/// <summary>
/// The services of one running game, one instance per type: the host adds the platform's, the game adds its
/// own state, and components reach them through their runtime. Nothing here is shared between runtimes.
/// </summary>
public sealed class ServiceContainer
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Makes <paramref name="service"/> the runtime's <typeparamref name="T"/>, replacing an earlier one.</summary>
    public void Add<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        _services[typeof(T)] = service;
    }

    /// <summary>Whether a <typeparamref name="T"/> was added, returning it.</summary>
    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? service) where T : class
    {
        service = _services.TryGetValue(typeof(T), out var found) ? (T)found : null;
        return service is not null;
    }

    /// <summary>The runtime's <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">None was added.</exception>
    public T Get<T>() where T : class =>
        TryGet<T>(out var service)
            ? service
            : throw new InvalidOperationException($"The running game has no {typeof(T).Name}; the host adds it at start-up.");

    /// <summary>The runtime's <typeparamref name="T"/>, made by <paramref name="create"/> the first time it is asked for.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        ArgumentNullException.ThrowIfNull(create);
        if (TryGet<T>(out var service))
            return service;
        service = create();
        Add(service);
        return service;
    }

    /// <summary>Removes the runtime's <typeparamref name="T"/>, if any.</summary>
    public void Remove<T>() where T : class => _services.Remove(typeof(T));
}
