namespace Brinewick.Engine.Storage;

/// <summary>A key with the value to write under it, one element of a write that commits as a whole.</summary>
/// <param name="Key">The case-sensitive key.</param>
/// <param name="Value">The value to store.</param>
public readonly record struct StoreEntry(string Key, StoreValue Value);
