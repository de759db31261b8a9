namespace Brinewick.Game.Services;

/// <summary>
/// The options' and the backend's part of the game state: the sign-in calls' object, the options screen and the
/// achievement window of the running game, and the language chosen but not yet applied.
/// </summary>
public sealed class OptionsState
{
    /// <summary>The sign-in calls; see <see cref="BackendLogin._instance"/>.</summary>
    public BackendLogin? Login { get; set; }

    /// <summary>The options screen of the game scene, once built.</summary>
    public OptionManager? Options { get; set; }

    /// <summary>The achievement window, once built.</summary>
    public UIAchievementList? Achievements { get; set; }

    /// <summary>The language chosen in the options and not applied yet; see <see cref="OptionManager.m_iTempSelectLangIndex"/>.</summary>
    public int TempSelectLanguageIndex { get; set; }
}
