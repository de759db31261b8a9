namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a tank scene on a store of its own, so the sample levels, gold and pearls never reach the player's saves;
/// the previous store, language, rank, tank levels, upgrade selections and fish figures come back when the scene
/// goes.
/// </summary>
internal sealed class TankGallerySandbox : GallerySandbox
{
    private int _previousRank;
    private int _previousManageValue;
    private int[] _previousLevels = [];
    private int[] _previousSelections = [];
    private int[] _previousExhibitTotals = [];
    private int[] _previousFishManage = [];
    private int[] _previousDecoExhibits = [];

    /// <summary>Switches to a fresh in-memory store in <paramref name="language"/>, at rank <paramref name="rank"/>, with every tank upgrade at 0.</summary>
    public void Enter(string language, int rank)
    {
        (_previousRank, _previousManageValue) = (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue);
        _previousLevels = [.. UIBowlManager.m_iBowlUpgradeLevel];
        _previousSelections = [.. UIBowlUpgradeList.m_iCurrentSelectUpgradeIndex];
        _previousExhibitTotals = [.. FishManager.m_iFishTotalExhibitCount];
        _previousFishManage = [.. FishManager.m_iFishManageValue];
        _previousDecoExhibits = [.. DecoManager.m_iDecoExhibitState];

        UseFreshStore();
        ShowIn(language);
        UIInvestManager.m_iInvestLevel = rank;
        UIBowlManager.LoadBowlUpgradeLevels();
        DecoManager.LoadDecos();
        Array.Clear(UIBowlUpgradeList.m_iCurrentSelectUpgradeIndex);
    }

    protected override void RestoreState()
    {
        (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue) = (_previousRank, _previousManageValue);
        _previousLevels.CopyTo(UIBowlManager.m_iBowlUpgradeLevel, 0);
        _previousSelections.CopyTo(UIBowlUpgradeList.m_iCurrentSelectUpgradeIndex, 0);
        _previousExhibitTotals.CopyTo(FishManager.m_iFishTotalExhibitCount, 0);
        _previousFishManage.CopyTo(FishManager.m_iFishManageValue, 0);
        _previousDecoExhibits.CopyTo(DecoManager.m_iDecoExhibitState, 0);
    }
}
