namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a fish stock scene on a store of its own, filled with sample fish, so nothing it sells or exhibits reaches
/// the player's saves; the previous store, the stock and manage-value mirrors, the facility levels (the main menu's
/// scene opens the upgrade page), the selection, the rank and the language come back when the scene goes.
/// </summary>
internal sealed class FishStockGallerySandbox : GallerySandbox
{
    private int _previousRank;
    private int _previousManageValue;
    private int _previousSelection;
    private int[][] _previousStock = [];
    private readonly int[] _previousFacilityLevels = new int[EtcUpgradeManager.m_iUpgradeLevel.Length];

    /// <summary>Switches to a fresh in-memory store holding <paramref name="stock"/> (species, owned, exhibited) and loads it.</summary>
    public void Enter(int rank, long gold, IEnumerable<(int Fish, int Owned, int Exhibited)> stock)
    {
        (_previousRank, _previousManageValue) = (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue);
        _previousSelection = UIFishList.m_iCurrentSelectFishIndex;
        _previousStock = [.. StockMirrors().Select(mirror => mirror.ToArray())];
        EtcUpgradeManager.m_iUpgradeLevel.CopyTo(_previousFacilityLevels);
        RememberLanguage();

        UseFreshStore();
        UIInvestManager.m_iInvestLevel = rank;
        Global.MY_GOLD = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var (fish, owned, exhibited) in stock)
        {
            FishManager.SetFishHaveCount(fish, owned);
            FishManager.SetFishExhibitCount(fish, exhibited);
            FishManager.SetFishNewCheck(fish, 1);
        }
        FishManager.LoadFishStock();
        Array.Clear(FishManager.m_iFishManageValue);
        UIFishList.m_iCurrentSelectFishIndex = 0;
    }

    /// <summary>Shows the scene in <paramref name="language"/>, in that language's face.</summary>
    public static void UseLanguage(string language) => UserInfo.SetLanguage(language, FontOf(language));

    protected override void RestoreState()
    {
        var mirrors = StockMirrors();
        for (var i = 0; i < mirrors.Length && i < _previousStock.Length; i++)
            _previousStock[i].CopyTo(mirrors[i], 0);
        (UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue) = (_previousRank, _previousManageValue);
        UIFishList.m_iCurrentSelectFishIndex = _previousSelection;
        _previousFacilityLevels.CopyTo(EtcUpgradeManager.m_iUpgradeLevel);
    }

    private static int[][] StockMirrors() =>
    [
        FishManager.m_iFishHaveCount, FishManager.m_iFishExhibitCount, FishManager.m_iFishNewCheck,
        FishManager.m_iFishTotalHaveCount, FishManager.m_iFishTotalExhibitCount, FishManager.m_iFishManageValue,
    ];
}
