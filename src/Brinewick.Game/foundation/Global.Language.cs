namespace Brinewick.Game.Foundation;

public sealed partial class Global
{
    /// <summary>The language index in force for this run, taken from <see cref="LANGUAGE_INDEX"/> at start-up.</summary>
    public static int m_iSelectLanguageIndex
    {
        get => GameState.Running.Foundation.SelectedLanguageIndex;
        set => GameState.Running.Foundation.SelectedLanguageIndex = value;
    }

    /// <summary>The chosen language: 0 follows the device, 2 Korean, 3 Japanese, 4 simplified Chinese,
    /// 5 traditional Chinese, any other value English.</summary>
    public static int LANGUAGE_INDEX
    {
        get => EncryptedPrefs.GetInt(nameof(LANGUAGE_INDEX));
        set => EncryptedPrefs.SetInt(nameof(LANGUAGE_INDEX), value);
    }

    /// <summary>The stored index of English; every index that names no language means English too.</summary>
    public const int EnglishLanguageIndex = 1;

    /// <summary>The highest stored index that names a language (traditional Chinese).</summary>
    public const int LastLanguageIndex = 5;

    /// <summary>
    /// The start-up load's step for the language choice. The logo has settled this run's language from it already;
    /// a stored index that names no language (outside 0..<see cref="LastLanguageIndex"/>) is brought to
    /// <see cref="EnglishLanguageIndex"/>, the language it means, for the runs to come.
    /// </summary>
    public static void LoadLanguageChoice() =>
        StoredRanges.LoadOneOf(nameof(LANGUAGE_INDEX), 0, LastLanguageIndex, EnglishLanguageIndex);

    /// <summary>
    /// The language name a stored index stands for, in the names <see cref="UserInfo.m_szUserLanguage"/> uses.
    /// Index 0 gives the device's language unchanged (a language without a text column is served in English by
    /// the text table); an index that names no language, 1 included, gives "English".
    /// </summary>
    public static string LanguageName(int languageIndex) => languageIndex switch
    {
        0 => DeviceInfo.systemLanguage,
        2 => "Korean",
        3 => "Japanese",
        4 => "ChineseSimplified",
        5 => "ChineseTraditional",
        _ => "English",
    };
}
