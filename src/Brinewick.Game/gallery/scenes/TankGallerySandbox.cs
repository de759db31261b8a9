using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;

namespace Brinewick.Game;

/// <summary>
/// Runs a tank scene on a store of its own, so the sample levels, gold and pearls never reach the player's saves;
/// the previous store, language, rank, tank levels, upgrade selections and fish figures come back when the scene
/// goes.
/// </summary>
internal sealed class TankGallerySandbox : Component
{
    private IKeyValueStore? _previousStore;
    private string _previousLanguage = "English";
    private Font _previousFont;
    private int _previousRank;
    private int _previousManageValue;
    private int[] _previousLevels = [];
    private int[] _previousSelections = [];
    private int[] _previousExhibitTotals = [];
    private int[] _previousFishManage = [];

    /// <summary>Switches to a fresh in-memory store in <paramref name="language"/>, at rank <paramref name="rank"/>, with every tank upgrade at 0.</summary>
    public void Enter(string language, int rank)
    {
        _previousStore = StoreInUse();
        (_previousLanguage, _previousFont) = (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont);
        (_previousRank, _previousManageValue) = (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue);
        _previousLevels = [.. UIBowlManager.m_iBowlUpgradeLevel];
        _previousSelections = [.. UIBowlUpgradeList.m_iCurrentSelectUpgradeIndex];
        _previousExhibitTotals = [.. FishManager.m_iFishTotalExhibitCount];
        _previousFishManage = [.. FishManager.m_iFishManageValue];

        SettingsStore.Use(new InMemoryKeyValueStore());
        UserInfo.SetLanguage(language, FontOf(language));
        UIInvestManager.m_iInvestLevel = rank;
        UIBowlManager.LoadBowlUpgradeLevels();
        Array.Clear(UIBowlUpgradeList.m_iCurrentSelectUpgradeIndex);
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
        (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue) = (_previousRank, _previousManageValue);
        _previousLevels.CopyTo(UIBowlManager.m_iBowlUpgradeLevel, 0);
        _previousSelections.CopyTo(UIBowlUpgradeList.m_iCurrentSelectUpgradeIndex, 0);
        _previousExhibitTotals.CopyTo(FishManager.m_iFishTotalExhibitCount, 0);
        _previousFishManage.CopyTo(FishManager.m_iFishManageValue, 0);
    }
}
