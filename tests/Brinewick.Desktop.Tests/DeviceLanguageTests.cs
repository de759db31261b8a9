/*
 * Checks how the locale variables LC_ALL, LC_MESSAGES and LANG are turned into a language name.
 * DeviceLanguage.FromEnvironment takes a lookup function, so the tests feed it made-up values and
 * never touch the real environment. One test runs a table of values, and the other records which
 * names are asked for.
 */
using Brinewick.Desktop.Hosting;

namespace Brinewick.Desktop.Tests;

public class DeviceLanguageTests
{
    // LC_ALL, LC_MESSAGES and LANG (null when unset), and the language they give.
    public static TheoryData<string?, string?, string?, string> Environments => new()
    {
        { null, null, null, "English" },
        { "", "", "", "English" },
        { null, null, "ko_KR.UTF-8", "Korean" },
        { null, null, "ja_JP.UTF-8", "Japanese" },
        { null, null, "en_GB.UTF-8", "English" },
        { null, null, "fr_FR.UTF-8", "French" },
        { null, null, "de", "German" },
        { null, null, "pt_BR.UTF-8", "Portuguese" },
        { null, null, "sr_RS@latin", "SerboCroatian" },
        { null, null, "zh_CN.UTF-8", "ChineseSimplified" },
        { null, null, "zh_SG", "ChineseSimplified" },
        { null, null, "zh_Hans", "ChineseSimplified" },
        { null, null, "zh", "ChineseSimplified" },
        { null, null, "zh_TW.Big5", "ChineseTraditional" },
        { null, null, "zh_HK.UTF-8", "ChineseTraditional" },
        { null, null, "zh_MO", "ChineseTraditional" },
        { null, null, "zh_Hant", "ChineseTraditional" },
        { null, null, "zh-Hant-CN", "ChineseTraditional" },
        { null, null, "C", "English" },
        { null, null, "C.UTF-8", "English" },
        { null, null, "POSIX", "English" },
        { null, null, "xx_YY", "Unknown" },
        // The first one set wins, even the plain locale over a real language further down.
        { "ja_JP.UTF-8", "ko_KR.UTF-8", "fr_FR.UTF-8", "Japanese" },
        { null, "ko_KR.UTF-8", "fr_FR.UTF-8", "Korean" },
        { "", "zh_TW.UTF-8", "fr_FR.UTF-8", "ChineseTraditional" },
        { "C", "ko_KR.UTF-8", "ja_JP.UTF-8", "English" },
    };

    /// <summary>
    /// An empty variable counts as unset, so "" in LC_ALL lets LC_MESSAGES decide, but 'C' counts
    /// as set and gives English over the Korean below it. For Chinese, a script outranks the
    /// region: 'zh-Hant-CN' is Traditional although 'zh_CN' is Simplified. A well-formed but
    /// unlisted code such as 'xx_YY' gives "Unknown", not English.
    /// </summary>
    [Theory]
    [MemberData(nameof(Environments))]
    public void The_locale_variables_name_the_device_language(string? all, string? messages, string? lang, string language)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        // A name missing from the dictionary also gives null, so reading a fourth variable would
        // look the same as finding it unset. The next test covers that case.
        Assert.Equal(language, DeviceLanguage.FromEnvironment(name => variables.GetValueOrDefault(name)));
    }

    [Fact]
    public void Only_the_three_locale_variables_are_read()
    {
        var asked = new List<string>();

        // With null for all three locale variables, the search cannot stop early and has to run to
        // its end, so the list shows every name it tries.
        DeviceLanguage.FromEnvironment(name =>
        {
            asked.Add(name);
            return name == "LANGUAGE" ? "ja" : null;
        });

        // The comparison covers order and count: a name asked for twice or in another order fails,
        // and so does a read of LANGUAGE.
        Assert.Equal(["LC_ALL", "LC_MESSAGES", "LANG"], asked);
    }
}
