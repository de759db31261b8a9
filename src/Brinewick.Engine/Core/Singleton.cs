using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Core;

/// <summary>
/// Base class of a long-lived singleton component. The first instance to wake becomes <see cref="_instance"/>
/// and survives scene loads; a later one logs "A singleton already exists! Destroying new one." and destroys
/// its object.
/// </summary>
/// <typeparam name="T">The singleton's own type.</typeparam>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The live instance, or <c>null</c> when none exists (also after it was destroyed).</summary>
    protected static T? _instance;

    /// <inheritdoc cref="_instance"/>
    public static T? Instance => _instance is { IsAlive: true } ? _instance : null;

    /// <summary>Claims the instance or removes the duplicate; the winner then runs <see cref="OnSingletonAwake"/>.</summary>
    protected sealed override void Awake()
    {
        if (_instance is { IsAlive: true, DestroyRequested: false } && _instance != this)
        {
            Log.Warning("A singleton already exists! Destroying new one.");
            Destroy(gameObject);
            return;
        }
        _instance = (T)this;
        DontDestroyOnLoad(gameObject);
        OnSingletonAwake();
    }

    /// <summary>Awake of the instance that won; duplicates never get here.</summary>
    protected virtual void OnSingletonAwake() { }

    /// <summary>Clears the instance when the winner goes; subclasses overriding it must call the base.</summary>
    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
