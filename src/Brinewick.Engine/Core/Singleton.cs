using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Core;

/// <summary>
/// Base class of a long-lived singleton component, one per runtime. The first instance to wake in a runtime
/// becomes its instance (<see cref="Singletons.InstanceOf{T}"/>) and survives scene loads; a later one logs
/// "A singleton already exists! Destroying new one." and destroys its object. Another runtime has an instance of its own.
/// </summary>
/// <typeparam name="T">The singleton's own type.</typeparam>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Whether this component is its runtime's instance.</summary>
    protected bool IsInstance => ReferenceEquals(SingletonRegistry.Find(Runtime)?.Claimed(typeof(T)), this);

    /// <summary>Claims the instance or removes the duplicate; the winner then runs <see cref="OnSingletonAwake"/>.</summary>
    protected sealed override void Awake()
    {
        var registry = SingletonRegistry.Of(Runtime);
        if (registry.Claimed(typeof(T)) is { IsAlive: true, DestroyRequested: false } other && other != this)
        {
            Log.Warning("A singleton already exists! Destroying new one.");
            Destroy(gameObject);
            return;
        }
        registry.Claim(typeof(T), this);
        DontDestroyOnLoad(gameObject);
        OnSingletonAwake();
    }

    /// <summary>Awake of the instance that won; duplicates never get here.</summary>
    protected virtual void OnSingletonAwake() { }

    /// <summary>Clears the instance when the winner goes; subclasses overriding it must call the base.</summary>
    protected override void OnDestroy() => SingletonRegistry.Find(Runtime)?.Release(typeof(T), this);
}
