using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Core;

/// <summary>The live <see cref="Singleton{T}"/> of each type in one runtime, kept in its services.</summary>
internal sealed class SingletonRegistry
{
    private readonly Dictionary<Type, Component> _instances = [];

    /// <summary>The registry of <paramref name="runtime"/>, made on first use.</summary>
    public static SingletonRegistry Of(GameRuntime runtime) => runtime.Services.GetOrAdd(() => new SingletonRegistry());

    /// <summary>The registry of <paramref name="runtime"/> if one was made, without making one.</summary>
    public static SingletonRegistry? Find(GameRuntime runtime) =>
        runtime.Services.TryGet<SingletonRegistry>(out var registry) ? registry : null;

    /// <summary>The instance claimed for <paramref name="type"/>, alive or not, or <c>null</c>.</summary>
    public Component? Claimed(Type type) => _instances.GetValueOrDefault(type);

    public void Claim(Type type, Component instance) => _instances[type] = instance;

    /// <summary>Gives the claim up, if <paramref name="instance"/> still holds it.</summary>
    public void Release(Type type, Component instance)
    {
        if (ReferenceEquals(Claimed(type), instance))
            _instances.Remove(type);
    }
}
