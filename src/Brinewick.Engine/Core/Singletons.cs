using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Core;

/// <summary>Finds the live <see cref="Singleton{T}"/> of a type in the game running on this thread.</summary>
public static class Singletons
{
    /// <summary>The live instance of <typeparamref name="T"/> in <see cref="GameRuntime.Running"/>, or <c>null</c> when none
    /// exists (also after it was destroyed).</summary>
    public static T? InstanceOf<T>() where T : Singleton<T> =>
        GameRuntime.Running is { } runtime && SingletonRegistry.Find(runtime)?.Claimed(typeof(T)) is T { IsAlive: true } instance
            ? instance
            : null;
}
