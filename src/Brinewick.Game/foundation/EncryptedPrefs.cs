using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;

namespace Brinewick.Game;

/// <summary>
/// The only way to the saved state. Each value is stored in the clear under its key, with two companions
/// beside it: a digest proving the game wrote it (key + "_encryption_check") and which of the five hash keys
/// went into that digest (key + "_used_key"). A value whose digest fails reads as the caller's default.
/// </summary>
public static class EncryptedPrefs
{
    private const string CheckSuffix = "_encryption_check";
    private const string UsedKeySuffix = "_used_key";
    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "string";

    private static readonly string privateKey = PrefsSecrets.PrivateKey;
    private static readonly string[] keys = [.. PrefsSecrets.HashKeys];

    public static void SetInt(string key, int value) =>
        Save(key, StoreValue.Int(value), IntTag, CanonicalInt(value));

    public static void SetFloat(string key, float value) =>
        Save(key, StoreValue.Float(value), FloatTag, CanonicalFloat(value));

    public static void SetString(string key, string value) =>
        Save(key, StoreValue.Text(value), StringTag, value);

    public static int GetInt(string key) => GetInt(key, 0);

    public static int GetInt(string key, int defaultValue)
    {
        var value = SettingsStore.Current.GetInt(key, 0);
        return CheckEncryption(key, IntTag, CanonicalInt(value)) ? value : defaultValue;
    }

    public static float GetFloat(string key) => GetFloat(key, 0f);

    public static float GetFloat(string key, float defaultValue)
    {
        var value = SettingsStore.Current.GetFloat(key, 0f);
        return CheckEncryption(key, FloatTag, CanonicalFloat(value)) ? value : defaultValue;
    }

    public static string GetString(string key) => GetString(key, "");

    public static string GetString(string key, string defaultValue)
    {
        var value = SettingsStore.Current.GetString(key, "");
        return CheckEncryption(key, StringTag, value) ? value : defaultValue;
    }

    /// <summary>Whether the store holds <paramref name="key"/>; the digest is not consulted.</summary>
    public static bool HasKey(string key) => SettingsStore.Current.HasKey(key);

    public static void DeleteKey(string key) =>
        SettingsStore.Current.DeleteKeys(key, key + CheckSuffix, key + UsedKeySuffix);

    /// <summary>MD5 of the UTF-8 bytes of <paramref name="text"/> as 32 lower-case hexadecimal digits.</summary>
    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Writes fresh companions for a value already stored under <paramref name="key"/>.</summary>
    public static void SaveEncryption(string key, string type, string value)
    {
        var (check, usedKey) = Companions(key, type, value);
        SettingsStore.Current.SetAll(check, usedKey);
    }

    public static bool CheckEncryption(string key, string type, string value)
    {
        var store = SettingsStore.Current;
        var index = store.GetInt(key + UsedKeySuffix, 0);
        if (index < 0 || index >= keys.Length)
            return false;

        var checkKey = key + CheckSuffix;
        if (!store.HasKey(checkKey))
            return false;
        return string.Equals(store.GetString(checkKey, ""), Digest(type, index, value), StringComparison.Ordinal);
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
        var index = GameRandom.Range(0, keys.Length);
        return (new StoreEntry(key + CheckSuffix, StoreValue.Text(Digest(type, index, value))),
            new StoreEntry(key + UsedKeySuffix, StoreValue.Int(index)));
    }

    private static string Digest(string type, int index, string value) =>
        Md5(type + "_" + privateKey + "_" + keys[index] + "_" + value);

    private static string CanonicalInt(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The digest covers a float to the thousandth; floats closer than that share one.
    private static string CanonicalFloat(float value) => MathF.Floor(value * 1000f).ToString(CultureInfo.InvariantCulture);
}
