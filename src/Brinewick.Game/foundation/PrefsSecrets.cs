using System.Collections.Immutable;
using System.Globalization;
using System.Reflection;

namespace Brinewick.Game.Foundation;

/// <summary>
/// The game's built-in secrets, compiled in from build settings (build/Secrets.props) and read once. They are
/// never logged or shown; an error names only the setting that is malformed.
/// </summary>
internal static class PrefsSecrets
{
    private const int PrivateKeyLength = 20;
    private const int HashKeyCount = 5;
    private const int HashKeyLength = 8;
    private const int ScramblerKeyLength = 10;

    /// <summary>Gets the text mixed into every digest.</summary>
    public static string PrivateKey { get; } = LettersAndDigits("Brinewick.PrefsPrivateKey", Read("Brinewick.PrefsPrivateKey"), PrivateKeyLength);

    /// <summary>Gets the five hash keys, one of which is mixed into each digest.</summary>
    public static ImmutableArray<string> HashKeys { get; } = ReadHashKeys();

    /// <summary>Gets the ten bytes of the text scrambler's built-in key.</summary>
    public static ImmutableArray<byte> ScramblerKey { get; } = ReadScramblerKey();

    private static ImmutableArray<string> ReadHashKeys()
    {
        const string name = "Brinewick.PrefsHashKeys";
        var keys = Read(name).Split(',');
        if (keys.Length != HashKeyCount)
            throw Malformed(name);
        return [.. keys.Select(key => LettersAndDigits(name, key, HashKeyLength))];
    }

    private static ImmutableArray<byte> ReadScramblerKey()
    {
        const string name = "Brinewick.ScramblerKey";
        var parts = Read(name).Split(',');
        if (parts.Length != ScramblerKeyLength)
            throw Malformed(name);
        return [.. parts.Select(part => byte.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var b) ? b : throw Malformed(name))];
    }

    private static string LettersAndDigits(string name, string value, int length) =>
        value.Length == length && value.All(char.IsAsciiLetterOrDigit) ? value : throw Malformed(name);

    private static string Read(string name) =>
        typeof(PrefsSecrets).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(attribute => attribute.Key == name)?.Value
        ?? throw Malformed(name);

    private static InvalidOperationException Malformed(string name) =>
        new($"The build setting behind '{name}' is missing or malformed; see build/Secrets.props.");
}
