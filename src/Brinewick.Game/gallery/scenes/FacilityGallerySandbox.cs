using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;

namespace Brinewick.Game;

/// <summary>
/// Runs a facility upgrade scene on a store of its own, so its sample gold and levels never reach the player's
/// saves, in the scene's language; the previous store, language, rank, upgrade levels and selection come back
/// when the scene goes.
/// </summary>
internal sealed class FacilityGallerySandbox : Component
{
    private IKeyValueStore? _previousStore;
    private string _previousLanguage = "English";
    private Font _previousFont;
    private int _previousRank;
    private int _previousSelection;
    private readonly int[] _previousLevels = new int[EtcUpgradeManager.m_iUpgradeLevel.Length];

    /// <summary>
    /// Switches to a fresh in-memory store holding <paramref name="gold"/> and the upgrade levels of
    /// <paramref name="levels"/> (by upgrade index), at rank <paramref name="rank"/>.
    /// </summary>
    public void Enter(string language, int rank, long gold, IReadOnlyDictionary<int, int> levels)
    {
        _previousStore = StoreInUse();
        (_previousLanguage, _previousFont) = (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont);
        (_previousRank, _previousSelection) = (UIInvestManager.m_iInvestLevel, UIAcuaEtcList.m_iCurrentSelectUpgradeIndex);
        EtcUpgradeManager.m_iUpgradeLevel.CopyTo(_previousLevels);

        SettingsStore.Use(new InMemoryKeyValueStore());
        UserInfo.SetLanguage(language, FontOf(language));
        UIInvestManager.m_iInvestLevel = rank;
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Array.Clear(EtcUpgradeManager.m_iUpgradeLevel);
        foreach (var (upgrade, level) in levels)
            EtcUpgradeManager.SetEtcUpgrade(upgrade, level);
    }

    private static Font FontOf(string language) => language switch
    {
        "Japanese" => Font.Japanese,
        "ChineseSimplified" => Font.ChineseSimplified,
        "ChineseTraditional" => Font.ChineseTraditional,
        _ => Font.Korean,
    };

    // The store offers no question for whether one is installed; without one there is nothing to put back.
    private static IKeyValueStore? StoreInUse()
    {
        try
        {
            return SettingsStore.Current;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    protected override void OnDestroy()
    {
        if (_previousStore is not null)
            SettingsStore.Use(_previousStore);
        UserInfo.SetLanguage(_previousLanguage, _previousFont);
        (UIInvestManager.m_iInvestLevel, UIAcuaEtcList.m_iCurrentSelectUpgradeIndex) = (_previousRank, _previousSelection);
        _previousLevels.CopyTo(EtcUpgradeManager.m_iUpgradeLevel);
    }
}
