using System.Collections.Immutable;
using System.Globalization;
using System.Text;
using System.Runtime.CompilerServices;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;

namespace Brinewick.Game.Foundation;

/// <summary>
/// The only way to the saved state. Each value is stored in the clear under its key, with two companions
/// beside it: a digest proving the game wrote it (key + "_encryption_check") and which of the five hash keys
/// went into that digest (key + "_used_key"). A value whose digest fails reads as the caller's default; the
/// first failing read of each key in a store is logged.
/// </summary>
public static class EncryptedPrefs
{
    private const string CheckSuffix = "_encryption_check";
    private const string UsedKeySuffix = "_used_key";
    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "string";

    private const int DigestLength = 2 * Md5Hash.Size;
    // Digest texts up to this many UTF-8 bytes are built on the stack; reads then allocate almost nothing.
    private const int StackBytes = 512;
    private const int NumberChars = 32;
    // A value and its two companions.
    private const int EntriesPerValue = 3;

    private static readonly string privateKey = PrefsSecrets.PrivateKey;
    private static readonly ImmutableArray<string> keys = [.. PrefsSecrets.HashKeys];

    // The keys already logged as failing, per store, so a value read every frame is logged once.
    private static readonly ConditionalWeakTable<IKeyValueStore, HashSet<string>> reportedFailures = new();

    public static void SetInt(string key, int value) =>
        Save(key, StoreValue.FromInt(value), IntTag, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Save(key, StoreValue.FromFloat(value), FloatTag, Thousandths(value).ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) =>
        Save(key, StoreValue.FromText(value), StringTag, value);

    /// <summary>
    /// Writes every integer of <paramref name="values"/>, each with its companions, as one write: after a crash
    /// either all of them are stored or none, for values that only make sense together.
    /// </summary>
    public static void SetInts(params ReadOnlySpan<(string Key, int Value)> values)
    {
        var entries = new StoreEntry[values.Length * EntriesPerValue];
        for (var i = 0; i < values.Length; i++)
        {
            var (key, value) = values[i];
            var (check, usedKey) = Companions(key, IntTag, value.ToString(CultureInfo.InvariantCulture));
            entries[i * EntriesPerValue] = new StoreEntry(key, StoreValue.FromInt(value));
            entries[i * EntriesPerValue + 1] = check;
            entries[i * EntriesPerValue + 2] = usedKey;
        }
        SettingsStore.Current.SetAll(entries);
    }

    public static int GetInt(string key) => GetInt(key, 0);

    public static int GetInt(string key, int defaultValue)
    {
        var store = SettingsStore.Current;
        var value = store.GetInt(key, 0);
        return CheckInt(store, key, value) ? value : Failed(store, key, defaultValue);
    }

    public static float GetFloat(string key) => GetFloat(key, 0f);

    public static float GetFloat(string key, float defaultValue)
    {
        var store = SettingsStore.Current;
        var value = store.GetFloat(key, 0f);
        return CheckFloat(store, key, value) ? value : Failed(store, key, defaultValue);
    }

    public static string GetString(string key) => GetString(key, "");

    public static string GetString(string key, string defaultValue)
    {
        var store = SettingsStore.Current;
        var value = store.GetString(key, "");
        return Check(store, key, StringTag, value) ? value : Failed(store, key, defaultValue);
    }

    /// <summary>Whether the store holds <paramref name="key"/>; the digest is not consulted.</summary>
    public static bool HasKey(string key) => SettingsStore.Current.HasKey(key);

    public static void DeleteKey(string key) =>
        SettingsStore.Current.DeleteKeys(key, key + CheckSuffix, key + UsedKeySuffix);

    /// <summary>MD5 of the UTF-8 bytes of <paramref name="text"/> as 32 lower-case hexadecimal digits.</summary>
    public static string Md5(string text)
    {
        Span<char> hex = stackalloc char[DigestLength];
        HexMd5(Encoding.UTF8.GetBytes(text), hex);
        return new string(hex);
    }

    /// <summary>Writes fresh companions for a value already stored under <paramref name="key"/>.</summary>
    public static void SaveEncryption(string key, string type, string value)
    {
        var (check, usedKey) = Companions(key, type, value);
        SettingsStore.Current.SetAll(check, usedKey);
    }

    public static bool CheckEncryption(string key, string type, string value) => Check(SettingsStore.Current, key, type, value);

    /// <summary>Whether <paramref name="store"/> holds a value under <paramref name="key"/> that passes its digest
    /// check, read as the kind it was written as.</summary>
    public static bool HoldsWhole(IKeyValueStore store, string key)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!store.TryGetValue(key, out var value))
            return false;
        return value.Kind switch
        {
            StoreValueKind.Integral => CheckInt(store, key, value.IntValue),
            StoreValueKind.FloatingPoint => CheckFloat(store, key, value.FloatValue),
            _ => Check(store, key, StringTag, value.TextValue),
        };
    }

    /// <summary>
    /// The values of <paramref name="store"/> that fail their digest check (keys with a digest beside them whose
    /// value does not match it, or is gone), each counted as logged so reads of it do not log it again.
    /// </summary>
    public static IReadOnlyList<string> FailingKeys(EntryTableStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var failing = store.Keys
            .Where(key => key.EndsWith(CheckSuffix, StringComparison.Ordinal))
            .Select(check => check[..^CheckSuffix.Length])
            .Where(key => !HoldsWhole(store, key))
            .Order(StringComparer.Ordinal)
            .ToList();
        reportedFailures.GetOrCreateValue(store).UnionWith(failing);
        return failing;
    }

    /// <summary>The value and its companions go in one write, so a crash between them cannot leave a value
    /// whose digest belongs to the previous one (which would read as the default).</summary>
    private static void Save(string key, StoreValue value, string type, string canonical)
    {
        var (check, usedKey) = Companions(key, type, canonical);
        SettingsStore.Current.SetAll(new StoreEntry(key, value), check, usedKey);
    }

    private static (StoreEntry Check, StoreEntry UsedKey) Companions(string key, string type, string value)
    {
        // From the store's own stream, so that saving a value never shifts the game's dice.
        var index = GameRandom.StoreKeys.Range(0, keys.Length);
        Span<char> digest = stackalloc char[DigestLength];
        Digest(type, index, value, digest);
        return (new StoreEntry(key + CheckSuffix, StoreValue.FromText(new string(digest))),
            new StoreEntry(key + UsedKeySuffix, StoreValue.FromInt(index)));
    }

    private static bool CheckInt(IKeyValueStore store, string key, int value)
    {
        Span<char> canonical = stackalloc char[NumberChars];
        value.TryFormat(canonical, out var length, default, CultureInfo.InvariantCulture);
        return Check(store, key, IntTag, canonical[..length]);
    }

    private static bool CheckFloat(IKeyValueStore store, string key, float value)
    {
        Span<char> canonical = stackalloc char[NumberChars];
        Thousandths(value).TryFormat(canonical, out var length, default, CultureInfo.InvariantCulture);
        return Check(store, key, FloatTag, canonical[..length]);
    }

    // A key never written fails its check too, as every new game's keys do; only a value or digest that is there
    // and does not match is worth a line.
    private static T Failed<T>(IKeyValueStore store, string key, T defaultValue)
    {
        if ((store.HasKey(key) || store.HasKey(key + CheckSuffix)) && reportedFailures.GetOrCreateValue(store).Add(key))
            Log.Warning($"The saved value {key} fails its digest check; it reads as its default until the game writes it again.");
        return defaultValue;
    }

    private static bool Check(IKeyValueStore store, string key, string type, ReadOnlySpan<char> value)
    {
        var index = store.GetInt(key + UsedKeySuffix, 0);
        if (index < 0 || index >= keys.Length)
            return false;
        if (!store.TryGetValue(key + CheckSuffix, out var stored))
            return false;

        Span<char> expected = stackalloc char[DigestLength];
        Digest(type, index, value, expected);
        // A digest stored as another kind reads as "" and so never matches.
        return expected.SequenceEqual(stored.TextValue);
    }

    /// <summary>Md5(type + "_" + privateKey + "_" + keys[index] + "_" + value), written into <paramref name="hex"/>.</summary>
    private static void Digest(string type, int index, ReadOnlySpan<char> value, Span<char> hex)
    {
        var hashKey = keys[index];
        var maxBytes = Encoding.UTF8.GetMaxByteCount(type.Length + privateKey.Length + hashKey.Length + value.Length + 3);
        Span<byte> text = maxBytes <= StackBytes ? stackalloc byte[StackBytes] : new byte[maxBytes];

        var length = Encoding.UTF8.GetBytes(type, text);
        text[length++] = (byte)'_';
        length += Encoding.UTF8.GetBytes(privateKey, text[length..]);
        text[length++] = (byte)'_';
        length += Encoding.UTF8.GetBytes(hashKey, text[length..]);
        text[length++] = (byte)'_';
        length += Encoding.UTF8.GetBytes(value, text[length..]);
        HexMd5(text[..length], hex);
    }

    private static void HexMd5(ReadOnlySpan<byte> bytes, Span<char> hex)
    {
        Span<byte> hash = stackalloc byte[Md5Hash.Size];
        Md5Hash.Compute(bytes, hash);
        Convert.TryToHexStringLower(hash, hex, out _);
    }

    // The digest covers a float to the thousandth; floats closer than that share one.
    private static float Thousandths(float value) => MathF.Floor(value * 1000f);
}
