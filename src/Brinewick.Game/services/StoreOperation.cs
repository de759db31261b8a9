namespace Brinewick.Game.Services;

/// <summary>A request to the store that ends later: a frame routine waits until <see cref="isDone"/>.</summary>
public sealed class StoreOperation
{
    /// <summary>Whether the request has ended, well or not.</summary>
    public bool isDone { get; private set; }

    /// <summary>Why the request failed, or <see langword="null"/> while it has not failed.</summary>
    public string? error { get; private set; }

    /// <summary>A request that has already ended well.</summary>
    public static StoreOperation Done() => new() { isDone = true };

    /// <summary>A request that has already failed for <paramref name="reason"/>.</summary>
    public static StoreOperation Failed(string reason) => new() { isDone = true, error = reason };
}
