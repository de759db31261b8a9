namespace Brinewick.Game.Foundation;

/// <summary>
/// Looks up the game's numbered texts in the current language.
/// </summary>
public static class Cs_Localization_UITEXT
{
    /// <summary>
    /// Returns text <paramref name="m_iTextIndex"/> in the language named by <see cref="UserInfo.m_szUserLanguage"/>,
    /// with the values put where that language places them.
    /// </summary>
    /// <param name="m_iTextIndex">The text number.</param>
    /// <param name="value01">The first value; pass "" when the text takes none.</param>
    /// <param name="value02">The second value, or "".</param>
    /// <param name="value03">The third value, or "".</param>
    /// <returns>
    /// The text with the values inserted unchanged, or "" when the number has no text in that language.
    /// Language names other than "Korean", "Japanese", "ChineseSimplified" and "ChineseTraditional"
    /// (compared case-sensitively) are served in English.
    /// </returns>
    public static string GetGameText(int m_iTextIndex, string value01, string value02, string value03)
    {
        TextTable.Template? template = Table.Find(m_iTextIndex, CurrentLanguage());
        return template is null ? "" : template.Format(value01, value02, value03);
    }

    /// <summary>
    /// Whether text <paramref name="m_iTextIndex"/> exists in all five languages, so callers can check
    /// that the numbers they use are present.
    /// </summary>
    public static bool HasText(int m_iTextIndex)
    {
        return Table.HasTextInEveryLanguage(m_iTextIndex);
    }

    internal static TextTable Table => Loaded.Table;

    private static TextTable.Language CurrentLanguage()
    {
        return UserInfo.m_szUserLanguage switch
        {
            "Korean" => TextTable.Language.Korean,
            "Japanese" => TextTable.Language.Japanese,
            "ChineseSimplified" => TextTable.Language.ChineseSimplified,
            "ChineseTraditional" => TextTable.Language.ChineseTraditional,
            _ => TextTable.Language.English,
        };
    }

    // Holding the table in a nested class defers reading it until the first lookup.
    private static class Loaded
    {
        internal static readonly TextTable Table = TextTable.LoadEmbedded();
    }
}
