namespace Brinewick.Game.Foundation;

/// <summary>
/// The foundation's part of the game state: the run's language and font (<see cref="UserInfo"/>), the language
/// choice in force (<see cref="Global.m_iSelectLanguageIndex"/>), the device's facts (<see cref="DeviceInfo"/>), the
/// scrambler's table and the two currencies as the HUD shows them.
/// </summary>
public sealed class FoundationState
{
    /// <summary>The run's language name; see <see cref="UserInfo.m_szUserLanguage"/>.</summary>
    public string UserLanguage { get; set; } = "English";

    /// <summary>The font of every label; see <see cref="UserInfo.m_CurrentFont"/>.</summary>
    public Font CurrentFont { get; set; } = Font.Korean;

    /// <summary>The language index in force for this run; see <see cref="Global.m_iSelectLanguageIndex"/>.</summary>
    public int SelectedLanguageIndex { get; set; }

    /// <summary>The device's language name; see <see cref="DeviceInfo.systemLanguage"/>.</summary>
    public string SystemLanguage { get; set; } = "English";

    /// <summary>The device's model name; see <see cref="DeviceInfo.deviceModel"/>.</summary>
    public string DeviceModel { get; set; } = ThisMachine.Model;

    /// <summary>The app's version; see <see cref="DeviceInfo.appVersion"/>.</summary>
    public string AppVersion { get; set; } = ThisMachine.AppVersion;

    /// <summary>Whether the game asked that the screen never sleeps; see <see cref="DeviceInfo.neverSleep"/>.</summary>
    public bool NeverSleep { get; set; }

    /// <summary>Whether the run's keep-alive <see cref="UserInfo"/> went, which happens only as the game ends.</summary>
    public bool UserInfoGone { get; set; }

    /// <summary>The scrambler's table, the built-in key's until a login key replaces it; see <see cref="Utility.HashTable"/>.</summary>
    public int[] ScramblerTable { get; } = BaseScramblerTable();

    /// <summary>The gold the wallet last booked or read from the store: what the HUD shows.</summary>
    public Bindable<long> Gold { get; } = new(0);

    /// <summary>The pearls the wallet last booked or read from the store: what the HUD shows.</summary>
    public Bindable<int> Pearls { get; } = new(0);

    /// <summary>Raised after <see cref="SetLanguage"/> changed the language or the font.</summary>
    public event Action? LanguageChanged;

    /// <summary>Makes <paramref name="language"/> and <paramref name="font"/> the run's; tells the listeners if either changed.</summary>
    public void SetLanguage(string language, Font font)
    {
        ArgumentNullException.ThrowIfNull(language);
        if (UserLanguage == language && CurrentFont == font)
            return;
        UserLanguage = language;
        CurrentFont = font;
        LanguageChanged?.Invoke();
    }

    private static int[] BaseScramblerTable()
    {
        var table = new int[256];
        Utility.MakeBaseTable(table);
        return table;
    }
}
