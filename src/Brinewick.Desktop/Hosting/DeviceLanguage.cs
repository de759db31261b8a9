namespace Brinewick.Desktop.Hosting;

/// <summary>
/// The device's language as the game names languages ("Korean", "Japanese", "ChineseSimplified",
/// "ChineseTraditional", "English", "French", ...), read from the locale variables of the environment.
/// </summary>
internal static class DeviceLanguage
{
    /// <summary>The variables that name the locale of messages, the first one set winning.</summary>
    public static readonly IReadOnlyList<string> Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The name of a language whose code is unknown; it is served in English.</summary>
    public const string Unknown = "Unknown";

    // ISO 639-1 codes and the English names of the languages a device may report. Chinese is split by script.
    private static readonly Dictionary<string, string> NamesByCode = new(StringComparer.Ordinal)
    {
        ["af"] = "Afrikaans", ["ar"] = "Arabic", ["eu"] = "Basque", ["be"] = "Belarusian", ["bg"] = "Bulgarian",
        ["ca"] = "Catalan", ["cs"] = "Czech", ["da"] = "Danish", ["nl"] = "Dutch", ["en"] = "English",
        ["et"] = "Estonian", ["fo"] = "Faroese", ["fi"] = "Finnish", ["fr"] = "French", ["de"] = "German",
        ["el"] = "Greek", ["he"] = "Hebrew", ["hi"] = "Hindi", ["hu"] = "Hungarian", ["is"] = "Icelandic",
        ["id"] = "Indonesian", ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean", ["lv"] = "Latvian",
        ["lt"] = "Lithuanian", ["nb"] = "Norwegian", ["nn"] = "Norwegian", ["no"] = "Norwegian", ["pl"] = "Polish",
        ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian", ["sh"] = "SerboCroatian",
        ["hr"] = "SerboCroatian", ["sr"] = "SerboCroatian", ["sk"] = "Slovak", ["sl"] = "Slovenian",
        ["es"] = "Spanish", ["sv"] = "Swedish", ["th"] = "Thai", ["tr"] = "Turkish", ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
    };

    private static readonly HashSet<string> TraditionalChineseParts = new(StringComparer.OrdinalIgnoreCase) { "TW", "HK", "MO", "Hant" };

    /// <summary>Every language name a device may report, for checking a name given on the command line.</summary>
    public static IEnumerable<string> KnownNames =>
        NamesByCode.Values.Append("ChineseSimplified").Append("ChineseTraditional").Distinct().Order(StringComparer.Ordinal);

    /// <summary>
    /// The language of the first locale variable that is set and not empty; "English" when none is, or when it
    /// names the plain "C" or "POSIX" locale.
    /// </summary>
    public static string FromEnvironment(Func<string, string?> variable)
    {
        foreach (var name in Variables)
            if (variable(name) is { Length: > 0 } locale)
                return FromLocale(locale);
        return "English";
    }

    /// <summary>
    /// The language of a locale such as "ko_KR.UTF-8", "zh_TW", "zh-Hant-HK" or "sr_RS@latin": the language code
    /// decides, and for Chinese the territory or script decides between the two scripts (simplified unless it
    /// says otherwise). "C" and "POSIX" are English; a code without a known language gives <see cref="Unknown"/>.
    /// </summary>
    public static string FromLocale(string locale)
    {
        var bare = locale.Split('.', '@')[0];
        if (bare is "" or "C" or "POSIX")
            return "English";
        var parts = bare.Split('_', '-');
        var code = parts[0].ToLowerInvariant();
        if (code == "zh")
            return parts.Skip(1).Any(TraditionalChineseParts.Contains) ? "ChineseTraditional" : "ChineseSimplified";
        return NamesByCode.GetValueOrDefault(code, Unknown);
    }

    /// <summary>
    /// The language named by <paramref name="text"/>: one of <see cref="KnownNames"/> in any letter case, given in
    /// its own spelling; or null when it names none.
    /// </summary>
    public static string? FindName(string text) =>
        KnownNames.FirstOrDefault(name => string.Equals(name, text, StringComparison.OrdinalIgnoreCase));
}
