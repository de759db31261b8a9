namespace Brinewick.Engine.Storage;

/// <summary>
/// A persistent map from case-sensitive text keys to integer, float or text values, the way a platform's
/// per-application settings store behaves.
/// </summary>
/// <remarks>
/// A value keeps the kind it was written as: reading it as another kind yields the caller's default, as if the
/// key were absent. Every write has reached the store when the call returns.
/// </remarks>
public interface IKeyValueStore
{
    /// <summary>Gets the number of keys held.</summary>
    int Count { get; }

    /// <summary>Returns the integer under <paramref name="key"/>, or <paramref name="defaultValue"/> when the key
    /// is absent or holds another kind.</summary>
    int GetInt(string key, int defaultValue);

    /// <summary>Returns the float under <paramref name="key"/>, or <paramref name="defaultValue"/> when the key
    /// is absent or holds another kind.</summary>
    float GetFloat(string key, float defaultValue);

    /// <summary>Returns the text under <paramref name="key"/>, or <paramref name="defaultValue"/> when the key
    /// is absent or holds another kind.</summary>
    string GetString(string key, string defaultValue);

    /// <summary>Gets the value under <paramref name="key"/> with its kind.</summary>
    /// <returns><see langword="true"/> when the key is present.</returns>
    bool TryGetValue(string key, out StoreValue value);

    /// <summary>Returns whether <paramref name="key"/> is present, whatever its kind.</summary>
    bool HasKey(string key);

    /// <summary>Stores an integer under <paramref name="key"/>, replacing any value of any kind.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a float under <paramref name="key"/>, replacing any value of any kind.</summary>
    void SetFloat(string key, float value);

    /// <summary>Stores a text under <paramref name="key"/>, replacing any value of any kind.</summary>
    void SetString(string key, string value);

    /// <summary>Stores all <paramref name="entries"/> as one write: after a crash either all of them or none
    /// are found. A key listed twice keeps its last value.</summary>
    void SetAll(params ReadOnlySpan<StoreEntry> entries);

    /// <summary>Removes <paramref name="key"/>; nothing happens when it is absent.</summary>
    void DeleteKey(string key);

    /// <summary>Removes all <paramref name="keys"/> as one write.</summary>
    void DeleteKeys(params ReadOnlySpan<string> keys);
}
