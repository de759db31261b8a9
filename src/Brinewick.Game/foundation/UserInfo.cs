namespace Brinewick.Game;

/// <summary>
/// The language fixed for the whole run at start-up.
/// </summary>
public static class UserInfo
{
    /// <summary>
    /// The current language name: "Korean", "Japanese", "ChineseSimplified" or "ChineseTraditional"
    /// select their column of the text table; any other name is served in English.
    /// </summary>
    public static string m_szUserLanguage = "English";
}
