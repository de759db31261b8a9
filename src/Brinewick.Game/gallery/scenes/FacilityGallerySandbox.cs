namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a facility upgrade scene on a store of its own, so its sample gold and levels never reach the player's
/// saves, in the scene's language; the previous store, language, rank, upgrade levels and selection come back
/// when the scene goes.
/// </summary>
internal sealed class FacilityGallerySandbox : GallerySandbox
{
    private int _previousRank;
    private int _previousSelection;
    private readonly int[] _previousLevels = new int[EtcUpgradeManager.m_iUpgradeLevel.Length];

    /// <summary>
    /// Switches to a fresh in-memory store holding <paramref name="gold"/> and the upgrade levels of
    /// <paramref name="levels"/> (by upgrade index), at rank <paramref name="rank"/>.
    /// </summary>
    public void Enter(string language, int rank, long gold, IReadOnlyDictionary<int, int> levels)
    {
        (_previousRank, _previousSelection) = (UIInvestManager.m_iInvestLevel, UIAcuaEtcList.m_iCurrentSelectUpgradeIndex);
        EtcUpgradeManager.m_iUpgradeLevel.CopyTo(_previousLevels);

        UseFreshStore();
        ShowIn(language);
        UIInvestManager.m_iInvestLevel = rank;
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Array.Clear(EtcUpgradeManager.m_iUpgradeLevel);
        foreach (var (upgrade, level) in levels)
            EtcUpgradeManager.SetEtcUpgrade(upgrade, level);
    }

    protected override void RestoreState()
    {
        (UIInvestManager.m_iInvestLevel, UIAcuaEtcList.m_iCurrentSelectUpgradeIndex) = (_previousRank, _previousSelection);
        _previousLevels.CopyTo(EtcUpgradeManager.m_iUpgradeLevel);
    }
}
